/*
 * Drives the table's card locations by bus messages and reads back where the cards lie and under
 * which ids. Every test but the last builds its own SkatLocationTable, whose constructor has
 * already started a round, so it begins with 32 hidden cards in the deck. Deal and Move then
 * publish card moves, instant unless told otherwise, and Wait advances the stage for whatever runs
 * on time. The last test needs no table and checks the deal's timetable alone.
 */
using Orindel.Frontend.CoreGame.Locations;
using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Table.Cards;
using Orindel.Games.Skat.Table.Commands;
using Orindel.Games.Skat.Table.Locations;
using static Orindel.Games.Skat.Rules.SimSkatCardLocation;
using static Orindel.Games.Skat.Table.Model.SkatCoreGameMessages;

namespace Orindel.Games.Skat.Tests.Locations;

/// <summary>The table's places as the commands drive them: the round's reset, the deal, the trick and its clearing.</summary>
public sealed class SkatCardLocationTests
{
    [Fact]
    public void A_round_fills_the_deck_with_hidden_cards_and_gives_the_hands_their_roles()
    {
        using var table = new SkatLocationTable();

        Assert.Equal(32, table[Deck].CardsCountAtLocation);
        Assert.All(table[Deck].Cards, card => Assert.Equal(LocationCardView.HiddenId, card.Id));
        Assert.Equal(
            [(1, Forehand), (2, Midhand), (0, Rearhand)],
            new SkatHandLocation[] { table.Hand, table.Left, table.Right }.Select(hand =>
                (hand.Owner.Value, hand.Location)
            )
        );

        // The next round moves the roles on, and starts from a full deck again.
        table.Deal(0, 1, 2);
        // Forehand passes to the next player: with index 1 it is player 2, so player 0 on the
        // right becomes midhand and the local player 1 rearhand.
        table.Model.CurrentRoundIndex = 1;
        table.Bus.Publish(new RoundStarted(table.Model));
        Assert.Equal((Rearhand, Midhand), (table.Hand.Location, table.Right.Location));
        Assert.Equal((32, 32), (table[Deck].CardsCountAtLocation, table.LiveCards));
    }

    [Fact]
    public void A_known_card_leaves_a_hidden_hand_as_any_of_its_backs_and_a_missing_one_moves_nothing()
    {
        using var table = new SkatLocationTable();
        table.Deal(0, 1);

        // Midhand holds ten backs and no card 7, so one back leaves and takes on that id; nine
        // remain.
        table.Move(Midhand, Trick, 7);
        Assert.Equal([7], table.Ids(Trick));
        Assert.False(table[Trick].Cards[0].GetOrientation(), "it shows its face");
        Assert.Equal(9, table.Left.CardsCountAtLocation);

        // The local hand holds no backs: a card it does not have stays where it is, as the echo of a played one.
        table.Move(Forehand, Trick, 20);
        Assert.Equal([1, 0], table.Ids(Forehand));
        Assert.Equal([7], table.Ids(Trick));
    }

    [Fact]
    public void A_card_that_a_full_skat_refuses_is_parked_in_the_fallback_and_outlives_no_reset()
    {
        using var table = new SkatLocationTable();
        table.Move(Deck, SimSkatCardLocation.Skat, -1);
        table.Move(Deck, SimSkatCardLocation.Skat, -1);
        // The skat has room for two. The deck gives up a back for card 5 all the same, so 32 - 3 =
        // 29 stay there and the third card lands in the fallback.
        table.Move(Deck, SimSkatCardLocation.Skat, 5);

        var fallback = table.Container.FallbackLocation!;
        Assert.Equal(
            (2, 1, 29),
            (
                table[SimSkatCardLocation.Skat].CardsCountAtLocation,
                fallback.CardsCountAtLocation,
                table[Deck].CardsCountAtLocation
            )
        );
        Assert.Equal(5, fallback.Cards[0].Id);

        // The count of live cards shows that the parked card is removed with the others and not
        // left over as a 33rd.
        table.Bus.Publish(new RoundStarted(table.Model));
        Assert.Equal((0, 32), (fallback.CardsCountAtLocation, table.LiveCards));
    }

