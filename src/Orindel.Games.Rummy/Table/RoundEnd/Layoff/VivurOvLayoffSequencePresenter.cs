/*
 * Publishes the message that hides the player container, once the sequence enters its outro or as
 * soon as skip is clicked, and leaves the rest to the base presenter.
 */
using Orindel.Games.Rummy.Table.Model;

namespace Orindel.Games.Rummy.Table.RoundEnd.Layoff;

/// <summary>Also sends the players off the table before the result opens.</summary>
public sealed class VivurOvLayoffSequencePresenter(LayoffSequenceView view) : LayoffSequencePresenter(view)
{
    protected override void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer)
    {
        base.OnStateEnter(animator, state, layer);
        if (state.IsName(GetStateName(Outro)))
            HidePlayers();
    }

    protected override void OnSkipButtonClicked()
    {
        // Goes out before the base handler acts on the skip.
        HidePlayers();
        base.OnSkipButtonClicked();
    }

    private void HidePlayers() => Bus.Publish(new VivurOvCoreGameBusMessages.HideCoreGamePlayerContainerTriggered());
}
