using Autofac;
using Orindel.Frontend.App.Composition;
using Orindel.Frontend.App.Settings;
using Orindel.Frontend.Backend.Http;
using Orindel.Frontend.Backend.SignIn;
using Orindel.Frontend.Engagement.Ads;
using Orindel.Frontend.Engagement.Attribution;
using Orindel.Frontend.Engagement.Support;
using Orindel.Shared.Games;
using Orindel.Shared.Games.Services;

namespace Orindel.Games.Rummy.App.German;

public sealed class RommeGameConfigInstaller(GameConfig gameConfig) : BaseGameConfigInstaller(gameConfig, GameId.Romme)
{
    private static readonly AdjustEventKeys EventTokens = new()
    {
        Purchase = "depur0",
        GameStart1 = "degs01",
        GameStart5 = "degs05",
        GameStart10 = "degs10",
        GameStart15 = "degs15",
        GameFinish1 = "def001",
        GameFinish5 = "def005",
        GameFinish10 = "def010",
        GameFinish15 = "def015",
        Finished40GamesIn48Hours = "defh40",
    };

    protected override BackendSettings BackendSettings =>
        new() { MetaGameInfo = RommeAppEngineInfo.Info, CoreGameInfo = RommeAppEngineInfo.CoreGameServiceInfo };

    protected override string RootPathLogPrefix => "[DB] root: ";

    protected override void InitIntegrations(ContainerBuilder builder)
    {
        builder.RegisterInstance(
            new FacebookIntegrationSettings
            {
                AppName = "Orindel Rommé",
                AppId = "100000000000004",
                ClientToken = "00000000000000000000000000000004",
            }
        );
        builder.RegisterInstance(
            AdjustIntegrationSettings.For(GameConfig.EnvironmentId.Value, "orindelromm0", EventTokens)
        );
        builder.RegisterInstance(AdMobIntegrationSettings.Standard);
        builder.RegisterInstance(
            new HelpshiftSettings
            {
                Config = { ["screenOrientation"] = 6 },
                PageTermsAndConditions = "1136",
                PagePrivacyPolicy = "1137",
                PageImprint = "1138",
            }
        );
    }
}
