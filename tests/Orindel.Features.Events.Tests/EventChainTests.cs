using Autofac;
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Features.Events.Cheats;
using Orindel.Features.Events.Service;
using Orindel.Frontend.App.Lifecycle;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Core.Messaging;
using Orindel.Shared.Features.Events;
using Orindel.Shared.Games;

namespace Orindel.Features.Events.Tests;

/// <summary>The lobby's chain of checks, with a run of each kind in progress, goes on past the events' check.</summary>
public sealed class EventChainTests
{
    [Theory]
    [InlineData(GameId.Skat, EventFeatureConstants.MomentumEvent)]
    [InlineData(GameId.Romme, EventFeatureConstants.TandemEvent)]
    [InlineData(GameId.Skat, EventFeatureConstants.SingleHomeEvent)]
    public void TheChainReachesItsEndWithARunOfEachKind(GameId game, string kind)
    {
        using var app = new HeadlessApp(
            new Options { Game = game, Environment = EnvironmentId.Development.Reference },
            new Veteran { Level = 10 }
        );
        app.Flags[FeatureFlag.MomentumEventFeatureEnabled] = true;
        app.Click("Development");
        app.SignInAsGuest();
        app.ReachLobby();
        app.Host.Run(app.Resolve<EventCheatFunctions>().StartEvent(kind));
        app.Until(() => app.Resolve<EventFeatureClientService>().GetActiveEventType() == kind);

        app.Restart();
        app.Click("Development");
        var through = false;
        IMessageBus? bus = null;
        app.Until(() => app.Stage.Scenes.Loaded is [.., var scene] && scene.Scope.TryResolve(out bus));
        bus!.Subscribe<AppMessages.MetaGameStateChanged>(message => through |= message.IsActive);
        app.Until(() => app.IsOpen("HomeScreen"));
        // What the checks show is answered as a player would, so only a stalled await holds the chain up.
        for (var waited = 0; !through && waited < 60; waited++)
        {
            app.Wait(1);
            app.CloseFeaturePopup();
        }
        Assert.True(through, $"Open: {string.Join(", ", app.OpenViewNames)}");
    }
}
