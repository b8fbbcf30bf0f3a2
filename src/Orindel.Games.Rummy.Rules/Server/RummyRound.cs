/*
 * Holds the piles, hands and turn order of one round and applies moves to them. A turn starts with
 * Draw, may lay melds and extend others, and ends in EndTurn through a discard or by going out.
 * Moves replace a player's Position instead of altering it, so keeping afterDraw is enough to undo
 * all that was laid in a turn. The melds belong to the whole table but travel in the active
 * player's Position, so the other players' copies can be out of date.
 */
using System.Collections.Immutable;
using Orindel.Games.Rummy.Rules;
using Orindel.Games.Rummy.Rules.Messages;
using Orindel.Shared.CoreGame;

namespace Orindel.Games.Rummy.Rules.Server;

/// <summary>The cards of one round, and whose turn it is. It trusts that a move has been checked with <see cref="Allows"/>.</summary>
internal sealed class RummyRound
{
    /// <summary>When the draw pile runs out once more, the round is deadlocked.</summary>
    private const int ReshufflesAllowed = 1;

    private readonly Position[] players;
    private int reshuffles;

    /// <summary>The active player's position right after drawing, to which a take-back returns.</summary>
    private Position afterDraw;

    public RummyRound(RummyOptions options, Deal deal, int starter)
    {
        players = [.. deal.Hands.Select(hand => new Position(options, [.. hand]))];
        (DrawPile, DiscardPile) = (deal.DrawPile, [deal.FirstDiscard]);
        Active = starter;
        afterDraw = players[starter];
    }

    /// <summary>The top card of both piles is the last.</summary>
    public List<IRommeCard> DrawPile { get; }
    public List<IRommeCard> DiscardPile { get; }
    public IReadOnlyList<Position> Players => players;
    public int Active { get; private set; }

    /// <summary>The finished turns: whose each was, and the melds begun in it.</summary>
    public List<(int Seat, List<ImmutableList<IRommeCard>> NewMelds)> Turns { get; } = [];

    /// <summary>Every card taken from the discard pile, passed over or discarded, in order.</summary>
    public List<PileNews> News { get; } = [];

    public int TurnsPlayed => Turns.Count;
    public bool HasDrawn { get; private set; }
    public int? Winner { get; private set; }

    /// <summary>The winner laid their whole hand in one turn.</summary>
    public bool IsHandRummy { get; private set; }

    public Position Position
    {
        get => players[Active];
        private set => players[Active] = value;
    }

    public Position PositionAfterDraw => afterDraw;
    /// <summary>
    /// Draw and TakeBack leave the very same object in both places, so a different one means that
    /// something was laid since.
    /// </summary>
    public bool HasLaidThisTurn => HasDrawn && !ReferenceEquals(Position, afterDraw);
    /// <summary>
    /// The top discard stays where it is, so a pile of one card has nothing to give.
    /// </summary>
    public bool CanReshuffle => reshuffles < ReshufflesAllowed && DiscardPile.Count > 1;

    /// <summary>
    /// Any other value means the discard pile, which is why Allows asks Enum.IsDefined first.
    /// </summary>
    public List<IRommeCard> PileOf(DrawCardType source) =>
        source == DrawCardType.DrawFromDrawPile ? DrawPile : DiscardPile;

    /// <summary>
    /// Before the draw nothing but a draw passes, so the later cases can count on the drawn card. A
    /// discard that leaves jokers unsettled must also be possible from afterDraw, because Play goes
    /// back there before discarding.
    /// </summary>
    public bool Allows(RummyMove move) =>
        move switch
        {
            RummyMove.Draw draw => !HasDrawn && Enum.IsDefined(draw.From) && PileOf(draw.From).Count > 0,
            _ when !HasDrawn => false,
            RummyMove.Meld meld => Position.CanMeld(meld.Cards),
            RummyMove.LayOff layOff => Position.MayExtend && Position.LayOffs().Contains(layOff),
            RummyMove.Discard { Card: var card } => Position.CanDiscard(card)
                && (Position.SettlesJokers(card) || afterDraw.CanDiscard(card)),
            RummyMove.GoOut goOut => Position.Options.GoesOutInOneMove && CanGoOut(goOut),
            RummyMove.TakeBack => true,
            _ => false,
        };

