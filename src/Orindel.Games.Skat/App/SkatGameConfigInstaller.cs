/*
 * Fills the shared configuration installer with Skat's own settings: backend services, attribution
 * event, support pages and Facebook registration. The base class receives the game id and display
 * name and reads the rest through these overrides.
 */
using Orindel.Frontend.App.Composition;
using Orindel.Frontend.App.Settings;
using Orindel.Frontend.Backend.Http;
using Orindel.Frontend.Backend.SignIn;
using Orindel.Frontend.Engagement.Attribution;
using Orindel.Frontend.Engagement.Support;
using Orindel.Games.Skat.Rules;
using Orindel.Shared.Games;

namespace Orindel.Games.Skat.App;

public sealed class SkatGameConfigInstaller(GameConfig gameConfig)
    : BaseGameConfigInstaller(gameConfig, GameId.Skat, "Orindel Skat")
{
    /// <summary>
    /// The service descriptors come from the rules project, so client and server share one
    /// definition.
    /// </summary>
    protected override BackendSettings BackendSettings =>
        new() { MetaGameInfo = SkatAppEngineInfo.Info, CoreGameInfo = SkatAppEngineInfo.CoreGameServiceInfo };

    /// <summary>
    /// Copies the base tokens and replaces one, so the other events keep their shared values.
    /// </summary>
    protected override AdjustEventKeys EventTokens => base.EventTokens with { Finished30GamesIn48Hours = "fast30" };

    /// <summary>The support desk's pages of the Skat app: terms, privacy, imprint and the rules.</summary>
    protected override HelpshiftSettings SupportDesk =>
        new()
        {
            Config = { ["screenOrientation"] = "LANDSCAPE" },
            PageTermsAndConditions = "1073",
            PagePrivacyPolicy = "1074",
            PageImprint = "1075",
            PageGameInstructions = "1061",
        };

    /// <summary>
    /// Returns Skat's own subclass, which adds no members and differs from the base only by its
    /// type.
    /// </summary>
    protected override FacebookIntegrationSettings CreateFacebookSettings() => new SkatFacebookIntegrationSettings();
}
