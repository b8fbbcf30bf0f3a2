using Orindel.Engine.Drawing;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Kit.Catalogs;

namespace Orindel.Benchmarks.Windowed;

/// <summary>
/// A frame counts as loading while a loading cover, the start's loading screen or the fade between the lobby and a
/// table, hides the whole app at full strength: the player then looks at a loading animation and waits for it, as in
/// the first frame of its fading out, which shows the cover whole. While it is partly faded the app shows through it,
/// so those frames count as seen.
/// </summary>
internal static class LoadingCovers
{
    private static readonly string[] Covers = [nameof(UiCatalog.LoadingScreen), nameof(UiCatalog.FadeTransitionScreen)];

    public static string? Shown(Stage stage) =>
        stage
            .Scenes.FindAll<UiPresenter>()
            .FirstOrDefault(view =>
                view.IsVisible && Covers.Contains(view.UiViewDefinition.UiViewName) && Alpha(view.Node) >= 1
            )
            ?.UiViewDefinition.UiViewName;

    private static float Alpha(Node node)
    {
        var alpha = 1f;
        for (Node? around = node; around is not null; around = around.Parent)
            alpha *= around.Get<CanvasGroup>() is { Enabled: true } group ? group.Alpha : 1;
        return alpha;
    }
}
