using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.CoreGame;
using Orindel.Frontend.Matchmaking.Chat;
using Orindel.Frontend.Ui.Match.Searching;
using Orindel.Games.Tarot.Rules.Config;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Games.Tarot.Scenarios.Players;
using Orindel.Games.Tarot.Table;
using Orindel.Games.Tarot.Table.Model;
using Orindel.Games.Tarot.Table.Piles;
using Orindel.Games.Tarot.Table.Popups;
using Orindel.Shared.Games;
using Orindel.TestAutomation.Games;

namespace Orindel.Games.Tarot.Tests;

/// <summary>The developer's prepared deals bring the rare moments within reach of the pointer.</summary>
public sealed class TarotPreparedDealTests
{
    [Fact]
    public void A_petit_sec_is_shown_to_all_and_the_cards_are_dealt_again()
    {
        using var app = InLobby();
        List<TarotCoreGameBusMessages.ShowCardAnnouncementPopup> announced = [];
        app.Resolve<IMessageBus>()
            .Subscribe<TarotCoreGameBusMessages.ShowCardAnnouncementPopup>(announced.Add, announced);
        var player = SitDown(app, 4, TarotFakeCardSetKey.Set_1_4P_P0_Petit_Only);

        app.Until(() => announced.Count == 1, 30, "the announcement");
        var cards = announced[0].CardVoList;
        Assert.Equal(18, cards.Count);
        Assert.Single(cards, card => card.Suit == TarotSuit.Trump);
        Assert.Contains(cards, card => card is { Suit: TarotSuit.Trump, Rank: TarotRank.One });
        var popup = app.Find<CardAnnouncementPopupPresenter>(popup => popup.Node.ActiveInHierarchy);
        Assert.Equal(announced[0].MessageText, popup.Header.PlainText);

        // The hand is shown for a while on its own, before the cards are gathered and dealt again.
        var hand = app.Resolve<ITarotPilesManager>().GetLocalHandPileView()!;
        app.Wait(2);
        Assert.True(popup.Node.ActiveInHierarchy);
        app.Until(() => !popup.Node.ActiveInHierarchy, 10, "the announcement gone");
        app.Until(() => hand.AmountCards == 0, 60, "the cards gathered");
        app.Until(() => hand.AmountCards == 18, 60, "the new deal");
        var trumps = hand.CardViews.Where(card => card.Suit == TarotSuit.Trump).ToList();
        Assert.False(trumps is [{ Rank: TarotRank.One }], "The deal after a petit sec is prepared again.");
        Assert.Single(announced);
        Assert.Equal(78, app.Resolve<ITarotPilesManager>().GetPileViews().Sum(pile => pile.AmountCards));
        Assert.Empty(app.Errors);
    }

    /// <summary>
    /// The slam bid with the prepared slam hand starts ticked at the dog exchange; what the exchange sends stands: kept,
    /// it is told to all and the taker leads; unticked, it is withdrawn and the seat before the dealer leads.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_slam_bid_is_kept_or_withdrawn_at_the_dog_exchange(bool keep)
    {
        using var app = InLobby();
        var bus = app.Resolve<IMessageBus>();
        List<string> bubbles = [];
        var (dealer, exchanging, putAside, leader) = (-1, false, false, -1);
        bus.Subscribe<MatchChatMessages.MatchChatMessageReceived>(said => bubbles.Add(said.LocalizationKey), bubbles);
        bus.Subscribe<TarotCoreGameBusMessages.ShowCutTheDeckAnimationMessage>(
            cut => dealer = cut.DealerPlayerIndex,
            bubbles
        );
        bus.Subscribe<TarotCoreGameBusMessages.ClientStateChanged>(
            state => exchanging |= state.ClientState == TarotClientState.DogSelection,
            bubbles
        );
        // Once the aside is told, nobody is to move; the next seat asked leads the first trick.
        bus.Subscribe<CoreGameBusMessages.ActivePlayerChanged>(
            turn =>
            {
                if (exchanging && turn.ActivePlayerIndex < 0)
                    putAside = true;
                else if (putAside && leader < 0)
                    leader = turn.ActivePlayerIndex;
            },
            bubbles
        );
        var player = SitDown(app, 4, TarotFakeCardSetKey.Set_1_4P_P0_Slam_Petit_Excuse);

        app.Until(
            () =>
                player.Model.ClientState == TarotClientState.Bidding && app.IsOpen(nameof(TarotUiCatalog.BiddingPopup)),
            60,
            "the bid"
        );
        app.Click(app.Find<TarotBiddingPopupPresenter>(popup => popup.Node.ActiveInHierarchy).SlamOptionButton);
        app.Click($"Choice{TarotBiddingPopupPresenter.Contracts.ToList().IndexOf(TarotContractType.Guard)}");
        app.Until(() => player.Model.ClientState == TarotClientState.DogSelection, 60, "the dog exchange");
        var exchange = app.Find<DogSelectionPopupPresenter>(popup => popup.Node.ActiveInHierarchy);
        Assert.True(exchange.SlamOptionButton.IsOn);
        if (!keep)
            app.Click(exchange.SlamOptionButton);
        player.PlayUntil(() => leader >= 0);

        Assert.Equal(keep, bubbles.Contains("CoreGame.SpeechBubble.SlamAnnounced"));
        Assert.Equal(keep ? player.Model.LocalPlayerIndex : (dealer + 3) % 4, leader);
        Assert.Empty(app.Errors);
    }

    /// <summary>Prepared deals are served only outside production.</summary>
    private static HeadlessApp InLobby() =>
        HeadlessApp.InLobbyAsDeveloper(new Options { Game = GameId.Tarot }, new Veteran());

    /// <summary>Asks for a table as a developer does, with one human at it and the prepared deal.</summary>
    private static TarotPlayer SitDown(HeadlessApp app, int seats, string deal)
    {
        var player = Assert.IsType<TarotPlayer>(GameDescriptors.Find(GameId.Tarot)!.Player(app));
        player.AskForTable(seats);
        var developer = app.Find<DEBUG_PlayerCountPopupPresenter>();
        developer.FakeCardSets.Choose(developer.FakeCardSets.Options.ToList().IndexOf(deal));
        Assert.Equal(deal, developer.FakeCardSets.Options[developer.FakeCardSets.Value]);
        app.Click(developer.Buttons[0]);
        app.Until(() => player.Model.NumberOfPlayers == seats, 60, "the table");
        return player;
    }
}
