/*
 * Holds the named text colours and resolves them by GUID, index or actual colour. A preset asks
 * the game's client for a shade under its name and falls back to its common colour, so a game
 * needs to define just the shades in which it differs.
 */
using Orindel.Art;
using Orindel.Frontend.App.Composition;
using Orindel.Shared.Games;

namespace Orindel.Frontend.Ui.Kit.Labels;

/// <summary>A text colour that each game may have its own shade of, which its <see cref="GameApp"/> names.</summary>
public sealed record ColorPreset(string Name, string PresetGuid, Color Common)
{
    /// <summary>
    /// An unknown game and a game without a shade of this name both end at Common.
    /// </summary>
    public Color For(GameId game) =>
        GameClients.Find(game)?.Shades.TryGetValue(Name, out var shade) == true ? shade : Common;
}

/// <summary>The named text colours, which let one template serve every game.</summary>
public sealed class TextColorCatalog(params ColorPreset[] presets)
{
    /// <summary>
    /// Compared with a squared distance, so two colours count as the same when they lie less than
    /// about 0.00001 apart over all four channels.
    /// </summary>
    private const float SameColorDistance = 9.99999944e-11f;

    public static TextColorCatalog Instance { get; } =
        new(
            new("Default", "5d0c1f0e-7a43-4a56-9d7b-1c6e2b8f4a01", Color.White),
            new("Quiet", "b3f6a2d4-0e19-4c87-8a35-6f9d7c1e2b02", Palette.Mist),
            new("Ink", "8e41c7b9-52d0-4f3a-b6c8-0a2d5e9f7103", Palette.Ink),
            new("Highlight", "27a9e5c3-d8b1-4e60-93f4-c5b0a8d61e04", Palette.Gold),
            new(Signature, "f0d83b67-1c95-47e2-a04b-9e7c3f2a5d05", Color.White)
        );

    /// <summary>The colour that each game gives its own shade of.</summary>
    public const string Signature = "Signature";

    public IReadOnlyList<ColorPreset> ColorPresets => presets;

    public string GetDefaultColorGuid() => presets[0].PresetGuid;

    public List<string> GetColorNames() => [.. presets.Select(preset => preset.Name)];

    /// <summary>
    /// FindLastIndex answers -1 for an unknown GUID, which Max turns into 0, the default colour.
    /// </summary>
    public int GetIndexForGuid(string guid) =>
        Math.Max(Array.FindLastIndex(presets, preset => preset.PresetGuid == guid), 0);

    /// <summary>
    /// An index out of range gives null, not the default.
    /// </summary>
    public string? GetGuidForIndex(int index) => presets.ElementAtOrDefault(index)?.PresetGuid;

    public Color GetColorByGuid(GameId gameId, string guid) =>
        presets.LastOrDefault(preset => preset.PresetGuid == guid)?.For(gameId) ?? Color.White;

    /// <summary>
    /// The first match wins: for a game with no shades of its own, white gives "Default", although
    /// "Signature" is white as well.
    /// </summary>
    public ColorPreset? GetColorPresetForColor(GameId gameId, Color color) =>
        presets.FirstOrDefault(preset =>
            Vector4.DistanceSquared(Channels(preset.For(gameId)), Channels(color)) < SameColorDistance
        );

    private static Vector4 Channels(Color color) => new(color.R, color.G, color.B, color.A);
}
