using Orindel.Driving;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Kit.Catalogs;

namespace Orindel.Gallery;

public static class AppSampling
{
    /// <summary>Opens one of the common views, as a popup unless a layer is named.</summary>
    public static void Open(
        this HeadlessApp app,
        Func<UiCatalog, UiViewDefinition> view,
        IUiData? data = null,
        UiCanvasLayerDefinition? layer = null
    ) => app.Resolve<IUiSystem>().Open(view(app.Resolve<UiCatalog>()), layer ?? UiCanvasList.Popups, data);
}
