/*
 * Turns a held sticker pack into stickers on the player's current sub-album. Open takes the pack
 * from the inventory, draws one sticker per slot, then collects them in order, so that each lands
 * in its chapter or becomes duplicate points. It then records the opened pack and counts it toward
 * sticker missions. Draw narrows the sub-album's stickers by a randomly picked group, and a
 * sticker's value for that test shifts with the season's age.
 */
using Orindel.Server.Functions;
using Orindel.Server.Storage;
using Orindel.Shared.Definitions.Stickers;
using Orindel.Shared.Features.Stickers;
using Orindel.Shared.Items;

namespace Orindel.Server.Features.Stickers;

/// <summary>Opens held packs: each slot picks a group by its chance, and the group a sticker of the current sub-album.</summary>
internal static class PackOpening
{
    /// <summary>Chances are drawn in steps this fine.</summary>
    private const int Resolution = 1_000_000;

    public static List<StickerDrop> Open(StickerBook book, StickerSeasonProgress season, string? packId)
    {
        // TakeOne comes last because it removes the pack: a null id or one that is no pack id is
        // refused before the inventory is touched.
        if (packId is null || !ItemConstants.IsStickerPackId(packId) || !StickerInventory.TakeOne(season, packId))
            throw new RefusedException("That sticker pack is not held.");
        var definition =
            Array.Find(book.Config.StickerPacks.Value, pack => pack.StickerPackId == packId)
            ?? throw new RefusedException("There is no such sticker pack.");

        var album = book.Album(season.AlbumId);
        var current = season.CurrentAlbumProgress;
        var stickers = album.GetStickerForSubAlbum(current.SubAlbumId);
        if (stickers.Count == 0)
            throw new RefusedException("The album has no stickers.");

        // ToList fixes the draws once. Left lazy, the later Zip would roll the dice again and pair
        // the drops with other stickers.
        var drawn = definition
            .Slots.Select(slot => Draw(book.Store.Dice, slot, stickers, ValueFactor(book.Now, season)))
            .ToList();
        var drops = drawn.Select(sticker => Collect(book, season, sticker)).ToList();
        current.AddOpenedStickerPack(
            new OpenedStickerPack
            {
                PackId = packId,
                OpenedAt = book.Now,
                Stickers =
                [
                    .. drops.Select(drop => new Sticker
                    {
                        StickerId = drop.StickerId,
                        DuplicatePoints = drop.DuplicatePoints ?? 0,
                    }),
                ],
            },
            book.Now
        );
        // Null duplicate points mark a sticker that was new, so only the rarities of new stickers
        // are passed on.
        StickerMissionTasks.CountOpenedPack(
            book,
            definition.Rarity,
            drawn.Zip(drops).Where(pair => pair.Second.DuplicatePoints is null).Select(pair => pair.First.Rarity)
        );
        return drops;
    }

    /// <summary>A sticker into its chapter, or its duplicate points onto the rank if the chapter has it.</summary>
    public static StickerDrop Collect(StickerBook book, StickerSeasonProgress season, StickerDefinition sticker)
    {
        // Stickers are collected one by one, so the same sticker drawn twice in a pack is new the
        // first time and a duplicate the second. One whose chapter is absent from the progress
        // also takes the duplicate path.
        var chapter = season.CurrentAlbumProgress.ChapterProgress.Find(each => each.ChapterId == sticker.ChapterId);
        if (chapter is not null && !chapter.StickerIds.Contains(sticker.StickerId))
        {
            chapter.AddStickerId(sticker.StickerId, book.Now);
            return new(sticker.StickerId);
        }

        // A rarity without an entry gives 0 points, not null, so the drop still reads as a
        // duplicate.
        var points =
            Array
                .Find(book.Duplicates.ItemRarityToDuplicatePoints, entry => entry.Rarity == sticker.Rarity)
                ?.DuplicatePoints
            ?? 0;
        DuplicateRanks.Add(season, book.Duplicates, points);
        return new(sticker.StickerId, points);
    }

    /// <summary>Where the season stands in its window of values, from 0 at its start hour to 1 at its end hour.</summary>
    private static double ValueFactor(DateTime now, StickerSeasonProgress season)
    {
        var hours = (now - season.StartDate).TotalHours;
        var (start, end) = (season.ItemValueInterpolationStartHour, season.ItemValueInterpolationEndHour);
        // From hour 24 to hour 72, hour 48 gives 0.5. A window of no length would divide by zero,
        // so it steps from 0 to 1 at the end hour.
        return end <= start ? (hours >= end ? 1 : 0) : Math.Clamp((hours - start) / (end - start), 0, 1);
    }

    private static StickerDefinition Draw(
        Dice dice,
        StickerPackSlot slot,
        List<StickerDefinition> stickers,
        double valueFactor
    )
    {
        // Groups without a positive chance must go before Pick, which gives every entry a weight
        // of at least 1.
        var groups = slot.Groups.Where(group => group.Chance > 0).ToArray();
        var group = groups.Length == 0 ? null : groups[Pick(dice, groups.Select(each => each.Chance))];
        var fitting = group is null ? [] : stickers.FindAll(sticker => Fits(group, sticker, valueFactor));
        // A group that no sticker fits still yields a sticker, of the rarest kind below it.
        while (fitting.Count == 0 && group?.Rarity is > StickerRarity.Common and var rarity)
        {
            // The new group has a rarity only, so the value bounds of the picked group no longer
            // apply. If Common is reached without a match, the pool is the whole sub-album.
            group = new() { Rarity = rarity - 1 };
            fitting = stickers.FindAll(sticker => Fits(group, sticker, valueFactor));
        }
        var pool = fitting.Count > 0 ? fitting : stickers;
        return pool[dice.Roll(0, pool.Count - 1)];
    }

    private static bool Fits(StickerPackGroup group, StickerDefinition sticker, double valueFactor)
    {
        // A value of 10 with an end point of 30 counts as 20 at factor 0.5. Both bounds are
        // inclusive, and a missing condition lets any sticker pass.
        var value = sticker.Value + (sticker.ValueEndPoint - sticker.Value) * valueFactor;
        return (group.Rarity is not { } rarity || sticker.Rarity == rarity)
            && (group.MinValue is not { } min || value >= min)
            && (group.MaxValue is not { } max || value <= max);
    }

    private static int Pick(Dice dice, IEnumerable<float> chances)
    {
        // Chances are relative and need not add up to 1. For 0.75 and 0.25 the weights are 750,000
        // and 250,000; a roll of 800,000 drops to 50,000, then to -200,000, which picks index 1.
        var weights = chances.Select(chance => Math.Max(1, (int)Math.Round(chance * Resolution))).ToArray();
        var roll = dice.Roll(0, weights.Sum() - 1);
        return Array.FindIndex(weights, weight => (roll -= weight) < 0);
    }
}
