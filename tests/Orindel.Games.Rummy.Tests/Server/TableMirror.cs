/*
 * Keeps the piles of a table as one seat may see them, and encodes that seat's moves. Hear decodes
 * a message, drops the old offers, lets Follow apply the change, replaces the piles if a snapshot
 * came along, and then checks the whole table. The offers left in Draws, Moves and MustConfirm say
 * what the seat may do next, and Choose picks from them. Each move carries the Hash of the piles
 * before it, by which the referee notices a seat that has lost track.
 */
using Newtonsoft.Json;
using Orindel.Games.Rummy.Rules;
using Orindel.Games.Rummy.Rules.Messages;
using Orindel.Games.Rummy.Rules.Messages.Client;
using Orindel.Games.Rummy.Rules.Messages.Server;
using Orindel.Games.Rummy.Rules.Sorting;
using Orindel.Server.Matches.Refereeing;
using Orindel.Server.Testing;
using Orindel.Shared.CoreGame;
using Orindel.Shared.CoreGame.Messages;
using static Orindel.Games.Rummy.Rules.RommeSharedCoreGameUtils;

namespace Orindel.Games.Rummy.Tests.Server;

/// <summary>Rebuilds one seat's table from the messages alone, as a client does, and plays simply from it.</summary>
internal sealed class TableMirror : IWireTable
{
    private static readonly JsonSerializerSettings json = KeyedMessageJson.Settings(
        RommeSerializationBinder.GetSerializationBinder()
    );

    /// <summary>
    /// After each message but the game setup, each card id lies in exactly one of these lists.
    /// Hidden cards are held too, with an undefined rank.
    /// </summary>
    private readonly Dictionary<(RommePileType Type, int Index), List<RommeCardVo>> piles = [];

    /// <summary>
    /// Its length also marks how far CatchUp has come, so each step with messages must add exactly
    /// one entry.
    /// </summary>
    public List<IGameServerMessageValue> Heard { get; } = [];
    public int Seat { get; private set; }
    /// <summary>
    /// Null when the seat has nothing to draw; IsToMove relies on null and not on an empty list.
    /// </summary>
    public List<DrawCardAction>? Draws { get; private set; }
    public List<MoveCardAction>? Moves { get; private set; }
    public bool MustConfirm { get; private set; }
    public bool IsGameOver => Heard.LastOrDefault() is RoundResultMessageValue { IsGameOver: true };
    public bool IsToMove => Draws is not null || Moves is not null || MustConfirm;
    /// <summary>
    /// The live list, not a copy: it changes with the next message. It depends on Seat, which is
    /// known only after the game setup.
    /// </summary>
    public List<RommeCardVo> Hand => Pile(RommePileType.PlayerHand, Seat);
    /// <summary>
    /// Also serves as the index of the next new meld, as melds are numbered from 0 without gaps.
    /// </summary>
    public int MeldCount => piles.Count(pile => pile.Key.Type == RommePileType.Meld);

    public string Hash =>
        CustomHashCodeUtils.GetCustomHashCode(
            piles.Select(pile => new PileSnapshot
            {
                Pile = GetRommePileVo(pile.Key.Type, pile.Key.Index),
                Cards = pile.Value,
            })
        );

    /// <summary>
    /// Not cleared by Hear as the offers are, so it means something only while Moves is set.
    /// </summary>
    private bool MayExtend { get; set; }
    /// <summary>
    /// The card last taken from the discard pile, or null if the last draw came from the draw pile.
    /// </summary>
    private int? TakenId { get; set; }

    /// <summary>
    /// Static and open to tests, so that they can send messages that the mirror itself would not
    /// build, such as one with a wrong hash.
    /// </summary>
    public static byte[] Encode(string key, IClientMessageValue value) =>
        CoreGameUtils.GetCompressedMessage(new ClientMessage { Key = key, Value = value }, json);

    /// <summary>
    /// Looking up a pile also creates it. Asking for a meld that has not been laid would therefore
    /// raise MeldCount and shift the index of the next meld.
    /// </summary>
    public List<RommeCardVo> Pile(RommePileType type, int index = 0) =>
        piles.TryGetValue((type, index), out var pile) ? pile : piles[(type, index)] = [];

    /// <summary>Rummy tells each step in one message.</summary>
    public void CatchUp(IReadOnlyList<CoreGameStep> steps)
    {
        // Takes the full list each time and skips what has been heard. The count is read once
        // before the loop, so the entries added by Hear do not make it skip further.
        foreach (var step in steps.Where(step => step.Messages.Count > 0).Skip(Heard.Count))
            Hear(Assert.Single(step.Messages));
    }

