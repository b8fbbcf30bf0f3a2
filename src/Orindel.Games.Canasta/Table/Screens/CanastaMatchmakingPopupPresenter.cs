using Orindel.Frontend.Ui.Match.Searching;

namespace Orindel.Games.Canasta.Table.Screens;

/// <summary>The seat-by-seat matchmaking popup, with as many seats as the table: two, or two pairs of partners.</summary>
public sealed class CanastaMatchmakingPopupPresenter : MatchmakingPopupPresenterV2
{
    public static Node Build() =>
        MatchmakingPopupTemplate.BuildV2(parts => new CanastaMatchmakingPopupPresenter
        {
            View = parts.View,
            PlayerSlots = parts.PlayerSlots,
            Animator = parts.Animator,
            PlayersFoundDelayInSeconds = parts.PlayersFoundDelayInSeconds,
        });

    protected override bool SeatsPartners(int seats) => seats == 4;
}
