using Orindel.Server.Features.Events.Tandem;
using Orindel.Server.Functions;
using Orindel.Server.GameDesign;
using Orindel.Server.GameDesign.Events;
using Orindel.Server.Players;
using Orindel.Server.Storage;
using Orindel.Shared.Configuration;
using Orindel.Shared.Definitions;
using Orindel.Shared.Definitions.Events;
using Orindel.Shared.Features.Events;
using Orindel.Shared.Features.Events.Progress;

namespace Orindel.Server.Features.Events;

/// <summary>
/// One player's live events in one transaction. Runs turn over lazily: whoever touches the events first after a run's
/// end moves it to the history, with the milestones that are still to collect, and starts what the calendar has due.
/// A run that has ended for the player, on time or forced, never starts again for them.
/// </summary>
internal sealed class EventBook(Transaction store, PlayerDocuments player)
{
    public EventBook(Call call)
        : this(call.Store, call.Player) { }

    public Transaction Store => store;
    public PlayerDocuments Player => player;
    public DateTime Now => store.Now;
    public IGameDesign Design { get; } = Designs.For(store.Project.Game);

    private string Path => EventFeatureConstants.GetEventsProgressPath(store.Root, player.Id);

    /// <summary>Reading it creates no document.</summary>
    public EventFeatureProgress? Stored => store.Get<EventFeatureProgress>(Path);

    public EventFeatureProgress Progress => store.Edit<EventFeatureProgress>(Path);

    public bool IsUnlocked =>
        player.PublicProfile.Level
        >= Design.Config.FeatureUnlock.Value.GetUnlockLevel(EventFeatureConstants.FeatureUnlockName);

    /// <summary>The events brought up to date, as at every event call.</summary>
    public static EventBook Renewed(Call call)
    {
        var book = new EventBook(call);
        book.Renew();
        return book;
    }

    public void Renew()
    {
        var mayRun = IsUnlocked && LoginConfig.IsOn(Design, FlagNames.EventFeatureEnabled);
        if (Stored is null && !mayRun)
            return;
        var progress = Progress;
        foreach (var header in progress.EventFeatureCurrentSeasonsProgresses.ToList())
            if (header.EndDate <= Now || !Allows(header))
                End(header);
        if (!mayRun)
            return;
        foreach (var run in EventCalendar.RunningAt(store.Project.Game, Now))
            if (Allows(run) && !Knows(run.EventInstanceId))
                Start(run);
        if (Main is { } main && main.IsTandemEvent() && progress.GetTandemEventById(main.EventInstanceId) is { } tandem)
            TandemPartners.Feed(tandem, main, Now);
    }

    /// <summary>Whether the flags that the login sends let a run of this kind start or go on.</summary>
    public bool Allows(IScheduledEvent run) =>
        LoginConfig.IsOn(Design, FlagNames.EventFeatureEnabled)
        && (!run.IsCommunityEvent() || LoginConfig.IsOn(Design, FlagNames.CommunityEventEnabled))
        && (
            !run.IsMomentumEvent()
            || LoginConfig.IsOn(Design, FlagNames.MomentumEventFeatureEnabled)
                && LoginConfig.IsOn(Design, FlagNames.TableModifiersEnabled)
        );

    public bool Knows(string instanceId) =>
        Stored is { } progress
        && (
            progress.GetGenericEventFeatureSeasonProgressById(instanceId) is not null
            || progress.GetSeasonHistoryById(instanceId) is not null
        );

    /// <summary>The running events, the one that feeds a community event before it.</summary>
    public IReadOnlyList<EventFeatureSeasonProgress> Running => Stored?.EventFeatureCurrentSeasonsProgresses ?? [];

    /// <summary>The event that isn't a community event: there is at most one.</summary>
    public EventFeatureSeasonProgress? Main => Running.FirstOrDefault(header => !header.IsCommunityEvent());

    public EventFeatureSeasonProgress RunningById(string? instanceId) =>
        Running.FirstOrDefault(header => header.EventInstanceId == instanceId)
        ?? throw new RefusedException("No such event is running.");