    public void Hear(byte[] message)
    {
        var value = JsonConvert
            .DeserializeObject<GameServerMessage>(CompressionHelper.DecompressText(message), json)!
            .Value!;
        // Offers hold only until the next message, so they are dropped before Follow sets those
        // that the new one brings.
        Heard.Add(value);
        (Draws, Moves, MustConfirm) = (null, null, false);
        Follow(value);
        // Applied after Follow, so the snapshot has the last word: when a discard undoes a turn,
        // the move is first made and then overwritten.
        if (value is SnapshotGameServerMessageValue { PileSnapshots: { } snapshots })
        {
            piles.Clear();
            snapshots.ForEach(snapshot => piles[(snapshot.Pile.Type, snapshot.Pile.Index)] = [.. snapshot.Cards]);
        }

        // No cards have been dealt yet, so the checks below would fail.
        if (value is GameSetupMessageValue)
            return;

        // The ids 0 to NumberOfCards - 1 must each turn up exactly once; a lost card and one held
        // twice both fail.
        Assert.Equal(
            Enumerable.Range(0, RommeCoreGameSettings.NumberOfCards),
            piles.Values.SelectMany(pile => pile).Select(card => card.Id).Order()
        );
        foreach (var ((type, index), cards) in piles)
        {
            // Faces must be hidden in the draw pile and in other hands, and known everywhere else.
            // A face that leaks fails just like one that is missing.
            var isSecret = type == RommePileType.Draw || (type == RommePileType.PlayerHand && index != Seat);
            Assert.True(
                cards.TrueForAll(card => (card.Rank == RommeRank.Undefined) == isSecret),
                $"{type} {index}: {RommeCards.Format(cards)}"
            );
            Assert.True(type != RommePileType.Meld || IsMeldStateValidAndComplete(cards), RommeCards.Format(cards));
        }
    }

    /// <summary>
    /// Can only send a draw that was offered: Single throws if the source is not among the offers.
    /// </summary>
    public byte[] Draw(DrawCardType source) =>
        Encode(
            ClientMessageKey.DrawCard,
            new DrawCardMessageValue
            {
                DrawCardAction = Draws!.Single(draw => draw.DrawCardType == source),
                PilesHashCode = Hash,
            }
        );

    public byte[] Meld(IEnumerable<IRommeCard> cards) =>
        Encode(
            ClientMessageKey.CreateMeld,
            new CreateMeldMessageValue
            {
                CreateMeldAction = new() { MeldIndex = MeldCount, Cards = GetCardVoList(cards, false) },
                PilesHashCode = Hash,
            }
        );

    /// <summary>
    /// Each face is looked up on its own and takes the first match, so naming a face twice gives
    /// the same card twice.
    /// </summary>
    public byte[] Meld(string faces) => Meld(RommeCards.Parse(faces).Select(face => Hand.First(face.HasSameFaceAs)));

    public byte[] Extend(MoveCardAction move) =>
        Encode(
            ClientMessageKey.ExtendMeld,
            new ExtendMeldMessageValue { ExtendMeldAction = move, PilesHashCode = Hash }
        );

    /// <summary>As the client sends it: position and joker id are left at 0.</summary>
    public byte[] Discard(int id) =>
        Encode(
            ClientMessageKey.DiscardCard,
            new DiscardCardMessageValue
            {
                DiscardCardAction = new()
                {
                    Card = new() { Id = id },
                    Target = GetRommePileVo(RommePileType.Discard, 0),
                },
                PilesHashCode = Hash,
            }
        );

    /// <summary>
    /// Chooses in the order of a turn: confirm, draw, lay melds, extend melds, discard. It makes
    /// one move per call and is asked again once the answer has been heard.
    /// </summary>
    public byte[] Choose()
    {
        if (MustConfirm)
        {
            // Cleared at once, so that IsToMove is false and the seat does not confirm twice while
            // it waits for the next message.
            MustConfirm = false;
            return Encode(ClientMessageKey.ConfirmRoundResult, new ConfirmRoundResultMessageValue());
        }

        if (Draws is not null)
            return Draw(Draws[0].DrawCardType);
        // One card must remain for the discard, so a meld of three is not laid from a hand of
        // three.
        if (
            RommeSharedSortUtils.GetBestSortMelds(Hand, false, int.MaxValue).Find(meld => meld.Count < Hand.Count) is
            { } meld
        )
            return Meld(meld);
        // Moves that win a joker are left out by the -1, since a joker that is won but not played
        // undoes the turn.
        if (
            MayExtend
            && Moves!.Find(move => move is { Target.Type: RommePileType.Meld, ReplacedJokerCardId: -1 })
                is { } extension
        )
            return Extend(extension);
        // The card taken from the discard pile may not be thrown back, unless it is the last one
        // in the hand.
        return Discard(
            Moves!
                .First(move =>
                    move.Target.Type == RommePileType.Discard && (move.Card.Id != TakenId || Hand.Count == 1)
                )
                .Card.Id
        );
    }

