/*
 * Drives one offered table: its tile, banners, highlight and entrance animation.
 * SuggestTableScreenPresenter first calls OnSetUiData to reset the column and schedule its
 * entrance, then SetUpTable to fill the tile, and only then switches on a banner or highlight. A
 * press on the tile tries to start the table and, if that works, closes the suggestion screen and
 * the match end popup.
 */
using Orindel.Frontend.Core.Animation;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Frontend.Ui.Home.Tables;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Shared.Definitions.Tables;
using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.Frontend.Ui.Match.Suggestions;

/// <summary>One of the two tables on offer.</summary>
public sealed class SuggestTableColumnView : UiChildPresenter
{
    public required Node CurrentBanner { get; init; }
    public required Node SuggestedBanner { get; init; }
    public required Node HighlightAnimation { get; init; }
    public required Node PointerAnimation { get; init; }
    public required Animator TableAnimator { get; init; }
    public required HomeScreenTableItemView CurrentTableItemView { get; init; }
    public bool CurrentTable { get; private set; }
    public bool HintShown { get; private set; }

    [Inject]
    private ITablesService Tables { get; set; } = null!;

    [Inject]
    private IUiSystem Ui { get; set; } = null!;

    [Inject]
    private UiCatalog Views { get; set; } = null!;

    /// <summary>
    /// The table just played counts as a rematch whatever the hint; only the other table's source
    /// depends on whether a hint was shown.
    /// </summary>
    private string StartedFrom =>
        CurrentTable ? StartedFromValue.Rematch
        : HintShown ? StartedFromValue.SuggestTableHint
        : StartedFromValue.SuggestTableNoHint;

    /// <summary>
    /// Must run before banners or highlights are switched on, since it turns them all off. The
    /// delay is in seconds.
    /// </summary>
    public void OnSetUiData(float delay)
    {
        CurrentBanner.Active = SuggestedBanner.Active = HighlightAnimation.Active = PointerAnimation.Active = false;
        // A refill can come before the last delay has run out; without this, the earlier entrance
        // would still be waiting to fire.
        this.KillTweens();
        this.After(delay, () => TableAnimator.SetTrigger("Show"));
    }

    public void SetUpTable(
        ITableGroupDefinition tableGroupDefinition,
        TableDefinition tableDefinition,
        bool currentTable,
        bool hintShown
    )
    {
        (CurrentTable, HintShown) = (currentTable, hintShown);
        CurrentTableItemView.Init(tableGroupDefinition, tableDefinition);
        // The column is set up again on each refill, so earlier handlers are dropped first;
        // otherwise they would pile up and one press would try to start the table several times.
        CurrentTableItemView.ClearDelegate();
        CurrentTableItemView.OnPressPlay += HandlePressPlay;
    }

    public void ShowHighlight() => HighlightAnimation.Active = true;

    public void ShowPointerAnimation() => PointerAnimation.Active = true;

    public void SetCurrentBanner() => (CurrentBanner.Active, SuggestedBanner.Active) = (true, false);

    public void SetPreferredBanner() => (CurrentBanner.Active, SuggestedBanner.Active) = (false, true);

    protected override void OnBeforeClose()
    {
        this.KillTweens();
        CurrentTableItemView.ClearDelegate();
    }

    // The screens give way to the table as it starts, which a table's ticket does without the chips of its entry: left
    // open, they would take a second press for a second start.
    private void HandlePressPlay(ITableGroupDefinition group, TableDefinition table)
    {
        // When the table does not start, both screens stay open and the player can choose again.
        if (!Tables.TryPlayTable(group, table, StartedFrom))
            return;

        Ui.Close(Views.SuggestTableScreen, UiCanvasList.Screens);
        Ui.Close(Views.MatchEndPopup, UiCanvasList.Screens);
    }
}
