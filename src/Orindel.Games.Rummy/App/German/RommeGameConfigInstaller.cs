/*
 * Supplies the German game's values to the shared config installer: id and app name through the
 * base constructor, the rest through overrides that the base reads.
 */
using Orindel.Frontend.App.Composition;
using Orindel.Frontend.App.Settings;
using Orindel.Frontend.Backend.Http;
using Orindel.Frontend.Engagement.Attribution;
using Orindel.Frontend.Engagement.Support;
using Orindel.Games.Rummy.Rules;
using Orindel.Platform.Support;
using Orindel.Shared.Games;

namespace Orindel.Games.Rummy.App.German;

public sealed class RommeGameConfigInstaller(GameConfig gameConfig)
    : BaseGameConfigInstaller(gameConfig, GameId.Romme, "Orindel Rommé")
{
    protected override BackendSettings BackendSettings =>
        new() { MetaGameInfo = RommeAppEngineInfo.Info, CoreGameInfo = RommeAppEngineInfo.CoreGameServiceInfo };

    protected override string RootPathLogPrefix => "[DB] root: ";

    /// <summary>
    /// Replaces a single token; all others come from the base.
    /// </summary>
    protected override AdjustEventKeys EventTokens => base.EventTokens with { Finished40GamesIn48Hours = "fast40" };

    /// <summary>
    /// The braces after Config add an entry to the dictionary that HelpshiftSettings already holds,
    /// so its other entries stay. Writing new there would discard them.
    /// </summary>
    protected override HelpshiftSettings SupportDesk =>
        new()
        {
            Config = { ["screenOrientation"] = 6 },
            PageTermsAndConditions = "1136",
            PagePrivacyPolicy = "1137",
            PageImprint = "1138",
        };
}
