/*
 * Drives a card table through its container and checks where cards end up, how they are drawn, and
 * what is sounded or logged. Each test builds its own LocationTable. Most then call ResetTable,
 * which fills the deck with hidden cards, move some of them, and read the locations or the
 * counters of the table. Instant moves can be checked at once, while fades, flights, destroyed
 * cards and pointer gestures need table.Wait first, because they only progress as time passes.
 */
using Orindel.Frontend.CoreGame.Locations;
using static Orindel.Frontend.Tests.CoreGame.Locations.TestLocation;

namespace Orindel.Frontend.Tests.CoreGame.Locations;

public sealed class LocationTests
{
    [Fact]
    public void AKnownCardLeavingAHiddenHandTakesAnyHiddenViewAndShowsItsFace()
    {
        using var table = new LocationTable();
        table.Container.ResetTable(32);
        // The deck holds only hidden views, so none has the id 7 yet. The move takes one of them
        // and gives it that id, which leaves 31 of 32 behind.
        table.Container.MoveCard(Deck, Fan, 7, instant: true, playSound: false);
        var card = Assert.Single(table[Fan].Cards);

        Assert.Equal((7, 31), (card.Id, table[Deck].CardsCountAtLocation));
        Assert.Equal(("Front7", false, true), (card.CardImage.Sprite?.Name, card.ShowsBack, card.IsVisible));
    }

    [Fact]
    public void AMoveOfACardThatIsNeitherThereNorHiddenChangesNothing()
    {
        // The first move turns one of two hidden cards into card 3. The second asks the discard
        // for card 9, but the only card there is already known as 3, so no view may be taken: the
        // hand stays at 0 and the deck at 1.
        using var table = new LocationTable();
        table.Container.ResetTable(2);
        table.Container.MoveCard(Deck, Discard, 3, instant: true, playSound: false);
        table.Container.MoveCard(Discard, Hand, 9, instant: true, playSound: false);

        Assert.Equal([3], table.Ids(Discard));
        Assert.Equal((0, 1), (table[Hand].CardsCountAtLocation, table[Deck].CardsCountAtLocation));
    }

    [Theory]
    [InlineData(Missing)]
    [InlineData(Unknown)]
    public void AMissingLocationParksTheCardInTheFallbackAndSaysSo(TestLocation target)
    {
        // Declared before the table, so it is disposed after it and also captures what the table
        // logs while being built.
        using var log = new LogCapture();
        using var table = new LocationTable();
        table.Container.ResetTable(1);
        table.Container.MoveCard(Deck, target, 4, instant: true, playSound: false);

        // Unknown is itself the fallback, so both targets end there, and naming it directly is
        // reported just like a missing one.
        Assert.Equal([4], table.Ids(Unknown));
        Assert.Contains(
            log.Entries,
            entry => entry.Message == $"Invalid TestLocation {target}. using fallback location"
        );
    }

    [Fact]
    public void AFullSlotLocationSendsTheCardToTheFallbackSoNoneIsLost()
    {
        using var log = new LogCapture();
        using var table = new LocationTable();
        table.Container.ResetTable(3);
        // The trick has two slots. Cards 1 and 2 fill them, and card 3 finds none free and goes to
        // Unknown.
        foreach (var id in new[] { 1, 2, 3 })
            table.Container.MoveCard(Deck, Trick, id, instant: true, playSound: false);

        Assert.Equal([1, 2], table.Ids(Trick));
        Assert.Equal([3], table.Ids(Unknown));
        Assert.Contains(log.Entries, entry => entry.Message == "No free spot at location");

        // A second reset has to clear the slots and the fallback as well. A card left behind in
        // either would push the count of live cards above 3.
        table.Container.ResetTable(3);
        table.Wait(0.1);
        Assert.Equal(3, table.LiveCards);
    }

    [Fact]
    public void ASlotLocationCountsItsOccupiedSlotsAndFreesTheOneItGivesUp()
    {
        using var table = new LocationTable();
        table.Container.ResetTable(2);
        table.Container.MoveCard(Deck, Trick, 5, instant: true, playSound: false);
        table.Container.MoveCard(Deck, Trick, 6, instant: true, playSound: false);
        table.Container.MoveCard(Trick, Discard, 5, instant: true, playSound: false);

        // The count is of occupied slots, not of the slots there are: card 5 has left slot 0
        // empty, and card 6 stays in slot 1 without moving up.
        Assert.Equal((1, null), (table.Trick.CardsCountAtLocation, table.Trick.Slots[0]));
        // Card 5 returns to the first free slot, so the order is 5, 6 although 6 has been there
        // longer.
        table.Container.MoveCard(Discard, Trick, 5, instant: true, playSound: false);
        Assert.Equal([5, 6], table.Trick.Slots.Select(card => card!.Id));
    }

