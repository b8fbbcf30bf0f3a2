using Orindel.Frontend.Ui.Match.Searching;
using Orindel.Games.Spades.Table.Model;
using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.Games.Spades.Table.Popups;

/// <summary>
/// The seat-by-seat matchmaking popup; a newcomer meets the first match's opponents as the tutorial's bots, a
/// player who has played before under their own profiles.
/// </summary>
public sealed class SpadesMatchmakingPopupPresenter : MatchmakingPopupPresenterV2
{
    [Inject]
    private SpadesClientUtils SpadesClientUtils { get; set; } = null!;

    public static Node Build() =>
        MatchmakingPopupTemplate.BuildV2(parts => new SpadesMatchmakingPopupPresenter
        {
            View = parts.View,
            PlayerSlots = parts.PlayerSlots,
            Animator = parts.Animator,
            PlayersFoundDelayInSeconds = parts.PlayersFoundDelayInSeconds,
        });

    // Two teams are partners, who sit opposite; four play each alone.
    protected override bool SeatsPartners(int seats) =>
        seats == 4 && TicketDataHelper.GetTicketDataInt(Request.Data, TicketDataConstants.NumberOfTeamsKey, 2) == 2;

    protected override bool IsReplacementForFtueBotsNeeded() =>
        base.IsReplacementForFtueBotsNeeded() && !SpadesClientUtils.IsInitialSkillPlayedBefore;
}
