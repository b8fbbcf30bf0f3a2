using Orindel.Frontend.CoreGame.Layouters;
using Orindel.Games.Spades.Rules.Model;
using Orindel.Games.Spades.Table.Cards;

namespace Orindel.Games.Spades.Table.Piles;

/// <summary>The trick by seat, where the card of the seat on the local player's left has a place of its own when it did not lead.</summary>
public sealed class SpadesPileLayouterFixedPositions
    : PileLayouterFixedPositions<SpadesCardView, SpadesSuit, SpadesRank>
{
    public required Node Player_1_AlternativePosition { get; init; }

    protected override Node? GetCardPosition(SpadesCardView card) =>
        card.PreviousPile?.PileIndex == 1 && card.Node.SiblingIndex != 0
            ? Player_1_AlternativePosition
            : base.GetCardPosition(card);
}
