/*
 * Starts, renews, ends and advances a player's events on demand, so that they can be tried without
 * waiting for the calendar. Each function first takes an EventBook.Renewed, which moves finished
 * runs to the history and starts those that are due, so the cheat acts on current runs. Starting
 * and ending go through the book, which keeps at most one main event and lets a community event
 * run only beside a single-home one. Progress is added through the currency, the milestones or the
 * community total, depending on the kind.
 */
using Orindel.Server.Cheats;
using Orindel.Server.Functions;
using Orindel.Server.GameDesign.Events;
using Orindel.Server.GameDesign.Progression;
using Orindel.Shared.Definitions.Events;
using Orindel.Shared.Features.Events;
using Orindel.Shared.Items;
using static Orindel.Shared.Backend.Requests.CheatsRequests;

namespace Orindel.Server.Features.Events;

/// <summary>
/// Starts a run of a kind now, in place of the one running; a community run starts with a single-home child when none
/// runs. Its theme, currency and length are the request's, or the first theme's and half an hour.
/// </summary>
internal sealed class EventFeatureStartEventFunction : CheatFunction<EventFeatureStartEvent.RequestPayload>
{
    /// <summary>
    /// The types that a request may name; any other is refused. A tandem event also needs a game
    /// design that has them.
    /// </summary>
    private static readonly string[] Kinds =
    [
        EventFeatureConstants.SingleHomeEvent,
        EventFeatureConstants.TandemEvent,
        EventFeatureConstants.MomentumEvent,
        EventFeatureConstants.CommunityEvent,
    ];

    protected override void Cheat(Call call, EventFeatureStartEvent.RequestPayload request)
    {
        // A request without a type starts a single-home event.
        var type = request.EventType ?? EventFeatureConstants.SingleHomeEvent;
        var book = EventBook.Renewed(call);
        if (!Kinds.Contains(type) || type == EventFeatureConstants.TandemEvent && !book.Design.HasTandemEvents)
            throw new RefusedException($"Events of the type {type} cannot be started.");
        // Start does not look at the flags, but Renew ends any run that they forbid. Without this
        // check the new run would be gone at the next event call.
        if (!book.Allows(new EventFeatureSeasonHeader(type)))
            throw new RefusedException($"The flags do not allow events of the type {type}.");
        var theme = EventThemes.Find(type, request.EventTheme, request.EventCurrency);
        // Zero or negative minutes give the default of 30.
        var length = TimeSpan.FromMinutes(request.DurationInMinutes > 0 ? request.DurationInMinutes : 30);
        var run =
            type == EventFeatureConstants.CommunityEvent
                ? SharedCommunityRun(book, EventCalendar.Cheat(type, theme, call.Now, length))
                : EventCalendar.Cheat(type, theme, call.Now, length);
        // The id is at least 1, even when the theme's lookup gives 0.
        if (request.IncludeTrivia)
            run.EventTriviaId = Math.Max(1, EventTrivia.For(theme.Id));
        // Start silently ignores a community run unless the main event is single-home, so the
        // child has to start first. This also ends a tandem or momentum event that is running.
        if (type == EventFeatureConstants.CommunityEvent && book.Main?.IsSingleHomeEvent() != true)
            book.Start(EventCalendar.Cheat(EventFeatureConstants.SingleHomeEvent, theme, call.Now, length));
        book.Start(run);
    }

    /// <summary>
    /// A community event is one for every player: while a run that a cheat started still runs, the next player's cheat
    /// joins it, so that two accounts raise one total. A player who already had it starts a fresh one.
    /// </summary>
    private static EventFeatureDefinition SharedCommunityRun(EventBook book, EventFeatureDefinition fresh)
    {
        // The path holds no player id, so all players' cheats find the same run. If one player
        // starts a 30-minute run at 12:00, another who cheats at 12:10 joins it and it ends for
        // both at 12:30, whatever length the second asked for. Knows also searches the history, so
        // a player whose run was ended does not get it back.
        var path = $"{book.Store.Root}/{CommunityTotals.CheatRuns}/{EventFeatureConstants.CommunityEvent}";
        if (
            book.Store.Get<EventFeatureDefinition>(path) is { } shared
            && shared.EndDate > book.Now
            && !book.Knows(shared.EventInstanceId)
        )
            return shared;
        // Replaces the stored run, so the next player's cheat joins this one.
        book.Store.Set(path, fresh);
        return fresh;
    }

