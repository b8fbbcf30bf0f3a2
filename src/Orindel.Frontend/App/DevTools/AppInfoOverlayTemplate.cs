/*
 * Builds the overlay's node, with one label docked at the top and one at the bottom, and hands
 * both to the component.
 */
using Orindel.Art.Kit;

namespace Orindel.Frontend.App.DevTools;

internal static class AppInfoOverlayTemplate
{
    /// <summary>
    /// Sorts one above the console, at 30,001, and lets clicks through, so it covers the console
    /// without blocking it.
    /// </summary>
    public static Node Build() =>
        new Node(
            nameof(AppInfoOverlay),
            Small(out var top).Outlined().Dock(Edge.Top).Wide().Named("TopText"),
            Small(out var bottom).Wrapping().Outlined().Dock(Edge.Bottom).Wide().Named("BottomText")
        )
            .With(
                new Canvas { SortOrder = DevConsoleTemplate.SortOrder + 1 },
                new AppInfoOverlay { TopText = top, BottomText = bottom },
                new IntendedOverlap("a developer's readout over everything")
            )
            .ClickThrough();
}
