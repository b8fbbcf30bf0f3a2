/*
 * Gathers the sticker feature's fixed names, the time for which opened packs are remembered, and
 * the path of a player's sticker document.
 */
using System.Globalization;
using Orindel.Shared.Items;

namespace Orindel.Shared.Features.Stickers;

public static class StickerCollectionConstants
{
    public const string StickerCollectionProgressPath = "{0}/StickerCollection/{1}";
    public const string FeatureUnlockName = "StickerCollection";
    public const string StickerPackPrefix = ItemConstants.StickerPackPrefix;
    /// <summary>
    /// AddOpenedStickerPack drops packs older than this whenever it adds one.
    /// </summary>
    public static readonly TimeSpan OpenedStickerPackHistoryTimeSpan = TimeSpan.FromDays(7);

    /// <summary>
    /// The root "root" and the uid "u1" give "root/StickerCollection/u1".
    /// </summary>
    public static string GetStickerCollectionProgressPath(string rootDocumentPath, string uid) =>
        string.Format(CultureInfo.InvariantCulture, StickerCollectionProgressPath, rootDocumentPath, uid);
}
