using System.Globalization;

namespace Orindel.Frontend.Ui.Match.Results;

public interface IScoreListWidget
{
    /// <param name="roundIndex">-1 for the row of totals.</param>
    void InitBlank(int numberOfPlayers, int roundIndex);
}

/// <summary>A row of a score table, with a column for each seat.</summary>
/// <remarks>
/// The rows are filled in the first frame of a result popup, so their parts are arrays read by plain loops, which the
/// runtime needn't compile there as it would a query or a generic list's reading.
/// </remarks>
public class ScoreListWidget : Component, IScoreListWidget
{
    public required Node[] PlayerContainers { get; init; }
    public required Label[] RoundScoreTexts { get; init; }
    public required Node[] LeaderBgHighlights { get; init; }
    public Node[] LeaderIcons { get; init; } = [];
    public Label? TextRoundNumber { get; init; }

    protected int NumberOfPlayers { get; private set; }
    protected bool ShowLeaderIcons => LeaderIcons.Length > 0;

    public virtual void InitBlank(int numberOfPlayers, int roundIndex)
    {
        NumberOfPlayers = numberOfPlayers;
        for (var i = 0; i < PlayerContainers.Length; i++)
        {
            PlayerContainers[i].Active = i < numberOfPlayers;
            RoundScoreTexts[i].Text = "";
        }

        foreach (var mark in LeaderIcons)
            mark.Active = false;
        foreach (var mark in LeaderBgHighlights)
            mark.Active = false;
        if (roundIndex != -1)
            TextRoundNumber?.Text = $"{roundIndex + 1}";
    }

    /// <summary>A list that is absent or too short leaves its columns as they are.</summary>
    public void FillValues(
        IReadOnlyList<int>? gamePlacements,
        IReadOnlyList<int>? roundPlacements,
        IReadOnlyList<int>? scores
    )
    {
        for (var i = 0; i < Columns(LeaderBgHighlights.Length, gamePlacements?.Count ?? 0); i++)
            LeaderBgHighlights[i].Active = gamePlacements![i] == 0;
        if (roundPlacements is null || scores is null)
            return;

        var anyPlaced = false;
        for (var i = 0; i < roundPlacements.Count; i++)
            anyPlaced |= roundPlacements[i] != 0;
        for (var i = 0; i < Columns(LeaderIcons.Length, roundPlacements.Count); i++)
            LeaderIcons[i].Active = roundPlacements[i] == 0 && anyPlaced && ShowLeaderIcons;
        for (var i = 0; i < Columns(RoundScoreTexts.Length, scores.Count); i++)
        {
            RoundScoreTexts[i].Node.Active = true;
            RoundScoreTexts[i].Text = scores[i].ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>The columns that both lists reach, of the seats taken.</summary>
    protected int Columns(int parts, int values) => Math.Min(NumberOfPlayers, Math.Min(parts, values));
}
