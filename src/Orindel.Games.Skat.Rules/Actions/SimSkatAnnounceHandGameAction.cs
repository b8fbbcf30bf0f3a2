/*
 * The hand-or-skat choice, numbered between the grand-hand and game-type actions.
 */
namespace Orindel.Games.Skat.Rules.Actions;

public enum SimSkatAnnounceHandGameAction
{
    Unknown = -1,
    HandGame = 47,
    TakeSkat = 48,
}
