/*
 * Opens, closes and unloads views on layers, which it makes under the UI root the first time one
 * is needed. Calls that show or preload something go through Provide, which may create the layer;
 * calls that close, unload or query go through Find and do nothing, or answer false, for a layer
 * that was never made. Each layer does the work for its own views, while this class passes on its
 * events and settles which layers are drawn. The map of layers is the state that all of this
 * shares.
 */
using System.Collections;
using Autofac;
using Orindel.Engine.Logging;
using Orindel.Engine.Nodes;
using Orindel.Shared.Utilities;

namespace Orindel.Frontend.Core.Ui;

public sealed class UiSystem(UiRoot uiRoot, ILifetimeScope diContainer) : IUiSystem, IDisposable
{
    /// <summary>
    /// Keeps the layers in the order they were made; entries are added by CreateLayer and not taken
    /// out, even when a layer is unloaded.
    /// </summary>
    private readonly OrderedDictionary<UiCanvasLayerDefinition, UiCanvasLayer> canvasLayerMap = [];

    /// <summary>
    /// These four repeat the events of every layer, so one subscription also covers layers that are
    /// made later.
    /// </summary>
    public event Action<UiViewDefinition, UiCanvasLayerDefinition>? UiLoaded;
    public event Action<UiViewDefinition, UiCanvasLayerDefinition>? UiOpened;
    public event Action<UiViewDefinition, UiCanvasLayerDefinition>? UiClosing;
    public event Action<UiViewDefinition, UiCanvasLayerDefinition>? UiClosed;

    // Both are copies, as a view that is told something may well open another on a new layer.
    private UiCanvasLayer[] Layers => [.. canvasLayerMap.Values];
    /// <summary>
    /// The lowest ordinal is in front. The sort is stable, so layers with equal ordinals stay in
    /// the order they were made.
    /// </summary>
    private UiCanvasLayer[] FrontFirst => [.. Layers.OrderBy(layer => layer.UiCanvasLayerDefinition.Ordinal)];

    /// <summary>
    /// Null means there is nothing to run. The address is checked first, so a view without one does
    /// not cause a layer to be made.
    /// </summary>
    public IEnumerator? PreloadAsync(UiViewDefinition? view, UiCanvasLayerDefinition layer) =>
        string.IsNullOrEmpty(view?.AssetReference?.Address) ? null : Provide(layer)?.PreloadUi(view);

    /// <summary>
    /// Without a UI root the result is an empty routine rather than null, so a caller can run it
    /// unchecked.
    /// </summary>
    public IEnumerator OpenAsync(UiViewDefinition view, UiCanvasLayerDefinition layer, IUiData? data = null) =>
        Provide(layer)?.OpenUiAsync(view, data) ?? Array.Empty<object>().GetEnumerator();

    public IEnumerator OpenMultipleAsync(UiViewDefinition[] views, UiCanvasLayerDefinition layer)
    {
        // A view's routine is only asked for when this one is advanced to it, so the layer too is
        // made no earlier than that.
        foreach (var view in views)
            yield return OpenAsync(view, layer);
    }

    public void Preload(UiViewDefinition? view, UiCanvasLayerDefinition layer)
    {
        if (PreloadAsync(view, layer) is { } routine)
            uiRoot.StartRoutine(routine);
    }

    public void Open(UiViewDefinition view, UiCanvasLayerDefinition layer, IUiData? data = null)
    {
        if (Provide(layer) is { } canvasLayer)
            canvasLayer.OpenUi(view, data);
        else
            Log.Warning("Trying to use UiCanvasLayer, but it is null");
    }

    public void OpenMultipleCloseAllOthers(
        UiViewDefinition[] views,
        UiCanvasLayerDefinition layer,
        IUiData?[]? data = null
    )
    {
        // Closing comes first and spares the views about to be opened. Data is matched by
        // position: with three views and two data, the third view opens with null.
        CloseAllByLayerExcept(layer, views);
        foreach (var (index, view) in views.Index())
            Open(view, layer, data?.ElementAtOrDefault(index));
    }

