/*
 * Binds the generic card shadow to this game's shadow types; RommeCardTemplate supplies layers for
 * Default and Dragging.
 */
using Orindel.Frontend.CoreGame.Cards;

namespace Orindel.Games.Rummy.Table.Cards;

public enum RommeCardShadowType
{
    None,
    Default,
    Sorting,
    Dragging,
    LocalPlayerHand,
}

public sealed class RommeCardShadow : CardShadow<RommeCardShadowType>;
