using Newtonsoft.Json;
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.CoreGame.Dispatch;
using Orindel.Games.Tarot.Rules.CoreGame;
using Orindel.Games.Tarot.Rules.Messages;
using Orindel.Games.Tarot.Rules.Messages.Server;
using Orindel.Games.Tarot.Rules.Messages.Shared;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Games.Tarot.Scenarios.Players;
using Orindel.Games.Tarot.Table.Model;
using Orindel.Games.Tarot.Table.Piles;
using Orindel.Games.Tarot.Table.Popups;
using Orindel.Shared.CoreGame.Messages;
using Orindel.Shared.Games;
using Orindel.TestAutomation.Games;

namespace Orindel.Games.Tarot.Tests;

/// <summary>Steps that come in one burst, as after a reconnect, leave the table where the last of them stands.</summary>
public sealed class TarotBacklogTests
{
    /// <summary>
    /// The redeals of a long outage come with the bid that follows them: each deal that a later step overtakes is
    /// dealt at once, so the bid finds the last deal in the hand rather than a cut and a deal still to be played out.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void Redeals_that_come_with_the_next_bid_leave_the_last_deal_in_the_hand_at_once(int redeals)
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Tarot, Seed = 3 });
        var player = Assert.IsType<TarotPlayer>(GameDescriptors.Find(GameId.Tarot)!.Player(app));
        player.SitDown(3);
        var model = player.Model;
        app.Until(() => model.ClientState == TarotClientState.Bidding && model.IsLocalPlayerActive, seconds: 120);
        var hand = app.Resolve<ITarotPilesManager>().GetLocalHandPileView()!;
        var (handler, json) = (app.Resolve<IMessageHandler>(), app.Resolve<JsonSerializerSettings>());
        void Receive(string key, IGameServerMessageValue value) =>
            handler.HandleGameServerMessage(
                JsonConvert.SerializeObject(new GameServerMessage { Key = key, Value = value }, json),
                isInstant: false
            );

        List<int> last = [];
        for (var deal = 1; deal <= redeals; deal++)
        {
            var (hands, dog) = Deal(deal, model.LocalPlayerIndex);
            last = [.. hands[model.LocalPlayerIndex].PlayerCards!.Select(card => card.Id)];
            Receive(
                TarotGameServerMessageKey.Reshuffle,
                new TarotReshuffleMessageValue
                {
                    Reason = TarotReshuffleReasonType.AllPlayerPassed,
                    DealerPlayerIndex = deal % 3,
                    PlayerCardsData = hands,
                    DogCards = dog,
                    PreviousDogCards = [],
                }
            );
        }
        Receive(
            TarotGameServerMessageKey.BiddingTurnStarted,
            new TarotBiddingTurnStartedMessageValue
            {
                ActivePlayerIndex = model.LocalPlayerIndex,
                TimeStampNow = DateTimeExt.UtcServer,
                TimeStampTimeOut = DateTimeExt.UtcServer.AddSeconds(20),
                SelectableContracts = [TarotContractType.Pass, TarotContractType.Small],
            }
        );

        // A moment for the views to follow, as the fault runs give them: nothing is left to play out.
        app.Wait(0.5);
        Assert.Equal(last.Order(), hand.CardViews.Select(card => card.Id).Order());
        Assert.True(app.Find<TarotBiddingPopupPresenter>(popup => popup.IsInteractable, seconds: 1).IsVisible);
        Assert.Equal(78, app.Resolve<ITarotPilesManager>().GetPileViews().Sum(pile => pile.AmountCards));
        Assert.Empty(app.Errors);
    }

    /// <summary>A deal of its own for each number: the deck turned by that many hands, only the seat's cards face up.</summary>
    private static (List<TarotPlayerCardsData> Hands, List<TarotCardVo> Dog) Deal(int number, int seat)
    {
        var deck = TarotCoreGameSettings.Deck();
        var turned = deck.Skip(number * 24).Concat(deck.Take(number * 24)).ToList();
        List<TarotPlayerCardsData> hands =
        [
            .. Enumerable
                .Range(0, 3)
                .Select(player => new TarotPlayerCardsData
                {
                    PlayerIndex = player,
                    PlayerCards = [.. turned.Skip(player * 24).Take(24).Select(card => As(card, player == seat))],
                }),
        ];
        return (hands, [.. turned.Skip(72).Select(card => As(card, false))]);

        static TarotCardVo As(TarotCardVo card, bool isFaceUp) =>
            isFaceUp ? card : new(card.Id, TarotRank.Undefined, TarotSuit.Undefined);
    }
}
