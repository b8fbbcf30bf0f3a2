using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Shared.Utilities;

namespace Orindel.Frontend.Features.Stickers;

/// <summary>
/// Shows, once in a match and after a random time, the sticker pack that the winner will get. The table's own popups
/// come first: a notice due while one is open, such as a bid against the clock, waits for another player's turn.
/// </summary>
public sealed class IngamePackGrantingService(
    Stage stage,
    MatchModel matchModel,
    IStickerCollectionService stickers,
    IUiSystem ui,
    Tweener tweens
)
{
    private int? packGrantingDelayMs;
    private Tween? delayedCall;

    public void Init(int minDelaySeconds, int maxDelaySeconds)
    {
        delayedCall?.Kill();
        delayedCall = null;
        packGrantingDelayMs = stage.Random.Next(minDelaySeconds, maxDelaySeconds) * 1000;
    }

    public void TryShowPackGranting(float delay)
    {
        if (delayedCall is null && matchModel.Match.GameDurationMs > packGrantingDelayMs)
            delayedCall = tweens.Delay(delay, Show);
    }

    private void Show()
    {
        if (ui.HasOpenViews(UiCanvasList.GameplayPopups))
            delayedCall = null;
        else
            stickers.ShowIngamePackGrantingPopup(matchModel.Ticket.PotentialTicketRewards);
    }
}
