/*
 * Describes backgammon to the shared games code through overridden properties that return fixed
 * values, with no state.
 */
using Orindel.Shared.Games;

namespace Orindel.Games.Backgammon.Rules;

public sealed class BackgammonInfo : GameInfo
{
    public override GameId Id => GameId.Backgammon;
    public override string Code => "bgmm";
    public override string Name => "Backgammon";
    public override string DefineSymbol => "GAME_BACKGAMMON";
    public override bool TakesLinks => false;
}
