/*
 * Publishes table messages on the app's message bus and checks what two speech bubbles show in
 * answer: whether they are open, their words and which of two places they hang in. The constructor
 * starts a lobby app, opens a sample view with two seats and binds one bubble to the local player
 * and the other to player 1. The tests then publish, read the state back through Bubble and
 * compare it with texts from the app's own L10N. xUnit builds a new instance for each test, so no
 * bubble state passes between them.
 */
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame.Bubbles;
using Orindel.Frontend.Matchmaking.Chat;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Rules.Actions;
using Orindel.Games.Skat.Rules.Messages;
using Orindel.Games.Skat.Screens.Players;
using Orindel.Shared.CoreGame.Simulation;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking.Chat;
using static Orindel.Games.Skat.App.SkatLocaKeys;
using static Orindel.Games.Skat.Table.Model.SkatCoreGameMessages;

namespace Orindel.Games.Skat.Tests;

/// <summary>What a Skat player's bubble says for the table's messages, where it says it, and when it closes.</summary>
public sealed class SkatSpeechBubbleTests : IDisposable
{
    private const int Me = 0;
    /// <summary>
    /// The DealStarted row and the first bidding turn rest on this being 1, since player 1 leads
    /// round 0 and is its forehand.
    /// </summary>
    private const int Other = 1;

    private readonly HeadlessApp app = HeadlessApp.InLobby(new Options { Game = GameId.Skat }, SkatPlayers.At());
    private readonly SkatCoreGameSpeechBubblePresenter mine;
    private readonly SkatCoreGameSpeechBubblePresenter other;
    private readonly IMessageBus bus;
    private readonly L10N texts;

    public SkatSpeechBubbleTests()
    {
        bus = app.Resolve<IMessageBus>();
        texts = app.Resolve<L10N>();
        app.Resolve<IUiSystem>().Open(new UiViewDefinition("BubbleSample", Sample), UiCanvasList.Popups);
        List<SkatCoreGameSpeechBubblePresenter> bubbles = [];
        // The list is filled afresh on each poll until both presenters are in the scene. Both
        // seats are built alike, so it is the Init calls below, not the place in the list, that
        // tie a bubble to a player.
        app.Until(() => (bubbles = [.. app.Stage.Scenes.FindAll<SkatCoreGameSpeechBubblePresenter>()]).Count == 2);
        (mine, other) = (bubbles[0], bubbles[1]);
        mine.Init(Me, isLocal: true);
        other.Init(Other, isLocal: false);
    }

    public void Dispose() => app.Dispose();

    private static Node Sample()
    {
        // Builds a seat with two places for its bubble. The order in BubbleLocations gives the
        // slot numbers of the tests: 0 is the template's own node, 1 the node offset by 200.
        Node Seat(string name, out SkatCoreGameSpeechBubblePresenter presenter)
        {
            var second = new Node("SecondPlace").Size(0).At(0, 200);
            var first = SpeechBubbleTemplate.Build(out var view, BubbleSide.AboveRight);
            first.With(presenter = new() { View = view, BubbleLocations = [first, second] });
            return new Node(name, first, second).Size(0);
        }
        return new Node("BubbleSample", Seat("Mine", out _), Seat("Other", out _).At(400, 0))
            .Cover()
            .With(new UiPresenter());
    }

    /// <summary>
    /// Slot is the position in BubbleLocations of the node that now holds the bubble, so it shows a
    /// move between places; a parent outside the list would give -1.
    /// </summary>
    private (bool Shown, string Text, int Slot) Bubble(SkatCoreGameSpeechBubblePresenter bubble) =>
        (
            bubble.View.Bubble.Active,
            bubble.View.MessageText.PlainText,
            bubble.BubbleLocations.ToList().IndexOf(bubble.View.Bubble.Parent!)
        );

    /// <summary>
    /// A null Key means that the speaker's bubble must stay closed. Args fill the text's
    /// placeholders and follow Slot, so a row with arguments has to spell out its slot: in the Bid
    /// row 0 is the slot and 20 the bid.
    /// </summary>
    private sealed record Line(IBusMessage Message, int Speaker, string? Key, int Slot = 0, params object[] Args);

    /// <summary>
    /// Has to stand above Lines: static fields are initialised in textual order, and the rows would
    /// otherwise be built with its default value.
    /// </summary>
    private static readonly SimPlayer OtherPlayer = new(Other);

