using Orindel.Frontend.CoreGame;
using Orindel.Frontend.Profile.Players;

namespace Orindel.Frontend.Ui.Match.Searching;

/// <summary>The plain popup: it shows only the player, and stays until play begins.</summary>
public sealed class MatchmakingPopupPresenter : BaseMatchmakingPopupPresenter
{
    private const int SeatsWhenUnknown = 3;

    public MatchmakingPopupPlayerSlotView? OwnPlayerSlot { get; init; }
    public MatchmakingPopupPlayerSlotView? LeftPlayerSlot { get; init; }
    public MatchmakingPopupPlayerSlotView? RightPlayerSlot { get; init; }

    /// <summary>The seats of a table for more than three, taken after the left and the right one.</summary>
    public IReadOnlyList<MatchmakingPopupPlayerSlotView> FurtherPlayerSlots { get; init; } = [];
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
        // An empty seat for each opponent that the table waits for: one at a table for two, four at one for five.
        var opponents = SeatCount(SeatsWhenUnknown) - 1;
        MatchmakingPopupPlayerSlotView?[] seats = [LeftPlayerSlot, RightPlayerSlot, .. FurtherPlayerSlots];
        foreach (var (index, slot) in seats.OfType<MatchmakingPopupPlayerSlotView>().Index())
        {
            slot.Node.Active = index < opponents;
            slot.ShowPlayerNotFound();
        }
    }
}
