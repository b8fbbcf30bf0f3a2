using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Matchmaking.Chat;
using Orindel.Games.Skat.Scenarios.Players;
using Orindel.Games.Skat.Screens.Actions;
using Orindel.Games.Skat.Screens.Players;
using Orindel.Games.Skat.Screens.RoundResult;
using Orindel.Games.Skat.Screens.Table;
using Orindel.Games.Skat.Table.Model;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking.Chat;
using Orindel.Shared.Skat;
using static Orindel.Games.Skat.App.SkatLocaKeys;

namespace Orindel.Games.Skat.Tests;

/// <summary>Where a Skat player's lines show: the rest's offers in the bubble's second place, and what goes unsaid.</summary>
public sealed class SkatSpeechBubbleTests
{
    [Fact]
    public void Offers_of_the_rest_take_the_second_place_and_the_own_choice_of_hand_or_skat_goes_unsaid()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Skat }, SkatPlayers.At());
        var player = new SkatPlayer(app);
        player.SitDown(3);
        var model = app.Resolve<SkatCoreGameModel>().Local;
        player.PlayUntil(() => model is { Phase: SimSkatPhase.Bidding });
        var seats = app.Find<SkatCoreGamePlayerPanels>().PlayerPanels;
        var mine = (SkatCoreGameSpeechBubblePresenter)seats[0].SpeechBubblePresenter!;
        var left = (SkatCoreGameSpeechBubblePresenter)seats[1].SpeechBubblePresenter!;
        var otherIndex = (model.LocalPlayerIndex + 1) % 3;
        var bus = app.Resolve<IMessageBus>();
        void Say(int playerIndex, string key) =>
            bus.Publish(new MatchChatMessages.MatchChatMessageReceived(playerIndex, MatchChatContext.Text, key));

        // The left seat speaks for the next player.
        Say(otherIndex, SpeechBubble.RequestGiftRest);
        Assert.Same(left.BubbleLocations[1], left.View.Bubble.Parent);
        Say(otherIndex, SpeechBubble.Contra);
        Assert.Same(left.BubbleLocations[0], left.View.Bubble.Parent);

        mine.Reset();
        Say(model.LocalPlayerIndex, SpeechBubble.TakeSkat);
        Assert.False(mine.View.Bubble.Active);
        Say(model.LocalPlayerIndex, SpeechBubble.Contra);
        Assert.True(mine.View.Bubble.Active);
        Assert.Empty(app.Errors);
    }
}
