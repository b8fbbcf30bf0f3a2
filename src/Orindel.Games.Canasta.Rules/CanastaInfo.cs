/*
 * Supplies the id, code, name and define symbol that identify Canasta as a game.
 */
using Orindel.Shared.Games;

namespace Orindel.Games.Canasta.Rules;

public sealed class CanastaInfo : GameInfo
{
    public override GameId Id => GameId.Canasta;
    /// <summary>
    /// Differs from the "canasta" given to the meta game descriptor, so the two texts are not
    /// interchangeable.
    /// </summary>
    public override string Code => "canm";
    public override string Name => "Canasta";
    public override string DefineSymbol => "GAME_CANASTA";
}
