using Orindel.Frontend.Ui.Match.Results;

namespace Orindel.Games.Rummy.Table.RoundEnd.Results;

public sealed class RommeScoreListWidget : ScoreListWidget
{
    public IReadOnlyList<Node> HandRummyIcons { get; init; } = [];

    public override void InitBlank(int numberOfPlayers, int roundIndex)
    {
        base.InitBlank(numberOfPlayers, roundIndex);
        foreach (var icon in HandRummyIcons)
            icon.Active = false;
    }

    /// <summary>All lists begin with the local player.</summary>
    public void FillValues(
        IReadOnlyList<int>? gamePlacements,
        bool isHandRummy,
        IReadOnlyList<int>? roundPlacements,
        IReadOnlyList<int>? scores,
        IReadOnlyList<bool>? replacedByBots
    )
    {
        FillValues(gamePlacements, roundPlacements, scores);
        if (roundPlacements is null || scores is null)
            return;

        foreach (var (icon, leaderIcon) in HandRummyIcons.Zip(LeaderIcons))
            icon.Active = isHandRummy && leaderIcon.Active;
        foreach (var (label, isReplaced) in RoundScoreTexts.Zip(replacedByBots ?? []).Take(scores.Count))
            if (isReplaced)
                label.Text = "- ";
    }
}
