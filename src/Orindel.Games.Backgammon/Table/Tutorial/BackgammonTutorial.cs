using Autofac;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame.Dispatch;
using Orindel.Frontend.CoreGame.Tutorial;
using Orindel.Games.Backgammon.Rules.Messages;
using Orindel.Games.Backgammon.Table.Model;

namespace Orindel.Games.Backgammon.Table.Tutorial;

public sealed class BackgammonTutorialStep(BackgammonTutorialStepId stepId, UiViewDefinition? viewDefinition)
    : InteractiveTutorialStep<BackgammonTutorialStepId>(stepId, viewDefinition);

public sealed class BackgammonTutorialStepUiViewDefinition(
    BackgammonTutorialStepId tutorialStepId,
    Func<Node> template,
    string name
) : BaseTutorialStepViewDefinition<BackgammonTutorialStepId>(tutorialStepId, template, name);

/// <summary>
/// The tutorial match's steps. The server's turn and result messages move it on: the player's first own turn opens
/// the welcome, the result the closing words. The welcome holds the board until it is put away, so a move of the
/// player's, shown again when the match is taken up after a restart, tells that it is behind them and puts it away.
/// </summary>
public abstract class BackgammonTutorial : BaseInteractiveTutorial<BackgammonTutorialStep, BackgammonTutorialStepId>
{
    [Inject]
    protected BackgammonClientModel Model { get; private set; } = null!;

    [Inject]
    private BackgammonUiCatalog Catalog { get; set; } = null!;

    public override void Activate(MessageMapper? messageMapper)
    {
        base.Activate(messageMapper);
        MessageBus.Subscribe<CheckerMoved>(OnCheckerMoved, this);
        ProceedToNextStep();
    }

    /// <summary>Puts the welcome away unread: the player has played on past it.</summary>
    public void PassWelcome()
    {
        if (CurrentStep is { StepId: BackgammonTutorialStepId.Welcome, IsCompleted: false })
            CompleteCurrentStep();
    }

    private void OnCheckerMoved(CheckerMoved moved)
    {
        if (Model.IsLocalPlayer(moved.Move.PlayerIndex))
            PassWelcome();
    }

    public override void ProceedToNextStep()
    {
        base.ProceedToNextStep();
        Log.Info($"BackgammonTutorial::ProceedToNextStep: CurrentStep.StepId => {CurrentStep?.StepId}");
    }

    protected override void MapTutorialCommands(MessageMapper messageMapper)
    {
        messageMapper
            .BindMessageKey(BackgammonServerMessageKey.TurnStarted)
            .ToCommand<BackgammonTurnStartedTutorialCommand>();
        messageMapper
            .BindMessageKey(BackgammonServerMessageKey.RoundResult)
            .ToCommand<BackgammonRoundResultTutorialCommand>();
    }

    protected override void UnmapTutorialCommands(MessageMapper messageMapper)
    {
        messageMapper
            .BindMessageKey(BackgammonServerMessageKey.TurnStarted)
            .ToCommand<Commands.BackgammonTurnStartedCommand>();
        messageMapper
            .BindMessageKey(BackgammonServerMessageKey.RoundResult)
            .ToCommand<Commands.BackgammonRoundResultCommand>();
    }

    protected override BackgammonTutorialStep CreateStep(BackgammonTutorialStepId stepId) =>
        new(stepId, Catalog.InteractiveTutorialSteps.FirstOrDefault(view => view.TutorialStepId == stepId));
}

public sealed class BackgammonTutorialTwoPlayer : BackgammonTutorial
{
    protected override IEnumerable<BackgammonTutorialStep> ProvideOrderedSteps() =>
        [
            CreateStep(BackgammonTutorialStepId.None),
            CreateStep(BackgammonTutorialStepId.Welcome),
            CreateStep(BackgammonTutorialStepId.Final),
        ];
}

/// <summary>Holds the one tutorial of the scene, made on first use.</summary>
public sealed class BackgammonTutorialProvider(ILifetimeScope scope)
{
    private BackgammonTutorial? tutorial;

    public BackgammonTutorial Tutorial => tutorial ??= CreateTutorial();

    private BackgammonTutorial CreateTutorial() => scope.Resolve<BackgammonTutorialTwoPlayer>();
}
