/*
 * Holds the sister games to advertise, grouped by language, each with its art and store link.
 */
using Orindel.Art.Scenery;
using Orindel.Engine.Drawing;
using Orindel.Frontend.App.Localization;
using Orindel.Shared.Games;

namespace Orindel.Frontend.App.Settings;

/// <summary>The sister games that are advertised, by language.</summary>
public sealed record CrossPromotionConfig(IReadOnlyList<CrossPromoGamesForLanguage> CrossPromotedGamesPerLanguageList)
{
    /// <summary>
    /// The first group for a language wins, so a second one for the same language goes unseen. Null
    /// means that the language has none.
    /// </summary>
    public CrossPromoGamesForLanguage? Find(LanguageId language) =>
        CrossPromotedGamesPerLanguageList.FirstOrDefault(entry => entry.Language == language);
}

public sealed record CrossPromoGamesForLanguage(
    LanguageId Language,
    IReadOnlyList<CrossPromotionGameData> CrossPromotedGamesDataList
);

public sealed record CrossPromotionGameData(
    GameId GameId,
    Sprite Logo,
    Sprite BackgroundVisual,
    string DeeplinkToStore
);
