/*
 * Closes the generic player panel and its container over the same suit, rank, pile type and view
 * types, adding no behaviour of its own.
 */
using Orindel.Frontend.CoreGame.Players;
using Orindel.Games.Rummy.Rules;
using Orindel.Games.Rummy.Table.Cards;
using Orindel.Games.Rummy.Table.Piles;

namespace Orindel.Games.Rummy.Table.Screens;

public sealed class RommePlayerPanel
    : BasePlayerPanel<RommeSuit, RommeRank, RommePileType, RommeCardView, RommePileView>;

public sealed class RommePlayerPanelsContainer
    : BasePlayerPanelsContainer<RommeSuit, RommeRank, RommePileType, RommeCardView, RommePileView>;
