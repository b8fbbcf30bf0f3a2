/*
 * Builds the splash from a logo and an empty text body, whose label LauncherLoadingScreen keeps
 * for a failure message.
 */
using Orindel.Art.Kit;
using Orindel.Art.Scenery;

namespace Orindel.Frontend.App.Launcher;

internal static class LauncherTemplate
{
    public static Node Build() =>
        new Node(
            "Splash",
            Screen(Page(Picture(Logo.Full, 800, 440), Body(out var failure).Width(1400)).Justify(Align.Center))
        ).With(new Canvas { SortOrder = -1 }, new LauncherLoadingScreen { Failure = failure });
}
