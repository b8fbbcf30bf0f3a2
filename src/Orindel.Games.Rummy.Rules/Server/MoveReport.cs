/*
 * Builds the message that tells a seat about one move. The constructor notes who moves, how many
 * melds lie on the table and whether cards will go back, before the move can change any of it. For
 * must run once the move has been played, since it reads the mover's hand and permissions from the
 * round as they stand by then. It takes the seat's view as an argument, so one report can answer
 * several seats.
 */
using Orindel.Games.Rummy.Rules;
using Orindel.Games.Rummy.Rules.Messages.Server;
using static Orindel.Games.Rummy.Rules.Messages.Server.RommeGameServerMessageKey;

namespace Orindel.Games.Rummy.Rules.Server;

/// <summary>The answer to an accepted move. It is made before the move is played, and read afterwards.</summary>
internal sealed class MoveReport(RummyRound round, RummyMove move, bool isAutoMove)
{
    /// <summary>
    /// Kept from before the move, because the turn may have passed by the time For runs.
    /// </summary>
    private readonly int mover = round.Active;
    /// <summary>
    /// The index for the first meld this move creates: with three melds on the table it is 3.
    /// </summary>
    private readonly int nextMeldIndex = round.Position.Melds.Count;

    /// <summary>A snapshot aborts the player's drag and undoes their sorting, so it is sent only when cards go back.</summary>
    private readonly bool cardsGoBack =
        move is RummyMove.TakeBack
        || (move is RummyMove.Discard discard && !round.Position.SettlesJokers(discard.Card));

    /// <summary>
    /// TakeBack falls to the last arm, here as in For.
    /// </summary>
    public string Key =>
        move switch
        {
            RummyMove.Draw => CardDrawn,
            RummyMove.Meld => MeldCreated,
            RummyMove.LayOff => MeldExtended,
            RummyMove.Discard => CardDiscarded,
            RummyMove.GoOut => GoingOutPlayed,
            _ => BoardRevoked,
        };

    /// <summary>
    /// Going out pauses according to the number of melds laid; moves other than that and a discard
    /// add no pause.
    /// </summary>
    public TimeSpan Pause =>
        move switch
        {
            RummyMove.Discard => RummyPace.Discard,
            RummyMove.GoOut goOut => RummyPace.GoingOut(goOut.Melds.Count),
            _ => TimeSpan.Zero,
        };

    public SnapshotGameServerMessageValue For(SeatView view, bool resynchronise)
    {
        // Read after the move, so for a draw the last card of the hand is the one just drawn.
        var position = round.Players[mover];
        SnapshotGameServerMessageValue value = move switch
        {
            RummyMove.Draw draw => new CardDrawnMessageValue
            {
                ActivePlayerIndex = mover,
                DrawCardAction = new()
                {
                    DrawCardType = draw.From,
                    Card = view.CardOf(mover, position.Hand[^1]),
                    Target = RommeSharedCoreGameUtils.GetRommePileVo(RommePileType.PlayerHand, mover),
                },
                DrawnCardFromDiscard = position.Taken is { } taken ? view.CardOf(mover, taken) : null,
                AllowedMoveCardActions = view.Moves(),
                IsAutoMove = isAutoMove,
                IsMeldExtensionAllowed = position.MayExtend,
            },
            RummyMove.Meld meld => new MeldCreatedMessageValue
            {
                ActivePlayerIndex = mover,
                CreateMeldAction = meld.ToAction(nextMeldIndex),
                AllowedMoveCardActions = view.Moves(),
                IsAutoMove = isAutoMove,
                IsMeldExtensionAllowed = position.MayExtend,
            },
            RummyMove.LayOff layOff => new MeldExtendedMessageValue
            {
                ActivePlayerIndex = mover,
                ExtendMeldAction = layOff.ToAction(),
                AllowedMoveCardActions = view.Moves(),
                IsAutoMove = isAutoMove,
            },
            RummyMove.Discard discard => new CardDiscardedMessageValue
            {
                ActivePlayerIndex = mover,
                DiscardCardAction = discard.ToAction(),
                IsAutoMove = isAutoMove,
            },
            RummyMove.GoOut goOut => new GoingOutPlayedMessageValue
            {
                ActivePlayerIndex = mover,
                GoingOutAction = goOut.ToAction(nextMeldIndex),
                IsAutoMove = isAutoMove,
                IsMeldExtensionAllowed = position.MayExtend,
            },
            _ => new BoardRevokedMessageValue
            {
                ActivePlayerIndex = mover,
                AllowedMoveCardActions = view.Moves(),
                IsMeldExtensionAllowed = position.MayExtend,
            },
        };
        // Set after the switch because every kind of message carries them.
        value.ReplacedJokerIds = view.OwedJokerIds;
        // Null means that no snapshot goes out; resynchronise forces one even when no cards go
        // back.
        value.PileSnapshots = cardsGoBack || resynchronise ? view.Snapshots() : null;
        return value;
    }
}
