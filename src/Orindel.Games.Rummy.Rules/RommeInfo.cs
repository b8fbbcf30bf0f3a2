/*
 * Identifies this rummy game to the shared game code through overrides that return fixed values.
 */
using Orindel.Shared.Games;

namespace Orindel.Games.Rummy.Rules;

public sealed class RommeInfo : GameInfo
{
    public override GameId Id => GameId.Romme;
    public override string Code => "romm";
    public override string Name => "Orindel Rommé";
    public override string DefineSymbol => "GAME_ROMME";
}
