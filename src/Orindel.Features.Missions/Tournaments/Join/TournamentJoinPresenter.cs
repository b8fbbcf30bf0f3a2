/*
 * Lists the tournaments a player can look at or join. Show activates the page and lets Refresh
 * rebuild the tiles from the service's visible tournaments, keeping those that tease or run at
 * that moment. Nothing here updates the list afterwards, so a change of state shows only at the
 * next Show.
 */
using Orindel.Features.Missions.Tournaments.Screen;
using Orindel.Frontend.Features.Tournaments;
using Orindel.Shared.Features.Tournaments;

namespace Orindel.Features.Missions.Tournaments.Join;

/// <summary>The Play tab while the player is in no tournament: a tile for each that teases or runs.</summary>
public sealed class TournamentJoinPresenter : TournamentPage
{
    private static readonly TournamentJoinTileView.DisplayRuleOptions Rules = new(
        ShowPayerCount: false,
        ShowGameCount: true,
        ShowRules: true
    );

    public required Func<Node> TileTemplate { get; init; }
    public required Node ListContainer { get; init; }
    public required Node NoAvailableTournamentsContainer { get; init; }

    [Inject]
    private ITournamentsService Tournaments { get; set; } = null!;

    [Inject]
    private TimeProvider Time { get; set; } = null!;

    public void Show(string referrer)
    {
        Activate();
        Refresh();
        Tracker.EnterScreen("Tournament_Join", referrer);
    }

    private void Refresh()
    {
        // Show can run many times on the same page, and tiles from the last visit would otherwise
        // pile up.
        ListContainer.DestroyChildren();
        var visible = Tournaments.GetVisibleTournaments();
        NoAvailableTournamentsContainer.Active = visible.Count == 0;
        // Taken once before the loop, so all tournaments are judged at the same instant.
        var now = Time.GetUtcNow().UtcDateTime;
        foreach (var info in visible)
        {
            if (info.Tournament.GetState(now) is not (Tournament.State.Teasing or Tournament.State.Running))
                continue;
            ListContainer.Spawn<TournamentJoinTileView>(TileTemplate).Init(info, Rules);
        }
    }
}
