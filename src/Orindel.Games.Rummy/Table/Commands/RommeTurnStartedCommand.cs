/*
 * Opens a player's turn: it ends a deal that is still running, sets the active player and the
 * cards that may be drawn, and then tells the table and the turn timer. Only the local player
 * enters the Draw state. The banner saying who starts follows last, and is left out for replayed
 * steps and in the tutorial.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.CoreGame;
using Orindel.Frontend.Features.Stickers;
using Orindel.Games.Rummy.Rules.Messages.Server;
using Orindel.Games.Rummy.Table.Model;

namespace Orindel.Games.Rummy.Table.Commands;

public class RommeTurnStartedCommand : RommeServerMessageCommand<TurnStartedMessageValue>
{
    [Inject(Optional = true)]
    private IngamePackGrantingService? PackGranting { get; set; }

    public override void Execute(bool isInstant)
    {
        // The cards must have reached their piles before sources are marked on them.
        if (Model.RommeClientState == RommeClientState.Deal)
            MessageBus.Publish(new FinishDealingInstantly());

        var (player, now, timeOut) = (Data.ActivePlayerIndex, Data.TimeStampNow, Data.TimeStampTimeOut);
        // A new turn starts without replaced jokers. IsLocal is valid only from here on.
        PreExecuteCleanup(player, replacedJokerIds: null);
        Model.CurrentDrawCardActions = Data.DrawCardActions ?? [];
        // In an opponent's turn the client state stays as it is, and the pause may be used to show
        // a granted pack if that optional service is present.
        if (IsLocal)
            Model.SetClientState(RommeClientState.Draw);
        else
            PackGranting?.TryShowPackGranting(delay: 1);

        SetValidInteractionSources(Data.DrawCardActions);
        MessageBus.Publish(new TurnStarted(player, now, timeOut, Data.DrawCardActions));
        MessageBus.Publish(new CoreGameBusMessages.ActivePlayerChanged(player, IsLocal, now, timeOut));

        if (!isInstant && Data.IsFirstDiscard && !Tutorial.IsActive)
            ShowMessageBanner();
    }

    private void ShowMessageBanner()
    {
        if (IsLocal)
        {
            ShowBanner(RommeMessageBanners.YouStart, L10N.GetText("CoreGame.YouStartNotification.OwnPlayer"));
            return;
        }

        var name = RichText.Escape(Model.GetPublicProfile(Data.ActivePlayerIndex)?.PlayerName ?? "");
        ShowBanner(RommeMessageBanners.OpponentActs, L10N.GetText("CoreGame.YouStartNotification.Opponent", [name]));
    }
}
