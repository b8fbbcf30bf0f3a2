using Orindel.Frontend.App.Localization;

namespace Orindel.Frontend.Ui.Kit.Catalogs;

/// <summary>The names under which the atlases hold icons.</summary>
public static class IconHelper
{
    public static string GetTrophyIcon(string trophyId) => $"Trophy_{trophyId}";

    public static string GetDivisionIcon(string leagueId, int division) => $"LeagueDivision_{leagueId}_{division + 1}";

    public static string GetClubIcon() => "Club_Dummy";

    public static string GetLanguageIcon(LanguageId language) => $"language_{language}";

    public static string GetVipRankIcon(int rank) => $"VipRank_{rank}";

    public static string GetTableFlavorIcon(string tableId) => $"TableFlavor_{tableId}";

    public static string GetStickerAlbumIcon(string albumName) => $"AlbumCover_{albumName}";
}
