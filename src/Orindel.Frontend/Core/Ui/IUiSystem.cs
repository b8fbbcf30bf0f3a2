using System.Collections;

namespace Orindel.Frontend.Core.Ui;

/// <summary>Shows and hides views on layers. A layer comes into being when a view is first loaded on it.</summary>
public interface IUiSystem
{
    event Action<UiViewDefinition, UiCanvasLayerDefinition> UiLoaded;

    /// <summary>Raised when a view starts opening, before its hooks.</summary>
    event Action<UiViewDefinition, UiCanvasLayerDefinition> UiOpened;

    /// <summary>Raised when a view starts closing, after its hooks; opening it again now takes it back.</summary>
    event Action<UiViewDefinition, UiCanvasLayerDefinition> UiClosing;

    event Action<UiViewDefinition, UiCanvasLayerDefinition> UiClosed;

    /// <summary>Null for a view without a template.</summary>
    IEnumerator? PreloadAsync(UiViewDefinition? view, UiCanvasLayerDefinition layer);

    /// <summary>Ends when the view has started opening.</summary>
    IEnumerator OpenAsync(UiViewDefinition view, UiCanvasLayerDefinition layer, IUiData? data = null);

    IEnumerator OpenMultipleAsync(UiViewDefinition[] views, UiCanvasLayerDefinition layer);

    void Preload(UiViewDefinition? view, UiCanvasLayerDefinition layer);

    void Open(UiViewDefinition view, UiCanvasLayerDefinition layer, IUiData? data = null);

    void OpenMultipleCloseAllOthers(UiViewDefinition[] views, UiCanvasLayerDefinition layer, IUiData?[]? data = null);

    void Close(UiViewDefinition view, UiCanvasLayerDefinition layer);

    void CloseAllByLayer(UiCanvasLayerDefinition layer);

    void CloseAllByLayerExcept(UiCanvasLayerDefinition layer, params UiViewDefinition[]? views);

    void CloseAllExceptLayers(params UiCanvasLayerDefinition[] layers);

    void CloseAll();

    void Unload(UiViewDefinition view, UiCanvasLayerDefinition layer);

    void UnloadAllByLayer(UiCanvasLayerDefinition layer);

    void UnloadAll();

    void SetLayerVisibility(UiCanvasLayerDefinition layer, bool visible);

    /// <summary>Whether a view is open on the layer and not closing.</summary>
    bool HasOpenViews(UiCanvasLayerDefinition layer);

    /// <summary>Offers the back key to the views, front first; true when one took it.</summary>
    bool BackButtonPressed();
}
