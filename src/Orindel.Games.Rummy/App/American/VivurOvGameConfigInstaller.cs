/*
 * Supplies the US game's values to the shared config installer: id and app name through the base
 * constructor, backends and event tokens through overrides. VivurOvMainContextInstaller creates it
 * with the same GameConfig that it passes to its own base.
 */
using Orindel.Frontend.App.Composition;
using Orindel.Frontend.App.Settings;
using Orindel.Frontend.Backend.Http;
using Orindel.Frontend.Engagement.Attribution;
using Orindel.Games.Rummy.Rules;
using Orindel.Shared.Games;

namespace Orindel.Games.Rummy.App.American;

public sealed class VivurOvGameConfigInstaller(GameConfig gameConfig)
    : BaseGameConfigInstaller(gameConfig, GameId.VivurOv, "Orindel Rummy")
{
    /// <summary>
    /// A new settings object on each read, though the descriptors inside are the shared static
    /// ones.
    /// </summary>
    protected override BackendSettings BackendSettings =>
        new() { MetaGameInfo = VivurOvAppEngineInfo.Info, CoreGameInfo = VivurOvAppEngineInfo.CoreGameServiceInfo };

    /// <summary>
    /// Copies the base tokens and replaces just the ones named here. An event left out keeps the
    /// base value without any warning: Finished40GamesIn48Hours, which German rummy replaces, is
    /// such a case.
    /// </summary>
    protected override AdjustEventKeys EventTokens =>
        base.EventTokens with
        {
            GameFinish20 = "gf0020",
            GameFinish50 = "gf0050",
            GameFinish75 = "gf0075",
            GameFinish100 = "gf0100",
            GameFinish150 = "gf0150",
            GameFinish200 = "gf0200",
            UnlockLevel4 = "lv0004",
            UnlockLevel5 = "lv0005",
            UnlockLevel6 = "lv0006",
            UnlockLevel7 = "lv0007",
            UnlockLevel8 = "lv0008",
            UnlockLevel10 = "lv0010",
            UnlockLevel15 = "lv0015",
            UnlockLevel25 = "lv0025",
            UnlockLevel30 = "lv0030",
            UnlockLevel40 = "lv0040",
            UnlockLevel50 = "lv0050",
            UnlockLevel60 = "lv0060",
            Finished25GamesIn48Hours = "fast25",
            Finished30GamesIn48Hours = "fast30",
            Finished35GamesIn48Hours = "fast35",
            PlayedBeforeYes = "played",
            PlayedBeforeNo = "novice",
        };
}
