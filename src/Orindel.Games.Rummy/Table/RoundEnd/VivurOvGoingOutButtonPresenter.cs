/*
 * Shows the button that lays down the whole hand, and its rummy variant, which differs only in the
 * message flag it answers to and the sound it appears with. A SetGoingOutButtonInteractable
 * message decides whether the button is visible, and a click publishes
 * UserInteractionGoingOutTriggered instead of touching the model. Visibility and clickability are
 * set together by Show, but a click or a board message changes clickability alone. Subscriptions
 * made on open are dropped on close.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Games.Rummy.Table.Audio;
using Orindel.Games.Rummy.Table.Model;

namespace Orindel.Games.Rummy.Table.RoundEnd;

/// <summary>Offers to lay down the whole hand in one move.</summary>
public class VivurOvGoingOutButtonPresenter : UiChildPresenter
{
    public GenericButton GoingOutButton => Node.Require<GenericButton>();

    [Inject]
    protected VivurOvAudioCatalog AudioCatalog { get; private set; } = null!;

    protected virtual bool IsRummy => false;
    protected virtual AudioClipDefinition AppearSound => AudioCatalog.GoingOutButtonAppears;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private RommeClientModel Model { get; set; } = null!;

    [Inject]
    private IAudioService Audio { get; set; } = null!;

    private bool IsGoingOut => Model.RommeClientState == RommeClientState.GoingOut;

    protected override void OnBeforeOpen()
    {
        GoingOutButton.Clicked += OnClick;
        Show(false);
        // Passing this ties the lambda to the owner that UnsubscribeAll(this) names on close.
        Bus.Subscribe<DealCards>(_ => Show(false), this);
        Bus.Subscribe<VivurOvCoreGameBusMessages.SetGoingOutButtonInteractable>(OnSetInteractable);
        Bus.Subscribe<BoardInteractableStateChanged>(OnBoardInteractableStateChanged);
    }

    protected override void OnBeforeClose()
    {
        GoingOutButton.Clicked -= OnClick;
        Bus.UnsubscribeAll(this);
    }

    private void Show(bool show) => Node.Active = GoingOutButton.Enabled = show;

    private void OnSetInteractable(VivurOvCoreGameBusMessages.SetGoingOutButtonInteractable message)
    {
        // Both presenters get each message, so one meant for the other kind hides this button:
        // IsRummy true shows the rummy button and hides the plain one.
        if (Model.IsInteractiveTutorial || !message.IsInteractable || message.IsRummy != IsRummy)
        {
            Show(false);
        }
        else if (!IsGoingOut && !Node.Active)
        {
            // Reached only from the hidden state, so repeated messages don't replay the sound or
            // re-enable a button that was just clicked.
            Show(true);
            Audio.PlaySfx(AppearSound);
        }
    }

    // The board opens again after a click only if the server has refused the move.
    private void OnBoardInteractableStateChanged(BoardInteractableStateChanged message) =>
        GoingOutButton.Enabled |= message.IsBoardInteractable && Node.Active;

    private void OnClick()
    {
        if (IsGoingOut)
            return;

        // Disabled but still visible, which lets OnBoardInteractableStateChanged enable it again.
        GoingOutButton.Enabled = false;
        Node.Require<Animator>().SetTrigger("Click");
        Bus.Publish(new VivurOvCoreGameBusMessages.UserInteractionGoingOutTriggered());
    }
}

/// <summary>Takes the going-out button's place when the melds use all thirteen cards.</summary>
public sealed class VivurOvRummyButtonPresenter : VivurOvGoingOutButtonPresenter
{
    public GenericButton RummyButton => GoingOutButton;

    protected override bool IsRummy => true;
    protected override AudioClipDefinition AppearSound => AudioCatalog.RummyButtonAppears;
}
