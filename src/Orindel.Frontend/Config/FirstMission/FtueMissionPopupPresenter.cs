using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Kit.Meters;

namespace Orindel.Frontend.Config.FirstMission;

/// <summary>Shows the mission's bar grow by the game just finished. Its buttons wait for that, and only one click counts.</summary>
public sealed class FtueMissionPopupPresenter : UiPresenter<FtueMissionPopupUiData>
{
    public const string Increase = "TriggerIncrease";
    public const string Complete = "TriggerComplete";
    private const string ProgressTemplate = "{0}/{1}";

    private Tween? presentation;

    public required GenericButton ContinueMissionButton { get; init; }
    public required GenericButton BackToLobbyButton { get; init; }
    public required ProgressBarWidget ProgressBarWidget { get; init; }
    public required LocalizedText HeaderText { get; init; }
    public required LocalizedText SpeechBubbleText { get; init; }
    public required Node EffectContainer { get; init; }
    public required Animator Animator { get; init; }
    public required AudioClipDefinition SfxProgress { get; init; }
    public required AudioClipDefinition SfxComplete { get; init; }

    [Inject]
    private IAudioService Audio { get; set; } = null!;

    [Inject]
    private FtueMissionService Mission { get; set; } = null!;

    protected override void OnLoaded()
    {
        ContinueMissionButton.Clicked += () => Choose(UiData.PressedContinueMissionAction);
        BackToLobbyButton.Clicked += () => Choose(UiData.PressedBackToLobbyAction);
    }

    protected override void OnSetUiData()
    {
        var rewardAvailable = Mission.CanClaimReward();
        Rest();
        ShowProgress(Math.Max(0, UiData.CurrentProgress - 1), animated: false);
        HeaderText.Set("FtueMission.Progress.Header", [UiData.RequiredProgressForReward]);
        SpeechBubbleText.SetKey(GetSpeechBubbleKey(UiData.CurrentProgress, UiData.WasPreviousGameWon, rewardAvailable));
        ContinueMissionButton.SetLabel(
            rewardAvailable ? "FtueMission.Progress.ButtonReward" : "FtueMission.Progress.ButtonContinue"
        );
        BackToLobbyButton.Node.Active = UiData.PressedBackToLobbyAction is not null;
        presentation = Tweens.Delay(1, () => Present(rewardAvailable)).SetLink(Node);
    }

    protected override void OnBeforeClose() => Rest();

    private static string GetSpeechBubbleKey(int progress, bool previousGameWon, bool rewardAvailable) =>
        previousGameWon || rewardAvailable
            ? $"FtueMission.Progress.SpeechBubble_{(progress is >= 1 and <= 4 ? progress : 5)}"
            : "FtueMission.Progress.SpeechBubbleNegative";

    private void Present(bool rewardAvailable)
    {
        ShowProgress(UiData.CurrentProgress, animated: true);
        SetButtonsActive(true);
        EffectContainer.Active = rewardAvailable;
        Animator.SetTrigger(rewardAvailable ? Complete : Increase);
        Audio.PlaySfx(rewardAvailable ? SfxComplete : SfxProgress);
    }

    private void Rest()
    {
        presentation?.Kill();
        SetButtonsActive(false);
        EffectContainer.Active = false;
    }

    private void Choose(Action? action)
    {
        SetButtonsActive(false);
        action?.Invoke();
    }

    private void ShowProgress(int progress, bool animated) =>
        ProgressBarWidget.InitTextTemplate(progress, UiData.RequiredProgressForReward, ProgressTemplate, animated, 1);

    private void SetButtonsActive(bool active) =>
        ContinueMissionButton.Interactable = BackToLobbyButton.Interactable = active;
}
