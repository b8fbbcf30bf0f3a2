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

namespace Orindel.Games.Rummy.App.American;

public sealed class VivurOvGameConfigInstaller(GameConfig gameConfig)
    : BaseGameConfigInstaller(gameConfig, GameId.VivurOv)
{
    private static readonly AdjustEventKeys EventTokens = new()
    {
        Purchase = "uspur0",
        GameStart1 = "usgs01",
        GameStart5 = "usgs05",
        GameStart10 = "usgs10",
        GameStart15 = "usgs15",
        GameFinish1 = "usf001",
        GameFinish5 = "usf005",
        GameFinish10 = "usf010",
        GameFinish15 = "usf015",
        GameFinish20 = "usf020",
        GameFinish50 = "usf050",
        GameFinish75 = "usf075",
        GameFinish100 = "usf100",
        GameFinish150 = "usf150",
        GameFinish200 = "usf200",
        UnlockLevel4 = "uslv04",
        UnlockLevel5 = "uslv05",
        UnlockLevel6 = "uslv06",
        UnlockLevel7 = "uslv07",
        UnlockLevel8 = "uslv08",
        UnlockLevel10 = "uslv10",
        UnlockLevel15 = "uslv15",
        UnlockLevel25 = "uslv25",
        UnlockLevel30 = "uslv30",
        UnlockLevel40 = "uslv40",
        UnlockLevel50 = "uslv50",
        UnlockLevel60 = "uslv60",
        Finished25GamesIn48Hours = "usfh25",
        Finished30GamesIn48Hours = "usfh30",
        Finished35GamesIn48Hours = "usfh35",
        PlayedBeforeYes = "uspby0",
        PlayedBeforeNo = "uspbn0",
    };

    protected override BackendSettings BackendSettings =>
        new() { MetaGameInfo = VivurOvAppEngineInfo.Info, CoreGameInfo = VivurOvAppEngineInfo.CoreGameServiceInfo };

    protected override void InitIntegrations(ContainerBuilder builder)
    {
        builder.RegisterInstance(
            new FacebookIntegrationSettings
            {
                AppName = "Orindel Rummy",
                AppId = "1000000000000006",
                ClientToken = "00000000000000000000000000000006",
            }
        );
        builder.RegisterInstance(
            AdjustIntegrationSettings.For(GameConfig.EnvironmentId.Value, "orindelurom0", EventTokens)
        );
        builder.RegisterInstance(AdMobIntegrationSettings.Standard);
        builder.RegisterInstance(
            new HelpshiftSettings
            {
                Config = { ["screenOrientation"] = "LANDSCAPE" },
                PageTermsAndConditions = "1549",
                PagePrivacyPolicy = "1551",
                PageImprint = "1552",
            }
        );
    }
}