    /// <summary>
    /// Starts a run for the player. A community run needs its child running, and follows it in the list; any other
    /// run takes the place of the one running, as only one may.
    /// </summary>
    public void Start(EventFeatureDefinition run)
    {
        var progress = Progress;
        if (run.IsCommunityEvent())
        {
            if (Main is not { } child || !child.IsSingleHomeEvent())
                return;
            foreach (var other in Running.Where(header => header.IsCommunityEvent()).ToList())
                End(other);
            progress.EventFeatureCurrentSeasonsProgresses.Add(run.ToEventSeasonProgress());
            progress.CommunityEventCurrentSeasonProgresses.Add(EventRecords.Community(run, child));
            return;
        }

        if (Main is { } running)
            End(running);
        progress.EventFeatureCurrentSeasonsProgresses.Insert(0, run.ToEventSeasonProgress());
        var level = player.PublicProfile.Level;
        if (run.IsTandemEvent())
        {
            var design = EventConfigSets.Tandem;
            var partners = TandemPartners.Pick(store, player.Id, run.EventInstanceId, level, design.PetSetups.Length);
            progress.TandemEventCurrentSeasonProgresses.Add(
                TandemRecords.Start(run, EventTables.For(Design, level, design.TableSetups), partners)
            );
        }
        else if (run.IsMomentumEvent())
        {
            var momentum = EventRecords.Momentum(
                run,
                EventTables.For(Design, level, EventConfigSets.Momentum.TableSetups),
                Design.TypicalWinningScore
            );
            progress.MomentumEventCurrentSeasonProgresses.Add(momentum);
            MomentumBoost.Open(this, run, momentum);
        }
        else
            progress.SingleHomeEventCurrentSeasonProgresses.Add(
                EventRecords.SingleHome(run, EventTables.For(Design, level, EventConfigSets.SingleHome.TableSetups))
            );
    }

    /// <summary>
    /// Moves a run to the history, with the milestones reached and not collected. Ending a single-home run ends the
    /// community runs that it feeds.
    /// </summary>
    public void End(EventFeatureSeasonProgress run)
    {
        var progress = Progress;
        var id = run.EventInstanceId;
        if (progress.GetGenericEventFeatureSeasonProgressById(id) is not { } header)
            return;
        progress.EventFeatureCurrentSeasonsProgresses.Remove(header);
        var ended = new EventFeatureSeasonHistory { EventFeatureSeasonProgress = header };
        if (progress.SingleHomeEventCurrentSeasonProgresses.Find(run => run.EventInstanceId == id) is { } single)
        {
            progress.SingleHomeEventCurrentSeasonProgresses.Remove(single);
            (ended.BaseEventSeasonProgress, ended.UncollectedEventRewards) = (
                single,
                [.. single.PendingMilestoneRewards]
            );
        }
        if (progress.TandemEventCurrentSeasonProgresses.Find(run => run.EventInstanceId == id) is { } tandem)
        {
            progress.TandemEventCurrentSeasonProgresses.Remove(tandem);
            ended.TandemEventSeasonProgress = tandem;
            TandemRewards.Leave(tandem, ended);
        }
        if (progress.MomentumEventCurrentSeasonProgresses.Find(run => run.EventInstanceId == id) is { } momentum)
        {
            progress.MomentumEventCurrentSeasonProgresses.Remove(momentum);
            // A momentum milestone pays only its multiplier, which ends with the run.
            ended.MomentumEventSeasonProgress = momentum;
            MomentumBoost.Close(this, id);
        }
        if (progress.CommunityEventCurrentSeasonProgresses.Find(run => run.EventInstanceId == id) is { } community)
        {
            progress.CommunityEventCurrentSeasonProgresses.Remove(community);
            CommunityTotals.Settle(this, header, community);
            (ended.CommunityEventSeasonProgress, ended.UncollectedEventRewards) = (
                community,
                [.. community.PendingMilestoneRewards]
            );
        }
        progress.EventFeatureSeasonHistory.Add(ended);

        foreach (var fed in progress.CommunityEventCurrentSeasonProgresses.ToList())
            if (
                fed.ChildEventIds.Contains(id)
                && progress.GetGenericEventFeatureSeasonProgressById(fed.EventInstanceId!) is { } parent
            )
                End(parent);
    }

    /// <summary>Ends the running events of a type, or all of them.</summary>
    public void ForceEnd(string? type)
    {
        foreach (var header in Running.ToList())
            if (string.IsNullOrEmpty(type) || header.EventTypeId.Contains(type, StringComparison.Ordinal))
                End(header);
    }
}
