using Orindel.Shared.Features.Events;
using static Orindel.Shared.Features.Events.EventFeatureCurrency;

namespace Orindel.Server.GameDesign.Events;

/// <summary>
/// The themes in the order the calendar takes them, each with the currency that its events collect. None collects the
/// default currency, which packs and messages grant for whichever event runs. A tandem run collects pet food whatever
/// its theme, so its currency is never one that a neighbouring run collects.
/// </summary>
internal static class EventThemes
{
    public sealed record Theme(EventFeatureTheme Name, EventFeatureCurrency CurrencyName)
    {
        public string Id => Name.ToString();
        public string Currency => CurrencyName.ToString();

        /// <summary>The theme as a run of that type wears it.</summary>
        public Theme For(string eventType) =>
            eventType == EventFeatureConstants.TandemEvent ? this with { CurrencyName = item_ec_cookie } : this;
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

    /// <summary>
    /// A known theme by id, else the first, as a run of that type wears it; a currency that is asked for replaces the
    /// theme's.
    /// </summary>
    public static Theme Find(string eventType, string? themeId, string? currencyId)
    {
        var theme = (All.FirstOrDefault(each => each.Id == themeId) ?? All[0]).For(eventType);
        return Enum.TryParse<EventFeatureCurrency>(currencyId, out var currency)
            ? theme with
            {
                CurrencyName = currency,
            }
            : theme;
    }
}
