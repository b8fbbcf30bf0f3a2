/*
 * Brings the local player to the exchange of the dog in a fixed deal and carries it out by clicks.
 * Cards move one at a time from the hand pile to the dog pile, and the confirm button follows the
 * dog's count: on at six, off when one is taken back, on again when the gap is filled. Confirming
 * ends the dog selection and sends the six cards to the aside pile.
 */
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Games.Tarot.Scenarios.Players;
using Orindel.Games.Tarot.Table;
using Orindel.Games.Tarot.Table.Model;
using Orindel.Games.Tarot.Table.Piles;
using Orindel.Games.Tarot.Table.Popups;
using Orindel.Shared.Games;
using Orindel.TestAutomation.Games;

namespace Orindel.Games.Tarot.Tests;

/// <summary>The taker puts the dog's worth of cards back by tapping them onto the places of the dog popup.</summary>
public sealed class TarotDogExchangeTests
{
    // A deal in which the local player may bid a guard and keeps it.
    private const int Seed = 2;

    [Fact]
    public void The_taker_taps_cards_onto_the_places_and_may_confirm_only_a_full_dog()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Tarot, Seed = Seed });
        var player = Assert.IsType<TarotPlayer>(GameDescriptors.Find(GameId.Tarot)!.Player(app));
        player.Bid = TarotContractType.Guard;
        player.SitDown(4);
        var model = player.Model;
        // The second condition stops the play if the first round passes without the local player
        // as taker, so the assertion below fails there instead of the run going on.
        player.PlayUntil(() => model.PlayerRoles is [TarotPlayerRole.Attacker, ..] || model.CurrentRoundIndex > 0);
        Assert.Equal(TarotPlayerRole.Attacker, model.PlayerRoles[0]);
        var popup = app.Find<DogSelectionPopupPresenter>(popup => popup.Node.ActiveInHierarchy, 30);

        var piles = app.Resolve<ITarotPilesManager>();
        var (hand, dog) = (piles.GetLocalHandPileView()!, piles.GetPileView(TarotPileType.Dog)!);
        // At four each hand is dealt 18 cards, and the dog's 6 make it 24. Counting places or
        // clicking cards before that would meet a dog still on its way.
        app.Until(() => dog.AmountCards == 0 && hand.AmountCards == 24, 10, "the dog in the hand");
        var slots = popup.GetCardSlots();
        Assert.Equal(6, slots.Count);
        // The popup has one container for a dog of six and another for a dog of three, which is
        // what five players have.
        Assert.True(popup.CardSlotContainer_6.ActiveInHierarchy);
        Assert.False(popup.CardSlotContainer_3.ActiveInHierarchy);
        Assert.True(popup.HeaderContainer.ActiveInHierarchy);
        Assert.Equal("Put 6 cards back", popup.HeaderText.PlainText);
        // Kings and trumps stay locked in this hand, so the clicks below, which take the first
        // card that can be tapped, never pick one.
        Assert.DoesNotContain(
            hand.CardViews,
            card => card.IsInteractable && (card.Rank == TarotRank.King || card.Suit == TarotSuit.Trump)
        );

        for (var put = 1; put <= 6; put++)
        {
            app.Click(hand.CardViews.First(card => card.IsInteractable));
            // Each card has to reach the dog before the next is looked for, or the same card might
            // be found twice. The instruction gives way with the first card, while the button
            // waits for the sixth.
            app.Until(() => dog.AmountCards == put, 5);
            Assert.False(popup.HeaderContainer.ActiveInHierarchy);
            Assert.Equal(put == 6, popup.ConfirmButton.Interactable);
        }
        app.Wait(1);
        // Zip pairs by order: the first card in the dog belongs on the first place, and so on,
        // with less than two units between their centres once they have come to rest.
        Assert.All(
            dog.CardViews.Zip(slots),
            pair => Assert.True(Vector2.Distance(pair.First.Node.ScreenRect.Center, pair.Second.ScreenRect.Center) < 2)
        );
        // A full dog locks the whole hand, so a seventh card cannot be put down; taking one back
        // unlocks it.
        Assert.DoesNotContain(hand.CardViews, card => card.IsInteractable);

        // A card goes back to the hand; the dog is no longer full.
        app.Click(dog.CardViews.Last());
        app.Until(() => dog.AmountCards == 5, 5);
        Assert.False(popup.ConfirmButton.Interactable);
        Assert.Contains(hand.CardViews, card => card.IsInteractable);

        app.Click(hand.CardViews.First(card => card.IsInteractable));
        app.Until(() => popup.ConfirmButton.Interactable, 5);
        app.Click(popup.ConfirmButton);
        app.Until(() => model.ClientState != TarotClientState.DogSelection, 10);
        app.Until(() => piles.GetPileView(TarotPileType.Aside)!.AmountCards == 6, 10, "the aside");
        Assert.Empty(app.Errors);
    }
}
