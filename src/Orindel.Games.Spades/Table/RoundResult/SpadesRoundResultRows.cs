/*
 * Holds the building blocks of the score table: rows of value labels, column lights and the
 * container for the round rows. The table presenter writes texts into a row, then has its widgets
 * show it, and for the totals starts a count-up from values stored beforehand. Reset takes each
 * block back to its state before the reveal, and in the container it destroys the rows.
 */
using Orindel.Frontend.Ui.Kit.Controls;
using Orindel.Frontend.Ui.Kit.Presentation;

namespace Orindel.Games.Spades.Table.RoundResult;

/// <summary>One row of the score table: a label and a value a column, shown by its animation widgets.</summary>
public class SpadesRoundResultTableRowPresenter : Component
{
    private const float CountUpSeconds = 0.4f;

    public required IReadOnlyList<Label> ValueTexts { get; init; }
    public Label? LabelText { get; init; }
    public IReadOnlyList<AnimationWidget> AnimationWidgets { get; init; } = [];

    /// <summary>What the total row counts up to.</summary>
    public List<int>? ScoreValuesByTeam { get; set; }

    /// <summary>
    /// Stops at the shorter of the two lists, so labels without a text keep what they showed
    /// before.
    /// </summary>
    public void SetTeamValues(IReadOnlyList<string> texts)
    {
        for (var i = 0; i < texts.Count && i < ValueTexts.Count; i++)
            ValueTexts[i].Text = texts[i];
    }

    public void SetLabel(string text) => LabelText?.Text = text;

    public void Show()
    {
        foreach (var widget in AnimationWidgets)
            widget.Show();
    }

    public void Reset()
    {
        // Without values a later count-up does nothing until new totals are set.
        ScoreValuesByTeam = null;
        foreach (var widget in AnimationWidgets)
            widget.Reset();
        this.KillTweens();
        // The count-up tweens have the labels as their target, not the row, so they are stopped
        // label by label.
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

/// <summary>The column highlights of one section of the table; entry i lights column i.</summary>
public sealed class SpadesRoundResultTableBackgroundPart : Component
{
    public required IReadOnlyList<AnimationWidget> ColumnBackgroundAnimationWidget { get; init; }

    /// <summary>
    /// A column outside the list lights nothing.
    /// </summary>
    public void Show(int column) => ColumnBackgroundAnimationWidget.ElementAtOrDefault(column)?.Show();

    public void Reset()
    {
        foreach (var widget in ColumnBackgroundAnimationWidget)
            widget.Reset();
    }
}

/// <summary>Holds the rows of the rounds played, oldest on top.</summary>
public sealed class DynamicTableRowInitializerView : Component
{
    private readonly List<SpadesRoundResultTableRowPresenter> rows = [];

    public required Node TableRowContainer { get; init; }

    public IReadOnlyList<SpadesRoundResultTableRowPresenter> SpadesRoundResultTableRowPresenters => rows;

    /// <summary>
    /// Each row goes in on top of those already there. Adding rounds 3, 2, 1 thus puts round 1 on
    /// top, while the list still reads 3, 2, 1.
    /// </summary>
    public void AddTableRow(IReadOnlyList<int> scores, SpadesRoundResultTableRowPresenter row)
    {
        row.Node.SetParent(TableRowContainer);
        row.Node.Scale = Vector2.One;
        row.Node.SiblingIndex = 0;
        row.SetTeamValues([.. scores.Select(score => $"{score}")]);
        rows.Add(row);
    }

    /// <summary>
    /// Turns only the list, not the nodes, so that after a newest-first fill it matches the order
    /// on screen.
    /// </summary>
    public void Reverse() => rows.Reverse();

    /// <summary>
    /// The container owns the rows handed to it and destroys their nodes here.
    /// </summary>
    public void Reset()
    {
        foreach (var row in rows)
            row.Node.Destroy();
        rows.Clear();
    }
}
