using Orindel.Driving;
using Orindel.Frontend.Config.Onboarding;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Frontend.Ui.Home.TablePopups;
using Orindel.Frontend.Ui.Home.Tables;
using Orindel.Games.Rummy.Screens.CardStyles;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking;

namespace Orindel.Gallery.Samples;

public sealed class HomeSamples : ISampleSet
{
    public IEnumerable<Sample> Samples =>
        [
            new AppSample("HomeScreen", app => app.Wait(2)),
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
                            app.Resolve<ITableGroupProvider>().GetTableDefinition("FixedEntry_3", "table_1")!,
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
                Game = GameId.VivurOv,
            },
            new AppSample(
                "CardStyleSelectionPopup",
                app =>
                    app.Open(_ => CardStyleSelectionPopups.Romme, new RommeCardStyleSelectionPopupUiData((_, _) => { }))
            )
            {
                Game = GameId.Romme,
            },
        ];

    private static void TurnToLastPage(HeadlessApp app)
    {
        app.Wait(2);
        var pages = app.Find<TableSelectionWidget>().PageScroller;
        pages.GoToPage(pages.PageCount - 1);
        app.Wait(1);
    }
}
