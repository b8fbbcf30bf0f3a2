using Orindel.Games.Backgammon.Table.Commands;

namespace Orindel.Games.Backgammon.Table.Tutorial;

/// <summary>
/// The player's first own turn of the tutorial opens its welcome. A later own turn, shown again when the match is
/// taken up after a restart, finds the welcome behind the player.
/// </summary>
public sealed class BackgammonTurnStartedTutorialCommand : BackgammonTurnStartedCommand
{
    protected override void PreExecute(int activePlayerIndex)
    {
        base.PreExecute(activePlayerIndex);
        var tutorial = TutorialProvider.Tutorial;
        if (!Model.IsLocalPlayerActive)
            return;
        if (tutorial.CurrentStep?.StepId == BackgammonTutorialStepId.None)
            tutorial.ProceedToNextStep();
        else if (IsRejoinStep)
            tutorial.PassWelcome();
    }
}

/// <summary>The tutorial's result brings its closing words.</summary>
public sealed class BackgammonRoundResultTutorialCommand : BackgammonRoundResultCommand
{
    [Inject]
    private BackgammonTutorialProvider TutorialProvider { get; set; } = null!;

    public override void Execute(bool isInstant)
    {
        var tutorial = TutorialProvider.Tutorial;
        if (tutorial.IsActive && tutorial.CurrentStep?.StepId != BackgammonTutorialStepId.Final)
        {
            while (tutorial.CurrentStep?.StepId != BackgammonTutorialStepId.Final)
                tutorial.ProceedToNextStep();
        }
        base.Execute(isInstant);
    }
}
