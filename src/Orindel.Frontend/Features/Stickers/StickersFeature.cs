/*
 * Plugs the sticker albums into the lobby by registering entries with the container: the
 * season-start check, a deeplink, the feature unlock, the bottom bar button, the onboarding, the
 * table tile widget and the console cheats. Most entries are factories that resolve the sticker
 * service and pass its methods on as callbacks, so the work happens when the lobby calls them. The
 * cheats hold lazy services instead and send their requests to the backend without waiting, except
 * FillChapter, which follows its request until the new progress has arrived.
 */
using Autofac;
using Orindel.Frontend.App.DevTools;
using Orindel.Frontend.App.Shell;
using Orindel.Frontend.Backend.Functions;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Config.Triggers;
using Orindel.Frontend.Config.Values;
using Orindel.Frontend.Core.Lists;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Engagement.Deeplinks;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Home;
using Orindel.Frontend.Ui.Home.Bars;
using Orindel.Frontend.Ui.Home.Tables;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.InfoScreens;
using Orindel.Shared.Backend;
using Orindel.Shared.Features.Stickers;
using Orindel.Shared.Items;

namespace Orindel.Frontend.Features.Stickers;

/// <summary>The sticker albums' places in the lobby, which work through <see cref="IStickerCollectionService"/>.</summary>
public abstract class StickersFeature : FeatureModule
{
    protected override void RegisterEntries(ContainerBuilder builder)
    {
        // The table shows the pack that a match may earn through the service, whichever one it is.
        builder.RegisterService<IngamePackGrantingService>();
        builder
            .AddEntry(scope =>
            {
                var stickers = scope.Resolve<IStickerCollectionService>();
                // The activity ends through the callback handed to the service. The service calls
                // back even when there is nothing to show, without which the check would never
                // complete.
                return MetaGameCheck.Plain(
                    MetaGameChecks.CollectionsSeasonStart,
                    MetaGameChecks.CollectionsSeasonStartPosition,
                    activity => stickers.CheckPendingSeasonStart(activity.Complete, UiCanvasList.ForegroundScreens)
                );
            })
            .AddEntry(scope =>
            {
                var stickers = scope.Resolve<IStickerCollectionService>();
                return new DeeplinkTarget("StickerCollection", () => Open(stickers, DeeplinkTargets.UIReferrer));
            })
            .AddEntry(scope =>
            {
                var (stickers, flags) = (
                    scope.Resolve<IStickerCollectionService>(),
                    scope.Resolve<IFeatureFlagsService>()
                );
                // The flag is read each time the level is asked for, and null stands for no unlock
                // level while the feature is off.
                return new FeatureUnlock(
                    "Collections",
                    200,
                    FeatureNameEnum.Collections,
                    () => flags.GetFlag(FeatureFlag.StickerCollectionEnabled) ? stickers.GetFeatureUnlockLevel() : null
                );
            })
            .AddEntry(scope =>
            {
                var stickers = scope.Resolve<IStickerCollectionService>();
                // The unlock level is passed as a method, not a number, so it is read when needed
                // and not fixed at registration.
                return new BottomBarButton(
                    "Albums",
                    500,
                    MaterialIconKind.BookOpenPageVariant,
                    Palette.Plum,
                    FeatureButtonId.StickerCollections,
                    referrer => Open(stickers, referrer)
                )
                {
                    Flag = FeatureFlag.StickerCollectionEnabled,
                    UnlockLevel = stickers.GetFeatureUnlockLevel,
                };
            })
            .AddEntry(scope =>
            {
                var stickers = scope.Resolve<IStickerCollectionService>();
                return new CrmOnboarding(
                    CrmOnboardings.Collections,
                    CrmOnboardings.CollectionsPosition,
                    () => stickers.CheckCollectionsOnboarding()
                );
            });
        // Needs no scope, as Build is handed over as a factory and the widget gets its services by
        // injection.
        builder.AddEntry(new TableTileWidget("StickerDrops", 200, CollectionsTableDropWidget.Build));
        foreach (var cheat in StickerCheats)
            builder.AddEntry(cheat);
    }

