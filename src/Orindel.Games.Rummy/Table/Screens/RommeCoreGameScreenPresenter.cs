/*
 * Connects the round's layoff sequence to the screen's life cycle. Bus messages show or hide the
 * sequence, and it is also hidden when a round starts, the match ends or the screen closes. It is
 * prepared once when the screen's data is set and again at each round start.
 */
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.CoreGame;
using Orindel.Frontend.Matchmaking;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Frontend.Ui.Match;
using Orindel.Games.Rummy.Table.RoundEnd;
using Orindel.Games.Rummy.Table.RoundEnd.Layoff;

namespace Orindel.Games.Rummy.Table.Screens;

public class RommeCoreGameScreenPresenter : BaseCoreGameScreenPresenter
{
    public required LayoffSequencePresenter LayoffSequencePresenter { get; init; }

    public void HideLayoffSequence() => LayoffSequencePresenter.HideLayoffSequence();

    protected override void OnBeforeOpen()
    {
        base.OnBeforeOpen();
        MessageBus.Subscribe<CoreGameBusMessages.RoundStarted>(OnRoundStarted);
        MessageBus.Subscribe<ShowLayoffSequence>(OnShowLayoffSequence);
        MessageBus.Subscribe<HideLayoffSequence>(_ => HideLayoffSequence(), this);
    }

    protected override void OnSetUiData()
    {
        base.OnSetUiData();
        // Prepared before CoreGameScreenInitialized goes out, so listeners that react at once find
        // the sequence ready.
        LayoffSequencePresenter.PrepareRound();
        MessageBus.Publish(new CoreGameScreenInitialized());
    }

    protected override void OnBeforeClose()
    {
        base.OnBeforeClose();
        HideLayoffSequence();
    }

    // Unlike other tables, this one stays in view behind the match's result.
    protected override void OnMatchOver(MatchmakingMessages.MatchOver message) => HideLayoffSequence();

    protected virtual void OnRoundStarted(CoreGameBusMessages.RoundStarted message)
    {
        // Hidden first, so that a sequence still on view from the last round isn't prepared while
        // showing.
        HideLayoffSequence();
        LayoffSequencePresenter.PrepareRound();
    }

    /// <summary>
    /// Needs MatchModel to be set by the time the message arrives.
    /// </summary>
    private void OnShowLayoffSequence(ShowLayoffSequence message) =>
        LayoffSequencePresenter.ShowLayoffSequence(message, MatchModel!);
}
