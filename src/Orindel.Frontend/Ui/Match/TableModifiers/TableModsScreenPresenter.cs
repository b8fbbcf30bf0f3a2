/*
 * Gives modifier screens their message bus and service, and listens for progress updates from
 * before opening until before closing. A derived screen that overrides OnBeforeOpen or
 * OnBeforeClose must call the base method, or it loses the automatic closing or keeps its
 * subscription.
 */
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Matchmaking.TableModifiers;

namespace Orindel.Frontend.Ui.Match.TableModifiers;

/// <summary>A screen about running modifiers, which closes when none is left.</summary>
public abstract class TableModsScreenPresenter<TUiData> : UiPresenter<TUiData>
    where TUiData : class, IUiData
{
    [Inject]
    protected IMessageBus Bus { get; private set; } = null!;

    [Inject]
    protected ITableModsClientService TableMods { get; private set; } = null!;

    protected override void OnBeforeOpen() =>
        Bus.Subscribe<TableModsMessages.ProgressUpdated>(
            _ =>
            {
                if (!TableMods.HasAnyTableMods())
                    Close();
            },
            this
        );

    protected override void OnBeforeClose() => Bus.UnsubscribeAll(this);
}