    /// <summary>
    /// The two rows whose message ends in true expect a key with Null in it. Slot 1 goes with the
    /// three requests and with AcceptGiftRest, while the other answers stay at slot 0.
    /// </summary>
    private static readonly Line[] Lines =
    [
        new(new PlayerBiddingAction(OtherPlayer, SimSkatBiddingAction.Bid, 20, false), Other, SpeechBubble.Bid, 0, 20),
        new(
            new PlayerContraReAction(OtherPlayer, SimSkatAnnounceContraReAction.Contra, false),
            Other,
            SpeechBubble.Contra
        ),
        new(
            new PlayerContraReAction(OtherPlayer, SimSkatAnnounceContraReAction.PassRe, false),
            Other,
            SpeechBubble.PassRe
        ),
        new(
            new HandGameAnnounced(null!, OtherPlayer, SimSkatAnnounceHandGameAction.HandGame, false),
            Other,
            SpeechBubble.HandGame
        ),
        // The local player's own choice goes unsaid.
        new(new HandGameAnnounced(null!, new(Me), SimSkatAnnounceHandGameAction.TakeSkat, false), Me, null),
        new(
            new GrandHandGameAnnounced(OtherPlayer, SimSkatAnnounceGrandHandAction.Ramsch, false),
            Other,
            SpeechBubble.Ramsch
        ),
        new(
            new PlayerGiftRestAction(OtherPlayer, SimSkatPlayAction.RequestGiftRest, false, true),
            Other,
            "CoreGame.SpeechBubble.Null.RequestGiftRest",
            1
        ),
        new(
            new PlayerGiftRestAction(OtherPlayer, SimSkatPlayAction.AcceptGiftRest, false, false),
            Other,
            SpeechBubble.AcceptGiftRest,
            1
        ),
        new(
            new PlayerRestIsMineAction(OtherPlayer, Other, SimSkatPlayAction.RequestRestIsMine, false, false),
            Other,
            SpeechBubble.RequestRestIsMine,
            1
        ),
        new(
            new PlayerRestIsMineAction(OtherPlayer, Me, SimSkatPlayAction.AcceptRestIsMine, false, false),
            Other,
            SpeechBubble.AcceptRestIsMine
        ),
        // Laying the cards open is asked and answered in the words of the rest's claim.
        new(
            new PlayerPlayOpenAction(OtherPlayer, SimSkatPlayAction.RequestPlayOpen, false, true),
            Other,
            "CoreGame.SpeechBubble.Null.RequestRestIsMine",
            1
        ),
        new(
            new PlayerPlayOpenAction(OtherPlayer, SimSkatPlayAction.DenyPlayOpen, false, false),
            Other,
            SpeechBubble.DenyRestIsMine
        ),
        new(new PlayersDecidingContraRe([Other], false), Other, SpeechBubble.Thinking),
        // Player 1 leads round 0.
        new(new DealStarted(0, false), Other, SpeechBubble.IamStarting),
    ];

