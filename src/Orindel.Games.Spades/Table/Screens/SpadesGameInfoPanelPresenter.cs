using Orindel.Frontend.App.Audio;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Helpers;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame;
using Orindel.Games.Spades.Table.Audio;
using Orindel.Games.Spades.Table.Model;
using Orindel.Games.Spades.Table.Tutorial;
using static Orindel.Games.Spades.Table.Model.SpadesCoreGameBusMessages;

namespace Orindel.Games.Spades.Table.Screens;

/// <summary>The match's targets and bag penalty and, in team mode, both teams' points and bags.</summary>
public sealed class SpadesGameInfoPanelPresenter : UiChildPresenter
{
    public required Label TargetPointsText { get; init; }
    public required Label BagPenaltyThresholdText { get; init; }
    public required Label BagPenaltyPointsText { get; init; }
    public required Label TeamUsPointsText { get; init; }
    public required Label TeamUsBagsText { get; init; }
    public required Label TeamThemPointsText { get; init; }
    public required Label TeamThemBagsText { get; init; }
    public required ClipPlayer AnimationComponent { get; init; }
    public required AnimationClip MovieInClip { get; init; }
    public required AnimationClip MovieOutClip { get; init; }
    public LayerComposition? LayerComposition { get; init; }

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private SpadesClientModel Model { get; set; } = null!;

    [Inject]
    private SpadesClientUtils Utils { get; set; } = null!;

    [Inject]
    private L10N Texts { get; set; } = null!;

    [Inject]
    private IAudioService Audio { get; set; } = null!;

    [Inject]
    private SpadesAudioCatalog Sounds { get; set; } = null!;

    protected override void OnBeforeOpen()
    {
        Bus.Subscribe<CoreGameBusMessages.GameSetupReceived>(_ => OnGameSetupReceived(), this);
        Bus.Subscribe<PlayerScoreDataUpdated>(_ => OnScoreDataUpdated(), this);
        Bus.Subscribe<CoreGameBusMessages.InteractiveTutorialStepStarted>(OnTutorialStepStarted, this);
    }

    protected override void OnBeforeClose() => Bus.UnsubscribeAll(this);

    public void OnGameSetupReceived()
    {
        LayerComposition?.SetActiveLayer(Utils.GetGameModeLayerComposition());
        if (Model.CoreGameConfigValues is not { } values)
            return;
        TargetPointsText.Text = Texts.GetText(
            "CoreGame.GameInfoPanel.TargetPoints",
            [values.PositiveTargetScore, values.NegativeTargetScore]
        );
        BagPenaltyThresholdText.Text = $"{values.BagPenaltyThreshold}";
        BagPenaltyPointsText.Text = Texts.GetText("CoreGame.Generic.PointsFormat", [values.BagPenalty]);
        OnScoreDataUpdated();
    }

    public void OnScoreDataUpdated()
    {
        if (Model.GameMode != SpadesGameMode.Team || !Model.PlayerScores.IsInitialized)
            return;
        FillTeamData(Model.PlayerScores.GetPlayerData(0)!, TeamUsPointsText, TeamUsBagsText);
        FillTeamData(Model.PlayerScores.GetPlayerData(1)!, TeamThemPointsText, TeamThemBagsText);
    }

    private void FillTeamData(SpadesPlayerScoreData score, Label points, Label bags)
    {
        points.Text = Texts.GetText("CoreGame.Generic.PointsFormat", [score.GamePoints]);
        bags.Text = $"{score.GameBags}";
    }

    private void OnTutorialStepStarted(CoreGameBusMessages.InteractiveTutorialStepStarted message)
    {
        if (message.CurrentStep is not SpadesTutorialStepId step)
            return;
        if (step == SpadesTutorialStepId.TargetScoreMoveIn)
            PlayAnimation(MovieInClip, () => OnMoveInAnimationFinished(step));
        else if (step == SpadesTutorialStepId.TargetScoreMoveOut)
            PlayAnimation(MovieOutClip, () => OnMoveInAnimationFinished(step));
        else
            return;
        Audio.PlaySfx(Sounds.ShowBidSpeechBubble);
    }

    private void PlayAnimation(AnimationClip clip, Action? callback)
    {
        if (AnimationComponent.IsPlaying)
            return;
        AnimationComponent.Play(clip, callback);
    }

    // In solo mode the move out is the tutorial's last step: going on would start it again and again.
    private void OnMoveInAnimationFinished(SpadesTutorialStepId step) =>
        Bus.Publish(
            new CoreGameBusMessages.InteractiveTutorialCompleteCurrentStep(
                !(step == SpadesTutorialStepId.TargetScoreMoveOut && Model.GameMode == SpadesGameMode.Solo)
            )
        );
}