    public void Play(RummyMove move)
    {
        switch (move)
        {
            case RummyMove.Draw draw:
                Draw(draw.From);
                break;
            case RummyMove.Meld meld:
                Position = Position.Play(meld);
                break;
            case RummyMove.LayOff layOff:
                Position = Position.Play(layOff);
                break;
            case RummyMove.TakeBack:
                Position = afterDraw;
                break;
            case RummyMove.Discard discard:
                // What was laid is given back if it leaves jokers unsettled, and the card is then
                // discarded from the hand as it was after the draw.
                if (!Position.SettlesJokers(discard.Card))
                    Position = afterDraw;
                EndTurn(discard.Card);
                break;
            case RummyMove.GoOut goOut:
                Position = goOut.Melds.Aggregate(Position, (position, meld) => position.Play(meld));
                EndTurn(goOut.LastCard);
                break;
        }
    }

    /// <summary>Turns all discards but the top one into a new draw pile.</summary>
    public void Reshuffle(CoreGameRandom random)
    {
        // The slice is a copy, so it keeps its cards when RemoveRange leaves only the top one in
        // the pile.
        var faces = DiscardPile[..^1];
        DiscardPile.RemoveRange(0, faces.Count);

        // Everybody has seen these ids face up, so the faces change ids.
        var ids = faces.ConvertAll(card => card.Id);
        // Faces A, B, C with the ids 5, 9, 12, shuffled to C, A, B, give C the id 5, A the id 9
        // and B the id 12.
        random.Shuffle(faces);
        DrawPile.AddRange(
            faces.Zip(
                ids,
                (face, id) =>
                    new RommeCardVo
                    {
                        Id = id,
                        Rank = face.Rank,
                        Suit = face.Suit,
                    }
            )
        );
        reshuffles++;
    }

    private bool CanGoOut(RummyMove.GoOut move)
    {
        // Tries the melds on a local position, each in the state that the one before left, so the
        // round is untouched if a later one fails. Exactly LastCard must remain: from 11 cards,
        // melds of 3, 3 and 4 leave it.
        var position = Position;
        foreach (var meld in move.Melds)
        {
            if (!position.CanMeld(meld.Cards))
                return false;
            position = position.Play(meld);
        }

        return position.Hand is [var last] && last == move.LastCard;
    }

    private void Draw(DrawCardType source)
    {
        var pile = PileOf(source);
        var card = pile[^1];
        // Noted before the card leaves its pile. Drawing from the stock counts as passing over the
        // top discard, if there is one.
        if (source == DrawCardType.DrawFromDiscardPile)
            News.Add(new(Active, card, PileDeed.Taken));
        else if (DiscardPile.Count > 0)
            News.Add(new(Active, DiscardPile[^1], PileDeed.Passed));
        pile.RemoveAt(pile.Count - 1);

        var mustKeep = source == DrawCardType.DrawFromDiscardPile && Position.Options.ConstrainDiscard;
        Position = afterDraw = Position with { Hand = Position.Hand.Add(card), Taken = mustKeep ? card : null };
        HasDrawn = true;
    }

    private void EndTurn(IRommeCard discard)
    {
        DiscardPile.Add(discard);
        News.Add(new(Active, discard, PileDeed.Discarded));
        Position = Position with { Hand = Position.Hand.Remove(discard), Taken = null, OwedJokers = [] };
        HasDrawn = false;
        // New melds stand behind the old ones: with 3 after the draw and 5 now, the last 2 were
        // begun in this turn.
        Turns.Add((Active, [.. Position.Melds.Skip(afterDraw.Melds.Count)]));
        // The winner stays active, so Position still shows the final melds when the round is
        // scored.
        if (Position.Hand.IsEmpty)
        {
            (Winner, IsHandRummy) = (Active, !afterDraw.HasLaid);
            return;
        }

        // Read before Active moves on, because Position then means the next player, who takes over
        // the melds.
        var melds = Position.Melds;
        Active = (Active + 1) % players.Length;
        Position = Position with { Melds = melds };
    }
}
