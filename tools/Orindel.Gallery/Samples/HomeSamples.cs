/*
 * Poses the lobby's home screen and the popups that belong to it. Samples pairs each view name
 * with an action on a running app, which waits, opens a popup or alters the live screen until it
 * shows the wanted state. The private methods hold the poses that take several steps: they look
 * widgets up in the lobby and change them in place. Two entries share the name
 * CardStyleSelectionPopup, and only their Games lists, which name different games, keep them
 * apart.
 */
using Orindel.Art.Kit;
using Orindel.Driving;
using Orindel.Features.Leagues.Clubs.Missions;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Onboarding;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Frontend.Ui.Home.FeatureTiles;
using Orindel.Frontend.Ui.Home.TablePopups;
using Orindel.Frontend.Ui.Home.Tables;
using Orindel.Games.Rummy.Screens.CardStyles;
using Orindel.Shared.Games;
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking;

namespace Orindel.Gallery.Samples;

public sealed class HomeSamples : ISampleSet
{
    public IEnumerable<Sample> Samples =>
        [
            new AppSample("HomeScreen", app => app.Wait(2)),
            new AppSample("HomeScreenUnlock", UnlockHarbor)
            {
                Player = new Veteran
                {
                    Also = call => call.Player.Inventory.GrantItem(new("item_tt_FixedEntry_table_1", 3)),
                },
            },
            new AppSample("HomeFeatureTiles", LayOutFeatureTiles) { Spoils = true },
            new AppSample("HomeScreenLastPage", TurnToLastPage)
            {
                Player = new Veteran { Level = 48, Chips = 1_250_000 },
            },
            new AppSample(
                "TableUnlockOnboardingPopup",
                app => app.Open(views => views.TableUnlockOnboardingPopup, new TableUnlockOnboardingPopupUiData(null))
            ),
            new AppSample(
                "TableClickOnboardingPopup",
                app =>
                    app.Open(
                        views => views.TableClickOnboardingPopup,
                        new TableClickOnboardingPopupUiData(
                            app.Resolve<ITableGroupProvider>()
                                .GetTableDefinition(GameTables.FixedEntryGroup(app), "table_1")!,
                            null
                        )
                    )
            ),
            new AppSample(
                "TableSelectionInfoPopup",
                app =>
                    app.Open(
                        views => views.TableSelectionInfoPopup,
                        new TableSelectionInfoPopupUiData(TableGroupIds.FixedEntry)
                    )
            ),
            new AppSample(
                "CardStyleSelectionPopup",
                app =>
                    app.Open(
                        _ => CardStyleSelectionPopups.VivurOv,
                        new RommeCardStyleSelectionPopupUiData((_, _) => { })
                    )
            )
            {
                Games = [GameId.VivurOv],
            },
            new AppSample(
                "CardStyleSelectionPopup",
                app =>
                    app.Open(_ => CardStyleSelectionPopups.Romme, new RommeCardStyleSelectionPopupUiData((_, _) => { }))
            )
            {
                Games = [GameId.Romme],
            },
        ];

    /// <summary>
    /// Pages count from zero, so with three pages the last one is page 2. The count is read only
    /// after the first wait, once the lobby has had time to fill its scroller, and the second wait
    /// gives the page turn its time.
    /// </summary>
    private static void TurnToLastPage(HeadlessApp app)
    {
        app.Wait(2);
        var pages = app.Find<TableSelectionWidget>().PageScroller;
        pages.GoToPage(pages.PageCount - 1);
        app.Wait(1);
    }

    private static void UnlockHarbor(HeadlessApp app)
    {
        // The tile is found by its displayed name, so the pattern needs the name in each language
        // that is shot. A language with another word for this table would match no tile.
        var tile = app.Find<HomeScreenTableItemView>(tile =>
            tile.TableNameText!.PlainText is "Harbor" or "Hafen" or "Port"
        );
        // The player already holds the table's item, so the locked look is switched on by hand to
        // give ShowUnlock something to open. The shot falls 0.85 seconds into it; another wait
        // shows another moment.
        tile.LockedContainer!.Active = true;
        tile.ShowUnlock(null);
        app.Wait(0.85);
    }

    private static void LayOutFeatureTiles(HeadlessApp app)
    {
        // The order matters: the code below reaches the two mission tiles as 2 and 3 and the offer
        // as 4.
        Node[] tiles =
        [
            FeatureTileTemplates.LeagueTile(),
            FeatureTileTemplates.TournamentTile(),
            ClubsMissionCarouselTileView.Build(),
            ClubsMissionCarouselTileView.Build(),
            FeatureTileTemplates.OfferTile(),
        ];
        var tables = app.Find<TableSelectionWidget>();
        // The lobby's own pages go first, so that the column stands alone in the widget. Nothing
        // here puts them back.
        tables.PageScroller.RemoveAllPages();
        // As wide and high as the lobby's carousel, where the longest countdowns are German ones.
        // Five tiles in a column, to be read at once: taller than the lobby ever shows them, so over its footer.
        tables.Node.Add(
            Column(tiles.Select(tile => Stack(tile).Size(400, 128)))
                .Gap(8)
                .With(new IntendedOverlap("tiles laid out only for their words"))
        );
        // Both end times are offsets from the server's clock, 7 h 12 min here and 2 h 33 min 30 s
        // for the offer, so the countdowns don't depend on the day of the run.
        var reset = DateTimeExt.UtcServer.Add(new TimeSpan(7, 12, 0));
        var task = app.Resolve<L10N>().GetText("Missions.Task.win_game", [3]);
        tiles[2].Require<ClubsMissionCarouselTileView>().Show(new(task, 2, 3, "", reset, new()), null, initial: true);
        // The same task at 3 of 3, beside the one at 2 of 3, shows the finished state next to the
        // unfinished one.
        tiles[3]
            .Require<ClubsMissionCarouselTileView>()
            .Show(new(task, 3, 3, "", reset, new()), new(840, 4, 20, 168), initial: true);
        tiles[4]
            .Require<HomeScreenTileGenericOffer>()
            .OfferEndTime.SetEndTime(DateTimeExt.UtcServer.Add(new TimeSpan(2, 33, 30)), "Generic.EndsIn");
        app.Wait(0.5);
    }
}
