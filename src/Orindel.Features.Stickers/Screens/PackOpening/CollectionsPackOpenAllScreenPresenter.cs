/*
 * Shows the pack tiers, opens one pack or all of them through the sticker service and reveals the
 * drops as cards in rows. Both ways fill the rows with FillRewards and end in
 * ShowRewardsCollectRoutine, which reveals the cards and brings up the collect button. For a
 * single pack the request and the opening animation run side by side and meet through
 * packCurrentlyOpening; for all packs the reveal simply follows the request. The lists of cards
 * and rows, the chapter targets and the points are filled per result and read later when the
 * stickers are collected.
 */
using System.Collections;
using Orindel.Art.Kit.Buttons;
using Orindel.Features.Stickers.Widgets;
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.Config.Screens;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Stickers;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.InfoScreens;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Shared.Features.Stickers;
using Orindel.Shared.Items;

namespace Orindel.Features.Stickers.Screens.PackOpening;

/// <summary>
/// Opens one pack or all of them: the tiers, the opened pack, the result in a scrolling grid and, in the other part of
/// this class, the stickers flying chapter by chapter into the album.
/// </summary>
public sealed partial class CollectionsPackOpenAllScreenPresenter : UiPresenter
{
    public required InfoHeaderBarPresenter InfoHeaderBarPresenter { get; init; }
    public required CollectionsPackOpeningStickerPackItem[] Packs { get; init; }
    public required GenericButton CollectAllButton { get; init; }
    public required GenericButton CollectStickersButton { get; init; }
    public required Animator Animator { get; init; }
    public required Animator PackOpeningAnimator { get; init; }
    public required ItemIconImage PackOpeningRarityImage { get; init; }
    public required Func<Node> StickerRowPrefab { get; init; }
    public required Node StickerRowContainer { get; init; }
    public required Func<Node>[] StickerTilePrefabs { get; init; }
    public required Node StickerSpawnPosition { get; init; }
    public required Node StickerSpawnContainer { get; init; }
    public required Node[] RewardTargetChapter { get; init; }
    public required Node RewardTargetDuplicates { get; init; }

    /// <summary>The chapters' icons on their targets, in the album's chapter order.</summary>
    public CollectionsIconImage[] ChapterTargetIcons { get; init; } = [];
    public required Node PackOverviewContainer { get; init; }
    public required Node PackOpeningContainer { get; init; }
    public required Node StickerOverviewContainer { get; init; }
    public required ScrollView StickerScrollList { get; init; }

    /// <summary>Says so when a result holds nothing.</summary>
    public Node? EmptyResultNote { get; init; }

    public int RewardsPerRow { get; init; } = 5;
    public float ShowPackDelay { get; init; } = 0.1f;
    /// <summary>
    /// Here this is the time over which the whole result is spread, not the gap between two cards:
    /// the reveal and the flights scale it down by the number of stickers.
    /// </summary>
    public float ShowStickerDelay { get; init; } = 0.5f;
    public float ShowStickerRowsScreenDelay { get; init; } = 1.5f;
    public float StickerFlyTimeDelay { get; init; } = 0.4f;
    public float StickerChapterDelay { get; init; } = 0.25f;
    public Easing StickerFlyOutEasing { get; init; } = Ease.OutSine;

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

    private readonly List<CollectionsStickerItemWidget> rewardStickers = [];
    /// <summary>
    /// Chapter id to the node its new stickers fly to, rebuilt by FillRewards for each result.
    /// Chapters beyond the available targets are missing, so readers need a fallback.
    /// </summary>
    private readonly Dictionary<int, Node> chapterTargetMap = [];
    private readonly List<Node> RewardRows = [];
    /// <summary>
    /// True from the tap until the drops are in the rows or the request has failed. It turns away
    /// further taps and holds InitPackOpeningPrefab back until there is a result to show.
    /// </summary>
    private bool packCurrentlyOpening;
    /// <summary>
    /// Divisor for the reveal delays, set to the number of cards. It starts at 1 and is never set
    /// lower, so dividing by it is always possible.
    /// </summary>
    private float speed = 1;
    /// <summary>
    /// Summed from the drops and not from the cards, since a sticker that dropped twice has only
    /// one card.
    /// </summary>
    private int duplicatePointsOfResult;
    private PackScreenBlock? blocking;

