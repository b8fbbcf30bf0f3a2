/*
 * Drives one entry of the running list. SetTableModActiveItem stores the modifier and starts the
 * countdown, a click hands the stored modifier to the info screen, and the end of the countdown
 * asks the service to refresh. Each progress message is compared with the last known state to
 * notice that no modifier is left. The subscriptions last only while the widget is enabled.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Matchmaking.TableModifiers;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Frontend.Ui.Kit.Timers;
using Orindel.Frontend.Ui.Kit.Toasts;
using Orindel.Shared.Documents;
using Orindel.Shared.Matchmaking.TableModifiers;
using Orindel.Shared.Utilities;

namespace Orindel.Frontend.Ui.Match.TableModifiers;

/// <summary>One running modifier: it counts down, opens its info screen, and says when the last one is over.</summary>
public sealed class TableModsActiveItemWidget : Component
{
    private RunningTableModsProgress? shown;
    /// <summary>
    /// The answer of the last check, kept so that losing the last modifier can be told from having
    /// had none.
    /// </summary>
    private bool hadTableMod;

    public Button? TableModButton { get; init; }
    public SimpleTimerTextWidget? Timer { get; init; }
    public TableModsIndicatorWidget? TableModsIndicatorWidget { get; init; }

    [Inject]
    private ITableModsClientService TableMods { get; set; } = null!;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private IUiSystem Ui { get; set; } = null!;

    [Inject]
    private UiTableModsCatalog Views { get; set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    public void SetTableModActiveItem(TableModsTableSetupProgress tableModSetup, Timestamp endDate)
    {
        // The single setup is wrapped in a list because the info screen takes a whole progress and
        // shows its first setup.
        shown = new() { TableModsTableSetupProgress = [tableModSetup], EndDate = endDate };
        TableModsIndicatorWidget?.SetTableModifier(tableModSetup.TableModType);
        Timer?.SetEndTime(endDate.ToDateTime(), id: Node.Name);
    }

    protected override void OnCreated() => TableModButton?.Clicked += OpenInfoScreen;

    protected override void OnEnabled()
    {
        Bus.Subscribe<TickMessages.Exceeded>(OnExceeded, this);
        Bus.Subscribe<TableModsMessages.ProgressUpdated>(_ => OnProgressUpdated(), this);
        // Records the starting state; on the first enabling hadTableMod is still false, so nothing
        // is announced.
        OnProgressUpdated();
    }

    protected override void OnDisabled() => Bus.UnsubscribeAll(this);

    private void OpenInfoScreen()
    {
        if (shown is not null)
            Ui.Open(Views.TableModsInfoScreen, UiCanvasList.Screens, new TableModsInfoScreenUiData(null, shown));
    }

    private void OnExceeded(TickMessages.Exceeded countdown)
    {
        // SetTableModActiveItem gave the countdown the node's name as its id, so other timers'
        // messages are passed over.
        if (countdown.Id == Node.Name)
            TableMods.Refresh().Forget();
    }

    private void OnProgressUpdated()
    {
        (var hadOne, hadTableMod) = (hadTableMod, TableMods.HasAnyTableMods());
        // Only a change from true to false announces; a second update with false stays silent. A
        // missing last modifier, an empty setup list or an empty title key also suppresses the
        // message.
        if (
            hadOne
            && !hadTableMod
            && TableMods.GetLastTableMod() is { TableModsTableSetupProgress: [var setup, ..] }
            && setup.TableModType.ToTableModsTitleKey() is { Length: > 0 } title
        )
            Bus.Publish(new BlimpMessages.Show(L10N.GetText("EventFeature.Generic.event_over", [L10N.GetText(title)])));
    }
}
