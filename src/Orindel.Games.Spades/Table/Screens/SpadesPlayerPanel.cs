/*
 * Closes the generic player panel and its container over the same five Spades types; neither adds
 * members, so the behaviour comes from the bases.
 */
using Orindel.Frontend.CoreGame.Players;
using Orindel.Games.Spades.Rules.Model;
using Orindel.Games.Spades.Table.Cards;
using Orindel.Games.Spades.Table.Piles;

namespace Orindel.Games.Spades.Table.Screens;

public sealed class SpadesPlayerPanel
    : BasePlayerPanel<SpadesSuit, SpadesRank, SpadesPileType, SpadesCardView, SpadesPileView>;

public sealed class SpadesPlayerPanelsContainer
    : BasePlayerPanelsContainer<SpadesSuit, SpadesRank, SpadesPileType, SpadesCardView, SpadesPileView>;
