/*
 * Runs the opening of a single pack from the tier selection to the collected stickers. Animations
 * drive much of the flow: an animator state calls OnShowPackSelection to bring in the tiles, a tap
 * requests the drops and fills the rows, and the tile's finished opening animation starts the
 * reveal. The collect button then sends the cards to their targets and closes the screen after a
 * time reckoned from their number. The card list and the chapter targets belong to the current
 * result and are emptied before the next one and after closing.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Features.Stickers.Widgets;
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.Config.Screens;
using Orindel.Frontend.Core.Animation;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Stickers;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.FlyIns;
using Orindel.Frontend.Ui.Kit.InfoScreens;
using Orindel.Shared.Definitions.Stickers;
using Orindel.Shared.Features.Stickers;
using Orindel.Shared.Items;

namespace Orindel.Features.Stickers.Screens.PackOpening;

/// <summary>Opens one pack at a time: the five tiers, the reveal row by row, and the stickers sent to their chapters.</summary>
public sealed class CollectionsPackOpeningScreenPresenter : UiPresenter
{
    public required InfoHeaderBarPresenter InfoHeaderBarPresenter { get; init; }
    public required CollectionsPackOpeningStickerPackItem[] Packs { get; init; }
    public required GenericButton CollectButton { get; init; }
    public required Animator Animator { get; init; }
    public required Node[] RewardContainers { get; init; }
    public required Func<Node>[] StickerTilePrefabs { get; init; }
    public required Node[] RewardTargetChapter { get; init; }
    public required Node RewardTargetDuplicates { get; init; }

    /// <summary>The chapters' icons on their targets, in the album's chapter order.</summary>
    public CollectionsIconImage[] ChapterTargetIcons { get; init; } = [];

    public float ShowPackDelay { get; init; } = 0.1f;
    public int RewardsPerRow { get; init; } = 5;
    /// <summary>
    /// The gap between two cards here, so the reveal takes longer the more cards there are.
    /// </summary>
    public float ShowStickerDelay { get; init; } = 0.5f;
    public float StickerCollectDelay { get; init; } = 0.3f;
    public float StickerFlyTimeDelay { get; init; } = 0.4f;

    [Inject]
    private IStickerCollectionService Stickers { get; set; } = null!;

    [Inject]
    private IUiSystem UiSystem { get; set; } = null!;

    [Inject]
    private UiCatalog UiCatalog { get; set; } = null!;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private IAudioService Audio { get; set; } = null!;

    [Inject]
    private AudioCatalog AudioCatalog { get; set; } = null!;

    [Inject]
    private IInteractionBlockService Blocker { get; set; } = null!;

    /// <summary>
    /// One card per drop: a sticker that came twice is in here twice, so the points can be summed
    /// from the cards.
    /// </summary>
    private readonly List<CollectionsStickerItemWidget> rewardStickers = [];
    private readonly Dictionary<int, Node> chapterTargetMap = [];
    private PackScreenBlock? blocking;

    protected override void OnLoaded()
    {
        InfoHeaderBarPresenter.CloseButton.Clicked += Close;
        CollectButton.Clicked += OnCollectButton;
    }

    protected override void OnBeforeOpen()
    {
        IsInteractable = true;
        PackOpeningTargets.Show(Stickers, ChapterTargetIcons);
        // Done at each opening, and undone in OnBeforeClose so that listeners do not pile up.
        AddAnimatorListeners();
        var inventory = Stickers.GetCurrentSeasonProgress()?.Inventory ?? [];
        for (var position = 0; position < Packs.Length; position++)
        {
            var id = ItemConstants.GetStickerPackId(position + 1);
            var tile = Packs[position];
            // Init empties the tile's callbacks, so both subscriptions must follow it. That also
            // keeps a reopened screen from handling one tap twice.
            tile.Init(id, position, (int)inventory.Where(item => item.Id == id).Sum(item => item.Amount));
            tile.OnButtonClicked += (index, pack) => OnPackClicked(index, pack).Forget();
            tile.OnPackOpenAnimationFinished += OnPackOpenAnimationFinished;
        }

        // Zero stands for no selection; OnPackClicked sets the tile's position plus one.
        Animator.SetInteger("SelectedPack", 0);
        Animator.SetTrigger("ShowPackSelection");
    }

    protected override void OnOpened() => ScreenInfoExtension.SetCurrentScreen(ScreenType.Collections);

    protected override void OnBeforeClose()
    {
        AnimatorTrigger.ClearAnimatorListeners(Animator);
        Unblock();
    }

    protected override void OnClosed()
    {
        ScreenInfoExtension.SetCurrentScreen(ScreenType.HomeScreen);
        // Also destroys the collected stickers, which by now hang under the targets.
        ClearScreen();
    }

    public override bool BackButtonPressed() => true;

    private void AddAnimatorListeners()
    {
        foreach (var trigger in Animator.GetBehaviours<CollectionPackOpeningRewardsAniTrigger>())
            trigger.OnShowPackSelection += OnShowPackSelection;
    }

    /// <summary>
    /// Called from the animator once it reaches the selection state. The tiles follow each other at
    /// 0, 0.1, 0.2 s and so on.
    /// </summary>
    private void OnShowPackSelection()
    {
        for (var position = 0; position < Packs.Length; position++)
        {
            var tile = Packs[position];
            Stage.Tweens.Delay(ShowPackDelay * position, () => tile.Show());
        }
    }

    /// <summary>
    /// Fetches the drops and prepares the cards, but reveals nothing; that waits for
    /// OnPackOpenAnimationFinished. The season is read before the request, so the album belongs to
    /// the season in which the tap was made.
    /// </summary>
    private async Task OnPackClicked(int selectedIndex, string stickerPackId)
    {
        if (Stickers.GetCurrentSeasonProgress() is not { } season)
            return;
        // Has to come before the await, since a second tap could otherwise request another pack
        // while the first is pending.
        foreach (var tile in Packs)
            tile.DisableClicks();
        Block();
        var drops = await Stickers.OpenStickerCollectionPack(stickerPackId);
        // No drops: the screen closes instead of showing an empty result.
        if (drops is null)
        {
            Unblock();
            Close();
            return;
        }

        FillRewards(season.AlbumId, drops);
        // Set only after FillRewards, so the cards exist before the animation that ends in their
        // reveal begins.
        Animator.SetInteger("SelectedPack", selectedIndex + 1);
        for (var position = 0; position < Packs.Length; position++)
            Packs[position].SelectToOpen(position == selectedIndex);
        Audio.PlaySfx(AudioCatalog.CollectionPackOpen);
        _ = Stage.Tweens.Delay(1, () => Audio.PlaySfx(AudioCatalog.CollectionItemAppears));
    }

    private void FillRewards(int albumId, List<StickerDrop> drops)
    {
        ClearScreen();
        foreach (var row in RewardContainers)
            row.Active = true;
        // Without an album no cards are made; the later steps then work on an empty list.
        if (Stickers.GetStickerCollectionAlbum(albumId) is not { } album)
            return;
        var definition = album.StickerAlbumDefinition;
        for (
            var position = 0;
            position < definition.Chapters.Length && position < RewardTargetChapter.Length;
            position++
        )
            chapterTargetMap[definition.Chapters[position].ChapterId] = RewardTargetChapter[position];

        // The row containers are fixed in number, so whatever does not fit goes into the last one:
        // with 3 rows of 5, position 17 gives min(3, 2) and lands in the third row.
        for (var position = 0; position < drops.Count; position++)
        {
            var drop = drops[position];
            if (
                PackResults.AddCard(
                    Stickers,
                    UiSystem,
                    UiCatalog,
                    StickerTilePrefabs,
                    definition,
                    drop,
                    RewardContainers[Math.Min(position / RewardsPerRow, RewardContainers.Length - 1)]
                ) is
                { } widget
            )
                rewardStickers.Add(widget);
        }
    }

    private void OnPackOpenAnimationFinished()
    {
        Animator.SetTrigger("ShowRewards");
        Stage.Tweens.Delay(ShowRewards(), () => Animator.SetTrigger("ShowCollectButton"));
    }

    /// <summary>
    /// Plans the whole reveal in advance and returns the moment at which the collect button may
    /// appear.
    /// </summary>
    private float ShowRewards()
    {
        Unblock();
        foreach (var row in RewardContainers)
            row.Active = false;
        var count = rewardStickers.Count;
        // Rounds up: 5 cards need one row, 6 need two.
        var rows = (count + RewardsPerRow - 1) / RewardsPerRow;
        for (var index = 0; index < rows && index < RewardContainers.Length; index++)
        {
            var row = RewardContainers[index];
            // A row becomes active just when its first card is due: the second row at 0.5 * 5 * 1
            // = 2.5 s, the same as the card at index 5.
            Stage.Tweens.Delay(ShowStickerDelay * RewardsPerRow * index, () => row.Active = true);
        }

        for (var index = 0; index < count; index++)
        {
            var sticker = rewardStickers[index];
            Stage.Tweens.Delay(
                ShowStickerDelay * index,
                () =>
                {
                    Audio.PlaySfx(AudioCatalog.CollectionItemAppears);
                    if (!sticker.IsDestroyed)
                        sticker.Reveal();
                }
            );
        }

        // Five cards give 2.9 s, that is 0.9 s after the last of them was revealed at 2 s. An
        // empty result still waits 0.4 s.
        return ShowStickerDelay * count + 0.4f;
    }

    private void OnCollectButton()
    {
        Animator.SetTrigger("CloseScreen");
        IsInteractable = false;
        // Here the list is in drop order and not sorted by chapter, so the positions handed on are
        // those of the flights below.
        var chapters = CollectedStickers.ByChapter(rewardStickers);
        var points = rewardStickers.Sum(sticker => sticker.DuplicatePoints ?? 0);
        // A copy, because ClearScreen empties rewardStickers on closing while the delayed flights
        // still read this list.
        var stickers = rewardStickers.ToList();
        // Keeping the world pose leaves each card where it is seen; only its parent changes, so
        // that local zero now means the target.
        foreach (var sticker in stickers)
            sticker.Node.SetParent(
                sticker.DuplicatePoints is null
                    ? chapterTargetMap.GetValueOrDefault(sticker.StickerDefinition.ChapterId, RewardTargetDuplicates)
                    : RewardTargetDuplicates,
                keepWorldPose: true
            );

        var tweens = Stage.Tweens;
        tweens.Delay(
            0.5f,
            () =>
            {
                for (var index = 0; index < stickers.Count; index++)
                {
                    var sticker = stickers[index];
                    tweens.Delay(StickerCollectDelay * index, () => Collect(sticker));
                }
            }
        );
        // Counted from the press and not from the first flight: 5 stickers give 2 s, and an empty
        // result closes with no delay.
        tweens.Delay(StickerFlyTimeDelay * stickers.Count, CloseScreen);
        // The start delay of 0.5 s equals the one before the flights above; the two must be
        // changed together.
        Bus.PublishOnMainThread(
            new StickerCollectionMessages.UpdateChapterOverviewProgress(chapters, points, StickerFlyTimeDelay, 0.5f, -1)
        );
    }

    /// <summary>
    /// Plays one card's departure. A duplicate is hidden and replaced by a flying point that starts
    /// from its place; a new sticker itself jumps to its chapter.
    /// </summary>
    private void Collect(CollectionsStickerItemWidget sticker)
    {
        if (sticker.IsDestroyed)
            return;
        Audio.PlaySfx(AudioCatalog.CollectionItemFly);
        if (sticker.DuplicatePoints is not null)
        {
            var rich = sticker.StickerDefinition.Rarity is StickerRarity.Epic or StickerRarity.Legendary;
            Bus.Publish(
                new FlyingRewardsMessages.ShowTransforms(
                    new Item(ItemConstants.StickerDuplicatePoint, 1),
                    sticker.Node,
                    RewardTargetDuplicates,
                    rich ? FlyingRewardsStyle.MultiplePlenty : FlyingRewardsStyle.MultipleFew
                )
            );
            sticker.Node.Active = false;
            return;
        }

        sticker.PlaceInCollection();
        _ = sticker.Node.JumpLocalTo(Vector2.Zero, 5, StickerFlyTimeDelay);
    }

    private void CloseScreen()
    {
        // The screen may be closing or gone when the delay ends. Whoever closed it first is then
        // left to it, and the completion check is not started from here.
        if (IsDestroyed || IsClosing)
            return;
        Close();
        Stickers.CheckForCompletion().Forget();
    }

    private void ClearScreen()
    {
        foreach (var target in RewardTargetChapter)
            target.DestroyChildren();
        RewardTargetDuplicates.DestroyChildren();
        rewardStickers.Clear();
        chapterTargetMap.Clear();
        foreach (var row in RewardContainers)
        {
            // The rows are reused for the next result, so only their children are destroyed, and
            // they are made active again after ShowRewards has hidden them.
            row.KillTweens();
            row.Active = true;
            row.DestroyChildren();
        }
    }

    private PackScreenBlock Blocking => blocking ??= new(Blocker);

    private void Block() => Blocking.Block();

    private void Unblock() => Blocking.Unblock();
}
