using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Orindel.Frontend.Config.Onboarding;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Frontend.Ui.Home.Tables;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Shared.Definitions.Tables;

namespace Orindel.Games.Spades.Screens.Home.TablePointers;

/// <summary>
/// What the lobby's table pointers share: a pointer that each shows by its own rule, hidden while the pages scroll,
/// and the tile of a table to stand over. The onboarding popups that hide them belong to the features, so they are
/// watched by their views in the catalog.
/// </summary>
public abstract class SpadesTablePointerWidget : UiChildPresenter
{
    private readonly List<(string View, Action Handler)> onOpened = [];
    private readonly List<(string View, Action Handler)> onClosed = [];

    protected abstract Node Pointer { get; }

    [Inject]
    protected IMessageBus MessageBus { get; private set; } = null!;

    [Inject]
    protected ITableClickOnboardingViewProvider TableClickOnboardingViewProvider { get; private set; } = null!;

    [Inject]
    protected UiCatalog Views { get; private set; } = null!;

    [Inject]
    private IUiSystem Ui { get; set; } = null!;

    public bool IsPointerShown => Pointer.Active;

    protected override void OnCreated() => Pointer.Active = false;

    protected override void OnOpened()
    {
        Ui.UiOpened += OnUiOpened;
        Ui.UiClosed += OnUiClosed;
    }

    protected override void OnClosed()
    {
        MessageBus.UnsubscribeAll(this);
        Ui.UiOpened -= OnUiOpened;
        Ui.UiClosed -= OnUiClosed;
        onOpened.Clear();
        onClosed.Clear();
    }

    public abstract void SetPointerActive();

    protected void HidePointer() => Pointer.Active = false;

    protected void ShowPointer(bool show) => Pointer.Active = show;

    protected void Subscribe<T>(Action handler)
        where T : IBusMessage => MessageBus.Subscribe<T>(_ => handler(), this);

    protected void OnPopupOpened(UiViewDefinition popup, Action handler) => onOpened.Add((popup.UiViewName, handler));

    protected void OnPopupClosed(UiViewDefinition popup, Action handler) => onClosed.Add((popup.UiViewName, handler));

    /// <summary>Runs <see cref="SetPointerActive"/> a frame later, once the pages have been laid out.</summary>
    protected void SetPointerActiveNextFrame() => StartRoutine(NextFrame());

    protected bool TryGetHighestAvailableTablePointer(
        ITablesService tables,
        [NotNullWhen(true)] out TableDefinition? table
    )
    {
        table = tables.GetHighestAvailableTable();
        return table is not null;
    }

    /// <summary>The table's tile, if it has one that is still on the lobby.</summary>
    protected bool TryGetTableView(TableDefinition table, [NotNullWhen(true)] out ITableSelectionListItemView? view) =>
        TableClickOnboardingViewProvider.TryGetTableViewById(table.TableId, out view) && !view.Node.IsDestroyed;

    /// <summary>Stands over the tile of the highest table the player can afford; false when there is none.</summary>
    protected bool TryMoveToHighestAvailableTable(ITablesService tables, [NotNullWhen(true)] out TableDefinition? table)
    {
        if (!TryGetHighestAvailableTablePointer(tables, out table) || !TryGetTableView(table, out var view))
            return false;
        Node.WorldPosition = view.Node.WorldPosition;
        return true;
    }

    private IEnumerator NextFrame()
    {
        yield return null;
        SetPointerActive();
    }

    private void OnUiOpened(UiViewDefinition view, UiCanvasLayerDefinition _) => Run(onOpened, view);

    private void OnUiClosed(UiViewDefinition view, UiCanvasLayerDefinition _) => Run(onClosed, view);

    private static void Run(List<(string View, Action Handler)> handlers, UiViewDefinition view)
    {
        foreach (var (name, handler) in handlers.ToList())
            if (name == view.UiViewName)
                handler();
    }
}
