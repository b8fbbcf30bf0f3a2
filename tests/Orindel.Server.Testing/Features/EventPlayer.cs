/*
 * Gives tests one player's view of the events feature, joining direct access to the server's store
 * with requests sent through the player's account. Unlocked sets the level and refreshes the
 * events, after which Main and SingleHome can be read. Progress is fetched from the store on each
 * use, so a test sees the effect of its last request without keeping a copy. Collect hands back
 * the raw response for tests of refusals, while CollectAll asserts success.
 */
using Orindel.Server.Features.Events;
using Orindel.Server.Matches.Tickets;
using Orindel.Server.Players.Items;
using Orindel.Shared.Backend;
using Orindel.Shared.Features.Events;
using Orindel.Shared.Features.Events.Progress;
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking.Tickets;
using static Orindel.Shared.Features.Events.EventFeatureRequests;

namespace Orindel.Server.Testing.Features;

/// <summary>A player past the events' unlock level, and what the tests ask of their events.</summary>
public sealed class EventPlayer(TestServer server, TestPlayer account)
{
    public TestPlayer Account => account;

    public static async Task<EventPlayer> Unlocked(TestServer server, int level = 8)
    {
        var account = await server.NewPlayerAsync();
        // The level is written straight to the store, and before the refresh, so that the refresh
        // already finds the player at that level.
        server.Run(store => store.Player(account.Id).PublicProfile.Level = level);
        var player = new EventPlayer(server, account);
        Assert.Equal(RequestErrorCode.Success, await player.Refresh());
        return player;
    }

    /// <summary>How a list of pending milestones names the milestone.</summary>
    public static int Pending(int milestone) => EventMilestones.Pending(milestone);

    /// <summary>
    /// A player with nothing stored gets a new, empty progress that is not saved by being read.
    /// </summary>
    public EventFeatureProgress Progress =>
        server.Run(store =>
            store.Get<EventFeatureProgress>(EventFeatureConstants.GetEventsProgressPath(store.Root, account.Id))
        ) ?? new();

    /// <summary>
    /// Needs a season in progress: on an empty list the index throws, as it would before a
    /// successful refresh has created one.
    /// </summary>
    public EventFeatureSeasonProgress Main => Progress.EventFeatureCurrentSeasonsProgresses[0];

    /// <summary>
    /// Found through the instance id of the main season, so both belong to the same event.
    /// </summary>
    public SingleHomeEventSeasonProgress SingleHome => Progress.GetSingleHomeEventById(Main.EventInstanceId)!;

    public Task<RequestErrorCode> Refresh() => account.Call(new RefreshEventFeature.RequestPayload());

    /// <summary>Grants items the way a match, a pack or a message does.</summary>
    public void Grant(params Item[] items) =>
        server.Run(store => server.Service<ItemRouter>().Grant(store, store.Player(account.Id), items));

    /// <summary>The rewards by place that a ticket for the table would carry.</summary>
    public Dictionary<string, List<Item>> Issue(string group, string table)
    {
        // The ticket starts with 100 of one item for place "0" and nothing for place "1". The step
        // is run on this object, and the same dictionary is returned, so what the step adds shows
        // up beside those starting rewards.
        var ticket = new Ticket
        {
            TicketData = new() { TableGroupId = group, TableId = table },
            PotentialTicketRewards = { ["0"] = [new(ItemConstants.SC, 100)], ["1"] = [] },
        };
        server.Run(store => new EventTicketStep().Issue(new(store, account.Id), ticket));
        return ticket.PotentialTicketRewards;
    }

    /// <summary>
    /// Without an id the main event is meant. Passing the same request id twice lets a test send a
    /// repeat of one request; left null, each call gets a new id.
    /// </summary>
    public async Task<BackendResponse<CollectMilestoneReward.ResponsePayload>> Collect(
        int milestone,
        string? id = null,
        string? requestId = null
    ) =>
        await account.Call<CollectMilestoneReward.ResponsePayload>(
            new CollectMilestoneReward.RequestPayload
            {
                EventInstanceId = id ?? Main.EventInstanceId,
                MilestoneRank = milestone,
                TriggerType = "none",
            },
            requestId
        );

    /// <summary>
    /// With preview set, the request asks to see the rewards; the flag goes to the server as it is,
    /// and a refusal fails the test here.
    /// </summary>
    public async Task<List<List<Item>>> CollectAll(bool preview, string? id = null) =>
        (
            await account.Succeed<CollectAllMilestoneRewards.ResponsePayload>(
                new CollectAllMilestoneRewards.RequestPayload
                {
                    EventInstanceId = id ?? Main.EventInstanceId,
                    PreviewRewards = preview,
                }
            )
        ).RewardItems!;
}
