/*
 * Gives shared code the fixed identity of Spades through overrides of GameInfo: its id, code,
 * display name, define symbol and certificate.
 */
using Orindel.Shared.Games;
using Orindel.Shared.Games.Stores;

namespace Orindel.Games.Spades.Rules;

public sealed class SpadesInfo : GameInfo
{
    public override GameId Id => GameId.Spades;
    public override string Code => "spdm";
    public override string Name => "Orindel Spades";
    public override string DefineSymbol => "GAME_SPADES";
    public override iOSCertificateData Certificate => iOSCertificateData.America;
}
