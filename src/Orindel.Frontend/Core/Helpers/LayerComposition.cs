using Orindel.Shared.Utilities;

namespace Orindel.Frontend.Core.Helpers;

/// <summary>A named group of nodes that are switched on and off together.</summary>
public sealed class Layer(string name, params Node?[] objects)
{
    public string Name => name;
    public IReadOnlyList<Node?> Objects => objects;

    public void Activate() => Array.ForEach(objects, node => node?.Active = true);

    public void Deactivate() => Array.ForEach(objects, node => node?.Active = false);
}

/// <summary>Shows one of several layers. It touches only the last one and the new one, so build them switched off.</summary>
public sealed class LayerComposition(params Layer[] layers) : Component
{
    public IReadOnlyList<Layer> Layers => layers;
    public Layer? Active { get; private set; }

    public void SetActiveLayer(string name)
    {
        Active?.Deactivate();
        Active = Array.Find(layers, layer => layer.Name == name);
        Active?.Activate();
    }
}
