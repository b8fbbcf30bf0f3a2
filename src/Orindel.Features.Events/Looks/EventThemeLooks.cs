/*
 * Maps each event theme to the light, banner colour and emblem that it is drawn with. Callers pass
 * the theme id as text to Of, which answers with a look for any text, because unknown ids fall
 * back to generic_01. A new theme needs a row in the table, both to be drawn as itself and to be
 * listed by Themes.
 */
using Orindel.Art.Scenery;
using Orindel.Frontend.Features.Events;
using Orindel.Shared.Features.Events;
using Kind = Material.Icons.MaterialIconKind;

namespace Orindel.Features.Events.Looks;

/// <summary>How each event theme looks: the light of its room, its banner colour and its emblem.</summary>
public static class EventThemeLooks
{
    public sealed record Look(Color Light, Color Banner, Kind Emblem)
    {
        /// <summary>
        /// Asks Backdrops again at each read, with the light alone; banner and emblem play no part
        /// in it.
        /// </summary>
        public Sprite Room => Backdrops.Room(Light);
    }

    /// <summary>
    /// The generic_01 row must stay: Of falls back to it, and the lookup would throw without it.
    /// </summary>
    private static readonly Dictionary<EventFeatureTheme, Look> Looks = new()
    {
        [EventFeatureTheme.generic_01] = new(Color.Rgb(0x2F6FB8), Palette.Sky, Kind.Trophy),
        [EventFeatureTheme.generic_02] = new(Color.Rgb(0x6A4BC4), Palette.Plum, Kind.Crown),
        [EventFeatureTheme.generic_03] = new(Color.Rgb(0xB8476A), Palette.Berry, Kind.Ribbon),
        [EventFeatureTheme.generic_04] = new(Color.Rgb(0x21857A), Palette.Teal, Kind.DiamondStone),
        [EventFeatureTheme.fall] = new(Color.Rgb(0xB8642F), Palette.Amber, Kind.LeafMaple),
        [EventFeatureTheme.spring] = new(Color.Rgb(0x4B9E4F), Palette.Go, Kind.FlowerTulip),
        [EventFeatureTheme.summer] = new(Color.Rgb(0x2E9CC2), Palette.Sky, Kind.WhiteBalanceSunny),
        [EventFeatureTheme.winter] = new(Color.Rgb(0x4B79B8), Palette.Steel, Kind.Snowman),
        [EventFeatureTheme.easter] = new(Color.Rgb(0x9E6FC2), Palette.Plum, Kind.EggEaster),
        [EventFeatureTheme.halloween] = new(Color.Rgb(0x7A3FA0), Palette.Amber, Kind.Pumpkin),
        [EventFeatureTheme.soccer] = new(Color.Rgb(0x2F8F4E), Palette.Go, Kind.Soccer),
        [EventFeatureTheme.valentine] = new(Color.Rgb(0xC2476F), Palette.Rose, Kind.HeartCircle),
        [EventFeatureTheme.greengamejam] = new(Color.Rgb(0x3F9E3F), Palette.Go, Kind.Sprout),
    };

    /// <summary>
    /// Case matters, so "winter" finds its row while "Winter" and null give generic_01. TryParse
    /// also accepts numbers that match no member, which is why ContainsKey is checked as well.
    /// </summary>
    public static Look Of(string? themeId) =>
        Looks[
            Enum.TryParse<EventFeatureTheme>(themeId, out var theme) && Looks.ContainsKey(theme)
                ? theme
                : EventFeatureTheme.generic_01
        ];

    public static IEnumerable<EventFeatureTheme> Themes => Looks.Keys;
}