    [Fact]
    public void Each_line_shows_in_its_place_and_only_in_the_speakers_bubble()
    {
        foreach (var line in Lines)
        {
            // Both bubbles are cleared first, since an earlier row's words or place could
            // otherwise still be there, and a silent row expects empty text at slot 0.
            mine.Reset();
            other.Reset();
            // The cast to dynamic binds Publish at run time to the message's concrete type; bound
            // statically it would see only IBusMessage.
            bus.Publish((dynamic)line.Message);
            var (speaker, silent) = line.Speaker == Me ? (mine, other) : (other, mine);
            var words = line.Key is null ? "" : texts.GetText(line.Key, line.Args);
            Assert.Equal((line.Key is not null, words, line.Key is null ? 0 : line.Slot), Bubble(speaker));
            Assert.False(silent.View.Bubble.Active, line.Message.ToString());
        }
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void The_announced_game_is_said_as_a_whole_and_an_open_game_from_the_second_place()
    {
        bus.Publish(
            new MultiplierAnnounced(
                new(Other),
                SimSkatAnnounceMultiplierAction.Ouvert,
                SimSkatAnnounceGameTypeAction.Grand,
                SimSkatAnnounceHandGameAction.HandGame,
                false
            )
        );
        var said = Bubble(other);
        Assert.Equal(1, said.Slot);
        Assert.DoesNotContain("  ", said.Text);
        foreach (var word in new[] { "SkatMultiplier.Ouvert", SpeechBubble.AnnounceHand })
            Assert.Contains(texts.GetText(word), said.Text);

        // No Reset comes between, so this also checks that the bubble returns from slot 1 to slot
        // 0 for a game that is not open.
        bus.Publish(
            new MultiplierAnnounced(
                new(Other),
                SimSkatAnnounceMultiplierAction.Basic,
                SimSkatAnnounceGameTypeAction.ClubsTrump,
                SimSkatAnnounceHandGameAction.TakeSkat,
                false
            )
        );
        // The two parts after the game type are empty for a basic game with the skat taken, and
        // Trim removes the blanks they may leave at the ends.
        Assert.Equal(
            (
                true,
                texts
                    .GetText(
                        SpeechBubble.Announce,
                        [texts.GetText("AnnounceGameTypeAction.ClubsTrump.Default"), "", ""]
                    )
                    .Trim(),
                0
            ),
            Bubble(other)
        );
    }

    [Fact]
    public void A_grand_from_the_hand_taken_over_the_ramsch_is_called_in_the_words_of_its_announcement()
    {
        bus.Publish(new GrandHandGameAnnounced(OtherPlayer, SimSkatAnnounceGrandHandAction.GrandHand, false));
        var called = Bubble(other).Text;
        bus.Publish(
            new MultiplierAnnounced(
                OtherPlayer,
                SimSkatAnnounceMultiplierAction.Basic,
                SimSkatAnnounceGameTypeAction.Grand,
                SimSkatAnnounceHandGameAction.HandGame,
                false
            )
        );
        Assert.Equal(Bubble(other).Text, called);
    }

    [Fact]
    public void A_bidding_turn_says_who_listens_and_who_tells_at_18_and_later_who_thinks()
    {
        // Round 0: player 1 is forehand and listens, player 2 midhand and tells.
        var first = new SkatCoreGameBiddingInfo
        {
            NextBiddingValue = 18,
            BiddingLocation = SimSkatCardLocation.Midhand,
            ListeningLocation = SimSkatCardLocation.Forehand,
            BiddingLocationChanged = true,
            ListeningLocationChanged = true,
        };
        bus.Publish(new BiddingStarted(first, 0, 2, false));
        Assert.Equal((true, texts.GetText(SpeechBubble.Listening), 0), Bubble(other));

        // Neither change flag is set here, so the player named in the message is shown thinking
        // instead of listening or telling.
        var later = new SkatCoreGameBiddingInfo { NextBiddingValue = 20 };
        // Gives the local bubble something to close; without it the last assertion would hold even
        // if the turn closed nothing.
        mine.ShowMessageText("Achtzehn?", null, false);
        bus.Publish(new BiddingStarted(later, 0, Other, false));
        Assert.Equal((true, texts.GetText(SpeechBubble.Thinking), 0), Bubble(other));
        // The local player, asked again, stops talking.
        bus.Publish(new BiddingStarted(later, 0, Me, false));
        app.Wait(1);
        Assert.False(mine.View.Bubble.Active);
    }

    [Fact]
    public void A_close_waits_until_the_line_has_shown_long_enough_and_a_chat_line_closes_after_three_seconds()
    {
        bus.Publish(new PlayerBiddingAction(OtherPlayer, SimSkatBiddingAction.Bid, 20, false));
        mine.ShowMessageText("Ja", null, false);
        bus.Publish(new RequestedSpeechBubbleClosing(OnlyLocalPlayer: true, TimeSpan.Zero));
        app.Wait(1);
        Assert.False(mine.View.Bubble.Active);
        Assert.True(other.View.Bubble.Active);

        // The checks fall 1.5 and 4 seconds after this request, or 2.5 and 5 after the line
        // appeared, so they lie on both sides of the three seconds whichever moment is the start.
        bus.Publish(new RequestedSpeechBubbleClosing(OnlyLocalPlayer: false, TimeSpan.FromSeconds(3)));
        app.Wait(1.5);
        Assert.True(other.View.Bubble.Active);
        app.Wait(2.5);
        Assert.False(other.View.Bubble.Active);

        // The contra comes 1 second after this line, and the checks follow at 2.5 and 4 seconds. A
        // contra that cancelled the pending close would leave the bubble open at the last check.
        bus.Publish(new MatchChatMessages.MatchChatMessageReceived(Other, MatchChatContext.Text, SpeechBubble.Telling));
        // A line of the game in between neither stops nor moves the chat's close.
        app.Wait(1);
        bus.Publish(new PlayerContraReAction(OtherPlayer, SimSkatAnnounceContraReAction.Contra, false));
        app.Wait(1.5);
        Assert.True(other.View.Bubble.Active);
        app.Wait(1.5);
        Assert.False(other.View.Bubble.Active);
        Assert.Empty(app.Errors);
    }
}
