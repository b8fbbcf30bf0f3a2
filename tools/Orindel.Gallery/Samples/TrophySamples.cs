/*
 * Shows two trophy views for a player whose collection is seeded with one trophy at level 3. Both
 * samples first turn on the tournaments flag and restart the app. One then opens the profile popup
 * at its trophies tab; the other writes a higher level on the server, waits until the client notes
 * the gain and asks the service to show it.
 */
using Orindel.Driving;
using Orindel.Features.Missions.Tournaments.Trophies;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Features.Tournaments;
using Orindel.Frontend.Ui.Account.PlayerProfile;
using Orindel.Shared.Features.Tournaments;
using Orindel.Shared.Games;

namespace Orindel.Gallery.Samples;

/// <summary>Trophies: the player's collection on the profile, and the popup of a level gained.</summary>
public sealed class TrophySamples : ISampleSet
{
    private const string Cup = "trophy_daily_cup";
    private static readonly GameId[] Shown = [GameId.VivurOv, GameId.Romme];

    private static readonly Veteran WithTrophy = new()
    {
        Level = 20,
        Also = call =>
            call.Store.Set(
                TrophyCollectionConstants.GetTrophyCollectionPath(call.Root, call.PlayerId),
                Collection(level: 3, points: 12)
            ),
    };

    public IEnumerable<Sample> Samples =>
        [
            new AppSample("PlayerProfilePopup_Trophies", OpenCollection)
            {
                Player = WithTrophy,
                Games = Shown,
                Spoils = true,
            },
            new AppSample("TournamentTrophyRankUpPopup", OpenRankUp)
            {
                Player = WithTrophy,
                Games = Shown,
                Spoils = true,
            },
        ];

    private static void OpenCollection(HeadlessApp app)
    {
        SwitchOn(app);
        app.Open(views => views.PlayerProfilePopup, new PlayerProfilePopupUiData(app.PlayerId, false));
        var profile = app.Find<PlayerProfilePopupPresenter>();
        app.Click(profile.TrophiesTabButton);
        // The list fills after the click; one child isn't enough to end the wait, it takes two.
        app.Until(() => profile.TrophyCollectionWidget.ListContainer.Children.Count > 1);
        app.Wait(1);
    }

    /// <summary>The trophy climbs on the server, and the popup tells of it as a tournament screen asks.</summary>
    private static void OpenRankUp(HeadlessApp app)
    {
        SwitchOn(app);
        var trophies = (TrophyCollectionService)app.Resolve<ITrophyCollectionService>();
        // The seed was level 3 with 12 points; this sets the collection to level 4 with 30 points,
        // which the client then counts as one pending rank-up.
        app.OnServer(store =>
            store.Set(
                TrophyCollectionConstants.GetTrophyCollectionPath(store.Root, app.PlayerId),
                Collection(level: 4, points: 30)
            )
        );
        app.Until(() => trophies.PendingTrophyRankUps.Count == 1);
        // The call isn't awaited, so the steps below can go on while the popup is open.
        _ = trophies.CheckPendingTrophyRankUps(showInfoText: true);
        app.Find<TournamentTrophyRankUpPopupPresenter>();
        app.Wait(2.5);
    }

    /// <summary>The login leaves tournaments off for now; the app starts again with them on.</summary>
    private static void SwitchOn(HeadlessApp app)
    {
        // The flag is set before the restart so that the new start runs with it, and the lobby is
        // reached before a view is opened.
        app.Flags[FeatureFlag.TournamentsEnabled] = true;
        app.Restart();
        app.ReachLobby();
    }

    private static TrophyCollectionProgress Collection(int level, int points) =>
        new()
        {
            Trophies =
            [
                new()
                {
                    TrophyId = Cup,
                    HighestRank = 0,
                    TrophyLevel = new() { Level = level, Points = points },
                },
            ],
        };
}
