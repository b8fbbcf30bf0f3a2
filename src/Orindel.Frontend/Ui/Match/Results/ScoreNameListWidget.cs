using Orindel.Frontend.Matchmaking.Connection;

namespace Orindel.Frontend.Ui.Match.Results;

/// <summary>The names above a score table, from the local player's round the table.</summary>
public sealed class ScoreNameListWidget : Component
{
    public required IReadOnlyList<Label> TextList { get; init; }

    public void Init(MatchModel matchModel, int localPlayerIndex)
    {
        var order = matchModel.Match.PlayerOrder;
        foreach (var (seat, text) in TextList.Take(order.Count).Index())
        {
            var id = order[(localPlayerIndex + seat) % order.Count];
            var name = matchModel.PublicProfiles.GetValueOrDefault(id)?.PlayerName ?? "";
            // Only the local player's name is marked up; the others are shown as they were typed.
            (text.IsRich, text.Text) = seat == 0 ? (true, $"<b>{RichText.Escape(name)}</b>") : (false, name);
        }
    }
}
