/*
 * Turns currency ids, theme ids and event types into text keys, finished texts and sprite tags.
 * Title keys take one path: ToDefaultCurrency maps the raw id to an enum value, Departures
 * supplies the irregular keys, and the rest are built from the enum name. An unknown id never
 * fails there but logs a warning and falls back to a default. Sprite tags skip that path and use
 * the raw id.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Shared.Features.Events;

namespace Orindel.Frontend.Features.Events;

/// <summary>The text keys of event titles and descriptions. The keys are the system's own, spellings included.</summary>
public static class EventFeatureLocaExtension
{
    /// <summary>
    /// Title key shared by item_ec_leaf and item_ec_coralreefs, which have none of their own here.
    /// </summary>
    private const string Trophy = "EventFeature.Type.trophyevent_title";

    /// <summary>
    /// Currencies whose key the usual pattern would not produce; an entry here wins over the built
    /// key. The microphone needs one because the pattern would put two e's before "vent_title",
    /// where the key has one.
    /// </summary>
    private static readonly Dictionary<EventFeatureCurrency, string> Departures = new()
    {
        [EventFeatureCurrency.item_ec_cookie] = "TandemEvent.Title",
        [EventFeatureCurrency.item_ec_jackolantern] = "EventFeature.Type.Jackolanternevent_title",
        [EventFeatureCurrency.item_ec_leaf] = Trophy,
        [EventFeatureCurrency.item_ec_microphone] = "EventFeature.Type.microphonevent_title",
        [EventFeatureCurrency.item_ec_snowman] = "EventFeature.Type.snowmannevent_title",
        [EventFeatureCurrency.item_ec_flash] = "MomentumEvent.Title",
        [EventFeatureCurrency.item_ec_coralreefs] = Trophy,
    };

    /// <summary>
    /// The event type decides first, and the three named types ignore the currency. Otherwise the
    /// currency's own title is looked up and then inserted into the generic title. An empty or null
    /// currency takes the maple leaf title directly, so it logs no warning.
    /// </summary>
    public static string ToEventFeatureFullTitle(string? currencyId, L10N texts, string? eventType) =>
        eventType switch
        {
            EventFeatureConstants.TandemEvent => texts.GetText("TandemEvent.Title"),
            EventFeatureConstants.MomentumEvent => texts.GetText("MomentumEvent.Title"),
            EventFeatureConstants.CommunityEvent => texts.GetText("CommunityEvent.Generic.Title"),
            _ => texts.GetText(
                "EventFeature.Type.generic_title",
                [
                    texts.GetText(
                        string.IsNullOrEmpty(currencyId)
                            ? "EventFeature.Type.mapleleafevent_title"
                            : ToEventFeatureTitleKey(currencyId)
                    ),
                ]
            ),
        };

    /// <summary>
    /// Null for each type but tandem, so the caller needs a title to fall back on.
    /// </summary>
    public static string? ToEventFeatureSimpleTitle(L10N texts, string? eventType) =>
        eventType == EventFeatureConstants.TandemEvent ? texts.GetText("TandemEvent.SimpleTitle") : null;

    public static string ToEventFeatureTitleKey(string? currencyId, string? eventType) =>
        eventType == EventFeatureConstants.CommunityEvent
            ? "CommunityEvent.Generic.Title"
            : ToEventFeatureTitleKey(currencyId);

    public static string ToEventFeatureTitleKey(string? currencyId)
    {
        var currency = ToDefaultCurrency(currencyId);
        // The name is cut by the prefix's length without checking that it starts with the prefix,
        // so new enum members must carry it to get a sensible key.
        return Departures.GetValueOrDefault(currency)
            ?? $"EventFeature.Type.{currency.ToString()[EventFeatureConstants.EventFeatureCurrencyPrefix.Length..]}event_title";
    }

    public static string ToEventFeatureCurrencyKey(string? currencyId)
    {
        // The result is dropped, since the key is the same for each currency; only the warning
        // about an unknown id remains.
        ToDefaultCurrency(currencyId);
        return "EventFeature.Type.generic_title";
    }

    public static string ToEventFeatureDescription(string? currencyId, L10N texts, string? eventType = null) =>
        texts.GetText(
            eventType == EventFeatureConstants.CommunityEvent
                ? "CommunityEvent.MainScreen.Description"
                : "EventFeature.Type.generic_description",
            [ToEventFontSprite(currencyId)]
        );

    public static string ToEventFontSprite(string? currencyId) => $"<sprite name={currencyId}>";

    public static EventFeatureCurrency ToDefaultCurrency(string? currencyId)
    {
        // TryParse alone would also accept numbers such as "3" and comma-separated names, so the
        // id must first equal a member's name, case included. Null equals none and takes the
        // default.
        if (
            Enum.GetNames<EventFeatureCurrency>().Contains(currencyId)
            && Enum.TryParse<EventFeatureCurrency>(currencyId, out var currency)
        )
            return currency;
        Log.Warning(
            "EventFeatureLocaExtension::ToDefaultCurrency Warning: event currency id does not exist! Using default (item_ec_trophy) "
                + currencyId
        );
        return EventFeatureCurrency.item_ec_trophy;
    }

    public static EventFeatureTheme ToDefaultTheme(string? themeId)
    {
        // Checked against the names first for the same reason as the currency: a numeric string
        // must not pass as a theme.
        if (
            Enum.GetNames<EventFeatureTheme>().Contains(themeId)
            && Enum.TryParse<EventFeatureTheme>(themeId, out var theme)
        )
            return theme;
        Log.Warning(
            "EventFeatureLocaExtension::ToDefaultTheme Warning: event theme id does not exist! Using default (generic_01) "
                + themeId
        );
        return EventFeatureTheme.generic_01;
    }
}
