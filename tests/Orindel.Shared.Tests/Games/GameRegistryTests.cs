/*
 * Checks that the tables describing each game agree with one another: project names, app engine
 * descriptors, store apps, frontend data and the game codes. Most lookups start from a `GameId`,
 * and the tables are read from the `GameInfo` classes. Many assertions compare references, because
 * several entries are meant to share one instance. `Nim` and `OtherNim` are small games made up
 * here to provoke a clash while a registry is built.
 */
using Orindel.Games.Rummy.Rules;
using Orindel.Shared.Backend.Descriptors;
using Orindel.Shared.Backend.Projects;
using Orindel.Shared.Games;
using Orindel.Shared.Games.Services;
using Orindel.Shared.Games.Stores;

namespace Orindel.Shared.Tests.Games;

public sealed class GameRegistryTests
{
    [Fact]
    public void ProjectNamesComeApartAgain()
    {
        // The name is the game's code, the environment and the suffix, joined by hyphens. Parsing
        // hands back the shared environment instance, which the tables below use as a key.
        var name = Gcp.GetProjectName(GameId.VivurOv, EnvironmentId.Production.Reference, "001");

        Assert.Equal("urom-prod-001", name);
        Assert.Equal(GameId.VivurOv, Gcp.GetGameId(name));
        Assert.Same(EnvironmentId.Production.Reference, Gcp.GetEnvironmentId(name));
    }

    /// <summary>
    /// A name needs a non-empty part after the code, and the environment is matched by case, so
    /// "Prod" is not "prod". The whole message is compared, so a parameter name added to the
    /// exception would break this.
    /// </summary>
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
        // This game's default service is called "romme-us", while the common default must still be
        // "default". Writing the name into the common descriptor instead of a copy would fail the
        // next assertion.
        Assert.True(VivurOvAppEngineInfo.Info.ProjectType is { ServiceName: "romme-us", DefaultService: true });
        Assert.Equal("default", AppEngineInfo.ProjectTypes.Default.ServiceName);
    }

    [Fact]
    public void EveryAppHasItsOwnPackageAndTheHubIsNotReleased()
    {
        var apps = GooglePlayAppInfos.Data.Values.SelectMany(game => game.Values).ToList();

        Assert.Distinct(apps.Select(app => app.PackageName));
        // The released apps must line up with the playable games, so a playable game without a
        // released app fails here, and so does a released app of a game outside that list.
        Assert.Equal(GameIds.Playable, apps.Where(app => app.Release).Select(app => app.GameId));
    }

    [Fact]
    public void EachGameStatesItsOwnRowsAndTheTablesReadThem()
    {
        // A new `GameId` without a `GameInfo` fails here, and the codes below follow the same
        // order as the enum's values.
        Assert.Equal(Enum.GetValues<GameId>(), GameInfos.All.Select(game => game.Id));
        Assert.Equal(
            ["lorvix", "skt", "maum", "tarm", "romm", "canm", "urom", "spdm", "bgmm"],
            GameInfos.All.Select(game => GameIds.GetCode(game.Id))
        );
        Assert.Equal(GameId.Spades, GameIds.FromString("spdm"));
        Assert.Equal("Assets/Content/VivurOv/Scenes/VivurOv", FrontendGameInfo.Infos[GameId.VivurOv].StartScenePath);
        Assert.Null(FrontendGameInfo.Infos[GameId.Lorvix].AssetPrefix);
        Assert.Same(FirebaseProjectRegistry.Settings[GameId.Skat], FirebaseProjectRegistry.Settings[GameId.Lorvix]);
        Assert.Same(
            iOSCertificateData.America,
            AppstoreConnectAppInfos.Data[GameId.Spades][EnvironmentId.Production.Reference].CertificateData
        );
        Assert.Throws<KeyNotFoundException>(() => GameIds.GetCode((GameId)99));
    }

    [Fact]
    public void TwoGamesOfOneCodeOrOneIdStopTheStart()
    {
        // The ids differ, so only the shared code can clash. The message shows "OtherNim" and not
        // the display name "Other Nim".
        var codes = Assert.Throws<InvalidOperationException>(() => GameInfos.From([typeof(Nim), typeof(OtherNim)]));
        Assert.Equal("The code 'nim' names Nim and OtherNim.", codes.Message);
        Assert.Throws<InvalidOperationException>(() => GameInfos.From([typeof(Nim), typeof(Nim)]));
        // `Nim` states no asset prefix, yet its frontend data has one.
        Assert.Equal("Nim", GameInfos.From([typeof(Nim)]).Single().Frontend.AssetPrefix);
    }

    private sealed class Nim : GameInfo
    {
        public override GameId Id => (GameId)40;
        public override string Code => "nim";
        public override string Name => "Nim";
        public override string Key => nameof(Nim);
        public override string DefineSymbol => "GAME_NIM";
    }

    private sealed class OtherNim : GameInfo
    {
        public override GameId Id => (GameId)41;
        public override string Code => "nim";
        public override string Name => "Other Nim";
        public override string Key => nameof(OtherNim);
        public override string DefineSymbol => "GAME_OTHER_NIM";
    }
}
