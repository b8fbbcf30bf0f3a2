using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Table.Cards;
using static Orindel.Games.Skat.Rules.SimSkatCardLocation;
using static Orindel.Games.Skat.Table.Model.SkatCoreGameMessages;

namespace Orindel.Games.Skat.Tests.Locations;

/// <summary>What the local player's taps and drags on the hand and on the two cards put down ask of the chart.</summary>
public sealed class SkatCardGestureTests
{
    [Theory]
    [InlineData(true, true, 0.5, true)]
    [InlineData(true, true, 1.1, false)] // too long a press is no tap
    [InlineData(true, false, 0.5, false)] // a card the server does not list
    [InlineData(false, true, 0.5, false)] // not the player's turn
    public void A_quick_tap_plays_a_legal_card_in_the_players_turn(bool myTurn, bool legal, double held, bool plays)
    {
        using var table = new SkatLocationTable();
        var asked = Asked(table);
        table.Deal(0, 1, 2);
        table.Turn(SimSkatPhase.Play, legal ? [1] : [2]);
        if (!myTurn)
            table.NotMyTurn();

        Tap(table, Card(table, 1), held);

        Assert.Equal(plays ? [(1, Trick)] : [], asked);
        Assert.Null(table.Hand.SelectedCard);
    }

    [Fact]
    public void Outside_discarding_and_play_no_card_is_legal_and_none_is_dark()
    {
        using var table = new SkatLocationTable();
        table.Deal(0, 1, 2);
        table.Turn(SimSkatPhase.Play, 1);
        Assert.Equal(
            [true, false, true],
            table.Hand.Cards.OrderByDescending(card => card.Id).Select(card => card.IsDarkened)
        );

        table.Turn(SimSkatPhase.Bidding, 1);
        Assert.All(table.Hand.Cards, card => Assert.False(card.IsLegalMove || card.IsDarkened));
        table.Turn(SimSkatPhase.Play, 1);
        table.Bus.Publish(new PlayerActionSent(new(), 3));
        Assert.All(table.Hand.Cards, card => Assert.False(card.IsLegalMove || card.IsDarkened));
    }

    [Fact]
    public void A_flick_picks_a_legal_card_up_and_only_a_target_takes_it()
    {
        using var table = new SkatLocationTable();
        var asked = Asked(table);
        table.Deal(0, 1, 2);
        table.Turn(SimSkatPhase.AnnouncingDiscardSkat, 0, 1, 2);
        table.Bus.Publish(new ShowPushSkatPreviewOutlines(true));

        var target = table.Push.PushSkatDropZone.ScreenRect.Center;
        Drag(table, Card(table, 2), target);
        Assert.Equal([(2, PushSkat)], asked);

        // Let go anywhere else, the card drops back into the fan.
        var card = Card(table, 1);
        Drag(table, card, new(200, 650));
        Assert.Single(asked);
        Assert.Equal((table.Hand.CardContainer, false), (card.Node.Parent, card.IsDragged));

        // In play, the middle of the table is the target.
        table.Bus.Publish(new ShowPushSkatPreviewOutlines(false));
        table.Turn(SimSkatPhase.Play, 1);
        Drag(table, card, new(640, 330));
        Assert.Equal((1, Trick), asked[^1]);
    }

    [Fact]
    public void The_two_put_down_drag_only_their_own_cards_and_one_dropped_on_them_again_stays()
    {
        using var table = new SkatLocationTable();
        var asked = Asked(table);
        table.Deal(0, 1, 2);
        table.Move(Forehand, PushSkat, 0);
        table.Move(Forehand, PushSkat, 1);
        table.Turn(SimSkatPhase.AnnouncingDiscardSkat, 0, 1, 2);
        table.Bus.Publish(new ShowPushSkatPreviewOutlines(true));

        // A hand card dragged over the table is the hand's alone: the push area leaves it in place.
        Drag(table, Card(table, 2), table.Push.PushSkatDropZone.ScreenRect.Center, release: false);
        Assert.Null(table.Push.DraggedCard);
        Assert.Equal(2, table.Hand.DraggedCard?.Id);
        table.Host.Stage.Input.ReleasePointer(table.Push.PushSkatDropZone.ScreenRect.Center);
        table.Wait(0.1);
        Assert.Equal([(2, PushSkat)], asked);
        // Nobody moves it here, so it flies back into the fan.
        table.Wait(0.5);
        asked.Clear();

        // A pushed card let go on the target again stays among the two, back in its slot.
        var pushed = table.Push.Cards[0];
        var slot = pushed.Node.Parent;
        Drag(table, pushed, table.Push.PushSkatDropZone.ScreenRect.Center + new Vector2(30, 0));
        table.Wait(0.5);
        Assert.Empty(asked);
        Assert.Equal((slot, Vector2.Zero), (pushed.Node.Parent, pushed.Node.LocalPosition));

        // Dragged away, it asks to go back to the hand.
        Drag(table, pushed, new(640, 700));
        Assert.Equal([(pushed.Id, Forehand)], asked);
    }

