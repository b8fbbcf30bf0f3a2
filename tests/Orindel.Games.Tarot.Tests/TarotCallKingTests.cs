/*
 * Opens the call popup straight through the UI system, without a match, and follows its answer on
 * the message bus. Open subscribes to the selection message before it shows the popup and returns
 * the list that the subscription fills. That list is live: it is empty when the popup opens, and
 * the tests read it again after the click or the time-out. One test chooses and confirms, the
 * other lets the time run out.
 */
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Games.Tarot.Table;
using Orindel.Games.Tarot.Table.Popups;
using Orindel.Shared.Games;
using static Orindel.Games.Tarot.Table.Model.TarotCoreGameBusMessages;

namespace Orindel.Games.Tarot.Tests;

/// <summary>The taker of five calls a card by its picture; nothing is called until one is chosen.</summary>
public sealed class TarotCallKingTests
{
    [Theory]
    [InlineData(TarotRank.King, "CoreGame.CallKingPopup.Header")]
    [InlineData(TarotRank.Queen, "CoreGame.CallQueenPopup.Header")]
    public void The_four_cards_of_the_rank_are_offered_and_the_chosen_one_is_called(TarotRank rank, string header)
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Tarot });
        var called = Open(app, rank);
        var popup = app.Find<CallKingPopupPresenter>();

        // The order counts, not just the set: the clicks below pick their cards by index in this
        // list.
        Assert.Equal(
            [TarotSuit.Hearts, TarotSuit.Spades, TarotSuit.Diamonds, TarotSuit.Clubs],
            popup.Items.Select(item => item.Suit)
        );
        Assert.All(popup.Items, item => Assert.Equal(rank, item.Rank));
        Assert.All(popup.Items.SelectMany(item => item.CardViews), card => Assert.NotNull(card.CardImage.Sprite));
        Assert.Equal(app.Resolve<Frontend.App.Localization.L10N>().GetText(header), popup.Header.Text);
        Assert.False(popup.ConfirmButton.Interactable);

        // Index 2 is Diamonds and index 1 is Spades, so the second click has to replace the first
        // choice rather than add to it.
        app.Click(popup.Items[2].Button);
        app.Click(popup.Items[1].Button);
        Assert.True(popup.ConfirmButton.Interactable);
        app.Click(popup.ConfirmButton);

        // One entry in the list shows that neither the dropped diamond nor the two clicks
        // themselves sent a call.
        Assert.Equal([(rank, TarotSuit.Spades)], called.Select(card => (card.Rank, card.Suit)));
        app.Until(() => !app.IsOpen(nameof(TarotUiCatalog.CallKingPopup)));
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void A_time_out_with_nothing_chosen_calls_nothing_and_closes()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Tarot });
        var called = Open(app, TarotRank.King);

        // The time-out is announced on the bus rather than waited for, since Open sets the
        // deadline a minute ahead.
        app.Resolve<IMessageBus>().Publish(new CoreGameBusMessages.LocalPlayerTimedOut());

        app.Until(() => !app.IsOpen(nameof(TarotUiCatalog.CallKingPopup)));
        // Read after the popup has closed, so a call sent in the course of closing would be caught
        // too.
        Assert.Empty(called);
        Assert.Empty(app.Errors);
    }

    private static List<TarotCardVo> Open(HeadlessApp app, TarotRank rank)
    {
        List<TarotCardVo> called = [];
        app.Resolve<IMessageBus>()
            .Subscribe<UserInteractionCallKingSelected>(message => called.Add(message.SelectedCard));
        app.Resolve<IUiSystem>()
            .Open(
                app.Resolve<TarotUiCatalog>().CallKingPopup,
                UiCanvasList.GameplayPopups,
                new CallKingPopupUiData(rank, DateTime.UtcNow.AddMinutes(1), IsInteractiveTutorial: true)
            );
        app.Until(() => app.IsOpen(nameof(TarotUiCatalog.CallKingPopup)));
        app.Wait(0.5);
        return called;
    }
}
