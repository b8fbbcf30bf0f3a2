/*
 * Supplies the fixed values that identify this game to code working with the shared GameInfo type.
 */
using Orindel.Shared.Games;

namespace Orindel.Games.MauMau.Rules;

public sealed class MauMauInfo : GameInfo
{
    public override GameId Id => GameId.MauMau;
    public override string Code => "maum";
    public override string Name => "Orindel Mau Mau";
    public override string DefineSymbol => "GAME_MAUMAU";
}
