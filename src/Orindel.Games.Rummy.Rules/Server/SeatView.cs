using Orindel.Games.Rummy.Rules;
using Orindel.Games.Rummy.Rules.Messages;
using Orindel.Games.Rummy.Rules.Messages.Server;
using Orindel.Server.Matches.Cards;
using static Orindel.Games.Rummy.Rules.RommeSharedCoreGameUtils;

namespace Orindel.Games.Rummy.Rules.Server;

/// <summary>A round as one seat may see it. Every face that could be secret goes out through here.</summary>
/// <param name="permits">Narrows the moves that are offered.</param>
internal sealed class SeatView(RummyRound round, int seat, Func<RummyMove, bool> permits)
{
    private bool IsActive => seat == round.Active;

    public List<int> OwedJokerIds => [.. round.Position.OwedJokers.Select(joker => joker.Id)];

    public RommeCardVo CardOf(int owner, IRommeCard card) => GetCardVo(card, Hides(owner));

    public List<PlayerCardsData> Hands() =>
        [
            .. round.Players.Select(
                (player, owner) =>
                    new PlayerCardsData { PlayerIndex = owner, PlayerCards = GetCardVoList(player.Hand, Hides(owner)) }
            ),
        ];

    public List<RommeCardVo> DrawPile() => GetCardVoList(round.DrawPile, obfuscateCards: true);

    public List<PileSnapshot> Snapshots() =>
        [
            Snapshot(RommePileType.Draw, 0, DrawPile()),
            Snapshot(RommePileType.Discard, 0, GetCardVoList(round.DiscardPile, obfuscateCards: false)),
            .. Hands().Select(hand => Snapshot(RommePileType.PlayerHand, hand.PlayerIndex, hand.PlayerCards)),
            .. round.Position.Melds.Select(
                (meld, index) => Snapshot(RommePileType.Meld, index, GetCardVoList(meld, obfuscateCards: false))
            ),
        ];

    /// <summary>The client flies the card to an offer's target as it stands, and its own hand is always pile 0.</summary>
    public List<DrawCardAction>? Draws() =>
        IsActive && !round.HasDrawn
            ?
            [
                .. from source in Enum.GetValues<DrawCardType>()
                let move = new RummyMove.Draw(source)
                where round.Allows(move) && permits(move)
                select new DrawCardAction
                {
                    DrawCardType = source,
                    Card = GetCardVo(round.PileOf(source)[^1], obfuscateCard: source == DrawCardType.DrawFromDrawPile),
                    Target = GetRommePileVo(RommePileType.PlayerHand, 0),
                },
            ]
            : null;

    /// <summary>
    /// Every lay-off that fits and every discard. What the classic rules forbid among them is listed too: the client
    /// knows those rules, and can only explain a refusal if the pile takes the drop.
    /// </summary>
    public List<MoveCardAction>? Moves() =>
        IsActive && round.HasDrawn
            ?
            [
                .. round.Position.LayOffs().Where(move => permits(move)).Select(move => move.ToAction()),
                .. round
                    .Position.Hand.Select(card => new RummyMove.Discard(card))
                    .Where(move => permits(move))
                    .Select(move => move.ToAction()),
            ]
            : null;

    private static PileSnapshot Snapshot(RommePileType type, int index, List<RommeCardVo> cards) =>
        new() { Pile = GetRommePileVo(type, index), Cards = cards };

    private bool Hides(int owner) => CardSight.HidesHand(seat, owner) && RommeCoreGameSettings.ObfuscateOpponentCards;
}