    protected override void OnLoaded()
    {
        InfoHeaderBarPresenter.CloseButton.Clicked += Close;
        CollectStickersButton.Clicked += OnCollectButton;
        CollectAllButton.Clicked += () => OnOpenAllPacksClicked().Forget();
    }

    protected override void OnBeforeOpen()
    {
        IsInteractable = true;
        PackOpeningTargets.Show(Stickers, ChapterTargetIcons);
        CollectAllButton.Node.Active = false;
        CollectAllButton.Interactable = true;
        Animator.SetTrigger("ShowPackSelection");
        StartRoutine(ShowStickerPacks());
    }

    protected override void OnOpened() => ScreenInfoExtension.SetCurrentScreen(ScreenType.Collections);

    protected override void OnBeforeClose() => Unblock();

    protected override void OnClosed() => ScreenInfoExtension.SetCurrentScreen(ScreenType.HomeScreen);

    public override bool BackButtonPressed() => true;

    /// <summary>
    /// Runs as a routine because it has to wait until the overview is active in the hierarchy. The
    /// tiles then appear one after another, ShowPackDelay apart.
    /// </summary>
    private IEnumerator ShowStickerPacks()
    {
        foreach (var tile in Packs)
            tile.Node.Active = false;
        while (!PackOverviewContainer.ActiveInHierarchy)
            yield return null;

        var inventory = Stickers.GetCurrentSeasonProgress()?.Inventory ?? [];
        var total = 0;
        for (var position = 0; position < Packs.Length; position++)
        {
            // Tiers count from 1 and tiles from 0, so the first tile holds tier 1. Without a
            // running season the inventory is empty and each tile shows zero.
            var id = ItemConstants.GetStickerPackId(position + 1);
            var amount = (int)inventory.Where(item => item.Id == id).Sum(item => item.Amount);
            total += amount;
            var tile = Packs[position];
            tile.Node.Active = true;
            // Init drops the handlers of the previous opening, so it has to come before the
            // subscription below; otherwise a tap would either be lost or, on a reopened screen,
            // run twice. This overload does not set the index, hence SetIndex.
            tile.Init(amount, true, id);
            tile.SetIndex(position);
            tile.OnButtonClicked += (index, pack) => OnPackClicked(index, pack).Forget();
            yield return Stage.Tweens.Delay(ShowPackDelay);
        }

        // With a single pack in total, opening all would do the same as tapping that tile, so the
        // button stays hidden.
        if (total >= 2)
        {
            CollectAllButton.Node.Active = true;
            Animator.SetTrigger("ShowOpenAllButton");
        }
    }

    private async Task OnPackClicked(int selectedIndex, string stickerPackId)
    {
        // A pack can only be opened in a running season; without one the tap does nothing at all.
        if (packCurrentlyOpening || Stickers.GetCurrentSeasonProgress() is not { } season)
            return;
        packCurrentlyOpening = true;
        try
        {
            Animator.SetTrigger("ShowPackOpening");
            // Started before the request is sent, so the opening animation plays while the answer
            // is on its way. The flag must already be set here, because the routine waits for it
            // to clear.
            _ = StartRoutine(InitPackOpeningPrefab(stickerPackId));
            foreach (var tile in Packs)
                tile.DisableClicks();
            Block();
            var drops = await Stickers.OpenStickerCollectionPack(stickerPackId);
            if (drops is null)
            {
                // The routine started above still runs on and shows the reward view with no cards,
                // where EmptyResultNote becomes visible.
                ClearScreen();
                Unblock();
                return;
            }

            FillRewards(season.AlbumId, drops);
            for (var position = 0; position < Packs.Length; position++)
                Packs[position].SelectToOpen(position == selectedIndex);
            Audio.PlaySfx(AudioCatalog.CollectionPackOpen);
            _ = Stage.Tweens.Delay(1, () => Audio.PlaySfx(AudioCatalog.CollectionItemAppears));
        }
        finally
        {
            // Cleared on failure too, as InitPackOpeningPrefab would otherwise wait for ever. On
            // success the cards are already in the rows by now.
            packCurrentlyOpening = false;
        }
    }

