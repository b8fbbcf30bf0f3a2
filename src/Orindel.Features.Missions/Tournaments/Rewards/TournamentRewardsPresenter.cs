/*
 * Lists what a tournament pays, one row for each band of places and a last one for the pity prize.
 * Show switches between the list and a note for when there is no tournament, and Refresh rebuilds
 * the list from the template functions. The player's current rank decides which row uses the
 * highlighted template.
 */
using Orindel.Features.Missions.Tournaments.Screen;
using Orindel.Frontend.Features.Tournaments;
using Orindel.Shared.Features.Tournaments;

namespace Orindel.Features.Missions.Tournaments.Rewards;

/// <summary>What each band of places of a tournament pays, and its pity prize, with the player's own lit.</summary>
public sealed class TournamentRewardsPresenter : TournamentPage
{
    public required Node ContentContainer { get; init; }
    public required Node NoAvailableTournamentsContainer { get; init; }
    /// <summary>
    /// The templates are functions because each row needs a new node; a finished node could not be
    /// used for several rows.
    /// </summary>
    public required Func<Node> HeaderTemplate { get; init; }
    public required Func<Node> InformationTemplate { get; init; }
    public required Func<Node> RewardTemplate { get; init; }
    public required Func<Node> HighlightedRewardTemplate { get; init; }
    public required Node ListContainer { get; init; }

    [Inject]
    private ITournamentsService Tournaments { get; set; } = null!;

    public void Show(string? tournamentId, string referrer)
    {
        Activate();
        ContentContainer.Active = tournamentId is not null;
        NoAvailableTournamentsContainer.Active = tournamentId is null;
        if (tournamentId is not null)
            Refresh(tournamentId);
        Tracker.EnterScreen("Tournament_Rewards", referrer);
    }

    private void Refresh(string tournamentId)
    {
        // The old rows go first, or each Show would add the list again below the last one.
        ListContainer.DestroyChildren();
        ListContainer.Add(HeaderTemplate());
        ListContainer.Add(InformationTemplate());
        // An id that the service does not know leaves just the header and the information line.
        if (Tournaments.GetTournament(tournamentId) is not { } info)
            return;

        // A negative segment index, meaning no segment, falls back to the first segment, 0.
        var (definition, segment) = (info.Definition, Math.Max(info.GetSegmentIndex(), 0));
        var rank = Tournaments.GetCurrentRank(info.TournamentId);
        foreach (var range in definition.Rewards)
        {
            var template = range.IsRankInRewardRange(rank) ? HighlightedRewardTemplate : RewardTemplate;
            // The whole band shows the reward of its first place, converted to a rank from zero:
            // places 4 to 10 ask for rank 3.
            ListContainer
                .Spawn<TournamentRewardItemView>(template)
                .Init(range, definition.GetScaledRewardForRank(range.MinPlace - 1, segment));
        }
        if (definition.PityPrize.Length == 0)
            return;
        // Without progress the pity row stays plain.
        var pity = info.Progress?.GetsPityPrize(rank) == true;
        // The row starts right after the last rewarded place, so 10 gives 11.
        ListContainer
            .Spawn<TournamentRewardItemView>(pity ? HighlightedRewardTemplate : RewardTemplate)
            .Init(definition.GetMaxRewardPlace() + 1, definition.GetScaledPityPrize(segment));
    }
}