    /// <summary>
    /// Carries just the type for the flag check in Allows, which compares no dates, so they stay at
    /// their defaults.
    /// </summary>
    private sealed record EventFeatureSeasonHeader(string EventTypeId) : Shared.Definitions.Events.IScheduledEvent
    {
        public DateTime StartDate => default;
        public DateTime EndDate => default;
    }
}

internal sealed class EventFeatureRefreshEventFunction : CheatFunction<EventFeatureRefreshEvent.RequestPayload>
{
    /// <summary>
    /// Renewing is the whole effect; the returned book is not needed.
    /// </summary>
    protected override void Cheat(Call call, EventFeatureRefreshEvent.RequestPayload request) =>
        EventBook.Renewed(call);
}

/// <summary>
/// Ends the running events now, with their leftovers, and starts the next single-home run at once, with the next theme.
/// </summary>
internal sealed class EventFeatureFinishEventFunction : CheatFunction<EventFeatureFinishEvent.RequestPayload>
{
    protected override void Cheat(Call call, EventFeatureFinishEvent.RequestPayload request)
    {
        var book = EventBook.Renewed(call);
        // The main event and the presence of a community event are both read before ForceEnd,
        // which leaves nothing running to read them from.
        var last = book.Main ?? throw new RefusedException("No event is running.");
        var hadCommunity = book.Running.Any(header => header.IsCommunityEvent());
        // Null matches every type.
        book.ForceEnd(null);
        var index = EventThemes.All.ToList().FindIndex(theme => theme.Id == last.EventThemeId);
        // Wraps around after the last theme: with four themes, index 3 leads to 4 % 4 = 0. A theme
        // that is not in the list has index -1, so the first theme follows.
        var next = EventThemes.All[(index + 1) % EventThemes.All.Count];
        var length = EventCalendar.Length;
        // The single-home run goes first, because the community run needs it as its child.
        book.Start(EventCalendar.Cheat(EventFeatureConstants.SingleHomeEvent, next, call.Now, length));
        if (hadCommunity)
            book.Start(EventCalendar.Cheat(EventFeatureConstants.CommunityEvent, next, call.Now, length));
    }
}

/// <summary>Gives the running event what its next milestone still lacks; a community event's total grows by it.</summary>
internal sealed class EventFeatureReachNextMilestoneFunction
    : CheatFunction<EventFeatureReachNextMilestone.RequestPayload>
{
    /// <summary>
    /// Each kind is advanced its own way: single-home and tandem events are credited with currency,
    /// while a momentum event climbs its milestones directly. With everything already reached the
    /// call is refused.
    /// </summary>
    protected override void Cheat(Call call, EventFeatureReachNextMilestone.RequestPayload request)
    {
        var book = EventBook.Renewed(call);
        var header = book.Main ?? throw new RefusedException("No event is running.");
        var progress = book.Progress;
        if (progress.GetSingleHomeEventById(header.EventInstanceId) is { } single)
        {
            var missing = EventMilestones.ToNext(single.MilestoneRewardRank, EventRecords.Goals(single));
            if (missing == 0)
                throw new RefusedException("Every milestone is reached.");
            // Credited before the community gap is measured, so that anything it adds to the total
            // is already counted.
            EventCurrency.Credit(book, new Item(header.EventCurrencyId, missing));
            foreach (var community in progress.CommunityEventCurrentSeasonProgresses)
                if (CommunityTotals.NextThreshold(community) is > 0 and var threshold)
                {
                    var running = progress.GetGenericEventFeatureSeasonProgressById(community.EventInstanceId!)!;
                    // The total includes the simulated crowd. For a threshold of 10,000 with 4,000
                    // collected and a crowd of 1,000 after five hours, the gap is 5,000.
                    var gap = threshold - CommunityTotals.Of(book, running);
                    // The crowd alone may have passed the threshold, and then nothing is added.
                    // This only raises the total; CommunityTotals.Settle is what marks the
                    // milestone as pending.
                    if (gap > 0)
                        CommunityTotals.Contribute(book, community.EventInstanceId!, gap);
                }
        }
        else if (progress.GetTandemEventById(header.EventInstanceId) is { } tandem)
        {
            // Food enough for every pet's stage.
            var missing = tandem
                .PetProgresses.Values.Where(pet => !pet.PetComplete)
                .Sum(pet =>
                    Math.Max(
                        0,
                        tandem
                            .EventFeaturePetMilestoneRewards[pet.PetMilestoneRewardRankIncreasedPrecision.Rank - 1]
                            .MilestoneGoal - pet.PetMilestoneRewardRankIncreasedPrecision.Points
                    ) / Tandem.TandemRecords.Hundredths
                    + 1
                );
            // Each incomplete pet adds at least 1 to the sum, even when its own gap is zero, so 0
            // means that no pet is left to feed. The gap is divided by Hundredths because pet
            // points are kept at a finer precision than the currency.
            if (missing == 0)
                throw new RefusedException("Every pet is complete.");
            EventCurrency.Credit(book, new Item(header.EventCurrencyId, missing));
        }
        else if (progress.GetMomentumEventById(header.EventInstanceId) is { } momentum)
        {
            var missing = EventMilestones.ToNext(momentum.MilestoneRewardRank, EventRecords.Goals(momentum));
            if (missing == 0)
                throw new RefusedException("Every milestone is reached.");
            // Raises the rank and fills the pending milestones by exactly the missing points,
            // without crediting any currency.
            EventMilestones.Climb(
                momentum.MilestoneRewardRank,
                momentum.PendingMilestoneRewards,
                EventRecords.Goals(momentum),
                missing
            );
            // Must follow the climb, as the boost is raised from the momentum progress that the
            // climb has just changed.
            MomentumBoost.Raise(book, momentum);
        }
    }
}

