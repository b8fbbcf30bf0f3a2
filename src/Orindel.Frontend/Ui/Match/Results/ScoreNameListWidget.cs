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
            var name = RichText.Escape(matchModel.PublicProfiles.GetValueOrDefault(id)?.PlayerName ?? "");
            (text.IsRich, text.Text) = (true, seat == 0 ? $"<b>{name}</b>" : name);
        }
    }
}
