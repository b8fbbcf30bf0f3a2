using Orindel.Engine.Nodes;

namespace Orindel.Engine.Drawing;

/// <summary>
/// Only what is under a canvas is drawn. The outermost one covers the screen and sets the size of a canvas unit.
/// While a canvas is disabled nothing under it is drawn or hit, but it all keeps running.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>
    /// A higher order is drawn in front. A nested canvas without one is drawn in its place in the tree; with one, it
    /// also escapes the clips above it.
    /// </summary>
    public int? SortOrder
    {
        get;
        set => SetAndRestructure(ref field, value);
    }

    public Vector2 ReferenceResolution
    {
        get;
        set => Rescale(ref field, value);
    } = new(1920, 1080);

    public ScreenMatchMode MatchMode
    {
        get;
        set => Rescale(ref field, value);
    } = ScreenMatchMode.Expand;

    /// <summary>For <see cref="ScreenMatchMode.MatchWidthOrHeight"/>: 0 matches the width, 1 the height.</summary>
    public float MatchWidthOrHeight
    {
        get;
        set => Rescale(ref field, value);
    }

    /// <summary>The outermost canvas at or above this one.</summary>
    public Canvas Root => Node.Parent?.GetInParents<Canvas>()?.Root ?? this;

    /// <summary>Screen pixels per canvas unit.</summary>
    public float ScaleFactor => Root.ScaleFor(Stage.Screen.Size);

    internal void FitToScreen()
    {
        var screen = Stage.Screen;
        Node.PinToScreen(Root == this ? (screen.Size / ScaleFactor, ScaleFactor / screen.PixelsPerWorldUnit) : null);
    }

    private float ScaleFor(Vector2 screen)
    {
        var ratio = screen / ReferenceResolution;
        return MatchMode switch
        {
            ScreenMatchMode.Expand => Math.Min(ratio.X, ratio.Y),
            ScreenMatchMode.Shrink => Math.Max(ratio.X, ratio.Y),
            _ => MathF.Pow(ratio.X, 1 - MatchWidthOrHeight) * MathF.Pow(ratio.Y, MatchWidthOrHeight),
        };
    }

    private void Rescale<T>(ref T field, T value)
    {
        if (SetAndRedraw(ref field, value) && IsLive)
            FitToScreen();
    }
}

public enum ScreenMatchMode
{
    MatchWidthOrHeight,

    /// <summary>The canvas is never smaller than the reference resolution.</summary>
    Expand,

    /// <summary>The canvas is never larger than the reference resolution.</summary>
    Shrink,
}
