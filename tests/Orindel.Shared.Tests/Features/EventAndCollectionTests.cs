/*
 * Checks calculations and lookups on the stored progress of events, missions and sticker albums.
 * Each test builds its progress object by hand and asks it one thing; only the community event
 * test first sends it through its stored form.
 */
using Orindel.Shared.Documents;
using Orindel.Shared.Features.Events;
using Orindel.Shared.Features.Events.Progress;
using Orindel.Shared.Features.Missions;
using Orindel.Shared.Features.Stickers;

namespace Orindel.Shared.Tests.Features;

public sealed class EventAndCollectionTests
{
    private static readonly DateTime Now = new(2026, 6, 1, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// 1230 * 1.5 is 1845 and 1250 * 1.5 is 1875, both halfway between two tens. The half goes to
    /// the even ten, giving 1840 and 1880.
    /// </summary>
    [Theory]
    [InlineData(1230, 1840)]
    [InlineData(1250, 1880)]
    public void TheTandemRewardRoundsToEvenTens(int entrySum, long chips) =>
        Assert.Equal(
            chips,
            new TandemEventSeasonProgress { CompletionRewardMultiplier = 1.5f, AvgTableEntrySumUsedForEvent = entrySum }
                .GetTandemCompletionRewardItems()[0]
                .Amount
        );

    [Fact]
    public void RewardsAreFoundInAStoredCommunityEvent()
    {
        var written = new EventFeatureProgress
        {
            EventFeatureCurrentSeasonsProgresses =
            [
                new() { EventInstanceId = "e", EventTypeId = "big_community_event" },
            ],
            CommunityEventCurrentSeasonProgresses =
            [
                new()
                {
                    EventInstanceId = "e",
                    EventFeatureMilestoneRewards =
                    [
                        new(),
                        new() { MilestoneGoal = 12.75f, MilestoneAdditionalRewardItems = [new("item_avf_basic_1", 1)] },
                    ],
                },
            ],
        };
        // Goes through the stored form, so the goal of 12.75 and the nested reward items have to
        // survive mapping.
        var progress = DocumentMapper.FromStored<EventFeatureProgress>(DocumentMapper.ToStored(written))!;

        // The "avf" filter finds the reward by its item id and passes over the empty one. The goal
        // comes out as a whole number, with 12.75 cut to 12.
        Assert.Equal(12, Assert.Single(progress.GetAvailableRewards("avf")!).MilestoneGoal);
        // The event is only among the current seasons. The general lookup finds it there even when
        // asked for history; the community lookup does not.
        Assert.NotNull(progress.GetEventById("e", fromHistory: true));
        Assert.Null(progress.GetCommunityEventById("e", fromHistory: true));
    }

    /// <summary>
    /// Stored numbers can come back as a double, a long or text. A fraction is cut off, not
    /// rounded, so 2.9 gives 2, and a missing parameter gives 0.
    /// </summary>
    [Theory]
    [InlineData(2.9)]
    [InlineData(2L)]
    [InlineData("2")]
    public void AMissionParameterIsReadAsAnIntegerHoweverStored(object stored)
    {
        var task = new MissionsTaskProgress { MissionParameters = { ["rarity"] = stored } };
        Assert.Equal((2, 0), (task.GetMissionParameter<int>("rarity"), task.GetMissionParameter<int>("amount")));
    }

    [Fact]
    public void AnAlbumListsItsStickersInChapterOrder()
    {
        // The sub-album lists chapter 2 before chapter 1, and that listing decides the order, not
        // the chapter ids or the order of the stickers. Sticker 30 is left out because its chapter
        // 3 is not in the album.
        var album = new StickerCollectionAlbum(
            new()
            {
                AlbumId = 1,
                Albums = [new() { SubAlbumId = 1, Chapters = [new() { ChapterId = 2 }, new() { ChapterId = 1 }] }],
            },
            new()
            {
                Sticker =
                [
                    new() { StickerId = 10, ChapterId = 1 },
                    new() { StickerId = 20, ChapterId = 2 },
                    new() { StickerId = 30, ChapterId = 3 },
                ],
            }
        );

        Assert.Equal([20, 10], album.GetStickerForSubAlbum(1).Select(sticker => sticker.StickerId));
    }

    [Fact]
    public void OpenedPacksAreRememberedForAWeek()
    {
        var album = new StickerAlbumProgress();
        // Exactly seven days old is still kept and eight is dropped. The kept packs stay in the
        // order they were added.
        foreach (var days in new[] { 7, 8, 0 })
            album.AddOpenedStickerPack(new() { PackId = $"{days}", OpenedAt = Now.AddDays(-days) }, Now);

        Assert.Equal(["7", "0"], album.OpenedStickerPacksHistory.Select(pack => pack.PackId));
    }
}
