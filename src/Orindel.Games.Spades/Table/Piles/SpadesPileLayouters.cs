/*
 * Binds the generic pile layouters to the Spades card, suit and rank types and adds no behaviour,
 * so that each layout has a concrete type without type parameters.
 */
using Orindel.Frontend.CoreGame.Layouters;
using Orindel.Games.Spades.Rules.Model;
using Orindel.Games.Spades.Table.Cards;

namespace Orindel.Games.Spades.Table.Piles;

public sealed class SpadesPileLayouterFan : PileLayouterFan<SpadesCardView, SpadesSuit, SpadesRank>;

public sealed class SpadesPileLayouterBoundingBox
    : PileLayouterCurveBoundingBox<SpadesCardView, SpadesSuit, SpadesRank>;

public sealed class SpadesPileLayouterHorizontal : PileLayouterHorizontal<SpadesCardView, SpadesSuit, SpadesRank>;

public sealed class SpadesPileLayouterOrigin : PileLayouterOrigin<SpadesCardView, SpadesSuit, SpadesRank>;

public sealed class SpadesPileLayouterStack : PileLayouterStack<SpadesCardView, SpadesSuit, SpadesRank>;
