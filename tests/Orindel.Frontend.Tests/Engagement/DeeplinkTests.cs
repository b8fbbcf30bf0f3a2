/*
 * Runs a DeeplinkService against an AppLinks and the app's message bus, with the test class itself
 * as the target that notes each action in `done`. A link enters through `links.Activate`, before
 * or after the service starts, and is carried out only once the lobby has been published as
 * active. Tests compare the notes, so both the choice of actions and their order count.
 */
using Autofac;
using Orindel.Frontend.App.Lifecycle;
using Orindel.Frontend.App.Settings;
using Orindel.Frontend.Core;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Engagement.Deeplinks;
using Orindel.Platform;
using Orindel.Platform.Links;
using Orindel.Shared.Games;

namespace Orindel.Frontend.Tests.Engagement;

public sealed class DeeplinkTests : IDisposable, IDeeplinkTargets
{
    private const string App = "example.orindel.urom://";

    private readonly HeadlessHost host = new(builder => builder.RegisterModule<CoreInstaller>());
    private readonly AppLinks links = new(new LaunchSettings("", new("http://localhost")));
    private readonly List<string> done = [];

    /// <summary>
    /// The actions' order is fixed, not the query's: `campaign=a%20b&amp;goto=Shop` gives the goto
    /// first, then the claim with its escape decoded. A `goto` given twice yields nothing, nor does
    /// `Goto`, as keys are matched by case. The host must match whole, not just at its start.
    /// </summary>
    [Theory]
    [InlineData(App + "?campaign=a%20b&goto=Shop", "goto Shop, claim a b")]
    [InlineData("https://urom.orindel.example/x?goto=Inbox&other", "goto Inbox")]
    [InlineData(App + "?goto=Shop&goto=Home", "")]
    [InlineData(App + "?Goto=Shop&open=offer", "")]
    [InlineData(App, "")]
    [InlineData("https://urom.orindel.example.evil.example/?goto=Shop", "")]
    [InlineData("example.orindel.romm://?goto=Shop", "")]
    public void ALinkDoesWhatItsQuerySays(string link, string expected)
    {
        using var service = Start(GameId.VivurOv);
        SetLobby(true);

        links.Activate(link);

        Assert.Equal(expected, string.Join(", ", done));
    }

    [Fact]
    public void TheLastValidLinkWaitsForTheLobby()
    {
        links.Activate(App + "?goto=Shop");
        using var service = Start(GameId.VivurOv);
        links.Activate(App + "?goto=Inbox");
        // An invalid link must not push out the Inbox link that is still waiting.
        links.Activate("nonsense");
        Assert.Empty(done);

        SetLobby(true);
        // The second signal would add a second entry if the link were not used up by the first.
        SetLobby(true);

        Assert.Equal(["goto Inbox"], done);
    }

    [Fact]
    public void AGameWithoutPrefixesTakesNoLinks()
    {
        using var service = Start(GameId.Backgammon);
        SetLobby(true);

        service.DispatchDeeplink("NOT_SET://?goto=Shop");

        Assert.False(service.IsInitialized);
        Assert.Empty(done);
    }

    public void Dispose() => host.Dispose();

    void IDeeplinkTargets.GoTo(string target) => done.Add($"goto {target}");

    void IDeeplinkTargets.Claim(string campaignId) => done.Add($"claim {campaignId}");

    private DeeplinkService Start(GameId game)
    {
        var service = new DeeplinkService(
            host.Resolve<IMessageBus>(),
            new GameConfig { GameId = game },
            links,
            new(this)
        );
        service.Initialize();
        return service;
    }

    private void SetLobby(bool isActive) =>
        host.Resolve<IMessageBus>().Publish(new AppMessages.MetaGameStateChanged(isActive));
}
