using Autofac;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame.Dispatch;
using Orindel.Frontend.CoreGame.Tutorial;
using Orindel.Games.Spades.Table.Commands;
using Orindel.Games.Spades.Table.Model;
using static Orindel.Games.Spades.Rules.Messages.SpadesGameServerMessageKey;

namespace Orindel.Games.Spades.Table.Tutorial;

public enum SpadesTutorialStepId
{
    None = -1,
    Welcome = 0,
    TargetScore = 1,
    TeamMember = 2,
    TargetScoreMoveIn = 3,
    TargetScoreMoveOut = 4,
    RulesAndSettings = 5,
}

public sealed class SpadesTutorialStep(SpadesTutorialStepId stepId, UiViewDefinition? viewDefinition)
    : InteractiveTutorialStep<SpadesTutorialStepId>(stepId, viewDefinition);

/// <summary>A popup of the tutorial. A step without a template (the info panel's moves) has no view.</summary>
public sealed class SpadesTutorialStepUiViewDefinition(SpadesTutorialStepId stepId, Func<Node> template)
    : BaseTutorialStepViewDefinition<SpadesTutorialStepId>(stepId, template, $"SpadesTutorial{stepId}");

/// <summary>
/// The new player's guided first round in team mode: the deal and the first bid wait for the welcome, the target
/// score and the partner, and the bid must follow the proposal.
/// </summary>
public class SpadesTutorial : BaseInteractiveTutorial<SpadesTutorialStep, SpadesTutorialStepId>
{
    [Inject]
    private SpadesUiCatalog Views { get; set; } = null!;

    public override void Activate(MessageMapper? messageMapper)
    {
        base.Activate(messageMapper);
        PreloadTutorialSteps(Views.InteractiveTutorialSteps);
    }

    /// <summary>The bid may be asked for once the last step is done.</summary>
    public virtual bool IsReadyForBidding() =>
        CurrentStep is { StepId: SpadesTutorialStepId.TeamMember, IsCompleted: true };

    protected override IEnumerable<SpadesTutorialStep> ProvideOrderedSteps() =>
        [
            .. new[]
            {
                SpadesTutorialStepId.Welcome,
                SpadesTutorialStepId.TargetScoreMoveIn,
                SpadesTutorialStepId.TargetScore,
                SpadesTutorialStepId.TargetScoreMoveOut,
                SpadesTutorialStepId.TeamMember,
            }.Select(CreateStep),
        ];

    protected override void MapTutorialCommands(MessageMapper messageMapper)
    {
        messageMapper.BindMessageKey(RoundSetup).ToCommand<SpadesRoundSetupTutorialCommand>();
        messageMapper.BindMessageKey(BiddingTurnStarted).ToCommand<SpadesBiddingTurnStartedTutorialCommand>();
    }

    protected override void UnmapTutorialCommands(MessageMapper messageMapper)
    {
        messageMapper.BindMessageKey(RoundSetup).ToCommand<SpadesRoundSetupCommand>();
        messageMapper.BindMessageKey(BiddingTurnStarted).ToCommand<SpadesBiddingTurnStartedCommand>();
    }

    protected override SpadesTutorialStep CreateStep(SpadesTutorialStepId stepId) =>
        new(stepId, Views.InteractiveTutorialSteps.FirstOrDefault(view => view.TutorialStepId == stepId));
}

/// <summary>Solo mode has no partner to meet.</summary>
public class SpadesSoloModeTutorial : SpadesTutorial
{
    public override bool IsReadyForBidding() =>
        CurrentStep is { StepId: SpadesTutorialStepId.TargetScoreMoveOut, IsCompleted: true };

    protected override IEnumerable<SpadesTutorialStep> ProvideOrderedSteps() =>
        base.ProvideOrderedSteps().Where(step => step.StepId != SpadesTutorialStepId.TeamMember);
}

/// <summary>One who has played before gets no welcome, and may bid what they like.</summary>
public class SpadesSkilledPlayerTutorial : SpadesTutorial
{
    protected override IEnumerable<SpadesTutorialStep> ProvideOrderedSteps() =>
        [
            CreateStep(SpadesTutorialStepId.None),
            .. base.ProvideOrderedSteps().Where(step => step.StepId != SpadesTutorialStepId.Welcome),
        ];

    protected override void MapTutorialCommands(MessageMapper messageMapper)
    {
        messageMapper.BindMessageKey(RoundSetup).ToCommand<SpadesRoundSetupSkilledPlayerTutorialCommand>();
        messageMapper
            .BindMessageKey(BiddingTurnStarted)
            .ToCommand<SpadesBiddingTurnStartedSkilledPlayerTutorialCommand>();
    }
}

public sealed class SpadesSkilledPlayerSoloModeTutorial : SpadesSkilledPlayerTutorial
{
    public override bool IsReadyForBidding() =>
        CurrentStep is { StepId: SpadesTutorialStepId.TargetScoreMoveOut, IsCompleted: true };

    protected override IEnumerable<SpadesTutorialStep> ProvideOrderedSteps() =>
        base.ProvideOrderedSteps().Where(step => step.StepId != SpadesTutorialStepId.TeamMember);
}

/// <summary>Makes the tutorial of the first game set-up after the start, and keeps it.</summary>
public sealed class SpadesTutorialProvider(ILifetimeScope scope, SpadesClientUtils utils, SpadesClientModel model)
{
    private SpadesTutorial? tutorial;

    public SpadesTutorial Tutorial => tutorial ??= Create();

    private SpadesTutorial Create()
    {
        var solo = model.GameMode == SpadesGameMode.Solo;
        var type = (utils.IsInitialSkillPlayedBefore, solo) switch
        {
            (true, false) => typeof(SpadesSkilledPlayerTutorial),
            (true, true) => typeof(SpadesSkilledPlayerSoloModeTutorial),
            (false, false) => typeof(SpadesTutorial),
            (false, true) => typeof(SpadesSoloModeTutorial),
        };
        return (SpadesTutorial)scope.Resolve(type);
    }
}
