/*
 * Places the cards of a meld in a row, each one offset further than the last. The narrow offset is
 * used only if the caller asks for it, no joker is in the meld and the set or sequence is
 * complete; the plain override never asks.
 */
using Orindel.Frontend.CoreGame.Layouters;
using Orindel.Games.Rummy.Rules;
using Orindel.Games.Rummy.Table.Cards;

namespace Orindel.Games.Rummy.Table.Melds;

/// <summary>Lays a meld out to the right of its origin.</summary>
public sealed class RommePileLayouterMeld : PileLayouter<RommeCardView, RommeSuit, RommeRank>
{
    public Vector2 OffsetPerCard { get; init; } = new(90, 0);

    /// <summary>For a meld that can neither grow nor give up a joker.</summary>
    public Vector2 CompleteMeldOffsetPerCard { get; init; } = new(15, 0);

    public override void UpdateLayout(IReadOnlyList<RommeCardView> cardViews, float animationTimeMultiplier) =>
        UpdateLayout(cardViews, animationTimeMultiplier, compressMelds: false);

    public void UpdateLayout(IReadOnlyList<RommeCardView> cardViews, float animationTimeMultiplier, bool compressMelds)
    {
        var compress =
            compressMelds
            && !cardViews.Any(card => card.IsJoker())
            && RommeSharedCoreGameUtils.IsCompleteSetOrSequence(cardViews);
        var offset = compress ? CompleteMeldOffsetPerCard : OffsetPerCard;

        // The base pass runs first, so that the targets set below are the ones that last.
        base.UpdateLayout(cardViews, animationTimeMultiplier);
        // Targets are card middles: with an offset of 68 and cards 100 wide they are 50, 118 and
        // 186.
        foreach (var (i, card) in cardViews.Index())
            MoveCardTo(card, offset.X * i + card.Node.Width / 2, offset.Y * i, 0, animationTimeMultiplier);
    }
}
