/*
 * Shows the player's tournament trophies: Show activates the page, points the collection widget at
 * the current user and then reports the screen visit with its referrer.
 */
using Orindel.Frontend.Backend.SignIn;
using Orindel.Frontend.Features.Tournaments;
using Orindel.Frontend.Features.Tournaments.Trophies;
using Orindel.Shared.Features.Tournaments;

namespace Orindel.Features.Missions.Tournaments.Screen;

/// <summary>The player's tournament trophies.</summary>
public sealed class TournamentTrophiesPresenter : TournamentPage
{
    public required TrophyCollectionWidget TrophyCollectionWidget { get; init; }

    [Inject]
    private IFirebaseService Cloud { get; set; } = null!;

    public void Show(string referrer)
    {
        Activate();
        // A null user id becomes an empty string, so Init is called either way.
        TrophyCollectionWidget.Init(TrophyCollectionIds.Tournaments, Cloud.GetCurrentUserId() ?? "", showBanners: true);
        Tracker.EnterScreen("Tournament_Trophies", referrer);
    }
}