    [Fact]
    public void A_tap_on_a_card_put_down_asks_it_back_even_outside_the_turn_and_a_hand_card_is_not_the_push_areas()
    {
        using var table = new SkatLocationTable();
        var asked = Asked(table);
        table.Deal(0, 1, 2);
        table.Move(Forehand, PushSkat, 0);
        table.NotMyTurn();

        Tap(table, Card(table, 1), 0.2);
        Assert.Empty(asked);
        Tap(table, table.Push.Cards[0], 0.2);
        Assert.Equal([(0, Forehand)], asked);
    }

    [Fact]
    public void The_push_outlines_target_and_hint_show_only_while_asked_and_the_hint_says_what_makes_room()
    {
        using var table = new SkatLocationTable();
        var push = table.Push;
        Assert.False(push.PushSkatDropZone.ActiveInHierarchy || push.PreviewOutlines.ActiveInHierarchy);
        Assert.False(push.Hint.ActiveInHierarchy);

        // The skat taken up lies among the two: a hand card has no room until one of them goes back.
        table.Model.SkatPreviewCards.Enqueue(0);
        table.Model.SkatPreviewCards.Enqueue(1);
        table.Bus.Publish(new ShowPushSkatPreviewOutlines(true));
        Assert.True(push.PushSkatDropZone.ActiveInHierarchy && push.PreviewOutlines.ActiveInHierarchy);
        Assert.True(push.TakeUpHint.ActiveInHierarchy && !push.PutDownHint.ActiveInHierarchy);

        table.Bus.Publish(new PushedCardsChanged([1]));
        Assert.True(push.PutDownHint.ActiveInHierarchy && !push.TakeUpHint.ActiveInHierarchy);
        table.Bus.Publish(new PushedCardsChanged([1, 2]));
        Assert.True(push.TakeUpHint.ActiveInHierarchy);

        table.Bus.Publish(new ShowPushSkatPreviewOutlines(false));
        Assert.False(push.PushSkatDropZone.ActiveInHierarchy || push.Hint.ActiveInHierarchy);
    }

    private static List<(int, SimSkatCardLocation)> Asked(SkatLocationTable table)
    {
        List<(int, SimSkatCardLocation)> asked = [];
        table.Bus.Subscribe<PlayerMovedCardToLocation>(message => asked.Add((message.CardId, message.Location)), asked);
        return asked;
    }

    private static SkatCardView Card(SkatLocationTable table, int id) => table.Hand.Cards.Single(card => card.Id == id);

    private static void Tap(SkatLocationTable table, SkatCardView card, double held)
    {
        var input = table.Host.Stage.Input;
        var at = card.Node.ScreenRect.Center;
        input.PressPointer(at);
        table.Wait(held);
        input.ReleasePointer(at);
        table.Wait(0.1);
    }

    /// <summary>A quick flick up from the card, then on to the place, where it is let go.</summary>
    private static void Drag(SkatLocationTable table, SkatCardView card, Vector2 to, bool release = true)
    {
        var input = table.Host.Stage.Input;
        var at = card.Node.ScreenRect.Center;
        input.PressPointer(at);
        table.Wait(0.05);
        for (var i = 1; i <= 3; i++)
        {
            input.MovePointer(at + new Vector2(0, 40 * i));
            table.Wait(0.05);
        }
        input.MovePointer(to);
        table.Wait(0.05);
        if (!release)
            return;
        input.ReleasePointer(to);
        table.Wait(0.1);
    }
}
