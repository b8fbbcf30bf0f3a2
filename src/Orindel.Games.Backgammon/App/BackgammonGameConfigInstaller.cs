/*
 * Supplies the settings that differ for this game to the shared config installer: backend, ads,
 * support desk and Facebook. The base class takes the game's id and display name through its
 * constructor and the rest through the overrides. The property overrides are expression-bodied, so
 * each read builds a new object and a change made to one result does not show in the next.
 */
using Orindel.Frontend.App.Composition;
using Orindel.Frontend.App.Settings;
using Orindel.Frontend.Backend.Http;
using Orindel.Frontend.Backend.SignIn;
using Orindel.Frontend.Engagement.Ads;
using Orindel.Frontend.Engagement.Support;
using Orindel.Games.Backgammon.Rules;
using Orindel.Shared.Games;

namespace Orindel.Games.Backgammon.App;

public sealed class BackgammonGameConfigInstaller(GameConfig gameConfig)
    : BaseGameConfigInstaller(gameConfig, GameId.Backgammon, "Orindel Backgammon")
{
    protected override BackendSettings BackendSettings =>
        new()
        {
            MetaGameInfo = BackgammonAppEngineInfo.Info,
            CoreGameInfo = BackgammonAppEngineInfo.CoreGameServiceInfo,
        };

    /// <summary>Backgammon has no rewarded videos of its own.</summary>
    protected override AdMobIntegrationSettings Ads => new();

    /// <summary>The support desk's pages of the Backgammon app: terms, privacy and imprint.</summary>
    protected override HelpshiftSettings SupportDesk =>
        new()
        {
            Config = { ["screenOrientation"] = "LANDSCAPE" },
            PageTermsAndConditions = "1461",
            PagePrivacyPolicy = "1423",
            PageImprint = "1422",
        };

    /// <summary>
    /// Returns the game's own subclass, which adds no members, so the settings carry a Backgammon
    /// type.
    /// </summary>
    protected override FacebookIntegrationSettings CreateFacebookSettings() =>
        new BackgammonFacebookIntegrationSettings();
}
