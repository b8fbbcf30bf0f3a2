using Orindel.Frontend.CoreGame;
using Orindel.Frontend.Profile.Players;

namespace Orindel.Frontend.Ui.Match.Searching;

/// <summary>The plain popup: it shows only the player, and stays until play begins.</summary>
public sealed class MatchmakingPopupPresenter : BaseMatchmakingPopupPresenter
{
    private const int SlotsShown = 3;

    public MatchmakingPopupPlayerSlotView? OwnPlayerSlot { get; init; }
    public MatchmakingPopupPlayerSlotView? LeftPlayerSlot { get; init; }
    public MatchmakingPopupPlayerSlotView? RightPlayerSlot { get; init; }
    public required Node SearchIndicator { get; init; }

    [Inject]
    private IPlayerProfileService Profiles { get; set; } = null!;

    protected override void OnBeforeOpen()
    {
        base.OnBeforeOpen();
        Bus.Subscribe<CoreGameBusMessages.GameStarted>(_ => Close(), this);
    }

    protected override void OnSetUiData()
    {
        base.OnSetUiData();
        SearchIndicator.Active = true;
        OwnPlayerSlot?.ShowPlayer(Profiles.MyPublicProfile);
        LeftPlayerSlot?.ShowPlayerNotFound();
        RightPlayerSlot?.ShowPlayerNotFound();
        // A table for two has one opponent to wait for, not two.
        RightPlayerSlot?.Node.Active = SeatCount(SlotsShown) >= SlotsShown;
    }
}
