/*
 * Tells whether an element crosses its container's bottom or top edge, comparing world rectangles
 * whose y grows upwards.
 */
using Orindel.Art.Kit;

namespace Orindel.Frontend.Core.Helpers;

public static class TransformUtils
{
    public enum VerticallyVisibleResult
    {
        Visible,
        HiddenTop,
        HiddenBottom,
    }

    /// <summary>
    /// A partly hidden element counts as hidden, and one that just touches an edge as visible. The
    /// bottom is tested first, so an element that crosses both edges gives HiddenBottom.
    /// </summary>
    public static VerticallyVisibleResult IsVerticallyVisible(Node element, Node container) =>
        element.WorldRect.Bottom < container.WorldRect.Bottom ? VerticallyVisibleResult.HiddenBottom
        : element.WorldRect.Top > container.WorldRect.Top ? VerticallyVisibleResult.HiddenTop
        : VerticallyVisibleResult.Visible;
}