    /// <summary>
    /// The developer console's album cheats; each start of a season takes the next album, each joker the next rarity. Their services are found when
    /// one runs, since the console comes before them.
    /// </summary>
    private static IEnumerable<Func<IComponentContext, ConsoleCheat>> StickerCheats =>
        [
            scope =>
            {
                var (cheats, config) = (scope.Resolve<Lazy<CheatFunctions>>(), scope.Resolve<Lazy<IConfigService>>());
                // Captured by the action below, so it counts on for as long as this cheat exists.
                // With 3 albums the starts take indexes 0, 1, 2 and then 0 again.
                var started = 0;
                return new ConsoleCheat(
                    "ForceStartStickerSeason",
                    () =>
                    {
                        // Read on each run, so the current configuration counts. An empty list has
                        // to be skipped, since the remainder by a length of zero would throw.
                        var albums = config.Value.Values.StickerAlbums.Value;
                        if (albums.Length > 0)
                            cheats.Value.ForceStartStickerSeason(albums[started++ % albums.Length].AlbumId).Forget();
                    }
                );
            },
            scope =>
                Cheat(scope, "ForceFinishCurrentStickerSeason", cheats => cheats.ForceFinishCurrentStickerSeason()),
            scope =>
            {
                var (cheats, config) = (scope.Resolve<Lazy<CheatFunctions>>(), scope.Resolve<Lazy<IConfigService>>());
                return new ConsoleCheat(
                    "AddOldAlbum",
                    () =>
                    {
                        // Takes the first configured album, and does nothing when there is none.
                        if (config.Value.Values.StickerAlbums.Value.FirstOrDefault() is { } album)
                            cheats.Value.AddOldAlbum(album.AlbumId, partiallyComplete: true).Forget();
                    }
                );
            },
            scope => Cheat(scope, "ClearStickerCollection", cheats => cheats.ClearStickerCollection()),
            scope =>
            {
                var (cheats, stickers, bus) = (
                    scope.Resolve<Lazy<CheatFunctions>>(),
                    scope.Resolve<Lazy<IStickerCollectionService>>(),
                    scope.Resolve<Lazy<IMessageBus>>()
                );
                return new ConsoleCheat(
                    "FillChapterInCurrentAlbum",
                    () => FillChapter(cheats.Value, stickers.Value, bus.Value).Forget()
                );
            },
            // Two packs of every tier, which a filled album turns into duplicate points.
            scope =>
                Cheat(
                    scope,
                    "AddStickerPacks",
                    cheats =>
                        cheats.AddRewards(
                            Enumerable.Range(1, 5).Select(tier => new Item(ItemConstants.GetStickerPackId(tier), 2))
                        )
                ),
            scope =>
            {
                var cheats = scope.Resolve<Lazy<CheatFunctions>>();
                // The remainder is taken before 3 is added, so successive runs give rarities 3, 4,
                // 5 and then 3 again.
                var given = 0;
                return new ConsoleCheat(
                    "AddStickerJoker",
                    () =>
                        cheats.Value.AddRewards([new(ItemConstants.GetCollectionsJokerId(3 + given++ % 3), 1)]).Forget()
                );
            },
        ];

    /// <summary>
    /// Fills a chapter, and once the album has heard of it celebrates and pays it, as the pack or joker that brings a
    /// chapter's last sticker does.
    /// </summary>
    private static async Task FillChapter(CheatFunctions cheats, IStickerCollectionService stickers, IMessageBus bus)
    {
        // Taken before the request, because the new progress may arrive while the request is still
        // running. A count above this one is the sign that the filled chapter has come in.
        var before = FullChapters(stickers);
        var heard = new TaskCompletionSource();
        // A subscriber of its own, so that UnsubscribeAll below removes this subscription and no
        // one else's.
        var listener = new object();
        // Subscribed before the request is sent, or an update arriving during the request could be
        // missed.
        bus.Subscribe<StickerCollectionMessages.ProgressUpdated>(
            _ =>
            {
                // Progress may be announced for other reasons, so only a higher count ends the
                // wait. Several updates can pass this test, and TrySetResult, unlike SetResult,
                // does not throw on the second.
                if (FullChapters(stickers) > before)
                    heard.TrySetResult();
            },
            listener
        );
        try
        {
            // A missing answer or any code but Success stops here, with nothing celebrated.
            if ((await cheats.FillChapterInCurrentAlbum(0))?.ErrorCode != RequestErrorCode.Success)
                return;
            // If the count went from 4 to 5 during the request, there is nothing left to wait for;
            // otherwise the listener ends the wait.
            if (FullChapters(stickers) <= before)
                await heard.Task;
        }
        finally
        {
            // Also runs on the early return and when the request throws, so no listener stays
            // behind on the bus.
            bus.UnsubscribeAll(listener);
        }
        // Reached only after the count has risen, so the completion check finds the full chapter
        // in the service's progress.
        await stickers.CheckForCompletion();
    }

    /// <summary>
    /// Counts the chapters of the current album that hold as many stickers as they have in total,
    /// such as 9 of 9. It is 0 when no season runs, so the comparisons in FillChapter work without
    /// a null check.
    /// </summary>
    private static int FullChapters(IStickerCollectionService stickers) =>
        stickers
            .GetCurrentSeasonProgress()
            ?.CurrentAlbumProgress.ChapterProgress.Count(chapter => chapter.StickerIds.Count == chapter.TotalStickers)
        ?? 0;

    /// <summary>
    /// Makes a cheat that needs only the backend functions. The lazy value is opened inside the
    /// action, when the cheat is run, and the task is not awaited.
    /// </summary>
    private static ConsoleCheat Cheat(IComponentContext scope, string name, Func<CheatFunctions, Task> run)
    {
        var cheats = scope.Resolve<Lazy<CheatFunctions>>();
        return new ConsoleCheat(name, () => run(cheats.Value).Forget());
    }

    /// <summary>
    /// Shared by the deeplink and the bottom bar button, which differ only in the referrer. Both
    /// start at the active sub-album, so no old album id is passed.
    /// </summary>
    private static void Open(IStickerCollectionService stickers, string referrer) =>
        stickers.OpenStickerCollectionScreen(PreferredAlbumViewState.ActiveSubAlbum, null, referrer);
}
