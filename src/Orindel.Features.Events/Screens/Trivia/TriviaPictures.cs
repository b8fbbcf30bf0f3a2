/*
 * Draws a trivia picture from an asset id by splitting it into theme and number, then choosing
 * three neighbouring emblems from the theme's list.
 */
using Kind = Material.Icons.MaterialIconKind;

namespace Orindel.Features.Events.Screens.Trivia;

/// <summary>The pictures of the trivia, by asset id such as "trivia_soccer_2": a scene of the theme's emblems.</summary>
public static class TriviaPictures
{
    /// <summary>
    /// Keys must match the second part of the asset id exactly, case included; each emblem list
    /// needs at least one entry, because Of divides by its length.
    /// </summary>
    private static readonly Dictionary<string, (Color Color, Kind[] Emblems)> Themes = new()
    {
        ["soccer"] = (Palette.Go, [Kind.Soccer, Kind.SoccerField, Kind.Whistle, Kind.Trophy]),
        ["halloween"] = (Palette.Amber, [Kind.Pumpkin, Kind.Ghost, Kind.SpiderWeb, Kind.Candle]),
        ["winter"] = (Palette.Sky, [Kind.Snowman, Kind.Snowflake, Kind.WeatherNight, Kind.Fireplace]),
        ["easter"] = (Palette.Plum, [Kind.EggEaster, Kind.Rabbit, Kind.FlowerTulip, Kind.Basket]),
    };

    public static Node Of(string assetId)
    {
        var parts = assetId.Split('_');
        // Missing parts do not throw: an unknown theme gets the plum candy, and an absent or
        // unreadable number counts as 0.
        var theme = parts.ElementAtOrDefault(1) ?? "";
        var (color, emblems) = Themes.GetValueOrDefault(theme, (Palette.Plum, [Kind.Candy]));
        var number = int.TryParse(parts.ElementAtOrDefault(2), out var n) ? n : 0;
        // For "trivia_soccer_2", the main emblem is index 2, the whistle; the sides are index 3,
        // the trophy, and 4 % 4 = 0, the ball.
        var main = emblems[number % emblems.Length];
        var side = emblems[(number + 1) % emblems.Length];
        return Stack(
                Sunburst(460, color),
                Glow(380, color),
                Emblem(side, color.Darker(0.2f), 120).At(-190, -60),
                Emblem(emblems[(number + 2) % emblems.Length], color.Darker(0.1f), 100).At(200, -80),
                Emblem(main, color, 220)
            )
            .Named("TriviaPicture")
            .Size(560, 320);
    }
}
