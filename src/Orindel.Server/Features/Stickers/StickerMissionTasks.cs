using Orindel.Server.Features.Missions;
using Orindel.Shared.Definitions.Stickers;
using Orindel.Shared.Features.Missions;

namespace Orindel.Server.Features.Stickers;

/// <summary>What opening a pack counts toward the missions' album tasks.</summary>
internal static class StickerMissionTasks
{
    /// <summary>
    /// A task asks for a pack or sticker of a rarity or higher, and its rarity must equal the occasion's: so each pack
    /// and each new sticker counts once at its own rarity and at every rarity below.
    /// </summary>
    public static void CountOpenedPack(
        StickerBook book,
        StickerRarity packRarity,
        IEnumerable<StickerRarity> newStickers
    )
    {
        var events = AtOrBelow(MissionTypes.CollectionPackWithRarityOrHigher, packRarity)
            .Concat(
                newStickers.SelectMany(rarity => AtOrBelow(MissionTypes.CollectionStickerWithRarityOrHigher, rarity))
            )
            .ToList();
        new MissionsBook(book.Store, book.Player).Count(events);
    }

    private static IEnumerable<TaskEvent> AtOrBelow(string type, StickerRarity rarity) =>
        Enumerable
            .Range(0, (int)rarity + 1)
            .Select(each => new TaskEvent(
                type,
                1,
                new Dictionary<string, object> { [MissionTypeParameters.Rarity] = each }
            ));
}