    /// <summary>
    /// With three cards moved, the sound plays once, or three times if the game asks for every
    /// card. An instant move is silent even with playSound set, and so is a move with playSound
    /// off.
    /// </summary>
    [Theory]
    [InlineData(false, true, false, 1)]
    [InlineData(false, true, true, 3)]
    [InlineData(true, true, true, 0)]
    [InlineData(false, false, true, 0)]
    public void AMoveOfAllCardsSoundsForTheFirstCardOrEachAsTheGameSays(
        bool instant,
        bool playSound,
        bool everyCard,
        int sounds
    )
    {
        using var table = new LocationTable(everyCard);
        table.Container.ResetTable(3);
        // The sound is set on the receiving location. The spy only counts the calls, so the clip
        // needs no audio behind it.
        table[Discard].AddCardSound = new TestSound();
        table.Container.MoveAllCards(Deck, Discard, instant, playSound);

        Assert.Equal(sounds, table.Sounds.Count(call => call.Name == "PlaySfx"));
        Assert.Equal(3, table[Discard].CardsCountAtLocation);
    }

    [Fact]
    public void OpeningCardsTurnsTheLocationFaceUpForGood()
    {
        using var table = new LocationTable();
        table.Container.ResetTable(4);
        // Forces even a known card to show its back, which gives OpenCards something to undo.
        table[Fan].ForceUpsideDown = true;
        table.Container.MoveCard(Deck, Fan, 1, instant: true, playSound: false);
        Assert.True(table[Fan].Cards[0].ShowsBack);

        table.Container.OpenCards(Fan, [1], instant: true);
        // Card 2 arrives after the opening and was not in its list. It still shows its face, so
        // OpenCards changes the location and not just the cards it names.
        table.Container.MoveCard(Deck, Fan, 2, instant: true, playSound: false);
        Assert.All(table[Fan].Cards, card => Assert.False(card.ShowsBack));
    }

    [Fact]
    public void AResetDestroysTheLastRoundsCardsAndATableWithoutDeckGetsNone()
    {
        using var table = new LocationTable();
        table.Container.ResetTable(32);
        table.Container.MoveCard(Deck, Hand, 1, instant: true, playSound: false);
        // The second reset must remove the card in the hand as well as those in the deck: 32 live
        // cards remain, not 33 or 64.
        table.Container.ResetTable(32);
        // Time has to pass before the live cards are counted, or destroyed ones could still be
        // included.
        table.Wait(0.1);
        Assert.Equal((32, 0), (table.LiveCards, table[Hand].CardsCountAtLocation));

        using var bare = new LocationTable(withDeck: false);
        bare.Container.ResetTable(32);
        Assert.Equal(0, bare.LiveCards);
    }

    /// <summary>
    /// The dark tint needs a visible face and one complete rule: an illegal move with darkenIllegal
    /// set, or another's turn with darkenNotMyTurn set. Row two meets the first and row four the
    /// second. For forceDown, 1 stands for true.
    /// </summary>
    [Theory]
    [InlineData(5, true, false, false, false, 0, false, false)] // a legal card stays bright
    [InlineData(5, false, true, false, false, 0, false, true)]
    [InlineData(5, false, false, false, false, 0, false, false)] // no darkening asked for
    [InlineData(5, true, false, true, true, 0, false, true)] // the turn's rule
    [InlineData(-1, false, true, true, true, 0, true, false)] // a hidden card is never darkened
    [InlineData(5, false, true, false, false, 1, true, false)] // nor one forced face down
    public void ACardIsTintedDarkOnlyWhileARuleAskedForHolds(
        int id,
        bool legal,
        bool darkenIllegal,
        bool darkenNotMyTurn,
        bool notMyTurn,
        int forceDown,
        bool back,
        bool dark
    )
    {
        using var table = new LocationTable();
        table.Container.ResetTable(1);
        var card = table[Deck].Cards[0];
        (card.Id, card.IsLegalMove, card.DarkenOnIllegalMove) = (id, legal, darkenIllegal);
        (card.DarkenOnNotMyTurn, card.IsNotMyTurn, card.ForceUpsideDown) = (darkenNotMyTurn, notMyTurn, forceDown == 1);
        // The state above was written straight to the card, so the view is refreshed before sprite
        // and tint are read.
        card.RefreshView(LocationShadowType.OnStack);

        // Front5 is the only face to expect, since each row that shows a face uses id 5.
        Assert.Equal(back ? "Back" : "Front5", card.CardImage.Sprite?.Name);
        Assert.Equal(dark ? card.ColorDark : card.ColorBright, card.CardImage.Color);
    }

