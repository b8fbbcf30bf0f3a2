/*
 * Shows the player's standing in one league, or the level that unlocks it. Init fixes the league
 * and loads it; from then on bus messages and each enabling redraw the tile. All of them end in
 * Refresh, which skips other leagues and chooses the locked or the unlocked look, and ShowSeason
 * fills the latter by the season's state.
 */
using Orindel.Frontend.Core.Helpers;
using Orindel.Frontend.Features.Leagues;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Frontend.Ui.Kit.Timers;
using Orindel.Shared.Features.Leagues;

namespace Orindel.Frontend.Ui.Home.FeatureTiles;

public sealed class HomeScreenTileLeague : HomeScreenTile
{
    /// <summary>
    /// Null until Init is called, and until then Refresh finds nothing to draw.
    /// </summary>
    private string? leagueId;

    public required Node LeagueEndTimeContainer { get; init; }
    public required SimpleTimerTextWidget LeagueEndTime { get; init; }
    public required ItemIconImage DivisionIcon { get; init; }
    public required Image DefaultIcon { get; init; }
    public required Label LockedText { get; init; }
    public required Label RankedText { get; init; }
    public required LeagueRankWidget LeagueRankWidget { get; init; }
    public required LayerComposition LayerComposition { get; init; }

    [Inject]
    private ILeaguesService Leagues { get; set; } = null!;

    public async Task Init(string leagueId)
    {
        // Set before the await, so that a message about this league is already accepted while it
        // loads.
        this.leagueId = leagueId;
        var league = await Leagues.GetLeagueAsync(leagueId);
        // The carousel clears its pages at each refresh, so the tile may be gone by the time the
        // league arrives.
        if (!IsDestroyed)
            Refresh(league);
    }

    // Until there is a league to show, the template's own text stands.
    protected override void OnStart()
    {
        // A refresh may have chosen a layer before the start, and that choice must stand.
        if (LayerComposition.Active is null)
            LayerComposition.SetActiveLayer("Locked");
    }

    protected override void OnEnabled()
    {
        Bus.Subscribe<LeaguesMessages.LeagueInfoUpdated>(message => Refresh(message.League), this);
        Bus.Subscribe<LeaguesMessages.ParticipantInfoUpdated>(message => Refresh(message.League), this);
        Bus.Subscribe<LeaguesMessages.LeaderboardUpdated>(message => Refresh(message.League), this);
        Bus.Subscribe<PlayerProfileMessages.MyPublicProfileUpdated>(_ => Refresh(), this);
        // The base class drops the subscriptions when the tile is disabled, so this catches up
        // with what changed meanwhile.
        Refresh();
    }

    protected override void OnTap() => Leagues.OpenLeagueScreen(leagueId!, Referrer);

    private void Refresh() => Refresh(leagueId is null ? null : Leagues.GetLeague(leagueId));

    private void Refresh(League? league)
    {
        if (league is null || league.LeagueId != leagueId)
            return;

        var minLevel = league.LeagueDefinition.MinLevel;
        // The minimum itself is enough: with a MinLevel of 10, level 9 is locked and level 10 is
        // not.
        var isUnlocked = Profiles.MyPublicProfile.Level >= minLevel;
        LayerComposition.SetActiveLayer(isUnlocked ? "Unlocked" : "Locked");
        // These nodes are in no layer, so they are switched by hand to match the one just chosen.
        DefaultIcon.Node.Active = !isUnlocked;
        DivisionIcon.Node.Active = LeagueEndTimeContainer.Active = isUnlocked;
        DivisionIcon.SetItem(IconHelper.GetDivisionIcon(leagueId, league.CurrentDivision));
        if (isUnlocked)
            ShowSeason(league);
        else
            Texts.SetText(LockedText, "Generic.UnlockLevel", [minLevel]);
    }

    private void ShowSeason(League league)
    {
        // Hidden first, so that the early return below leaves no rank from an earlier state.
        LeagueRankWidget.Node.Active = false;
        // A league being processed does not count as stopped: it keeps its rank and only swaps the
        // countdown for a text.
        if (!league.IsRunning() && !league.IsProcessing())
        {
            Texts.SetText(RankedText, "HomeScreen.Tiles.LeagueNotRunning");
            LeagueEndTime.SetText(Texts.GetText("League not running"));
            return;
        }

        var rank = league.GetCurrentRank();
        // A negative rank means the player is not ranked. Rank 0 is a real one and shows the
        // widget.
        Texts.SetText(RankedText, rank < 0 ? "HomeScreen.Tiles.LeagueNotRanked" : "HomeScreen.Tiles.LeagueCurrentRank");
        LeagueRankWidget.Node.Active = rank >= 0;
        if (rank >= 0)
            LeagueRankWidget.Init(rank, league.GetCurrentPromotionStatus());

        if (league.IsProcessing())
            LeagueEndTime.SetText(Texts.GetText("Processing"));
        else
            LeagueEndTime.SetEndTime(league.GetLeaderboardEndTime(), "Generic.EndsIn");
    }
}
