/*
 * Holds turns 0 to 3 of the tutorial to a fixed course that relies on the card ids and dealing
 * order in StackedDeck.Tutorial. Permits judges a given move and Next supplies one, both by
 * round.TurnsPlayed. Neither keeps state, so Next works from HasDrawn and the hand as they stand.
 */
using Orindel.Games.Rummy.Rules;
using Orindel.Games.Rummy.Rules.Messages;

namespace Orindel.Games.Rummy.Rules.Server;

/// <summary>Keeps the tutorial's first two turns on the path that its popups describe.</summary>
internal static class TutorialScript
{
    private const int DiamondsNine = 13;
    private const int ClubsJack = 29;
    private const int SpadesTen = 100;
    private const int Joker = 0;

    private const int FirstLesson = 0;
    private const int BotLaysJoker = 1;
    private const int BotDiscardsTen = 2;
    private const int SecondLesson = 3;

    /// <summary>
    /// A move that no arm names passes, so melds are free in each turn and turns 1 and 2 go
    /// unchecked.
    /// </summary>
    public static bool Permits(RummyRound round, RummyMove move) =>
        (round.TurnsPlayed, move) switch
        {
            (FirstLesson, RummyMove.Draw draw) => draw.From == DrawCardType.DrawFromDrawPile,
            (FirstLesson, RummyMove.Discard discard) => discard.Card.Id == DiamondsNine,
            (FirstLesson, RummyMove.LayOff) => false,
            (SecondLesson, RummyMove.Draw draw) => draw.From == DrawCardType.DrawFromDiscardPile,
            (SecondLesson, RummyMove.LayOff layOff) => layOff is { Card.Id: ClubsJack, Joker: not null },
            _ => true,
        };

    /// <summary>The scripted move of whoever is active, or null where the script is silent.</summary>
    public static RummyMove? Next(RummyRound round)
    {
        var hand = round.Position.Hand;
        // The order of the arms matters: drawing precedes the rest. In turn 1 the first three
        // cards, dealt as 10C, joker, QC, are melded while the joker is in hand; once it has gone,
        // the same turn yields a discard.
        return round.TurnsPlayed switch
        {
            > SecondLesson => null,
            var turn when !round.HasDrawn => new RummyMove.Draw(
                turn == SecondLesson ? DrawCardType.DrawFromDiscardPile : DrawCardType.DrawFromDrawPile
            ),
            FirstLesson => Discard(DiamondsNine),
            BotLaysJoker when hand.Exists(card => card.Id == Joker) => new RummyMove.Meld(hand.GetRange(0, 3)),
            BotLaysJoker => new RummyMove.Discard(hand.First(card => !card.IsJoker())),
            BotDiscardsTen => Discard(SpadesTen),
            _ => null,
        };

        // Single throws unless exactly one card in the hand has the id.
        RummyMove Discard(int id) => new RummyMove.Discard(hand.Single(card => card.Id == id));
    }
}
