/*
 * Counts the callers that want input blocked and keeps a block screen open while there are any.
 * Each ShowBlocker needs one matching HideBlocker; both screens are preloaded on initialization.
 */
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Kit.Catalogs;

namespace Orindel.Frontend.Config.Screens;

public sealed class InteractionBlockService(IUiSystem ui, UiCatalog views) : IInteractionBlockService, IInitializable
{
    private int blockCounter;

    public void Initialize()
    {
        ui.Preload(views.WaitForServerBlockScreen, UiCanvasList.InteractionBlock);
        ui.Preload(views.InteractionBlockScreen, UiCanvasList.InteractionBlock);
    }

    public void ShowBlocker(bool showIndicator)
    {
        blockCounter++;
        ui.Open(
            showIndicator ? views.WaitForServerBlockScreen : views.InteractionBlockScreen,
            UiCanvasList.InteractionBlock
        );
    }

    public void HideBlocker()
    {
        // After two ShowBlocker calls, the first release leaves 1 and closes nothing, and the
        // second reaches 0 and resets. A surplus release gives -1, which Reset puts back to 0.
        if (--blockCounter <= 0)
            Reset();
    }

    public void Reset()
    {
        blockCounter = 0;
        // The count does not record which screen was opened, so both are closed.
        ui.Close(views.InteractionBlockScreen, UiCanvasList.InteractionBlock);
        ui.Close(views.WaitForServerBlockScreen, UiCanvasList.InteractionBlock);
    }
}
