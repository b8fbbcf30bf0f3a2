/*
 * Binds the generic layouters to the rummy card, suit and rank without adding behaviour, which
 * gives each kind of pile a plain type to name.
 */
using Orindel.Frontend.CoreGame.Layouters;
using Orindel.Games.Rummy.Rules;
using Orindel.Games.Rummy.Table.Cards;

namespace Orindel.Games.Rummy.Table.Piles;

public sealed class RommePileLayouterDrag : PileLayouterDrag<RommeCardView, RommeSuit, RommeRank>;

public sealed class RommePileLayouterFan : PileLayouterFan<RommeCardView, RommeSuit, RommeRank>;

public sealed class RommePileLayouterHorizontal : PileLayouterHorizontal<RommeCardView, RommeSuit, RommeRank>;

/// <summary>
/// Same base as RommePileLayouterHorizontal, but a type of its own, so code can tell the two apart.
/// </summary>
public sealed class RommePileLayouterLayoffHorizontal : PileLayouterHorizontal<RommeCardView, RommeSuit, RommeRank>;

public sealed class RommePileLayouterOrigin : PileLayouterOrigin<RommeCardView, RommeSuit, RommeRank>;

public sealed class RommePileLayouterStack : PileLayouterStack<RommeCardView, RommeSuit, RommeRank>;
