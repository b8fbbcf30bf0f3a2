using Orindel.Art.Cards;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.CoreGame.Decks;

namespace Orindel.Frontend.Ui.Kit.Catalogs;

/// <summary>The names under which the atlases hold icons.</summary>
public static class IconHelper
{
    public static string GetTrophyIcon(string trophyId) => $"Trophy_{trophyId}";

    public static string GetDivisionIcon(string leagueId, int division) => $"LeagueDivision_{leagueId}_{division + 1}";

    public static string GetClubIcon() => "Club_Dummy";

    public static string GetLanguageIcon(LanguageId language) => $"language_{language}";

    public static string GetVipRankIcon(int rank) => $"VipRank_{rank}";

    /// <summary>The table's picture, whose court cards are lettered in the language.</summary>
    public static string GetTableFlavorIcon(string tableId, LanguageId? language = null) =>
        Lettered($"TableFlavor_{tableId}", language);

    /// <summary>A picture of cards under its name, followed by the letters' language where it is not English.</summary>
    public static string Lettered(string name, LanguageId? language) =>
        DeckLanguages.LettersOf(language) is var letters and not CourtLetters.English ? $"{name}_{letters}" : name;

    public static string GetStickerAlbumIcon(string albumName) => $"AlbumCover_{albumName}";
}
