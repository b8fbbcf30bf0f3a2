/*
 * Describes Tarot to code that works with any game through the GameInfo base class.
 */
using Orindel.Shared.Games;

namespace Orindel.Shared.Tarot;

public sealed class TarotInfo : GameInfo
{
    public override GameId Id => GameId.Tarot;
    public override string Code => "tarm";
    public override string Name => "Orindel Tarot";
    public override string DefineSymbol => "GAME_TAROT";
}
