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

    /// <summary>How much larger the panel shows in the middle of the table.</summary>
    public float CentredScale { get; init; } = 1.5f;

    public float MoveInDuration { get; init; } = 0.6f;
    public float MoveOutDuration { get; init; } = 0.5f;

    /// <summary>Made when the panel comes to the middle, from where the window's size docks it.</summary>
    public AnimationClip MovieInClip { get; private set; } = new(0);

    /// <summary>Takes the panel back along the way that <see cref="MovieInClip"/> came.</summary>
    public AnimationClip MovieOutClip { get; private set; } = new(0);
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
        {
            MakeClips();
            PlayAnimation(MovieInClip, () => OnMoveInAnimationFinished(step));
        }
        else if (step == SpadesTutorialStepId.TargetScoreMoveOut)
            PlayAnimation(MovieOutClip, () => OnMoveInAnimationFinished(step));
        else
            return;
        Audio.PlaySfx(Sounds.ShowBidSpeechBubble);
    }

    /// <summary>
    /// The panel grows about its pivot as it moves, so the pivot travels to where the grown panel's centre meets the
    /// table's: a fixed distance would miss it on a window of another shape.
    /// </summary>
    private void MakeClips()
    {
        var offset = Vector2.Zero;
        if (Node.Parent is { } table)
        {
            var pivot = table.WorldToLocal(Node.WorldPosition);
            var centre = table.WorldToLocal(Node.WorldRect.Center);
            offset = table.WorldToLocal(table.WorldRect.Center) - pivot - CentredScale * (centre - pivot);
        }
        MovieInClip = new AnimationClip(MoveInDuration)
            .Move(Node, Vector2.Zero, offset, Ease.OutBack)
            .Scale(Node, 1, CentredScale, Ease.OutBack);
        MovieOutClip = new AnimationClip(MoveOutDuration)
            .Move(Node, offset, Vector2.Zero, Ease.InOutCubic)
            .Scale(Node, CentredScale, 1, Ease.InOutCubic);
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
