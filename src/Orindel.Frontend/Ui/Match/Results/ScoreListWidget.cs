using System.Globalization;

namespace Orindel.Frontend.Ui.Match.Results;

public interface IScoreListWidget
{
    /// <param name="roundIndex">-1 for the row of totals.</param>
    void InitBlank(int numberOfPlayers, int roundIndex);
}

/// <summary>A row of a score table, with a column for each seat.</summary>
public class ScoreListWidget : Component, IScoreListWidget
{
    public required IReadOnlyList<Node> PlayerContainers { get; init; }
    public required IReadOnlyList<Label> RoundScoreTexts { get; init; }
    public required IReadOnlyList<Node> LeaderBgHighlights { get; init; }
    public IReadOnlyList<Node> LeaderIcons { get; init; } = [];
    public Label? TextRoundNumber { get; init; }

    protected int NumberOfPlayers { get; private set; }
    protected bool ShowLeaderIcons => LeaderIcons.Count > 0;

    public virtual void InitBlank(int numberOfPlayers, int roundIndex)
    {
        NumberOfPlayers = numberOfPlayers;
        foreach (var (i, container) in PlayerContainers.Index())
        {
            container.Active = i < numberOfPlayers;
            RoundScoreTexts[i].Text = "";
        }

        foreach (var mark in LeaderIcons.Concat(LeaderBgHighlights))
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
        foreach (var (highlight, place) in LeaderBgHighlights.Zip(gamePlacements ?? []).Take(NumberOfPlayers))
            highlight.Active = place == 0;
        if (roundPlacements is null || scores is null)
            return;

        var anyPlaced = roundPlacements.Any(place => place != 0);
        foreach (var (icon, place) in LeaderIcons.Zip(roundPlacements).Take(NumberOfPlayers))
            icon.Active = place == 0 && anyPlaced && ShowLeaderIcons;
        foreach (var (label, score) in RoundScoreTexts.Zip(scores).Take(NumberOfPlayers))
        {
            label.Node.Active = true;
            label.Text = score.ToString(CultureInfo.InvariantCulture);
        }
    }
}
