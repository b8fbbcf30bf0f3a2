using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Shared.Games;

namespace Orindel.Features.Events.Tests;

/// <summary>German rummy, which runs every kind of event, in the developers' environment at its lobby.</summary>
internal static class RommeLobby
{
    public static HeadlessApp Start()
    {
        var app = new HeadlessApp(
            new Options { Game = GameId.Romme, Environment = EnvironmentId.Development.Reference },
            new Veteran { Level = 8 }
        );
        app.Click("Development");
        app.SignInAsGuest();
        app.ReachLobby();
        return app;
    }
}