    private IEnumerator InitPackOpeningPrefab(string stickerPackId)
    {
        PackOpeningRarityImage.SetItem(stickerPackId, true);
        while (!PackOpeningContainer.ActiveInHierarchy)
            yield return null;
        PackOpeningAnimator.SetTrigger("Start");
        // The shortest time the opening is shown. A slower answer prolongs it through the loop
        // below; a faster one does not cut it short.
        yield return Stage.Tweens.Delay(ShowStickerRowsScreenDelay);
        while (packCurrentlyOpening)
            yield return null;
        StartRoutine(ShowRewardsCollectRoutine(false));
    }

    private async Task OnOpenAllPacksClicked()
    {
        CollectAllButton.Interactable = false;
        try
        {
            if (Stickers.GetCurrentSeasonProgress() is not { } season)
                return;
            foreach (var tile in Packs)
                tile.DisableClicks();
            Block();
            var all = await Stickers.OpenAllStickerPacks() ?? [];
            var joined = all.Values.SelectMany(drops => drops).ToList();
            // An empty answer still goes on to the reward view below, only without cards.
            if (all.Count == 0)
            {
                ClearScreen();
                Unblock();
            }
            else
            {
                FillRewards(season.AlbumId, joined);
                Audio.PlaySfx(AudioCatalog.CollectionPackOpen);
                _ = Stage.Tweens.Delay(1, () => Audio.PlaySfx(AudioCatalog.CollectionItemAppears));
            }

            _ = StartRoutine(ShowRewardsCollectRoutine(true));
        }
        catch (Exception error)
        {
            Log.Warning("CollectionsPackOpenAllScreenPresenter::OnOpenAllPacksClicked " + error.Message);
        }
    }

    /// <summary>
    /// Replaces the previous result with a new one. Without an album the rows and cards stay empty,
    /// though the points are already counted.
    /// </summary>
    private void FillRewards(int albumId, List<StickerDrop> drops)
    {
        ClearScreen();
        StickerRowContainer.Active = true;
        // Every drop counts for the points, also a sticker that came twice and is shown once.
        duplicatePointsOfResult = drops.Sum(drop => drop.DuplicatePoints ?? 0);
        if (Stickers.GetStickerCollectionAlbum(albumId) is not { } album)
            return;
        var definition = album.StickerAlbumDefinition;
        // Chapters and targets are paired by position, and pairing stops at the shorter of the two
        // arrays.
        for (
            var position = 0;
            position < definition.Chapters.Length && position < RewardTargetChapter.Length;
            position++
        )
            chapterTargetMap[definition.Chapters[position].ChapterId] = RewardTargetChapter[position];

        // One card per sticker id, taken from its first drop, in the order in which the ids first
        // came.
        var shown = drops.GroupBy(drop => drop.StickerId).Select(same => same.First()).ToList();
        // Makes at least one row, so the row index further down is never negative. 12 drops give 3
        // rows; 10 drops also give 3, of which the last stays empty and is never switched on.
        for (var row = 0; row <= drops.Count / RewardsPerRow; row++)
        {
            var node = StickerRowPrefab();
            StickerRowContainer.Add(node);
            RewardRows.Add(node);
        }

        // The position counts distinct stickers, so with 5 per row the sixth of them opens the
        // second row. AddCard may return no widget; such a drop is left out of everything that
        // follows.
        for (var position = 0; position < shown.Count; position++)
        {
            var drop = shown[position];
            if (
                PackResults.AddCard(
                    Stickers,
                    UiSystem,
                    UiCatalog,
                    StickerTilePrefabs,
                    definition,
                    drop,
                    RewardRows[Math.Min(position / RewardsPerRow, RewardRows.Count - 1)]
                ) is
                { } widget
            )
                rewardStickers.Add(widget);
        }
    }

