/*
 * Tests that inbox messages, cards, campaigns and gifts pay what the server holds for them, and
 * that repeated requests do not pay again. A further test covers which tracking events are kept
 * without a sign-in. Each test starts its own server and player, sends requests as a client would,
 * and compares balances or stored rows before and after. Messages and campaigns that a test needs
 * are written straight into the store.
 */
using Orindel.Server.Testing;
using Orindel.Shared.Backend;
using Orindel.Shared.Engagement.Campaigns;
using Orindel.Shared.Engagement.Inbox;
using Orindel.Shared.Games;
using Orindel.Shared.Items;
using static Orindel.Shared.Engagement.Campaigns.CampaignRequest;
using static Orindel.Shared.Engagement.Inbox.InboxRequests;

namespace Orindel.Server.Tests.Engagement;

public sealed class EngagementTests
{
    [Fact]
    public async Task TheWelcomeMessagePaysOnce()
    {
        await using var server = await TestServer.StartAsync(GameId.Lorvix);
        var player = await server.NewPlayerAsync();
        var before = player.Amount(ItemConstants.SC);
        var collect = new CollectMessage.RequestPayload { MessageId = "welcome" };

        var credited = Assert.Single((await player.Succeed<CollectMessage.ResponsePayload>(collect)).CreditedItems);

        // The second identical request must fail outright, and the balance may have grown by the
        // first credit only.
        Assert.Equal(RequestErrorCode.InvalidData, await player.Call(collect));
        Assert.Equal(before + credited.Amount, player.Amount(ItemConstants.SC));
    }

    [Fact]
    public async Task ACardPaysWhatTheServerKnowsAndOnlyOnce()
    {
        await using var server = await TestServer.StartAsync(GameId.Lorvix);
        var player = await server.NewPlayerAsync();
        var before = player.Amount(ItemConstants.SC);
        var collect = new CollectMessage.RequestPayload { MessageId = "card_thank_you" };

        // An unknown card id is refused when the card is added, before there is anything to
        // collect.
        Assert.Equal(RequestErrorCode.InvalidData, await player.Call(Card("made_up")));
        await player.Call(Card("thank_you"));
        await player.Succeed<CollectMessage.ResponsePayload>(collect);
        // Deleting the message and adding the card again must not make it collectable a second
        // time, so the record of the payment has to outlive the message.
        await player.Call(new DeleteMessage.RequestPayload { MessageId = collect.MessageId });
        await player.Call(Card("thank_you"));

        Assert.Equal(RequestErrorCode.InvalidData, await player.Call(collect));
        // The card request claims 1,000,000 coins, yet 750 arrive: the amount comes from the
        // server's own definition.
        Assert.Equal(before + 750, player.Amount(ItemConstants.SC));

        static AddBrazeMessage.RequestPayload Card(string id) =>
            new()
            {
                message = new() { BrazeMessageId = id, Collectables = [new(ItemConstants.SC, 1_000_000)] },
            };
    }

    /// <summary>
    /// The call itself succeeds in every case; a refusal shows in ErrorKey, where null means paid.
    /// The welcome campaign pays 1000 although the test does not configure it.
    /// </summary>
    [Theory]
    [InlineData("welcome", null, "AlreadyClaimed", 1000)]
    [InlineData("over", "NotAvailable", "NotAvailable", 0)]
    [InlineData("unknown", "NotAvailable", "NotAvailable", 0)]
    [InlineData("over/inner/running", "NotAvailable", "NotAvailable", 0)]
    [InlineData(null, "NotAvailable", "NotAvailable", 0)]
    public async Task ACampaignPaysOnceAPlayer(string? id, string? firstError, string secondError, long paid)
    {
        await using var server = await TestServer.StartAsync(GameId.Lorvix);
        var player = await server.NewPlayerAsync();
        var before = player.Amount(ItemConstants.SC);
        Configure("over", days: -1);
        // This campaign has not expired, but its id contains slashes and so reaches a nested
        // document path. The claim must still answer NotAvailable and not pay the 5 coins stored
        // there.
        Configure("over/inner/running", days: 1);
        var claim = new ClaimCampaignRewards.RequestPayload { CampaignId = id };

        Assert.Equal(firstError, (await player.Succeed<ClaimCampaignRewards.ResponsePayload>(claim)).ErrorKey);
        Assert.Equal(secondError, (await player.Succeed<ClaimCampaignRewards.ResponsePayload>(claim)).ErrorKey);
        Assert.Equal(before + paid, player.Amount(ItemConstants.SC));

        void Configure(string campaignId, int days) =>
            server.Run(store =>
                store.Set(
                    CampaignsConstants.GetConfiguredCampaignsDocumentPath(store.Root, campaignId),
                    new Campaign { ExpireTime = store.Now.AddDays(days), Rewards = [new(ItemConstants.SC, 5)] }
                )
            );
    }

    [Fact]
    public async Task AGiftOfPointsCountsOnItsLadder()
    {
        await using var server = await TestServer.StartAsync(GameId.Lorvix);
        var player = await server.NewPlayerAsync();
        server.Run(store =>
            store.Set(
                InboxConstants.GetSystemMessageDocumentPath(store.Root, player.Id, "points"),
                new SystemInboxMessage { Collectables = [new(ItemConstants.VipPoint, 30)] }
            )
        );

        await player.Call(new CollectMessage.RequestPayload { MessageId = "points" });

        // The 30 points land on the profile's VIP ladder, and the inventory amount stays at 0.
        Assert.Equal((30, 0), (player.PublicProfile.VipRankInfo.VipPoints, player.Amount(ItemConstants.VipPoint)));
    }

    [Theory]
    [InlineData("LoadingStep", false, 1)]
    [InlineData("EnterScreen", false, 0)]
    [InlineData("EnterScreen", true, 1)]
    public async Task WithoutSignInOnlyTheLoadingStepIsTracked(string type, bool isSignedIn, long kept)
    {
        await using var server = await TestServer.StartAsync(GameId.Lorvix);
        var player = await server.NewPlayerAsync();

        // The body is posted raw so that the token can be left out; null sends the event without a
        // sign-in.
        await player.Post($"TrackEvent/{type}", """{"Data":{"EventId":0}}""", isSignedIn ? player.Token : null);

        Assert.Equal(kept, server.Run(store => store.Sql.Value<long>("SELECT COUNT(*) FROM tracking_events")));
    }
}
