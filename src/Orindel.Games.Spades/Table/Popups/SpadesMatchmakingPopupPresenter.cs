using Orindel.Frontend.Ui.Match.Searching;
using Orindel.Games.Spades.Table.Model;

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

    protected override bool IsReplacementForFtueBotsNeeded() =>
        base.IsReplacementForFtueBotsNeeded() && !SpadesClientUtils.IsInitialSkillPlayedBefore;
}
