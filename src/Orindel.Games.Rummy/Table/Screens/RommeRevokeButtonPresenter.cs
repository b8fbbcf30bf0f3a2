/*
 * Keeps the revoke button in step with bus messages while it is open. Here, melds updated by the
 * local player turn it on; another player's update, a locked board, a change of active player, a
 * click or closing turns it off. These changes go through SetRevokeButtonActive, which drops
 * repeats and then calls ShowButton, the place where a subclass can animate.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame;

namespace Orindel.Games.Rummy.Table.Screens;

/// <summary>Offers to take back what the local player has laid on the board in this turn.</summary>
public class RommeRevokeButtonPresenter : UiChildPresenter
{
    private bool preventRevokingPermanently;

    public required GenericButton RevokeBoardButton { get; init; }

    public bool IsButtonActive { get; private set; }

    [Inject]
    protected IMessageBus Bus { get; private set; } = null!;

    protected override void OnLoaded() => RevokeBoardButton.Clicked += OnClick;

    protected override void OnBeforeOpen()
    {
        Bus.Subscribe<MeldsUpdated>(OnMeldsUpdated);
        Bus.Subscribe<BoardInteractableStateChanged>(OnBoardInteractableStateChanged);
        Bus.Subscribe<PreventRevokePermanently>(message => preventRevokingPermanently = message.PreventRevoke, this);
        Bus.Subscribe<CoreGameBusMessages.ActivePlayerChanged>(_ => SetRevokeButtonActive(false), this);
        // Set directly and not through SetRevokeButtonActive, so that opening does not call
        // ShowButton and start a subclass's animation.
        IsButtonActive = RevokeBoardButton.Interactable = false;
    }

    protected override void OnBeforeClose()
    {
        SetRevokeButtonActive(false);
        Bus.UnsubscribeAll(this);
    }

    protected virtual void OnMeldsUpdated(MeldsUpdated message) =>
        SetRevokeButtonActive(message.IsInitiatedByLocalPlayer);

    protected virtual void OnBoardInteractableStateChanged(BoardInteractableStateChanged message)
    {
        if (!message.IsBoardInteractable)
            SetRevokeButtonActive(false);
    }

    protected virtual void ShowButton(bool isActive) => RevokeBoardButton.Interactable = isActive;

    protected void SetRevokeButtonActive(bool isActive)
    {
        // The flag can hold back a request to turn on; a request to turn off passes unchanged.
        isActive &= !preventRevokingPermanently;
        if (isActive == IsButtonActive)
            return;

        IsButtonActive = isActive;
        ShowButton(isActive);
    }

    private void OnClick()
    {
        Bus.Publish(new RevokeBoard());
        SetRevokeButtonActive(false);
    }
}
