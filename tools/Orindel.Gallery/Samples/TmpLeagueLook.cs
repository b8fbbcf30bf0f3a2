/*
 * Opens league screens and popups in a headless app, one sample each, and leaves them on show
 * after a fixed wait. Most samples open their view straight away; the demotion and result samples
 * go through Season, which writes a season result on the server and then looks up the client's
 * page about it.
 */
using Orindel.Driving;
using Orindel.Features.Leagues.Info;
using Orindel.Features.Leagues.SeasonEnd;
using Orindel.Frontend.Features.Leagues;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Server.Players.Items;
using Orindel.Shared.Features.Leagues;
using Orindel.Shared.Items;

namespace Orindel.Gallery.Samples;

public sealed class TmpLeagueLook : ISampleSet
{
    /// <summary>
    /// TmpLocked takes the same steps as TmpNotQualified; only its player differs, a Veteran at
    /// level 2.
    /// </summary>
    public IEnumerable<Sample> Samples =>
        [
            new AppSample("TmpNotQualified", app => { app.Resolve<ILeaguesService>().OpenLeagueScreen(LeagueIds.Permanent, "G"); app.Wait(1.5); }) { Spoils = true },
            new AppSample("TmpInfo", app => { app.Open(v => v.LeagueInfoPopup, new LeagueInfoPopupUiData(null)); app.Wait(1); }) { Spoils = true },
            new AppSample("TmpBenefits", app => { app.Open(v => v.LeagueRankBenefitsPopup, new LeagueRankBenefitsPopupUiData(LeagueIds.Permanent)); app.Wait(1); }) { Spoils = true },
            new AppSample("TmpUnlock", app => { app.Open(v => v.LeagueUnlockOnboardingPopup, new LeagueInfoPopupUiData(() => {})); app.Wait(1); }) { Spoils = true },
            new AppSample("TmpTiles", app => { app.Open(v => v.LeagueTableTileOnboardingPopup, new LeagueInfoPopupUiData(() => {})); app.Wait(1); }) { Spoils = true },
            new AppSample("TmpDemotion", app => Season(app, PromotionStatus.Down)) { Spoils = true },
            new AppSample("TmpResult", app => Season(app, PromotionStatus.Standing, false)) { Spoils = true },
            new AppSample("TmpLocked", app => { app.Resolve<ILeaguesService>().OpenLeagueScreen(LeagueIds.Permanent, "G"); app.Wait(1.5); }) { Spoils = true, Player = new Veteran { Level = 2 } },
        ];

    /// <summary>
    /// Adds a pending result on the server, then finds the page that shows it. With next set, the
    /// page is closed and the view after it gets time to appear; without it the sample ends on the
    /// result page.
    /// </summary>
    private static void Season(HeadlessApp app, PromotionStatus status, bool next = true)
    {
        var items = (ItemRouter)app.Client.Server.Services.GetService(typeof(ItemRouter))!;
        app.OnServer(store => items.Grant(store, store.Player(app.PlayerId), [new Item(ItemConstants.LeaguePoint, 50)]));
        app.Wait(1);
        // The path is made from the client's root and player id, so the edit lands in this
        // player's own record.
        var path = LeaguesConstants.GetParticipantInfoPath(app.Resolve<Frontend.Backend.SignIn.IFirebaseSettings>().RootDocumentPath, LeagueIds.Permanent, app.PlayerId);
        app.OnServer(store => store.Edit<ParticipantInfo>(path).PendingSeasonResults.Add(new() { Season = 1, Division = 2, Rank = 25, Points = 50, PromotionStatus = status, LeaderboardRefPath = "x/y" }));
        var result = app.Find<LeagueSeasonEndPopupResultPresenter>(page => page.Node.ActiveInHierarchy);
        app.Wait(1);
        if (!next) return;
        app.Click(result.CloseButton);
        app.Wait(1.5);
    }
}
