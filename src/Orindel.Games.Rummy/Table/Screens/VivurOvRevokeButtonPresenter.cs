/*
 * Replaces the base button's plain switching with show and hide clips, and keeps the button on
 * through updates that others initiate.
 */
using Orindel.Games.Rummy.Table.Model;

namespace Orindel.Games.Rummy.Table.Screens;

/// <summary>Pops up with the turn's first move on the board, and stays while the server answers the next ones.</summary>
public sealed class VivurOvRevokeButtonPresenter : RommeRevokeButtonPresenter
{
    public required ClipPlayer Player { get; init; }
    public required AnimationClip ShowClip { get; init; }
    public required AnimationClip HideClip { get; init; }

    [Inject]
    private RommeClientModel Model { get; set; } = null!;

    protected override void OnBeforeOpen()
    {
        base.OnBeforeOpen();
        // Jumps to the last pose of the hide clip, as the base sets its state on opening without
        // calling ShowButton.
        HideClip.Sample(HideClip.Length);
    }

    protected override void OnMeldsUpdated(MeldsUpdated message)
    {
        if (Model.RommeClientState == RommeClientState.GoingOut)
            SetRevokeButtonActive(false);
        else if (message.IsInitiatedByLocalPlayer)
            SetRevokeButtonActive(true);
    }

    /// <summary>
    /// Left empty so that a board locked during a server answer does not hide the button, as it
    /// would in the base.
    /// </summary>
    protected override void OnBoardInteractableStateChanged(BoardInteractableStateChanged message) { }

    protected override void ShowButton(bool isActive)
    {
        base.ShowButton(isActive);
        Player.Play(isActive ? ShowClip : HideClip);
    }
}
