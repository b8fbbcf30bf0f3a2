using Orindel.Games.Canasta.Table.Commands;
using static Orindel.Games.Canasta.Table.Tutorial.CanastaTutorialStepId;

namespace Orindel.Games.Canasta.Table.Tutorial;

/// <summary>The local player's turn enters the next step with only its draw; the partner's turn moves on a step too.</summary>
public sealed class CanastaTurnStartedTutorialCommand : CanastaTurnStartedCommand
{
    [Inject]
    private CanastaTutorialProvider TutorialProvider { get; set; } = null!;

    protected override void PreExecuteStep()
    {
        base.PreExecuteStep();
        if (!Model.IsLocalPlayerActive)
            return;
        TutorialProvider.Tutorial.ProceedToNextStep();
        TutorialProvider.Tutorial.AdaptAllowedDrawCardActions(Data.DrawCardActions);
    }

    protected override void AfterExecute()
    {
        var active = Data.ActivePlayerIndex;
        if (active != -1 && Model.IsInMyTeam(active) && !Model.IsLocalPlayer(active))
            TutorialProvider.Tutorial.ProceedToNextStep();
    }
}

/// <summary>
/// The draw ends the draw steps; once its cards are in, the next step narrows the moves. A draw that comes in while
/// the welcome or the frozen pile is shown was made past them.
/// </summary>
public sealed class CanastaCardDrawnTutorialCommand : CanastaCardDrawnCommand
{
    private static readonly CanastaTutorialStepId[] CompletedByDraw =
    [
        Frozen,
        DrawFromDiscardPile,
        DrawFromDrawPile2_1x1,
        DrawFromDiscardPile_1x1,
    ];

    private static readonly CanastaTutorialStepId[] LeftWithTheCards =
    [
        DrawTwoCards,
        Frozen,
        DrawFromDiscardPile,
        DrawFromDrawPile2_1x1,
        DrawFromDiscardPile_1x1,
    ];

    [Inject]
    private CanastaTutorialProvider TutorialProvider { get; set; } = null!;

    private CanastaTutorial Tutorial => TutorialProvider.Tutorial;

    protected override void PreExecuteStep()
    {
        if (Model.IsLocalPlayerActive || Model.IsLocalPlayer(Data.ActivePlayerIndex))
        {
            Tutorial.PassStepsMadeByTheClient();
            if (Tutorial.IsStep(DrawFromDrawPile))
                Tutorial.ProceedToNextStep();
            else if (Tutorial.IsStep(CompletedByDraw))
                Tutorial.CompleteCurrentStep();
        }
        base.PreExecuteStep();
    }

    protected override void OnDataApplied()
    {
        if (!Model.IsLocalPlayerActive || !Tutorial.IsStep(LeftWithTheCards))
            return;
        Tutorial.ProceedToNextStep();
        Tutorial.AdaptAllowedMoveCardActions(Model.AllowedMoveCardActions);
    }

    protected override void AfterExecute() => Tutorial.ActivateSlowMotion();
}

/// <summary>Each meld of the local player's moves the tutorial on a step, from the hand meld's step past it.</summary>
public sealed class CanastaMeldCreatedTutorialCommand : CanastaMeldCreatedCommand
{
    [Inject]
    private CanastaTutorialProvider TutorialProvider { get; set; } = null!;

    protected override void PreExecuteStep()
    {
        base.PreExecuteStep();
        if (!Model.IsLocalPlayerActive)
            return;
        TutorialProvider.Tutorial.PassStepsMadeByTheClient();
        TutorialProvider.Tutorial.ProceedToNextStep();
        TutorialProvider.Tutorial.AdaptAllowedMoveCardActions(Data.AllowedMoveCardActions);
    }
}

/// <summary>Each lay-off of the local player's moves the tutorial on a step, from the hand meld's step past it.</summary>
public sealed class CanastaMeldExtendedTutorialCommand : CanastaMeldExtendedCommand
{
    [Inject]
    private CanastaTutorialProvider TutorialProvider { get; set; } = null!;

    protected override void PreExecuteStep()
    {
        base.PreExecuteStep();
        if (!Model.IsLocalPlayerActive)
            return;
        TutorialProvider.Tutorial.PassStepsMadeByTheClient();
        TutorialProvider.Tutorial.ProceedToNextStep();
        TutorialProvider.Tutorial.AdaptAllowedMoveCardActions(Data.AllowedMoveCardActions);
    }
}

/// <summary>Anybody's discard ends the discard steps, and the partner's step.</summary>
public sealed class CanastaCardDiscardedTutorialCommand : CanastaCardDiscardedCommand
{
    [Inject]
    private CanastaTutorialProvider TutorialProvider { get; set; } = null!;

    protected override void PreExecuteStep()
    {
        base.PreExecuteStep();
        var tutorial = TutorialProvider.Tutorial;
        if (tutorial.IsStep(Discard1, TeamMate, Discard1_1x1))
            tutorial.ProceedToNextStep();
        else if (tutorial.IsStep(Discard2, Discard2_1x1, Discard3_1x1))
            tutorial.CompleteCurrentStep();
    }
}

/// <summary>The round's end leads to the tutorial's last step.</summary>
public sealed class CanastaRoundResultTutorialCommand : CanastaRoundResultCommand
{
    [Inject]
    private CanastaTutorialProvider TutorialProvider { get; set; } = null!;

    protected override void PreExecuteStep()
    {
        base.PreExecuteStep();
        TutorialProvider.Tutorial.ProceedToNextStep();
    }
}
