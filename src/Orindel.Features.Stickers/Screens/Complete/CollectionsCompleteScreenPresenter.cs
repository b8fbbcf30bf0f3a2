/*
 * Runs the completion screen. OnSetUiData rebuilds it for a chapter or, when ChapterId is null,
 * for a whole sub-album, and PopUp then schedules the items one after another, each one moving the
 * meters on and triggering the animator. A tap goes to Claim, which asks the backend for the
 * reward, lets the shown items fly if that succeeds, and closes after a pause, handing the result
 * to CompleteAction. The item and target views only fill their own widgets; the presenter decides
 * when.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Features.Stickers.Widgets;
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Backend.Functions;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Stickers;
using Orindel.Frontend.Ui.Kit.FlyIns;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Frontend.Ui.Kit.Meters;
using Orindel.Shared.Features.Stickers;
using Orindel.Shared.Items;

namespace Orindel.Features.Stickers.Screens.Complete;

/// <summary>A chapter or an album complete: its items pop up, and a tap claims the reward.</summary>
public sealed class CollectionsCompleteScreenPresenter : UiPresenter<CollectionsCompleteScreenUiData>
{
    public required ItemListWidget ItemListWidget { get; init; }
    public required GenericButton CloseButton { get; init; }
    public required Node TapToCloseInfo { get; init; }
    public required Label SubTitleText { get; init; }
    public required CollectionsCompleteScreenTargetView AlbumTargetView { get; init; }
    public required CollectionsCompleteScreenTargetView ChapterTargetView { get; init; }
    /// <summary>
    /// Indexed by the numeric value of a sticker's rarity, so it needs an entry for each rarity an
    /// album can contain.
    /// </summary>
    public required Func<Node>[] StickerItemPrefabs { get; init; }
    public required Func<Node> ChapterPrefab { get; init; }
    public required Node ListContainer { get; init; }
    /// <summary>
    /// Its AnyState has to listen for the three trigger names below, or the target, rays and
    /// confetti stay as they are.
    /// </summary>
    public required Animator Animator { get; init; }
    public float ItemDelay { get; init; } = 0.4f;
    /// <summary>
    /// How far the target's reaction lags behind its item. At 0.2 it starts just as the item's Pop
    /// clip reaches its largest scale.
    /// </summary>
    public float WrapperAnimationDelay { get; init; } = 0.2f;

    [Inject]
    private IStickerCollectionService Stickers { get; set; } = null!;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private IAudioService Audio { get; set; } = null!;

    [Inject]
    private AudioCatalog AudioCatalog { get; set; } = null!;

    [Inject]
    private StickerCollectionFunctions Functions { get; set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    /// <summary>
    /// Holds the views in popping order, which is the reverse of their order in ListContainer.
    /// </summary>
    private readonly List<CollectionsCompleteScreenItemView> items = [];

    // The parameters of the screen's animator: a step per item, the last one, and back to the start.
    private readonly string aniTriggerAddItem = "AddItem";
    private readonly string aniTriggerLastItem = "AddLastItem";
    private readonly string aniTriggerRestartFlow = "RestartFlow";

    protected override void OnLoaded() => CloseButton.Clicked += () => Claim().Forget();

    /// <summary>
    /// Answers true without calling Close, so the back button neither claims nor leaves; the screen
    /// closes through Claim.
    /// </summary>
    public override bool BackButtonPressed() => true;

    /// <summary>
    /// Sends the animator back to Idle, which undoes the rays and confetti of a finished run before
    /// the screen is used again.
    /// </summary>
    protected override void OnClosed() => Animator.SetTrigger(aniTriggerRestartFlow);

    protected override void OnSetUiData()
    {
        // The nodes and the list are emptied together; a view left over in the list would take a
        // popping step and stretch the meter's range.
        ListContainer.DestroyChildren();
        items.Clear();
        Bus.Publish(new FlyingRewardsMessages.ClearTargets());
        // Claim switches both of these off and does not restore them, so new data has to.
        IsInteractable = true;
        TapToCloseInfo.Active = true;
        var isChapter = UiData.ChapterId is not null;
        AlbumTargetView.Node.Active = !isChapter;
        ChapterTargetView.Node.Active = isChapter;
        L10N.SetText(
            SubTitleText,
            isChapter ? "Collections.CollectionsComplete.Chapter" : "Collections.CollectionsComplete.Album"
        );

        // Stays empty if the album is not found; then no items are added either, and PopUp has
        // nothing to schedule.
        List<Item> rewards = [];
        if (Stickers.GetStickerCollectionAlbum(UiData.AlbumId) is { } album)
        {
            var definition = album.StickerAlbumDefinition;
            if (UiData.ChapterId is { } chapterId)
            {
                // The chapter has to belong to this album, because its name is read straight away.
                var chapter = definition.GetChapterDefinition(chapterId)!;
                ChapterTargetView.InitChapter(definition.AlbumName, chapter.ChapterName);
                foreach (var sticker in album.GetStickerForChapter(chapterId))
                {
                    var item = Add(StickerItemPrefabs[(int)sticker.Rarity]());
                    item.InitSticker(definition.AlbumName, chapter.ChapterName, sticker.StickerName);
                }

                rewards = Stickers.GetChapterCompletionReward(UiData.AlbumId, UiData.SubAlbumId, chapterId);
            }
            else
            {
                AlbumTargetView.InitAlbum(definition.AlbumName);
                // The album's own chapter order is kept and only filtered by the sub-album. An
                // unknown sub-album gives null, which is not true, so no chapter is added.
                var subAlbum = definition.GetSubAlbumDefinition(UiData.SubAlbumId);
                foreach (var chapter in definition.Chapters)
                    if (subAlbum?.Chapters.Any(own => own.ChapterId == chapter.ChapterId) == true)
                        Add(ChapterPrefab()).InitChapter(definition.AlbumName, chapter.ChapterName);
                rewards = Stickers.GetAlbumCompletionReward(UiData.AlbumId, UiData.SubAlbumId);
            }
        }

        ItemListWidget.FillList(rewards);
        // Only the popping order is turned round, not the layout: the node added last pops first.
        items.Reverse();
        PopUp();
    }

    /// <summary>
    /// Puts a node into the row and records its view for PopUp. The prefab has to carry a
    /// CollectionsCompleteScreenItemView.
    /// </summary>
    private CollectionsCompleteScreenItemView Add(Node node)
    {
        ListContainer.Add(node);
        var item = node.Require<CollectionsCompleteScreenItemView>();
        items.Add(item);
        return item;
    }

    /// <summary>
    /// Schedules two callbacks per item: the pop at ItemDelay * index, and the target's reaction
    /// WrapperAnimationDelay later. With 9 items, last is 8, the final item pops at 3.2 and the
    /// target finishes at 3.4.
    /// </summary>
    private void PopUp()
    {
        var last = items.Count - 1;
        foreach (var target in (CollectionsCompleteScreenTargetView[])[AlbumTargetView, ChapterTargetView])
            target.ProgressBarWidget.InitPercent(0, last);
        var tweens = Stage.Tweens;
        for (var index = 0; index <= last; index++)
        {
            // Copied for the callbacks: they share the loop variable, which is past the end of the
            // list by the time they run.
            var (item, step) = (items[index], index);
            tweens.Delay(
                ItemDelay * index,
                () =>
                {
                    Audio.PlaySfx(AudioCatalog.CollectionItemAppears);
                    if (!item.IsDestroyed)
                        item.Play();
                }
            );
            tweens.Delay(
                ItemDelay * index + WrapperAnimationDelay,
                () =>
                {
                    // The screen may be gone when the delay ends, and its meters and animator with
                    // it.
                    if (IsDestroyed)
                        return;
                    // Both meters are set, so there is no need to ask here which target is active.
                    // The first item passes 0 and the last one passes last, which fills the bar.
                    foreach (var target in (CollectionsCompleteScreenTargetView[])[AlbumTargetView, ChapterTargetView])
                        target.ProgressBarWidget.InitPercent(step, last);
                    if (step < last)
                        Animator.SetTrigger(aniTriggerAddItem);
                    else
                    {
                        Audio.PlaySfx(AudioCatalog.CollectionCompleted);
                        Animator.SetTrigger(aniTriggerLastItem);
                    }
                }
            );
        }
    }

    /// <summary>
    /// Asks for the chapter's or the album's reward, depending on ChapterId, and closes the screen
    /// whether or not it was paid.
    /// </summary>
    private async Task Claim()
    {
        // Blocks further taps while the request and the closing delay run, so one showing sends
        // one claim.
        IsInteractable = false;
        TapToCloseInfo.Active = false;
        var response = UiData.ChapterId is { } chapterId
            ? await Functions.GetChapterReward(UiData.AlbumId, UiData.SubAlbumId, chapterId)
            : await Functions.GetAlbumReward(UiData.AlbumId, UiData.SubAlbumId);
        // Only a paid reward flies; a refused claim has been reported by the call itself.
        var paid = response?.ErrorCode == RequestErrorCode.Success;
        // The items that fly are those already shown in the reward list, each from its own box;
        // boxes without an item are skipped.
        if (paid)
            foreach (var box in ItemListWidget.ListItems)
                if (box.GetItem() is { } item)
                    Bus.Publish(
                        new FlyingRewardsMessages.ShowDefaultOnTargets(
                            item,
                            box.GetTransform(),
                            FlyingRewardsStyle.MultipleFew
                        )
                    );

        // Read before the delay, so the callback belongs to the data that was claimed even if
        // UiData is replaced meanwhile.
        var done = UiData.CompleteAction;
        // The pause leaves time for the flying rewards. Close comes before the callback, so
        // whatever the callback opens follows a screen that is already closing.
        _ = Stage.Tweens.Delay(
            3,
            () =>
            {
                Close();
                done?.Invoke(paid);
            }
        );
    }
}

/// <summary>One sticker or chapter popping up on the completion screen.</summary>
public sealed class CollectionsCompleteScreenItemView : Component
{
    /// <summary>
    /// Null on sticker cards, which show only a picture; InitChapter then leaves the text out.
    /// </summary>
    public Label? NameText { get; init; }
    public required CollectionsIconImage CollectionsIconImage { get; init; }
    public required ClipPlayer AnimationComponent { get; init; }
    public required AnimationClip Pop { get; init; }

    [Inject]
    private L10N L10N { get; set; } = null!;

    public void InitChapter(string albumName, string chapterName)
    {
        if (NameText is not null)
            L10N.SetText(NameText, LocaKeyHelper.GetStickerChapterName(chapterName));
        CollectionsIconImage.SetChapterIcon(albumName, chapterName);
    }

    public void InitSticker(string albumName, string chapterName, string stickerName) =>
        CollectionsIconImage.SetStickerIcon(albumName, chapterName, stickerName);

    /// <summary>
    /// The card is built fully faded, so it remains invisible until this clip fades it in.
    /// </summary>
    public void Play() => AnimationComponent.Play(Pop);
}

/// <summary>The completed chapter or album, filling up as its items pop.</summary>
public sealed class CollectionsCompleteScreenTargetView : Component
{
    /// <summary>
    /// Driven by the presenter's PopUp; the Init methods below set only the name and the picture.
    /// </summary>
    public required ProgressBarWidget ProgressBarWidget { get; init; }
    public required Label NameText { get; init; }
    public required CollectionsIconImage CollectionsIconImage { get; init; }

    [Inject]
    private L10N L10N { get; set; } = null!;

    public void InitChapter(string albumName, string chapterName)
    {
        L10N.SetText(NameText, LocaKeyHelper.GetStickerChapterName(chapterName));
        CollectionsIconImage.SetChapterIcon(albumName, chapterName);
    }

    public void InitAlbum(string albumName)
    {
        L10N.SetText(NameText, LocaKeyHelper.GetStickerAlbumName(albumName, false));
        CollectionsIconImage.SetAlbumIcon(albumName);
    }
}
