/*
 * Gives code that handles a game through GameInfo the fixed identity of GameId.VivurOv; no getter
 * depends on state or configuration.
 */
using Orindel.Shared.Games;
using Orindel.Shared.Games.Stores;

namespace Orindel.Games.Rummy.Rules;

public sealed class VivurOvInfo : GameInfo
{
    public override GameId Id => GameId.VivurOv;
    public override string Code => "urom";
    public override string Name => "Orindel Rummy";
    public override string DefineSymbol => "GAME_ROMME_US";
    public override iOSCertificateData Certificate => iOSCertificateData.America;
}
