namespace Orindel.Engine.Layout;

/// <summary>Where a layout puts its children when there is room to spare. The start is the left, or the top.</summary>
public enum Align
{
    Start,
    Center,
    End,

    /// <summary>Across a row or column, children without a size of their own fill it; along it, the gaps widen.</summary>
    Stretch,
}
