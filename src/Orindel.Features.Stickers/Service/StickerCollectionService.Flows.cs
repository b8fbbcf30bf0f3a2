/*
 * Carries out what the player does with the sticker collection: opening the album and packs,
 * spending jokers, collecting rewards and starting a short album. Server calls go through
 * functions, and their results feed the unseen stickers, PendingJoker or a popup. Reward and joker
 * questions are answered from the configured album and the running season, which
 * GetCurrentSeasonProgress gives as null when there is none. Completion screens are awaited one
 * after another through a TaskCompletionSource that the screen's callback completes.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Features.Stickers;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Frontend.Ui.Kit.Toasts;
using Orindel.Shared.Definitions;
using Orindel.Shared.Definitions.Stickers;
using Orindel.Shared.Features.Stickers;
using Orindel.Shared.Items;

namespace Orindel.Features.Stickers.Service;

/// <summary>Opening the album and packs, jokers and short albums. Each change is one server call.</summary>
public sealed partial class StickerCollectionService
{
    public void OpenStickerCollectionScreen(
        PreferredAlbumViewState preferredAlbumViewState,
        int? oldAlbumId,
        string uiReferrer
    )
    {
        // The flag is tested before the level, so a player below the unlock level sees the
        // coming-soon text, not a level to reach, while the feature is off.
        if (!flags.GetFlag(FeatureFlag.StickerCollectionEnabled))
        {
            bus.Publish(new BlimpMessages.Show(texts.GetText("Generic.ComingSoon")));
            return;
        }

        if (!IsUnlocked)
        {
            bus.PublishOnMainThread(
                new BlimpMessages.Show(texts.GetText("Generic.PlayerLevelUnlock", [GetFeatureUnlockLevel()]))
            );
            return;
        }

        ui.Open(
            views.CollectionsChapterOverviewScreen,
            UiCanvasList.Screens,
            new CollectionsChapterOverviewScreenUiData(preferredAlbumViewState, oldAlbumId, uiReferrer)
        );
        ui.Preload(views.CollectionsStickerOverviewScreen, UiCanvasList.Screens);
        ui.Preload(views.CollectionsDuplicatesScreen, UiCanvasList.Screens);
        ui.Preload(views.CollectionsPackOpeningScreen, UiCanvasList.ForegroundScreens);
        // Runs on after this method has returned, so callers get the album open without waiting
        // for completion screens. Views of old albums skip it, as it deals only with the running
        // season.
        if (preferredAlbumViewState == PreferredAlbumViewState.ActiveSubAlbum)
            CompleteThenOfferShortAlbum().Forget();
    }

    private async Task CompleteThenOfferShortAlbum()
    {
        // Awaited first because the offer depends on the album's reward being collected, which the
        // completion screens may bring about.
        await CheckForCompletion();
        CheckShortAlbumStartFlow();
    }

    public void OpenPackOpeningScreen(string? uiReferrer)
    {
        // The album is opened on the Screens canvas and the sticker overview there is closed, so
        // that the chapter overview lies behind the pack screen in the foreground.
        ui.Open(
            views.CollectionsChapterOverviewScreen,
            UiCanvasList.Screens,
            new CollectionsChapterOverviewScreenUiData(PreferredAlbumViewState.ActiveSubAlbum, null, null)
        );
        ui.Close(views.CollectionsStickerOverviewScreen, UiCanvasList.Screens);
        ui.Open(views.CollectionsPackOpeningScreen, UiCanvasList.ForegroundScreens);
    }

    /// <summary>
    /// Returns null when the request fails, and shows no popup for it, unlike the joker exchanges
    /// below; the caller has to deal with the null.
    /// </summary>
    public async Task<List<StickerDrop>?> OpenStickerCollectionPack(string stickerPackId)
    {
        var response = await functions.OpenStickerPack(stickerPackId);
        if (response is not { ErrorCode: RequestErrorCode.Success, Payload: { } opened })
            return null;

        // Recorded before the drops are returned, so that a screen showing them can already ask
        // GetUnseenSticker what is new.
        AddNewUnseenStickers(opened.AlbumId, opened.DropResult);
        return opened.DropResult;
    }

    public async Task<Dictionary<int, List<StickerDrop>>?> OpenAllStickerPacks()
    {
        var response = await functions.OpenAllStickerPacks();
        if (response is not { ErrorCode: RequestErrorCode.Success, Payload: { } opened })
            return null;

        // The packs may belong to several albums. The key is the album id, and each album gets its
        // own UnseenStickersAdded message.
        foreach (var (albumId, drops) in opened.AllAlbumDropResults)
            AddNewUnseenStickers(albumId, drops);
        return opened.AllAlbumDropResults;
    }

    /// <summary>
    /// Never returns null: after a failed request the error popup opens and the drop has sticker id
    /// -1, which callers must check before using it.
    /// </summary>
    public async Task<StickerDrop> ExchangeStickerWithJoker(int stickerId, string jokerId)
    {
        var response = await functions.ExchangeStickerWithJoker(stickerId, jokerId);
        if (response is not { ErrorCode: RequestErrorCode.Success, Payload: { } exchanged })
        {
            ShowFailure("ExchangeStickerWithJoker", response?.ErrorText);
            return new StickerDrop(-1);
        }

        // Adds the one sticker directly, without the duplicate filter and the UnseenStickersAdded
        // message that packs go through.
        AddNewUnseenSticker(exchanged.AlbumId, exchanged.StickerDropResult.StickerId);
        return exchanged.StickerDropResult;
    }

    /// <summary>
    /// The interface's form of the call, which drops the result; code that must know whether points
    /// were granted uses the method below.
    /// </summary>
    public Task ExchangeJokerForDuplicatePoints(string jokerId) => TryExchangeJokerForDuplicatePoints(jokerId);

    /// <summary>True when the joker became points; the popup flies them only then.</summary>
    internal async Task<bool> TryExchangeJokerForDuplicatePoints(string jokerId)
    {
        var response = await functions.ExchangeJokerForDuplicatePoints(jokerId);
        if (response is not { ErrorCode: RequestErrorCode.Success, Payload: { } exchanged })
        {
            ShowFailure("ExchangeJokerForDuplicatePoints", response?.ErrorText);
            return false;
        }

        // Gone before the news, so that the screens which hear it see no joker left to choose for.
        PendingJoker = null;
        bus.PublishOnMainThread(new StickerCollectionMessages.CollectionJokerUsed(-1, exchanged.DuplicatePoints));
        return true;
    }

    /// <summary>
    /// The popup gets the code Failed whatever the server answered. A missing response leaves the
    /// text empty, as in "ExchangeStickerWithJoker failed: .".
    /// </summary>
    private void ShowFailure(string request, string? errorText) =>
        ui.Open(
            views.ErrorReloadPopup,
            UiCanvasList.ForegroundPopups,
            new ErrorReloadPopupUiData(RequestErrorCode.Failed, $"{request} failed: {errorText}.")
        );

    /// <summary>
    /// True when at least one sticker missing from the chapter has a rarity that the pending joker
    /// can fill. In a chapter of stickers 1, 2 and 3 where the player holds 1 and 2, only the
    /// rarity of 3 matters. Without progress for the chapter or without a pending joker the answer
    /// is false.
    /// </summary>
    public bool CanUsePendingJokerInChapter(
        StickerChapterProgress? stickerChapterProgress,
        StickerChapterDefinition stickerChapterDefinition,
        StickerCollectionAlbum album
    ) =>
        stickerChapterProgress is not null
        && PendingJoker is { } joker
        && album
            .GetStickerForChapter(stickerChapterDefinition.ChapterId)
            .Any(sticker =>
                !stickerChapterProgress.StickerIds.Contains(sticker.StickerId)
                && sticker.Rarity.IsFilledByJoker(joker.JokerRarity)
            );

    public bool IsPendingJokerUsable()
    {
        if (GetCurrentSeasonProgress() is not { } season || GetStickerCollectionAlbum(season.AlbumId) is not { } album)
            return false;
        // Runs over the chapters of the whole album, but a chapter that is absent from the current
        // sub-album's progress is passed as null and so never counts.
        return album.StickerAlbumDefinition.Chapters.Any(chapter =>
            CanUsePendingJokerInChapter(
                season.CurrentAlbumProgress.ChapterProgress.FirstOrDefault(progress =>
                    progress.ChapterId == chapter.ChapterId
                ),
                chapter,
                album
            )
        );
    }

    private float RewardScaleFactor => scaling.GetCurrentScaleFactor("VipScaling", "CollectionRewards");

    /// <summary>
    /// Null when the album is not configured, so the reward methods reach into the result with
    /// null-conditional access.
    /// </summary>
    private StickerSubAlbumDefinition? SubAlbum(int albumId, int subAlbumId) =>
        GetStickerCollectionAlbum(albumId)?.StickerAlbumDefinition.GetSubAlbumDefinition(subAlbumId);

    private List<Item> Scaled(IEnumerable<ItemDefinition>? items, float factor) =>
        [.. EcoScalingHelperShared.GetScaledItemList(items.ToItemList(), factor)];

    public List<Item> GetChapterCompletionReward(int albumId, int subAlbumId, int chapterId) =>
        Scaled(
            SubAlbum(albumId, subAlbumId)
                ?.Chapters.FirstOrDefault(chapter => chapter.ChapterId == chapterId)
                ?.CompletionReward,
            RewardScaleFactor
        );

    public List<Item> GetAlbumCompletionReward(int albumId, int subAlbumId) =>
        Scaled(SubAlbum(albumId, subAlbumId)?.CompletionReward, RewardScaleFactor);

    /// <summary>
    /// Sums the album reward and the rewards of its chapters into one entry per item id. An album
    /// reward of 100 and two chapters with 20 and 30 of the same id give one item of 150, standing
    /// where the album reward stood.
    /// </summary>
    public IEnumerable<Item> GetTotalRewards(int albumId, int subAlbumId)
    {
        // Read once, so that one total is not built from two different factors.
        var factor = RewardScaleFactor;
        var subAlbum = SubAlbum(albumId, subAlbumId);
        var merged = new Dictionary<string, Item>();
        // Keeps the ids in order of first appearance, album reward first, since a Dictionary
        // promises no order.
        var order = new List<string>();
        foreach (var item in Scaled(subAlbum?.CompletionReward, factor))
        {
            if (!merged.ContainsKey(item.Id))
                order.Add(item.Id);
            merged[item.Id] = item;
        }

        foreach (var item in (subAlbum?.Chapters ?? []).SelectMany(chapter => Scaled(chapter.CompletionReward, factor)))
        {
            // The sum is written into the Item that Scaled returned, so Scaled must hand out items
            // that nobody else holds.
            if (merged.TryGetValue(item.Id, out var known))
                known.Amount += item.Amount;
            else
            {
                order.Add(item.Id);
                merged[item.Id] = item;
            }
        }

        return order.Select(id => merged[id]);
    }

    /// <summary>
    /// Chapters have to come first: the album step stops at any chapter whose reward is still
    /// uncollected, and the chapter step is what marks them.
    /// </summary>
    public async Task CheckForCompletion()
    {
        await CompleteChapters();
        await CompleteAlbum();
    }

    private async Task CompleteChapters()
    {
        if (GetCurrentSeasonProgress() is not { } season)
            return;

        var album = season.CurrentAlbumProgress;
        // ToList fixes the set of chapters before the first screen opens, since the loop waits for
        // the player and changes RewardCollected, which the filter reads.
        var completed = album
            .ChapterProgress.Where(chapter =>
                !chapter.RewardCollected && chapter.StickerIds.Count == chapter.TotalStickers
            )
            .ToList();
        foreach (var chapter in completed)
        {
            // Each chapter gets its own source, so the next screen opens only after the previous
            // one has reported back.
            var done = new TaskCompletionSource<bool>();
            ui.Open(
                views.CollectionsCompleteScreen,
                UiCanvasList.ForegroundScreens,
                new CollectionsCompleteScreenUiData(
                    season.AlbumId,
                    album.SubAlbumId,
                    chapter.ChapterId,
                    collected => done.TrySetResult(collected)
                )
            );
            // Only a paid chapter counts as collected until the server's own update arrives.
            if (await done.Task)
                chapter.RewardCollected = true;
        }
    }

    private async Task CompleteAlbum()
    {
        // Reads the season again instead of taking it from the chapter step, because a new
        // snapshot may have arrived, or the season ended, while the player was at those screens.
        if (GetCurrentSeasonProgress() is not { } season || season.CurrentAlbumProgress.RewardCollected)
            return;
        // A chapter whose screen reported false stays uncollected and holds the album back until a
        // later check.
        if (season.CurrentAlbumProgress.ChapterProgress.Any(chapter => !chapter.RewardCollected))
            return;

        var done = new TaskCompletionSource<bool>();
        // The same screen as for a chapter, with null in place of the chapter id to mean the whole
        // sub-album.
        ui.Open(
            views.CollectionsCompleteScreen,
            UiCanvasList.ForegroundScreens,
            new CollectionsCompleteScreenUiData(
                season.AlbumId,
                season.CurrentAlbumProgress.SubAlbumId,
                null,
                collected => done.TrySetResult(collected)
            )
        );
        // The answer is not used; the wait only keeps the caller from going on before the screen
        // reports back.
        await done.Task;
    }

    public void CheckShortAlbumStartFlow()
    {
        // The pattern also fails without a running season, so no teaser appears then.
        if (GetCurrentSeasonProgress() is { CurrentAlbumProgress.RewardCollected: true })
            ui.Open(views.CollectionsShortAlbumTeaserPopup, UiCanvasList.Popups);
    }

    public async Task StartShortAlbum(int subAlbumId)
    {
        // A missing response compares unequal to Success and counts as a failure; the album is
        // reopened only after the server has accepted the start.
        if ((await functions.StartSubAlbum(subAlbumId))?.ErrorCode == RequestErrorCode.Success)
            ui.Open(
                views.CollectionsChapterOverviewScreen,
                UiCanvasList.Screens,
                new CollectionsChapterOverviewScreenUiData(PreferredAlbumViewState.ActiveSubAlbum, null, null)
            );
    }

    /// <summary>
    /// Looks only at the rewards under the key "0" and shows the first sticker pack among them.
    /// Without that key or without a pack nothing opens.
    /// </summary>
    public void ShowIngamePackGrantingPopup(Dictionary<string, List<Item>> potentialTicketRewards)
    {
        if (!potentialTicketRewards.TryGetValue("0", out var rewards))
            return;
        if (rewards.FirstOrDefault(item => ItemConstants.IsStickerPackId(item.Id)) is not { } pack)
            return;

        ui.Open(
            views.CollectionsPackGrantingPopup,
            UiCanvasList.Rewards,
            new CollectionsPackGrantingPopupUiData(pack.Id, pack.ItemProperties?.TableModsType ?? default)
        );
    }

    public Task<bool> CheckCollectionsOnboarding(bool debug = false) =>
        StickerCollectionOnboardingExtension.CheckCollectionsOnboarding(this, flags, prefs, views, ui, profiles, debug);
}
