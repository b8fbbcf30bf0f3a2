using Autofac;
using Orindel.Frontend.App.Composition;
using Orindel.Frontend.App.Settings;
using Orindel.Shared.Games;
using Orindel.TestAutomation.Driving;
using Orindel.TestAutomation.Performance;
using Orindel.TestAutomation.Scenarios;

namespace Orindel.TestAutomation.Games;

/// <summary>
/// All that the executable and the tests know of a game. Each game's project has one, with a parameterless
/// constructor, and <see cref="GameClients"/> finds it there.
/// </summary>
public abstract class GameDescriptor : GameClient
{
    /// <summary>The scenarios that the game's start scene binds, and the steps that shared scenarios leave to it.</summary>
    public abstract GameTestInstaller Scenarios { get; }

    /// <summary>The bot with which the headless tests play the player's own seat at the game's table.</summary>
    public abstract SeatPlayer Player(AppDriver app);

    /// <summary>Installed in place of the scenarios in performance-test mode.</summary>
    public virtual Module PerformanceTest { get; } = new UnsupportedPerformanceTestInstaller();

    public GameId Id => App.Id;

    public string Code => GameIds.GetCode(Id);

    public SceneCatalog Scenes => SceneCatalog.For(Id);

    /// <summary>Where the game's texts are shipped.</summary>
    public System.Reflection.Assembly Assembly => GetType().Assembly;

    /// <summary>What the game's start scene gets last, after its own installer.</summary>
    public Module TestInstaller(IGameConfig config) => config.PerformanceTest ? PerformanceTest : Scenarios;
}