    private IEnumerator ShowRewardsCollectRoutine(bool skip)
    {
        Animator.SetTrigger("ShowRewards");
        foreach (var row in RewardRows)
            row.Active = false;
        // The rows must be seen inactive before the reveal starts, since ShowRewardAnimations
        // switches them on again.
        while (!StickerOverviewContainer.ActiveInHierarchy || RewardRows.Any(row => row.Active))
            yield return null;
        var delay = ShowRewards(skip);
        if (skip)
            Animator.SetTrigger("ShowCollectButton");
        else
            Stage.Tweens.Delay(delay, () => Animator.SetTrigger("ShowCollectButton"));
    }

    /// <summary>
    /// Lifts the block set when the pack was opened, starts the reveal and returns how long the
    /// collect button should wait. Three cards at speed 3 give (0 + 0.5 + 1) / 3 = 0.5 s; the
    /// result is capped at 1 s, however many cards there are.
    /// </summary>
    private float ShowRewards(bool skip)
    {
        Unblock();
        EmptyResultNote?.Active = rewardStickers.Count == 0;
        StartRoutine(ShowRewardAnimations(skip));
        var count = rewardStickers.Count;
        return Math.Min(1, Enumerable.Range(0, count).Sum(index => ShowStickerDelay * index / speed));
    }

    private IEnumerator ShowRewardAnimations(bool skip)
    {
        while (!StickerOverviewContainer.ActiveInHierarchy)
            yield return null;
        var count = rewardStickers.Count;
        // Dividing by the count fits any result into ShowStickerDelay: 20 cards come 0.025 s
        // apart, the last after 0.475 s.
        speed = Math.Max(count, 1);
        // Rounds up, so 10 cards need 2 rows and 12 need 3. This is worked out from the cards,
        // while the rows were made from the drops, hence the second bound.
        for (var row = 0; row < (count + RewardsPerRow - 1) / RewardsPerRow && row < RewardRows.Count; row++)
            RewardRows[row].Active = true;
        // A local copy, so callbacks still pending keep the speed they were scheduled with if the
        // field changes.
        var revealSpeed = speed;
        for (var index = 0; index < count; index++)
        {
            var sticker = rewardStickers[index];
            Stage.Tweens.Delay(
                ShowStickerDelay * index / revealSpeed,
                () =>
                {
                    Audio.PlaySfx(AudioCatalog.CollectionItemAppears);
                    // The card can be destroyed by ClearScreen between scheduling and this moment.
                    if (sticker.IsDestroyed)
                        return;
                    sticker.SetSpeed(revealSpeed);
                    sticker.Reveal();
                }
            );
        }

        yield return null;
        var target = skip ? 0 : 1;
        _ = Stage.Tweens.To(
            () => StickerScrollList.VerticalNormalizedPosition,
            value => StickerScrollList.VerticalNormalizedPosition = value,
            target,
            ShowStickerDelay
        );
    }

    private void ClearScreen()
    {
        // Collected stickers were moved under the chapter targets, so clearing the rows alone
        // would leave them behind.
        foreach (var target in RewardTargetChapter)
            target.DestroyChildren();
        rewardStickers.Clear();
        chapterTargetMap.Clear();
        StickerRowContainer.DestroyChildren();
        foreach (var row in RewardRows)
            if (!row.IsDestroyed)
                row.Destroy();
        RewardRows.Clear();
    }

    /// <summary>
    /// Created on first use, because Blocker is injected and not yet there when the fields are
    /// initialised.
    /// </summary>
    private PackScreenBlock Blocking => blocking ??= new(Blocker);

    private void Block() => Blocking.Block();

    private void Unblock() => Blocking.Unblock();
}