    [Fact]
    public void A_full_trick_is_seen_for_a_moment_and_the_next_trick_takes_it_away_at_once()
    {
        using var table = new SkatLocationTable();
        table.Deal(0, 1, 2, 3);
        table.Move(Forehand, Trick, 0, instant: false);
        table.Move(Midhand, Trick, 8, instant: false);
        table.Move(Rearhand, Trick, 16, instant: false);
        // Each card lies in front of its player.
        Assert.Equal(table.Trick.Positions, table[Trick].Cards.Select(card => card.Node.Parent));
        Assert.Equal(2, table.Played(table.Catalog.CardSelected));

        table.Bus.Publish(new SetClearTrickLocation(LocalPlayerTricks, LocalPlayerWonTrick: true, MoveInstant: false));
        // The two waits bracket the clearing: the trick still lies there 1 s after the message and
        // is gone by 1.2 s.
        table.Wait(1);
        Assert.Equal(3, table[Trick].CardsCountAtLocation);
        table.Wait(0.2);
        Assert.Equal((0, 3), (table[Trick].CardsCountAtLocation, table[LocalPlayerTricks].CardsCountAtLocation));
        Assert.Equal(1, table.Played(table.Catalog.TrickWon));
        table.Wait(0.5);
        Assert.All(table[LocalPlayerTricks].Cards, card => Assert.False(card.Node.Active));

        // The defenders' trick, won by the declarer, goes without the winner's sound; the next card clears it early.
        table.Move(Midhand, Trick, 9);
        table.Move(Rearhand, Trick, 17);
        table.Move(Forehand, Trick, 1);
        table.Bus.Publish(
            new SetClearTrickLocation(RemotePlayer1Tricks, LocalPlayerWonTrick: false, MoveInstant: false)
        );
        // This fourth card arrives while the clearing is still pending. The three before it go to
        // the pile first, and the schedule is dropped, since a late clearing would take card 2
        // away as well.
        table.Move(Forehand, Trick, 2);
        Assert.Equal([2], table.Ids(Trick));
        Assert.Equal(3, table[RemotePlayer1Tricks].CardsCountAtLocation);
        Assert.Equal(1, table.Played(table.Catalog.TrickWon));
        Assert.False(table.Trick.IsClearingScheduled);
    }

    [Fact]
    public void An_early_round_end_gathers_the_hands_one_after_the_other_and_a_replayed_one_clears_the_table()
    {
        using var table = new SkatLocationTable();
        table.Deal(0, 1, 2);
        // Puts one card in each of the skat and the push area, so that both have something to give
        // up.
        table.Move(SimSkatCardLocation.Skat, PushSkat, -1);

        table.Bus.Publish(new RoundEarlyExit(table.Model, MoveInstant: false));
        // What lies on the table goes at once, the hands in turn.
        Assert.Equal(
            (0, 0),
            (table[SimSkatCardLocation.Skat].CardsCountAtLocation, table[PushSkat].CardsCountAtLocation)
        );
        table.Wait(0.05);
        Assert.Equal(0, table.Hand.CardsCountAtLocation);
        Assert.Equal(10, table.Right.CardsCountAtLocation);
        // Everything is back by now: 7 cards that never left the deck, 3 from the local hand, 20
        // from the opponents and the 2 of the skat make 32. The three shuffle sounds match the
        // three hands.
        table.Wait(0.25);
        Assert.Equal((32, 3), (table[Deck].CardsCountAtLocation, table.Played(table.Catalog.Shuffle)));

        // The instant form leaves no card view at all, not even in the deck, whereas the timed one
        // ends with 32 there.
        table.Bus.Publish(new RoundEarlyExit(table.Model, MoveInstant: true));
        Assert.Equal(0, table.LiveCards);
    }

    [Fact]
    public void Opened_cards_of_an_opponent_lie_in_a_row_that_begins_under_the_left_seat_and_ends_under_the_right()
    {
        using var table = new SkatLocationTable();
        table.Deal();
        table.Bus.Publish(new VisualizationOpenCards(Midhand, [3, 4, 5], Instant: true));
        table.Bus.Publish(new VisualizationOpenCards(Rearhand, [11, 12], Instant: true));

        Assert.All(table.Left.Cards, card => Assert.Equal(table.Left.CardContainerFaceUpCards, card.Node.Parent));
        Assert.False(table.Left.ForceUpsideDown);
        // The left row starts at its container's origin, the right one ends there: 10 cards 64 apart, 180 wide.
        Assert.Equal(90, table.Left.Cards.Min(card => card.Node.LocalPosition.X));
        Assert.Equal(-90, table.Right.Cards.Max(card => card.Node.LocalPosition.X));
        // Two ids were opened, yet the row spans nine gaps, so the hand's remaining backs lie in
        // it too: -90 - 576 = -666.
        Assert.Equal(-90 - 9 * 64, table.Right.Cards.Min(card => card.Node.LocalPosition.X));
    }

    /// <summary>
    /// Indices 0 to 8 give three cards to each hand, 9 and 10 the skat, 11 to 22 four each and 23
    /// to 31 three each. Cards of one packet share a delay, as 29 and 31 do with 3.4, and throws is
    /// set for the packet's first card but null for a later one. Index 32 lies past the deck and
    /// gives 1.0 and null.
    /// </summary>
    [Theory]
    [InlineData(0, 1.0, true)]
    [InlineData(2, 1.0, null)]
    [InlineData(9, 1.8, false)] // the skat
    [InlineData(10, 1.8, null)]
    [InlineData(11, 2.2, true)]
    [InlineData(29, 3.4, false)]
    [InlineData(31, 3.4, null)]
    [InlineData(32, 1.0, null)]
    public void The_deal_follows_the_timetable_of_three_skat_four_three(int index, double delay, bool? throws) =>
        Assert.Equal((delay, throws), SkatDealActionCommand.Packet(index));
}
