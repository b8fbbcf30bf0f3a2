/*
 * Gives the shared game code Tarot's id, short code, display name and define symbol.
 */
using Orindel.Shared.Games;

namespace Orindel.Games.Tarot.Rules;

public sealed class TarotInfo : GameInfo
{
    public override GameId Id => GameId.Tarot;
    public override string Code => "tarm";
    public override string Name => "Orindel Tarot";
    public override string DefineSymbol => "GAME_TAROT";
}
