/*
 * Defines the canvas layers and the scaling they share. Each layer takes its name from its
 * property and has an ordinal that falls from 13 at the back to 1 at the front, so a lower number
 * lies nearer the player. All go through NewLayer, which gives them the same reference resolution
 * and scale mode.
 */
using Orindel.Frontend.Core.Ui;

namespace Orindel.Frontend.Ui.Kit.Catalogs;

/// <summary>The layers that views open on, from the back to the front.</summary>
public static class UiCanvasList
{
    private const float MatchWidthOrHeight = 1;

    /// <summary>
    /// Computed on each read, so the initializers of the layers below don't depend on the order of
    /// static fields.
    /// </summary>
    public static Vector2 ReferenceResolution => new(1920, 1080);

    public static UiCanvasLayerDefinition Screens { get; } = NewLayer(nameof(Screens), 13);
    public static UiCanvasLayerDefinition GameplayPopups { get; } = NewLayer(nameof(GameplayPopups), 12);
    public static UiCanvasLayerDefinition GameplayMessageBanners { get; } =
        NewLayer(nameof(GameplayMessageBanners), 11);
    public static UiCanvasLayerDefinition InteractiveTutorialPopups { get; } =
        NewLayer(nameof(InteractiveTutorialPopups), 10);
    public static UiCanvasLayerDefinition Popups { get; } = NewLayer(nameof(Popups), 9);
    public static UiCanvasLayerDefinition ForegroundScreens { get; } = NewLayer(nameof(ForegroundScreens), 8);
    public static UiCanvasLayerDefinition Rewards { get; } = NewLayer(nameof(Rewards), 7);
    public static UiCanvasLayerDefinition Blimps { get; } = NewLayer(nameof(Blimps), 6);
    public static UiCanvasLayerDefinition Chat { get; } = NewLayer(nameof(Chat), 5);
    public static UiCanvasLayerDefinition InteractionBlock { get; } = NewLayer(nameof(InteractionBlock), 4);
    public static UiCanvasLayerDefinition Transitions { get; } = NewLayer(nameof(Transitions), 3);
    public static UiCanvasLayerDefinition LoadingScreen { get; } = NewLayer(nameof(LoadingScreen), 2);
    public static UiCanvasLayerDefinition ForegroundPopups { get; } = NewLayer(nameof(ForegroundPopups), 1);

    /// <summary>
    /// The ordinals from 1 to 13 are all taken, so a layer put between two others means renumbering
    /// those behind it.
    /// </summary>
    public static UiCanvasLayerDefinition NewLayer(string name, int ordinal) =>
        new(name, ordinal, ReferenceResolution, MatchWidthOrHeight, ScreenMatchMode.Expand);
}
