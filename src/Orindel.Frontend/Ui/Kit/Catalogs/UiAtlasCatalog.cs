/*
 * Keeps the paths of the sprite atlases in one place, as values that can't be set from outside,
 * and gathers twelve of the thirteen in a list.
 */
namespace Orindel.Frontend.Ui.Kit.Catalogs;

/// <summary>Where sprites are looked up by name.</summary>
public sealed class UiAtlasCatalog
{
    public string ItemAtlasPath { get; } = "Atlases/Items";
    public string AvatarAtlasPath { get; } = "Atlases/Avatars";
    public string AvatarFrameAtlasPath { get; } = "Atlases/AvatarFrames";
    public string LeagueIconAtlasPath { get; } = "Atlases/Leagues";
    public string ShopIconAtlasPath { get; } = "Atlases/Shop";
    public string VipIconAtlasPath { get; } = "Atlases/Vip";
    public string TrophyAtlasPath { get; } = "Atlases/Trophies";
    public string StickerAlbumCoverAtlasPath { get; } = "Atlases/AlbumCovers";
    public string EventFeatureCurrencyIconAtlasPath { get; } = "Atlases/EventCurrencies";
    public string TriviaVisualsAtlasPath { get; } = "Atlases/Trivia";
    public string ClubIconAtlasPath { get; } = "Atlases/Clubs";
    public string EmojiIconAtlasPath { get; } = "Atlases/Emojis";
    public string StickerAlbumPath { get; } = "Atlases/Albums";

    /// <summary>
    /// Makes a new list on each call, so a caller may change the one it gets. StickerAlbumPath
    /// isn't in it, and a new path property joins only when it is added here too. The order is that
    /// of the properties above.
    /// </summary>
    public List<string> GetItemAtlasPathList() =>
        [
            ItemAtlasPath,
            AvatarAtlasPath,
            AvatarFrameAtlasPath,
            LeagueIconAtlasPath,
            ShopIconAtlasPath,
            VipIconAtlasPath,
            TrophyAtlasPath,
            StickerAlbumCoverAtlasPath,
            EventFeatureCurrencyIconAtlasPath,
            TriviaVisualsAtlasPath,
            ClubIconAtlasPath,
            EmojiIconAtlasPath,
        ];
}
