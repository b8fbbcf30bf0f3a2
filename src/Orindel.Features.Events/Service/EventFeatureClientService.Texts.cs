/*
 * Turns the running events into display texts, sprites, a theme and a ladder rank. Most methods
 * look an event up with GetActiveSeasonProgressByType, where a null type means the first event
 * that is not a community one, and pass its ids to EventFeatureLocaExtension. Nothing is cached,
 * so each call reflects the latest snapshot.
 */
using Orindel.Features.Events.Catalog;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Features.Events;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Shared.Features.Events;

namespace Orindel.Features.Events.Service;

/// <summary>The running event's texts.</summary>
public sealed partial class EventFeatureClientService
{
    /// <summary>
    /// Takes the first running event of whatever kind, a community one included. The count of 2 or
    /// 1 selects the plural or singular form.
    /// </summary>
    public string GetActiveEventCurrencyTerm(bool plural) =>
        l10N.GetText(
            GetActiveEvents() is [var first, ..]
                ? EventFeatureLocaExtension.ToEventFeatureCurrencyKey(first.EventCurrencyId)
                : "",
            plural ? 2 : 1
        );

    public string GetActiveEventTitleTerm(string? eventType = null) =>
        l10N.GetText(
            GetActiveSeasonProgressByType(eventType) is { } season
                ? EventFeatureLocaExtension.ToEventFeatureTitleKey(season.EventCurrencyId, eventType)
                : ""
        );

    /// <summary>
    /// Only a running tandem event supplies a type id here; for other kinds the extension receives
    /// null.
    /// </summary>
    public string? GetActiveEventSimpleTitle() =>
        EventFeatureLocaExtension.ToEventFeatureSimpleTitle(
            l10N,
            GetActiveEvents()?.Find(season => season.IsTandemEvent())?.EventTypeId
        );

    /// <summary>
    /// Uses the type of the event found, so a null argument still yields a title that fits its
    /// kind.
    /// </summary>
    public string? GetActiveEventTitleFullTerm(string? eventType = null) =>
        GetActiveSeasonProgressByType(eventType) is { } season
            ? EventFeatureLocaExtension.ToEventFeatureFullTitle(season.EventCurrencyId, l10N, season.EventTypeId)
            : null;

    public string GetActiveEventFontSprite(string? eventType = null) =>
        EventFeatureLocaExtension.ToEventFontSprite(GetActiveSeasonProgressByType(eventType)?.EventCurrencyId ?? "");

    public string? GetActiveEventTheme(string eventType) => GetActiveSeasonProgressByType(eventType)?.EventThemeId;

    /// <summary>The rank of the running single-home or community event's ladder; -1 for any other.</summary>
    public int GetMilestoneRewardRank(string? eventType)
    {
        if (GetActiveSeasonProgressByType(eventType) is not { } season)
            return -1;
        var progress = GetEventFeatureProgress();
        // The rank lives in the typed progress, hence the second lookup by instance id; a miss
        // there gives -1 as well.
        return season.EventTypeId switch
        {
            EventFeatureConstants.SingleHomeEvent => progress
                .GetSingleHomeEventById(season.EventInstanceId)
                ?.MilestoneRewardRank.Rank
                ?? -1,
            EventFeatureConstants.CommunityEvent => progress
                .GetCommunityEventById(season.EventInstanceId)
                ?.MilestoneRewardRank.Rank
                ?? -1,
            _ => -1,
        };
    }
}