    /// <summary>
    /// The value 9 is cast in as a type without a shadow of its own, so it must fall back to the
    /// default, the same node that Dragged shows.
    /// </summary>
    [Theory]
    [InlineData(LocationShadowType.OnStack, "StackShadow")]
    [InlineData(LocationShadowType.Dragged, "Shadow")]
    [InlineData((LocationShadowType)9, "Shadow")]
    public void ACardShowsTheShadowOfItsTypeOrTheDefault(LocationShadowType type, string shown)
    {
        using var table = new LocationTable();
        table.Container.ResetTable(1);
        var card = table[Deck].Cards[0];
        card.RefreshView(type);

        var active = card.Shadows.Values.Where(shadow => shadow.Active).Select(shadow => shadow.Name);
        // A single expected name also proves that the other shadows are switched off.
        Assert.Equal([shown], active);
        // The node name and its sprite are separate things: the StackShadow node also draws the
        // sprite called Shadow.
        Assert.Equal("Shadow", card.Shadows.Values.First(s => s.Active).Require<Image>().Sprite?.Name);
    }

    [Fact]
    public void TheDeckHidesItsCardsOnceTheyArrive()
    {
        using var table = new LocationTable();
        table.Container.ResetTable(1);
        table.Container.MoveCard(Deck, Discard, 1, instant: true, playSound: false);
        // This move is not instant, so the card is in flight when the next check runs and must
        // still be visible. Hiding it at the start of the move would make it vanish from the
        // discard.
        table.Container.MoveCard(Discard, Deck, 1, instant: false, playSound: false);
        var card = table[Deck].Cards[0];
        Assert.True(card.IsVisible);

        table.Wait(0.5);
        // On arrival the node itself is inactive, not merely covered, and the card has turned to
        // its back.
        Assert.Equal((false, false, true), (card.IsVisible, card.Node.Active, card.ShowsBack));
    }

    [Fact]
    public void ALocationFadesOutAndBack()
    {
        using var table = new LocationTable();
        table[Discard].SetVisible(false, instant: false);
        table.Wait(0.5);
        Assert.Equal(0, table[Discard].Node.Require<CanvasGroup>().Alpha);

        // A reset with no cards still brings faded locations back, and does so at once: the alpha
        // is read without waiting.
        table.Container.ResetTable(0);
        Assert.Equal(1, table[Discard].Node.Require<CanvasGroup>().Alpha);
    }

    [Fact]
    public void TheContainerPassesEveryGestureOnTheTableToTheLocationsThatFollowThem()
    {
        using var table = new LocationTable();
        var input = table.Host.Stage.Input;
        input.PressPointer(new(640, 360));
        // A wait after each input lets the stage handle it before the next one arrives, so press,
        // move and release are heard as separate gestures.
        table.Wait(0.05);
        input.MovePointer(new(640, 460));
        table.Wait(0.05);
        input.ReleasePointer(new(640, 460));
        table.Wait(0.05);

        Assert.Equal(["down", "drag", "up"], table.Aside.Heard);
    }

    [Fact]
    public void A_drag_that_begins_over_a_control_of_the_tables_own_still_ends_at_the_locations()
    {
        using var table = new LocationTable();
        // The zone handles the release itself and lies on the container, so it competes with the
        // container for the gesture that starts on it.
        var zone = new Node("DropZone") { Size = new(200, 200) }.With(new Releasable(), new HitArea());
        table.Container.Node.Add(zone);
        table.Wait(0.05);
        var input = table.Host.Stage.Input;
        var start = zone.ScreenRect.Center;
        input.PressPointer(start);
        table.Wait(0.05);
        // The zone reaches 100 from its centre, so moving by 300 ends the drag outside it. The
        // locations must still hear all three gestures.
        input.MovePointer(start + new Vector2(0, 300));
        table.Wait(0.05);
        input.ReleasePointer(start + new Vector2(0, 300));
        table.Wait(0.05);

        Assert.Equal(["down", "drag", "up"], table.Aside.Heard);
    }

    private sealed class Releasable : Component, IPointerUpHandler
    {
        /// <summary>
        /// Empty on purpose: implementing the interface is enough to make the node a receiver of
        /// the release.
        /// </summary>
        public void OnPointerUp(PointerEvent pointer) { }
    }

    private sealed class TestSound : Orindel.Frontend.App.Audio.IAudioClipDefinition
    {
        public string AudioClipName => "Card";

        public float GetVolume() => 1;

        public Orindel.Engine.Assets.AssetReference? GetAudioClipReference(Random random) => null;

        public IReadOnlyList<Orindel.Engine.Assets.AssetReference> Takes => [];
    }
}
