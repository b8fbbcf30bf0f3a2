using System.Numerics;
using Orindel.Engine.Drawing;

namespace Orindel.Frontend.Core.Ui;

/// <summary>Names a layer of views. A lower ordinal is drawn in front. Definitions are compared by identity.</summary>
public sealed class UiCanvasLayerDefinition(
    string name,
    int ordinal,
    Vector2 referenceResolution,
    float matchWidthOrHeight,
    ScreenMatchMode screenMatchMode = ScreenMatchMode.MatchWidthOrHeight
)
{
    public string Name => name;

    public int Ordinal { get; } =
        ordinal >= 0 ? ordinal : throw new ArgumentException("Ordinals smaller than zero are not allowed");

    public Vector2 ReferenceResolution => referenceResolution;
    public float MatchWidthOrHeight => matchWidthOrHeight;
    public ScreenMatchMode ScreenMatchMode => screenMatchMode;

    public override string ToString() => name;
}
