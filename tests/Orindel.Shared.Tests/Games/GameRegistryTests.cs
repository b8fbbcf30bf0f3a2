using Orindel.Shared.Backend.Descriptors;
using Orindel.Shared.Games;
using Orindel.Shared.Games.Services;
using Orindel.Shared.Games.Stores;

namespace Orindel.Shared.Tests.Games;

public sealed class GameRegistryTests
{
    [Fact]
    public void ProjectNamesComeApartAgain()
    {
        var name = Gcp.GetProjectName(GameId.VivurOv, EnvironmentId.Production.Reference, "001");

        Assert.Equal("urom-prod-001", name);
        Assert.Equal(GameId.VivurOv, Gcp.GetGameId(name));
        Assert.Same(EnvironmentId.Production.Reference, Gcp.GetEnvironmentId(name));
    }

    [Theory]
    [InlineData("urom", "Unsupported project name urom")]
    [InlineData("urom--prod", "Unsupported project name urom--prod")]
    [InlineData("urom-Prod", "Unsupported environment Prod")]
    public void OtherNamesAreRefused(string name, string message) =>
        Assert.Equal(message, Assert.Throws<ArgumentException>(() => Gcp.GetEnvironmentId(name)).Message);

    [Fact]
    public void AGamesChangesLeaveTheOtherDescriptorsAlone()
    {
        var production = EnvironmentId.Production.Reference;

        Assert.Same(ResourcesInfo.HeavyProfile, RommeAppEngineInfo.CoreGameServiceInfo.Resources![production]);
        Assert.Same(
            ResourcesInfo.OrleansSignalRHubProduction,
            VivurOvAppEngineInfo.CoreGameServiceInfo.Resources![production]
        );
        Assert.True(VivurOvAppEngineInfo.Info.ProjectType is { ServiceName: "romme-us", DefaultService: true });
        Assert.Equal("default", AppEngineInfo.ProjectTypes.Default.ServiceName);
    }

    [Fact]
    public void EveryAppHasItsOwnPackageAndTheHubIsNotReleased()
    {
        var apps = GooglePlayAppInfos.Data.Values.SelectMany(game => game.Values).ToList();

        Assert.Distinct(apps.Select(app => app.PackageName));
        Assert.Equal(GameIds.Playable, apps.Where(app => app.Release).Select(app => app.GameId));
    }
}