    private void Follow(IGameServerMessageValue value)
    {
        switch (value)
        {
            // Must come before the first deal, as Hand and the check for hidden cards both go by
            // Seat.
            case GameSetupMessageValue setup:
                Seat = setup.LocalPlayerIndex;
                break;
            case RoundSetupMessageValue deal:
                piles.Clear();
                deal.PlayerCardsData.ForEach(hand =>
                    Pile(RommePileType.PlayerHand, hand.PlayerIndex).AddRange(hand.PlayerCards)
                );
                Pile(RommePileType.Draw).AddRange(deal.DrawPile);
                Pile(RommePileType.Discard).Add(deal.DiscardCard!);
                break;
            case TurnStartedMessageValue turn:
                Draws = turn.DrawCardActions;
                Assert.Equal(turn.ActivePlayerIndex == Seat, Draws is not null);
                // An offered card must match the top of its pile, hidden or not. The cast relies
                // on both enums using the same values for the two piles.
                Assert.All(
                    Draws ?? [],
                    draw => Assert.Equivalent(Pile((RommePileType)draw.DrawCardType)[^1], draw.Card)
                );
                break;
            case CardDrawnMessageValue drawn:
                Move(drawn.DrawCardAction.Card, drawn.DrawCardAction.Target);
                (Moves, MayExtend, TakenId) = (
                    drawn.AllowedMoveCardActions,
                    drawn.IsMeldExtensionAllowed,
                    drawn.DrawnCardFromDiscard?.Id
                );
                break;
            case MeldCreatedMessageValue created:
                Lay(created.CreateMeldAction);
                (Moves, MayExtend) = (created.AllowedMoveCardActions, created.IsMeldExtensionAllowed);
                break;
            // The new card goes in at its position first; then the joker is found by its id, so it
            // does not matter that it may have shifted. An id of -1 finds nothing, and the meld
            // just grows. Other seats get the joker back as a hidden card.
            case MeldExtendedMessageValue { ExtendMeldAction: var action } extended:
                Move(action.Card, action.Target, action.PositionIndex);
                if (
                    Pile(RommePileType.Meld, action.Target.Index).Find(card => card.Id == action.ReplacedJokerCardId) is
                    { } joker
                )
                    Move(
                        GetCardVo(joker, extended.ActivePlayerIndex != Seat),
                        GetRommePileVo(RommePileType.PlayerHand, extended.ActivePlayerIndex)
                    );
                Moves = extended.AllowedMoveCardActions;
                break;
            case CardDiscardedMessageValue { DiscardCardAction: var action }:
                Move(action.Card, action.Target);
                break;
            case GoingOutPlayedMessageValue { GoingOutAction: var action }:
                action.MeldActions.ForEach(Lay);
                Move(action.DiscardCardAction.Card, action.DiscardCardAction.Target);
                break;
            case DrawPileReshuffledMessageValue reshuffled:
                reshuffled.ReshuffledCardActions.ForEach(action => Move(action.Card, action.Target));
                break;
            // Only the offers are read here; the cards return through the snapshot that Hear
            // applies next.
            case BoardRevokedMessageValue revoked:
                (Moves, MayExtend) = (revoked.AllowedMoveCardActions, revoked.IsMeldExtensionAllowed);
                break;
            // Gives back the offers that Hear has just dropped, so the seat can try again.
            case InvalidRequestMessageValue refusal:
                (Draws, Moves) = (refusal.DrawCardActions, refusal.AllowedMoveCardActions);
                break;
            case RoundResultMessageValue result:
                MustConfirm = !result.IsGameOver;
                break;
        }
    }

    private void Lay(CreateMeldAction meld) =>
        meld.Cards.ForEach(card => Move(card, GetRommePileVo(RommePileType.Meld, meld.MeldIndex)));

    /// <summary>
    /// A negative position appends, which keeps melds in the order sent and puts a drawn card last
    /// in the hand.
    /// </summary>
    private void Move(RommeCardVo card, RommePileVo target, int position = -1)
    {
        // Searches every pile by id and not by value, because the copy held may be hidden while
        // the one in the message shows its face. Removing first also means that the position
        // counts without the moved card.
        foreach (var pile in piles.Values)
            pile.RemoveAll(held => held.Id == card.Id);

        var cards = Pile(target.Type, target.Index);
        cards.Insert(position < 0 ? cards.Count : position, card);
    }
}
