/*
 * Ends a round on the table: it stores the results and the game-over flag, clears the active
 * player, and announces how the round ended. When played live, a banner comes first, and a
 * sequence then publishes the result and, a moment later, the end of the round. An instant run
 * stops after the stored state and the cleared player, with no banner and no delayed messages.
 */
using Orindel.Frontend.CoreGame;
using Orindel.Games.Canasta.Rules.Messages.Server;
using Orindel.Games.Canasta.Rules.Model;
using Orindel.Games.Canasta.Table.Model;
using static Orindel.Games.Canasta.Table.Model.CanastaCoreGameBusMessages;

namespace Orindel.Games.Canasta.Table.Commands;

/// <summary>The round is over: who went out is announced, and the result opens a little later.</summary>
public class CanastaRoundResultCommand : CanastaServerMessageCommand<CanastaRoundResultMessageValue>
{
    private const float ShowPopupDelay = 2.4f;
    private const float HideTableElementsDelay = 2.5f;

    public override void Execute(bool isInstant)
    {
        // Read before PreExecuteStep, which sets the active player to -1; the banner needs the
        // player whose turn ended the round.
        var player = Model.ActivePlayerIndex;
        PreExecuteStep();
        Model.RoundResults = Data.RoundResults ?? [];
        Model.IsGameOver = Data.IsGameOver;
        Model.SetClientState(CanastaClientState.RoundResult);
        MessageBus.Publish(new CoreGameBusMessages.ActivePlayerChanged());
        if (isInstant)
            return;

        ShowGoingOutBanner(player);
        // Delayed calls on the piles manager's sequence, so that leaving the table cancels them.
        var result = Data;
        // Both times count from the start of the sequence, so the result is published 0.1 s before
        // RoundEnded.
        var sequence = Stage.Tweens.Sequence();
        sequence.InsertCallback(ShowPopupDelay, () => MessageBus.Publish(new RoundResultReceived(result)));
        sequence.InsertCallback(HideTableElementsDelay, () => MessageBus.Publish(new CoreGameBusMessages.RoundEnded()));
        Piles.RoundEnd = sequence;
    }

    /// <summary>
    /// The last false leaves Piles.ActiveSequence in place, where the moves of a going-out meld may
    /// still be running.
    /// </summary>
    protected virtual void PreExecuteStep() => PreExecute(-1, false, false);

    private void ShowGoingOutBanner(int player)
    {
        if (player < 0)
        {
            Log.Warning("Trying to show going out banner for player index -1");
            return;
        }

        // GoingOutPlayerIndex covers a player whose last cards are still waiting to be moved, so
        // that the hand is not yet empty.
        var wentOut = player == Model.GoingOutPlayerIndex || HandOf(player) is { AmountCards: 0 };
        var (kind, text) =
            !wentOut && Piles.Draw.AmountCards == 0
                ? (CanastaMessageBanners.Neutral, L10N.GetText("CoreGame.YouGoOutNotification.EmptyDrawPile"))
            : !wentOut ? (CanastaMessageBanners.Neutral, null)
            : Model.IsLocalPlayer(player)
                ? (CanastaMessageBanners.YouGoingOut, L10N.GetText("CoreGame.YouGoOutNotification.YouGoOut"))
            : Model.IsInMyTeam(player)
                ? (
                    CanastaMessageBanners.TeamPlayerGoingOut,
                    L10N.GetText("CoreGame.YouGoOutNotification.TeamPlayerGoesOut", [PlayerName(player)])
                )
            : (
                CanastaMessageBanners.Opponent,
                L10N.GetText("CoreGame.YouGoOutNotification.OpponentGoesOut", [PlayerName(player)])
            );
        // Nobody went out and the draw pile still has cards: neither banner nor sound.
        if (text is null)
            return;
        // The sound follows who won the round, not who went out.
        Audio.PlaySfx(Model.IsLocalPlayerRoundWinner ? Sounds.LastCardWon : Sounds.LastCardLost);
        ShowBanner(kind, text, delay: 1.5f);
    }
}
