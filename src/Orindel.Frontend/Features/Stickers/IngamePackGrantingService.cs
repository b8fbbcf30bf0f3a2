using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Shared.Utilities;

namespace Orindel.Frontend.Features.Stickers;

/// <summary>Shows, once in a match and after a random time, the sticker pack that the winner will get.</summary>
public sealed class IngamePackGrantingService(
    Stage stage,
    MatchModel matchModel,
    IStickerCollectionService stickers,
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
            delayedCall = tweens.Delay(
                delay,
                () => stickers.ShowIngamePackGrantingPopup(matchModel.Ticket.PotentialTicketRewards)
            );
    }
}
