/*
 * Fills in what the shared config installer leaves to the game: the backend services, the tracking
 * tokens, the support pages and the social sign-in. TarotMainContextInstaller creates it and hands
 * it to its base class.
 */
using Orindel.Frontend.App.Composition;
using Orindel.Frontend.App.Settings;
using Orindel.Frontend.Backend.Http;
using Orindel.Frontend.Backend.SignIn;
using Orindel.Frontend.Engagement.Attribution;
using Orindel.Frontend.Engagement.Support;
using Orindel.Games.Tarot.Rules;
using Orindel.Shared.Games;

namespace Orindel.Games.Tarot.App;

public sealed class TarotGameConfigInstaller(GameConfig gameConfig)
    : BaseGameConfigInstaller(gameConfig, GameId.Tarot, "Orindel Tarot")
{
    /// <summary>
    /// The descriptors come from the rules assembly. For matches the client gets the core game
    /// service, not the Orleans descriptor.
    /// </summary>
    protected override BackendSettings BackendSettings =>
        new() { MetaGameInfo = TarotAppEngineInfo.Info, CoreGameInfo = TarotAppEngineInfo.CoreGameServiceInfo };

    /// <summary>
    /// Copies the shared tokens and replaces a single one, so the others stay as the base class
    /// sets them.
    /// </summary>
    protected override AdjustEventKeys EventTokens => base.EventTokens with { Finished40GamesIn48Hours = "fast40" };

    /// <summary>The support desk's pages of the Tarot app: terms, privacy and imprint.</summary>
    protected override HelpshiftSettings SupportDesk =>
        new()
        {
            Config = { ["screenOrientation"] = "LANDSCAPE" },
            PageTermsAndConditions = "1270",
            PagePrivacyPolicy = "1269",
            PageImprint = "1268",
        };

    protected override FacebookIntegrationSettings CreateFacebookSettings() => new TarotFacebookIntegrationSettings();
}
