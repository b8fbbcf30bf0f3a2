/*
 * Identifies Skat to the shared game code by its id, short code, display name and compile symbol.
 */
using Orindel.Shared.Games;

namespace Orindel.Games.Skat.Rules;

public sealed class SkatInfo : GameInfo
{
    public override GameId Id => GameId.Skat;
    public override string Code => "skt";
    public override string Name => "Orindel Skat";
    public override string DefineSymbol => "GAME_SKAT";
}
