using Orindel.Frontend.Ui.Kit.Controls;

namespace Orindel.Games.Spades.Table.RoundResult;

/// <summary>One row of the score table: a label and a value a column, shown with its clip.</summary>
public class SpadesRoundResultTableRowPresenter : Component
{
    private const float CountUpSeconds = 0.4f;

    public required IReadOnlyList<Label> ValueTexts { get; init; }
    public Label? LabelText { get; init; }
    public AnimationClip? ShowClip { get; init; }

    /// <summary>What the total row counts up to.</summary>
    public List<int>? ScoreValuesByTeam { get; set; }

    public void SetTeamValues(IReadOnlyList<string> texts)
    {
        for (var i = 0; i < texts.Count && i < ValueTexts.Count; i++)
            ValueTexts[i].Text = texts[i];
    }

    public void SetLabel(string text) => LabelText?.Text = text;

    public void Show() => Node.PlayClip(ShowClip);

    public virtual void Reset()
    {
        ScoreValuesByTeam = null;
        this.KillTweens();
        foreach (var label in ValueTexts)
            label.KillTweens();
    }

    /// <summary>From 0 to each value in whole steps.</summary>
    public void StartCountUpAnimation()
    {
        if (ScoreValuesByTeam is not { } values)
            return;
        for (var i = 0; i < values.Count && i < ValueTexts.Count; i++)
        {
            var label = ValueTexts[i];
            Tweens
                .Count(0, values[i], CountUpSeconds, value => label.Text = $"{value}")
                .SetTarget(label)
                .SetLink(label.Node);
        }
    }
}

/// <summary>A row that also shows each column's bags.</summary>
public sealed class SpadesRoundResultTableRowWithBagPresenter : SpadesRoundResultTableRowPresenter
{
    public required IReadOnlyList<Label> BagValueTexts { get; init; }

    public void SetBagValues(IReadOnlyList<string> texts)
    {
        for (var i = 0; i < texts.Count && i < BagValueTexts.Count; i++)
            BagValueTexts[i].Text = texts[i];
    }
}

/// <summary>The column highlights of one part of the table.</summary>
public sealed class SpadesRoundResultTableBackgroundPart : Component
{
    public required IReadOnlyList<Node> ColumnHighlights { get; init; }

    public void Show(int column)
    {
        if (column >= 0 && column < ColumnHighlights.Count)
            ColumnHighlights[column].Active = true;
    }

    public void Reset()
    {
        foreach (var highlight in ColumnHighlights)
            highlight.Active = false;
    }
}

/// <summary>Holds the rows of the rounds played, oldest on top.</summary>
public sealed class DynamicTableRowInitializerView : Component
{
    private readonly List<SpadesRoundResultTableRowPresenter> rows = [];

    public required Node TableRowContainer { get; init; }

    public IReadOnlyList<SpadesRoundResultTableRowPresenter> SpadesRoundResultTableRowPresenters => rows;

    public void AddTableRow(IReadOnlyList<int> scores, SpadesRoundResultTableRowPresenter row)
    {
        row.Node.SetParent(TableRowContainer);
        row.Node.Scale = Vector2.One;
        row.Node.SiblingIndex = 0;
        row.SetTeamValues([.. scores.Select(score => $"{score}")]);
        rows.Add(row);
    }

    public void Reverse() => rows.Reverse();

    public void Reset()
    {
        foreach (var row in rows)
            row.Node.Destroy();
        rows.Clear();
    }
}
