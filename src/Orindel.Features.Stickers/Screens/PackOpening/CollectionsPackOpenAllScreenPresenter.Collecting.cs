/*
 * Sends the revealed cards of an opened result off to their targets and then closes the screen.
 * The collect button starts CollectStickersRoutine, which sorts the cards by chapter, hides them
 * at the spawn point, publishes the progress for the chapter overview and then waits by the clock.
 * StickerCollectingLoop runs beside it without being awaited and schedules one Fly per card. Only
 * their delays keep the two in step, so a change to one delay has to be checked against both. The
 * flights of one run share a Flight object.
 */
using Orindel.Features.Stickers.Widgets;
using Orindel.Frontend.Features.Stickers;
using Orindel.Frontend.Ui.Kit.FlyIns;
using Orindel.Shared.Definitions.Stickers;
using Orindel.Shared.Items;

namespace Orindel.Features.Stickers.Screens.PackOpening;

/// <summary>The result empties into the album: new stickers fly chapter by chapter, duplicates become points.</summary>
public sealed partial class CollectionsPackOpenAllScreenPresenter
{
    private const float StartDelay = 0.5f;
    private const int FadeOutMilliseconds = 4000;
    private const int ClosingPauseMilliseconds = 200;
    private const float SpeedOffset = 0.1f;
    private const int ManyStickers = 50;
    private const int MaxDuplicateFlights = 75;

    private void OnCollectButton() => CollectStickersRoutine().Forget();

    private async Task CollectStickersRoutine()
    {
        Animator.SetTrigger("CollectRewards");
        IsInteractable = false;
        // Sorting makes each chapter one unbroken run. GetNumChapters, the pauses in the loop and
        // the one-per-chapter rule in Fly compare neighbours and would miscount without it.
        var ordered = rewardStickers.OrderBy(sticker => sticker.StickerDefinition.ChapterId).ToList();
        // Nothing to collect: nothing to pace, and the screen closes at once.
        if (ordered.Count == 0)
        {
            Close();
            await Stickers.CheckForCompletion();
            return;
        }

        foreach (var sticker in ordered)
        {
            // A new sticker whose chapter has no target in the map goes to the duplicates' target
            // instead of failing.
            var target = sticker.DuplicatePoints is null
                ? chapterTargetMap.GetValueOrDefault(sticker.StickerDefinition.ChapterId, RewardTargetDuplicates)
                : RewardTargetDuplicates;
            sticker.Node.SetParent(target, keepWorldPose: true);
            sticker.Node.WorldPosition = StickerSpawnContainer.WorldPosition;
            sticker.Node.Active = false;
        }

        var count = ordered.Count;
        var chapters = CollectionsPackOpeningExtension.GetNumChapters(ordered);
        // The count cancels out: 20 stickers in 2 chapters give 0.5 * (20 / 2) / 20 = 0.25 s, and
        // so do 4 stickers in 2 chapters. The early return for an empty result keeps both divisors
        // above zero.
        var perItem = ShowStickerDelay * ((float)count / chapters) / count;
        var tweens = Stage.Tweens;
        _ = tweens.Delay(StartDelay, () => StickerCollectingLoop(ordered, count + SpeedOffset).Forget());
        Bus.PublishOnMainThread(
            new StickerCollectionMessages.UpdateChapterOverviewProgress(
                CollectedStickers.ByChapter(ordered),
                duplicatePointsOfResult,
                perItem,
                StartDelay,
                StickerChapterDelay
            )
        );

        // With four chapters this is 0.25 * 4 + 0.125 + 0.5 = 1.625 s, rounded to whole
        // milliseconds.
        await tweens.Delay(
            Math.Round((StickerChapterDelay * chapters + perItem + StartDelay) * 1000, MidpointRounding.ToEven) / 1000
        );
        await tweens.Delay(FadeOutMilliseconds / 1000.0);
        // The screen may have gone inactive during the waits; nothing below may then run on it.
        if (!IsActiveAndEnabled)
            return;
        Animator.SetTrigger("RewardsCollected");
        await tweens.Delay(ClosingPauseMilliseconds / 1000.0);
        await Stickers.CheckForCompletion();
        Close();
    }

    private async Task StickerCollectingLoop(List<CollectionsStickerItemWidget> ordered, float addSpeed)
    {
        if (ordered.Count == 0)
            return;
        var running = ordered[0].StickerDefinition.ChapterId;
        var flight = new Flight(ordered.Count);
        var tweens = Stage.Tweens;
        for (var index = 0; index < ordered.Count; index++)
        {
            var sticker = ordered[index];
            if (sticker.StickerDefinition.ChapterId != running)
            {
                await tweens.Delay(Math.Round(StickerChapterDelay * 1000, MidpointRounding.ToEven) / 1000);
                running = sticker.StickerDefinition.ChapterId;
            }

            // The index runs on across chapters and is divided by slightly more than the count, so
            // this share stays below ShowStickerDelay: the last of 10 stickers gets 0.5 * 9 /
            // 10.1, about 0.45 s, plus 0.4 s. The chapter pauses add to that, because they delay
            // the scheduling itself.
            _ = tweens.Delay(ShowStickerDelay * index / addSpeed + StickerFlyTimeDelay, () => Fly(sticker, flight));
        }
    }

    private void Fly(CollectionsStickerItemWidget sticker, Flight flight)
    {
        Audio.PlaySfx(AudioCatalog.CollectionItemFly);
        if (sticker.IsDestroyed)
            return;
        var count = flight.Count;
        if (sticker.DuplicatePoints is not null)
        {
            // The style depends on the size of the whole result: an Epic duplicate among 4
            // stickers gets MultiplePlenty, among 10 MultipleFew, among 15 SingleWithoutText.
            var rich = sticker.StickerDefinition.Rarity is StickerRarity.Epic or StickerRarity.Legendary;
            var style =
                rich && count < 5 ? FlyingRewardsStyle.MultiplePlenty
                : rich && count < 15 ? FlyingRewardsStyle.MultipleFew
                : FlyingRewardsStyle.SingleWithoutText;
            if (flight.ShownStars <= MaxDuplicateFlights)
                Bus.Publish(
                    new FlyingRewardsMessages.ShowTransforms(
                        new Item(ItemConstants.StickerDuplicatePoint, 1),
                        StickerSpawnPosition,
                        RewardTargetDuplicates,
                        style
                    )
                );
            flight.ShownStars++;
            return;
        }

        var chapter = sticker.StickerDefinition.ChapterId;
        flight.CurrentChapter = chapter;
        // In a result of more than 50 only the first new sticker of each chapter is seen flying;
        // the rest stay hidden as the routine left them. The node already hangs under its target,
        // so moving to local zero ends there.
        if (count <= ManyStickers || chapter != flight.PreviousChapter)
        {
            sticker.Node.Active = true;
            sticker.Node.WorldPosition = StickerSpawnContainer.WorldPosition;
            sticker.PlaceInCollection();
            _ = sticker.Node.MoveLocalTo(Vector2.Zero, StickerFlyTimeDelay, StickerFlyOutEasing);
        }

        flight.PreviousChapter = flight.CurrentChapter;
    }

    /// <summary>What the flights of one collecting share.</summary>
    private sealed class Flight(int count)
    {
        public int Count => count;
        /// <summary>
        /// Only new stickers change this, so duplicates between two of them do not make the same
        /// chapter look like a new one.
        /// </summary>
        public int PreviousChapter { get; set; } = -1;
        public int CurrentChapter { get; set; } = -1;
        public int ShownStars { get; set; }
    }
}
