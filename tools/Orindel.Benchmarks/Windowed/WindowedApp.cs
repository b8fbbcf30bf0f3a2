using Autofac;
using Orindel.Desktop.Startup;
using Orindel.Desktop.Windowing;
using Orindel.Driving;
using Orindel.Platform.Ads;
using Orindel.Shared.Games;
using Orindel.TestAutomation.Driving;

namespace Orindel.Benchmarks.Windowed;

/// <summary>
/// The app as a player runs it: in its window, on the real clock, with its embedded server. Its luck is seeded, so that
/// a measure deals the same cards and plays the same match from run to run, and its figures compare.
/// </summary>
internal sealed class WindowedApp : AppDriver
{
    private const int Seed = 40;

    private readonly Client client;

    public WindowedApp(string folder, Action<ContainerBuilder>? extras = null, GameId? game = null)
    {
        var options = new Options { DataFolder = folder, Seed = Seed };
        client = new Client(game is { } id ? options with { Game = id } : options, new Veteran { Level = 6 });
        Window = client.CreateWindowHost();
        Host = new TimedHost(Window);
        client.Boot(Stage, extras);
    }

    public WindowHost Window { get; }
    public override TimedHost Host { get; }

    /// <summary>Signs in on a fresh folder, and answers what only a newcomer is asked.</summary>
    public void MoveIn()
    {
        new AdConsent(Stage.Preferences).Status = ConsentStatus.Obtained;
        SignInAsGuest();
        ReachLobby();
    }

    public override void Dispose()
    {
        base.Dispose();
        MainLoop.Close(Stage, Window.Step);
        Window.Dispose();
        client.Dispose();
    }
}
