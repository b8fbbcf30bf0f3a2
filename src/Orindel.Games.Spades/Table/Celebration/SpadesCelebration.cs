/*
 * Shows a short banner across the table when something notable happens in the round. The service
 * opens the popup with the celebration's name and a delay; the presenter waits, switches on the
 * layer of that name, plays the clip found there and closes after the clip's length. The layer
 * node's Active flag doubles as the sign that a banner is running, and Reset clears it before
 * opening and after closing. A separate presenter plays the sounds when the clip raises its
 * events.
 */
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.Core.Helpers;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Controls;
using Orindel.Games.Spades.Table.Audio;

namespace Orindel.Games.Spades.Table.Celebration;

public enum SpadesCelebrationType
{
    SpadesBroken = 0,
}

public sealed record SpadesCelebrationPopupUiData(string Type, float Delay, Action? CompleteAction) : IUiData
{
    public override string ToString() => $"--- SpadesCelebrationPopupUiData ---\nType: {Type}\nDelay {Delay}";
}

/// <summary>Shows a moment of the round across the table.</summary>
public sealed class SpadesCelebrationService(IUiSystem ui, SpadesUiCatalog views)
{
    public void ShowCelebration(SpadesCelebrationType type) =>
        ui.Open(views.CelebrationPopup, UiCanvasList.GameplayMessageBanners, GetUiData(type));

    /// <summary>
    /// The enum member's name becomes the layer name, so it has to match a layer in the template
    /// exactly; renaming SpadesBroken here alone would leave the popup asking for a layer that
    /// isn't there.
    /// </summary>
    public static SpadesCelebrationPopupUiData GetUiData(SpadesCelebrationType type) => new($"{type}", 0.5f, null);
}

/// <summary>Shows the layer of the celebration's kind after its delay, and closes when its clip has played.</summary>
public sealed class SpadesCelebrationPopupPresenter : UiPresenter<SpadesCelebrationPopupUiData>
{
    /// <summary>
    /// Holds first the wait before the banner and then the wait for its end, so Reset can stop
    /// whichever is pending.
    /// </summary>
    private Tween? currentTween;

    public required LayerComposition LayerComposition { get; init; }

    protected override void OnBeforeOpen() => Reset();

    protected override void OnClosed()
    {
        // The banner is hidden and its timer stopped before the callback runs, so the callback
        // meets a presenter already at rest.
        Reset();
        UiData?.CompleteAction?.Invoke();
    }

    protected override void OnSetUiData()
    {
        // The node is active from Play until Reset. Data that arrives in between is logged and
        // dropped, and the running banner goes on undisturbed.
        if (LayerComposition.Node.Active)
        {
            Log.Info(
                "MessageBanner animation still running for "
                    + LayerComposition.Active?.Name
                    + ".\nCancelling popup for "
                    + UiData.Type
            );
            return;
        }

        currentTween = Tweens.Delay(UiData.Delay, Play);
    }

    private void Play()
    {
        LayerComposition.Node.Active = true;
        LayerComposition.SetActiveLayer(UiData.Type);
        // Looks at the first object of the layer, which is the band that the template gives its
        // clip.
        if (LayerComposition.Active?.Objects.FirstOrDefault()?.Get<SpadesCelebrationClip>() is not { } clip)
            return;
        clip.Play();
        // Closes at the clip's end, unless the banner was taken off the screen meanwhile.
        currentTween = Tweens.Delay(
            clip.Length,
            () =>
            {
                if (clip.IsActiveAndEnabled)
                    Close();
            }
        );
    }

    private void Reset()
    {
        LayerComposition.Node.Active = false;
        currentTween?.Kill();
    }
}

/// <summary>The clip that shows one kind of celebration.</summary>
public sealed class SpadesCelebrationClip(AnimationClip open) : Component
{
    public float Length => open.Length;

    public void Play() => Node.PlayClip(open);
}

/// <summary>Plays the four sounds of the spades-broken banner, when its clip's events call.</summary>
public sealed class SpadesBrokenCelebrationPopupPresenter : UiPresenter
{
    [Inject]
    private IAudioService Audio { get; set; } = null!;

    [Inject]
    private SpadesAudioCatalog Sounds { get; set; } = null!;

    public void PlayMoveInSfx() => Audio.PlaySfx(Sounds.SpadesBrokenMoveIn);

    public void PlayChainsBreakingSfx() => Audio.PlaySfx(Sounds.SpadesBrokenChainsBreaking);

    public void PlayBrokenRopesSfx() => Audio.PlaySfx(Sounds.SpadesBrokenRopes);

    public void PlayMoveOutSfx() => Audio.PlaySfx(Sounds.SpadesBrokenMoveOut);
}