    public void Close(UiViewDefinition view, UiCanvasLayerDefinition layer) => Find(layer)?.CloseUi(view);

    public void CloseAllByLayer(UiCanvasLayerDefinition layer) => Find(layer)?.CloseAllUi();

    public void CloseAllByLayerExcept(UiCanvasLayerDefinition layer, params UiViewDefinition[]? views) =>
        Find(layer)?.CloseAllUiExcept(views);

    public void CloseAllExceptLayers(params UiCanvasLayerDefinition[] layers)
    {
        // Layers that are not named are closed; a named layer that was never made has no effect.
        foreach (var layer in Layers.Where(layer => !layers.Contains(layer.UiCanvasLayerDefinition)))
            layer.CloseAllUi();
    }

    /// <summary>
    /// With no layers named as exceptions, none is spared.
    /// </summary>
    public void CloseAll() => CloseAllExceptLayers();

    public void Unload(UiViewDefinition view, UiCanvasLayerDefinition layer) => Find(layer)?.UnloadUi(view);

    public void UnloadAllByLayer(UiCanvasLayerDefinition layer) => Find(layer)?.UnloadAllUi();

    public void UnloadAll() => Array.ForEach(Layers, layer => layer.UnloadAllUi());

    public void SetLayerVisibility(UiCanvasLayerDefinition layer, bool visible)
    {
        if (Find(layer) is { } canvasLayer)
            canvasLayer.Visible = canvasLayer.BlocksRaycasts = visible;
    }

    public bool HasOpenViews(UiCanvasLayerDefinition layer) => Find(layer)?.HasOpenViews ?? false;

    /// <summary>
    /// Asks from the front and stops at the first layer that answers true, so the layers behind it
    /// don't hear of the press.
    /// </summary>
    public bool BackButtonPressed() => FrontFirst.Any(layer => layer.OnBackButtonPressed());

    public void Dispose()
    {
        // Unloading goes before the events are emptied, so that whatever it raises still reaches
        // the subscribers.
        UnloadAll();
        (UiLoaded, UiOpened, UiClosing, UiClosed) = (null, null, null, null);
    }

    private UiCanvasLayer? Find(UiCanvasLayerDefinition definition) => canvasLayerMap.GetValueOrDefault(definition);

    /// <summary>
    /// Once the root is destroyed this gives null even for a layer in the map, so callers must cope
    /// with null.
    /// </summary>
    private UiCanvasLayer? Provide(UiCanvasLayerDefinition definition)
    {
        if (!uiRoot.IsDestroyed)
            return Find(definition) ?? CreateLayer(definition);

        Log.Warning("Trying to use Ui root, but it is null.");
        return null;
    }

    private UiCanvasLayer CreateLayer(UiCanvasLayerDefinition definition)
    {
        var layer = new UiCanvasLayer();
        var node = new Node($"{definition.Name} (Ordinal: {definition.Ordinal}) ").With(layer);
        layer.Init(definition, diContainer);
        node.SetParent(uiRoot.Node);
        // The lambdas look up this class's event when the layer raises its own, so they reach
        // those who subscribe after the layer was made.
        layer.UiLoaded += (view, on) => UiLoaded?.Invoke(view, on);
        layer.UiOpened += (view, on) => UiOpened?.Invoke(view, on);
        layer.UiClosing += (view, on) => UiClosing?.Invoke(view, on);
        layer.UiClosed += (view, on) => UiClosed?.Invoke(view, on);
        layer.OpacityUpdated += HideCoveredLayers;
        canvasLayerMap[definition] = layer;
        // The layer must already be in the map, or IndexOf would find nothing and give -1. An
        // ordinal of 20 joining 10 and 30 gets index 1.
        node.SiblingIndex = Array.IndexOf(FrontFirst, layer);
        return layer;
    }

    private void HideCoveredLayers()
    {
        var covered = false;
        foreach (var layer in FrontFirst)
        {
            // Set before the layer's own opacity counts, so an opaque layer stays visible itself.
            // If the second of three layers is opaque, only the third is hidden.
            layer.Visible = !covered;
            covered |= layer.IsOpaque;
        }
    }
}
