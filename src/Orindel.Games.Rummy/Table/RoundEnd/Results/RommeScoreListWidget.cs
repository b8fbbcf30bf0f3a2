/*
 * Extends a score row with Hand Rummy icons and a mark for players replaced by bots. The longer
 * FillValues lets the base overload write the row first and then adjusts it.
 */
using Orindel.Frontend.Ui.Match.Results;

namespace Orindel.Games.Rummy.Table.RoundEnd.Results;

public sealed class RommeScoreListWidget : ScoreListWidget
{
    public Node[] HandRummyIcons { get; init; } = [];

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
        bool[]? replacedByBots
    )
    {
        FillValues(gamePlacements, roundPlacements, scores);
        if (roundPlacements is null || scores is null)
            return;

        // Reads the leader icons the base call has just set, so the icon appears only beside a
        // marked leader.
        for (var i = 0; i < Math.Min(HandRummyIcons.Length, LeaderIcons.Length); i++)
            HandRummyIcons[i].Active = isHandRummy && LeaderIcons[i].Active;
        // The shortest list sets the limit; a null replacedByBots counts as 0, so the loop never
        // touches it.
        var replaced = Math.Min(scores.Count, Math.Min(RoundScoreTexts.Length, replacedByBots?.Length ?? 0));
        for (var i = 0; i < replaced; i++)
            if (replacedByBots![i])
                RoundScoreTexts[i].Text = "- ";
    }
}
