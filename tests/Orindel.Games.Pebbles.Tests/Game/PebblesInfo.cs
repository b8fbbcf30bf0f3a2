/*
 * Identifies Pebbles to shared code; the service descriptors are derived from the same id constant
 * as the rest.
 */
using Orindel.Shared.Backend.Descriptors;
using Orindel.Shared.Games;
using static Orindel.Shared.Games.Services.ServiceDescriptors;

namespace Orindel.Games.Pebbles.Tests.Game;

/// <summary>The game's own id and code, which no shared table lists.</summary>
public sealed class PebblesInfo : GameInfo
{
    /// <summary>
    /// The cast gives a valid enum value even where GameId has no name for 9.
    /// </summary>
    public const GameId Pebbles = (GameId)9;

    public static readonly AppEngineInfo MetaGameService = MetaGame(Pebbles, "pebbles");
    public static readonly AppEngineInfo CoreGameServiceInfo = CoreGameService(Pebbles);

    public override GameId Id => Pebbles;
    /// <summary>
    /// This is what the command line takes, as in "game=pebl".
    /// </summary>
    public override string Code => "pebl";
    public override string Name => "Pebbles";
    public override string Key => nameof(Pebbles);
    public override string DefineSymbol => "GAME_PEBBLES";
}
