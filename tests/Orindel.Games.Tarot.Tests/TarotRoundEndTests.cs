/*
 * Opens the round-end popup from hand-made results in the lobby, with no round played. One test
 * follows the cards set aside from the message to the small card views and through the buttons
 * that open and close them; the other lets the result's time-out pass and counts the confirmations
 * on the message bus. Both hand the popup its data wrapped in TarotRoundEndData.
 */
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Games.Tarot.Rules.Messages.Server;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Games.Tarot.Table;
using Orindel.Games.Tarot.Table.Cards;
using Orindel.Games.Tarot.Table.Model;
using Orindel.Games.Tarot.Table.Popups;
using Orindel.Shared.Games;

namespace Orindel.Games.Tarot.Tests;

public sealed class TarotRoundEndTests
{
    [Fact]
    public void The_aside_opens_behind_its_button_with_as_many_cards_as_were_set_aside()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Tarot });
        // A five-seat result: two attackers against three defenders, with scores that sum to zero
        // (120 + 60 - 3 × 60).
        var result = new TarotRoundResultMessageValue
        {
            RoundResults = [new() { RoundScores = [120, 60, -60, -60, -60] }],
            AttackerPlayerIndices = [0, 1],
            DefenderPlayerIndices = [2, 3, 4],
            IsAttackerWinner = true,
            ContractType = TarotContractType.Small,
            ContractMultiplier = 1,
            AsideCards =
            [
                new(3, TarotRank.Two, TarotSuit.Hearts),
                new(9, TarotRank.Queen, TarotSuit.Spades),
                new(40, TarotRank.Seven, TarotSuit.Clubs),
                new(0, TarotRank.Excuse, TarotSuit.Trump),
                new(77, TarotRank.TwentyOne, TarotSuit.Trump),
            ],
            TimeStampTimeOut = DateTime.UtcNow.AddMinutes(1),
        };
        app.Resolve<IUiSystem>()
            .Open(
                app.Resolve<TarotUiCatalog>().RoundEndPopup,
                UiCanvasList.GameplayPopups,
                new TarotRoundEndData(result)
            );
        var aside = app.Find<AsideWidget>();
        app.Until(() => aside.OpenButton.Node.ActiveInHierarchy, 5);

        // The widget has six small cards and five were set aside, so the sixth must be switched
        // off.
        Assert.Equal([true, true, true, true, true, false], aside.MinimalCards.Select(card => card.Node.Active));
        // The excuse is of the trump suit in the message but has a look and a letter of its own,
        // while the twenty-one takes the plain trump look.
        Assert.Equal(
            [
                (TarotCardViewMinimal.Layer.Hearts, "2"),
                (TarotCardViewMinimal.Layer.Spades, "Q"),
                (TarotCardViewMinimal.Layer.Clubs, "7"),
                (TarotCardViewMinimal.Layer.Excuse, "E"),
                (TarotCardViewMinimal.Layer.Trump, "21"),
            ],
            aside.MinimalCards.Take(5).Select(card => (card.Look, card.RankTextFields[0].Text))
        );
        Assert.Equal(
            ["Hearts", "Spades", "Clubs", "Excuse", "Trump"],
            aside.MinimalCards.Take(5).Select(card => card.LayerComposition.Active?.Name)
        );
        Assert.False(aside.IsOpen);

        app.Click(aside.OpenButton);
        Assert.True(aside.IsOpen);
        app.Click(aside.CloseButton);
        app.Until(() => !aside.IsOpen, 5);
        Assert.Empty(app.Errors);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)] // the tutorial's result waits for the player
    public void The_result_confirms_itself_at_its_time_out_outside_the_tutorial(bool tutorial)
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Tarot });
        // The flag has to stand before the popup opens with the result.
        app.Resolve<TarotClientModel>().IsInteractiveTutorial = tutorial;
        var confirmed = 0;
        // Counting, rather than noting that it happened, also catches a result confirmed twice.
        app.Resolve<IMessageBus>()
            .Subscribe<TarotCoreGameBusMessages.UserInteractionRoundResultConfirmed>(_ => confirmed++);
        // The time-out is three seconds ahead on the server's clock, and the wait of six below
        // goes well past it.
        var result = new TarotRoundResultMessageValue
        {
            RoundResults = [new() { RoundScores = [60, -20, -20, -20] }],
            AttackerPlayerIndices = [0],
            DefenderPlayerIndices = [1, 2, 3],
            IsAttackerWinner = true,
            ContractType = TarotContractType.Small,
            ContractMultiplier = 1,
            TimeStampTimeOut = DateTimeExt.UtcServer.AddSeconds(3),
        };
        app.Resolve<IUiSystem>()
            .Open(
                app.Resolve<TarotUiCatalog>().RoundEndPopup,
                UiCanvasList.GameplayPopups,
                new TarotRoundEndData(result)
            );
        var popup = app.Find<TarotRoundEndPresenter>();

        app.Wait(6);
        // Outside the tutorial the popup has confirmed once by itself, its button no longer reacts
        // and the time-out text is still up; in the tutorial nothing is sent, the button works and
        // no time-out text shows.
        Assert.Equal(tutorial ? 0 : 1, confirmed);
        Assert.Equal(tutorial, popup.ConfirmButton.Interactable);
        Assert.Equal(!tutorial, popup.TimeOutTextWidget.Node.Active);
        Assert.Empty(app.Errors);
    }
}
