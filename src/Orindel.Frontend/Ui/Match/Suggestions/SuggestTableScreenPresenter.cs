/*
 * Fills the screen that offers two neighbouring tables after a match. Fill resets both columns,
 * finds the played table in the current fixed-entry group, asks SuggestionHints for a reason to
 * move up and sets up the columns with the result. It runs when the screen gets its data and again
 * whenever event progress is updated. Declining publishes a message and closes the screen, whereas
 * starting a table is left to the column views.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame.Bubbles;
using Orindel.Frontend.Engagement.Tracking;
using Orindel.Frontend.Features.Events;
using Orindel.Frontend.Features.Missions;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking;
using Orindel.Shared.Matchmaking.Tickets;
using Orindel.Shared.Utilities;

namespace Orindel.Frontend.Ui.Match.Suggestions;

/// <summary>Offers the table just played beside its neighbour, with a hint if the higher one has more to give.</summary>
public sealed class SuggestTableScreenPresenter : UiPresenter<SuggestPopupUiData>
{
    /// <summary>
    /// The second column enters 0.5 seconds after the first, whose entrance of 0.4 seconds is over
    /// by then.
    /// </summary>
    private const float TableSetupDelay = 0.5f;

    public required InventoryItemWidget SoftCurrencyInventoryItemWidget { get; init; }
    public required GenericButton CloseButton { get; init; }
    public required SuggestTableSpeechBubblePresenter SpeechBubblePresenter { get; init; }
    public required MissionsTaskView MissionsTaskView { get; init; }
    public required SuggestTableColumnView Table1ColumnView { get; init; }
    public required SuggestTableColumnView Table2ColumnView { get; init; }

    [Inject]
    private ITableGroupProvider TableGroups { get; set; } = null!;

    [Inject]
    private SuggestionHints Hints { get; set; } = null!;

    [Inject]
    private IMissionsClientService Missions { get; set; } = null!;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private ITracker Tracker { get; set; } = null!;

    public override bool BackButtonPressed()
    {
        Decline();
        return true;
    }

    protected override void OnLoaded() => CloseButton.Clicked += Decline;

    /// <summary>
    /// The subscription is held under this presenter, which lets OnBeforeClose drop it without
    /// keeping the handler.
    /// </summary>
    protected override void OnBeforeOpen() => Bus.Subscribe<EventFeatureMessages.ProgressUpdated>(_ => Fill(), this);

    /// <summary>
    /// Tracking sits here and not in Fill, so a refill after an event update does not count as
    /// entering the screen again.
    /// </summary>
    protected override void OnSetUiData() =>
        Tracker.EnterScreen(Fill() ? StartedFromValue.SuggestTableHint : StartedFromValue.SuggestTableNoHint);

    protected override void OnBeforeClose() => Bus.UnsubscribeAll(this);

    /// <returns>Whether a hint is shown.</returns>
    private bool Fill()
    {
        // Both resets come first because they switch off the banners and highlights that the steps
        // below may switch on.
        Table1ColumnView.OnSetUiData(0);
        Table2ColumnView.OnSetUiData(TableSetupDelay);
        SoftCurrencyInventoryItemWidget.Init(ItemConstants.SC);

        var group = TableGroups.GetCurrentGroup(TableGroupCategoryIds.FixedEntry);
        var tables = group.GetTablesByUnlockLevel();
        var played = tables.FindIndex(table => table.TableId == UiData.TicketData.TableId);
        // FindIndex gives -1 when the played table is not in the current group. Then, or with
        // fewer than two tables, both columns are hidden, any earlier hint is cleared and the
        // screen counts as having none.
        var hasPair = played >= 0 && tables.Count > 1;
        Table1ColumnView.Node.Active = Table2ColumnView.Node.Active = hasPair;
        if (!hasPair)
            return ShowHint(null);

        // The played table normally stands on the left, but the last one has no higher neighbour
        // and moves to the right. With five tables, index 2 gives the pair 2 and 3, and index 4
        // gives 3 and 4.
        var left = Math.Min(played, tables.Count - 2);
        // The hint is settled before the columns are set up, because SetUp reads isHinted for both
        // the tracking source and the banner.
        var isHinted = ShowHint(Hints.For(tables[left], tables[left + 1]));
        SetUp(Table1ColumnView, left);
        SetUp(Table2ColumnView, left + 1);
        if (isHinted)
            Table2ColumnView.ShowHighlight();
        return isHinted;

        void SetUp(SuggestTableColumnView column, int index)
        {
            column.SetUpTable(
                group,
                tables[index],
                currentTable: index == played,
                hintShown: isHinted && index != played
            );
            if (index == played && !isHinted)
                column.SetCurrentBanner();
        }
    }

    /// <summary>
    /// A hint with text shows the speech bubble and one with a mission shows the task view; null
    /// hides both. Either kind makes the result true.
    /// </summary>
    private bool ShowHint(SuggestionHint? hint)
    {
        SpeechBubblePresenter.Node.Active = hint?.Text is not null;
        SpeechBubblePresenter.SpeechBubbleText.Text = hint?.Text ?? "";
        MissionsTaskView.Node.Active = hint?.Mission is not null;
        // The task's place in the daily list goes along with it, or -1 if there is no daily
        // progress or the task is not in it.
        if (hint?.Mission is { } task)
            MissionsTaskView.Init(
                task,
                Missions.GetMissionsProgress().DailyMissionsProgress?.DailyTasks.IndexOf(task) ?? -1
            );
        return hint is not null;
    }

    /// <summary>
    /// The close button and the back button both end here. Starting a table closes the screen
    /// without this message, so listeners can take it as a refusal of both tables.
    /// </summary>
    private void Decline()
    {
        Bus.Publish(new SuggestTableMessages.SuggestTableScreenClosed());
        Close();
    }
}
