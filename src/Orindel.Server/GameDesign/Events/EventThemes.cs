using Orindel.Shared.Features.Events;
using static Orindel.Shared.Features.Events.EventFeatureCurrency;

namespace Orindel.Server.GameDesign.Events;

/// <summary>
/// The themes in the order the calendar takes them, each with the currency that its events collect. None collects the
/// default currency, which packs and messages grant for whichever event runs.
/// </summary>
internal static class EventThemes
{
    public sealed record Theme(EventFeatureTheme Name, EventFeatureCurrency CurrencyName)
    {
        public string Id => Name.ToString();
        public string Currency => CurrencyName.ToString();
    }

    public static IReadOnlyList<Theme> All { get; } =
    [
        new(EventFeatureTheme.generic_01, item_ec_goblet),
        new(EventFeatureTheme.spring, item_ec_butterfly),
        new(EventFeatureTheme.generic_02, item_ec_crown),
        new(EventFeatureTheme.summer, item_ec_watermelon),
        new(EventFeatureTheme.soccer, item_ec_whistle),
        new(EventFeatureTheme.generic_03, item_ec_ribbon),
        new(EventFeatureTheme.fall, item_ec_mapleleaf),
        new(EventFeatureTheme.halloween, item_ec_jackolantern),
        new(EventFeatureTheme.generic_04, item_ec_preciousStone),
        new(EventFeatureTheme.winter, item_ec_snowman),
        new(EventFeatureTheme.valentine, item_ec_lovebear),
        new(EventFeatureTheme.easter, item_ec_eastereggs),
        new(EventFeatureTheme.greengamejam, item_ec_leaf),
    ];

    /// <summary>A known theme by id, else the first; a currency that is asked for replaces the theme's.</summary>
    public static Theme Find(string? themeId, string? currencyId)
    {
        var theme = All.FirstOrDefault(each => each.Id == themeId) ?? All[0];
        return Enum.TryParse<EventFeatureCurrency>(currencyId, out var currency)
            ? theme with
            {
                CurrencyName = currency,
            }
            : theme;
    }
}
