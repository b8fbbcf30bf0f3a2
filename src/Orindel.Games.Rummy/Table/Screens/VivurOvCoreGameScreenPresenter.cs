/*
 * Fades the table's content out when the hide message arrives and back in when a round starts.
 * Both paths end in ShowContentContainer, which records the state in isContentShown.
 */
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.CoreGame;
using Orindel.Games.Rummy.Table.Model;

namespace Orindel.Games.Rummy.Table.Screens;

/// <summary>Clears the seats away for a round's result, and brings them back for the next round.</summary>
public sealed class VivurOvCoreGameScreenPresenter : RommeCoreGameScreenPresenter
{
    private const float FadeSeconds = 0.3f;

    private bool isContentShown;

    protected override void OnBeforeOpen()
    {
        base.OnBeforeOpen();
        MessageBus.Subscribe<VivurOvCoreGameBusMessages.HideCoreGamePlayerContainerTriggered>(
            _ => ShowContentContainer(false),
            this
        );
    }

    protected override void OnRoundStarted(CoreGameBusMessages.RoundStarted message)
    {
        base.OnRoundStarted(message);
        if (!isContentShown)
            ShowContentContainer(true);
    }

    protected override void ShowContentContainer(bool show)
    {
        // Hiding what is already hidden starts no fade. A repeated show would fade again, which is
        // why OnRoundStarted checks the flag first.
        if (show || isContentShown)
            FadeContent(show, FadeSeconds);
        isContentShown = show;
    }
}