/// <summary>Moves the running event's tables to the page of a table, and answers the page's best table.</summary>
internal sealed class EventFeatureSetBaseTableFunction
    : BackendFunction<EventFeatureSetBaseTable.RequestPayload, EventFeatureSetBaseTable.ResponsePayload>
{
    protected override EventFeatureSetBaseTable.ResponsePayload Handle(
        Call call,
        EventFeatureSetBaseTable.RequestPayload request
    )
    {
        // This function answers with a payload and derives from BackendFunction, so it checks the
        // environment itself, before the events are touched.
        if (call.Store.Project.Environment == Shared.Games.EnvironmentId.Production.Reference)
            throw new RefusedException("Cheats are not available in production.");
        // Table ids count from 1, and the last rung is included.
        if (request.TableId < 1 || request.TableId > TableLadder.Rungs.Count)
            throw new RefusedException($"The table must be from 1 to {TableLadder.Rungs.Count}.");
        var book = EventBook.Renewed(call);
        var header = book.Main ?? throw new RefusedException("No event is running.");
        var page = EventTables.PageOf(request.TableId);
        var progress = book.Progress;
        if (progress.GetSingleHomeEventById(header.EventInstanceId) is { } single)
            single.TableSetups = EventTables.OnPage(book.Design, page, EventConfigSets.SingleHome.TableSetups);
        else if (progress.GetMomentumEventById(header.EventInstanceId) is { } momentum)
        {
            // The tables are replaced before the boost is closed and opened again, because Open is
            // given this progress and has to find the new tables in it.
            momentum.TableSetups = EventTables.OnPage(book.Design, page, EventConfigSets.Momentum.TableSetups);
            MomentumBoost.Close(book, header.EventInstanceId);
            MomentumBoost.Open(book, RunOf(header), momentum);
        }
        // The answer is the base table of the page's first setup, worked out from the single-home
        // setups whichever kind is running.
        return new()
        {
            EventBaseTable = EventTables.OnPage(book.Design, page, EventConfigSets.SingleHome.TableSetups)[0].BaseTable,
        };
    }

    /// <summary>
    /// MomentumBoost.Open takes a definition, while the book keeps only a header for a running
    /// event. Id, type and dates are copied over; the theme, currency and other fields stay unset,
    /// so code that reads them needs more than this.
    /// </summary>
    private static Shared.Definitions.Events.EventFeatureDefinition RunOf(
        Shared.Features.Events.Progress.EventFeatureSeasonProgress header
    ) =>
        new()
        {
            EventInstanceId = header.EventInstanceId,
            EventTypeId = header.EventTypeId,
            StartDate = header.StartDate,
            EndDate = header.EndDate,
        };
}
