using Orindel.Games.Tarot.Rules.Model;
using Orindel.Games.Tarot.Table.Model;
using Orindel.Games.Tarot.Table.Tutorial;

namespace Orindel.Games.Tarot.Table.Commands;

// The tutorial's match runs the ordinary commands and moves the tutorial on at the moments its steps wait for. Moves
// caught up on after a rejoin take the tutorial up at the step that fits each of them, so that the table's last one
// shows its own step alone.

public sealed class TarotBiddingTurnStartedInteractiveTutorialCommand : TarotBiddingTurnStartedCommand
{
    [Inject]
    private TarotInteractiveTutorial Tutorial { get; set; } = null!;

    public override void Execute(bool isInstant)
    {
        Data.SelectableContracts = [TarotContractType.Small];
        base.Execute(isInstant);
        if (Model.IsLocalPlayerActive)
            Tutorial.SetNextStep(false);
    }
}

public sealed class TarotBiddingTurnContractSelectedInteractiveTutorialCommand : TarotBiddingTurnContractSelectedCommand
{
    [Inject]
    private TarotInteractiveTutorial Tutorial { get; set; } = null!;

    public override void Execute(bool isInstant)
    {
        base.Execute(isInstant);
        if (isInstant && Model.IsLocalPlayer(Data.PlayerIndex))
            Tutorial.TakeUpAt(InteractiveTutorialStepEnum.SelectContract, show: false);
        if (Data.PlayerIndex != 1)
            return;
        if (isInstant)
            Tutorial.TakeUpAt(InteractiveTutorialStepEnum.AttackerIcon);
        else
            Tutorial.SetNextStep(true);
    }
}

public sealed class TarotDogTurnStartedCommandInteractiveTutorialCommand : TarotDogTurnStartedCommand
{
    [Inject]
    private TarotInteractiveTutorial Tutorial { get; set; } = null!;

    public override void Execute(bool isInstant)
    {
        base.Execute(isInstant);
        if (!Model.IsLocalPlayerActive)
            return;
        if (isInstant)
            Tutorial.TakeUpAt(InteractiveTutorialStepEnum.PlayerCanDiscard);
        else if (Model.NumberOfPlayers == 5)
            Tutorial.SetNextStep(false);
    }
}

public sealed class TarotTrickTurnStartedInteractiveTutorialCommand : TarotTrickTurnStartedCommand
{
    [Inject]
    private TarotInteractiveTutorial Tutorial { get; set; } = null!;

    public override void Execute(bool isInstant)
    {
        base.Execute(isInstant);
        if (isInstant && Model.IsLocalPlayerActive)
            TakeUp();
        else if (
            Model.IsLocalPlayerActive
            && Tutorial.CurrentStep
                is InteractiveTutorialStepEnum.PlayerMustConfirm
                    or InteractiveTutorialStepEnum.Poignee
        )
            Tutorial.SetNextStep(false);
    }

    /// <summary>The handful's step while one is offered, the card's in the first trick, and none after it.</summary>
    private void TakeUp()
    {
        if (Data.HandfulType != TarotHandfulType.None)
            Tutorial.TakeUpAt(InteractiveTutorialStepEnum.Poignee);
        else
            Tutorial.TakeUpAt(InteractiveTutorialStepEnum.PlayACard, show: Data.IsFirstDiscard);
    }

    public override void HandfulAnnouncementConfirmed(bool isConfirmed)
    {
        base.HandfulAnnouncementConfirmed(isConfirmed);
        if (isConfirmed)
            Tutorial.HideCurrentStep();
        else
            Tutorial.SetNextStep(false);
    }
}

public sealed class TarotTrickTurnCardPlayedInteractiveTutorialCommand : TarotTrickTurnCardPlayedCommand
{
    [Inject]
    private TarotInteractiveTutorial Tutorial { get; set; } = null!;

    public override void Execute(bool isInstant)
    {
        base.Execute(isInstant);
        if (Tutorial.CurrentStep == InteractiveTutorialStepEnum.PlayACard)
            Tutorial.HideCurrentStep();
    }
}

public sealed class TarotRoundResultInteractiveTutorialCommand : TarotRoundResultCommand
{
    private const float PointsDelay = 4.35f;

    [Inject]
    private TarotInteractiveTutorial Tutorial { get; set; } = null!;

    public override void Execute(bool isInstant)
    {
        base.Execute(isInstant);
        // A player who has read the result and gone on before the points are explained is not shown them over the
        // match's end.
        var isConfirmed = false;
        MessageBus.Subscribe<TarotCoreGameBusMessages.UserInteractionRoundResultConfirmed>(
            _ =>
            {
                isConfirmed = true;
                MessageBus.UnsubscribeAll(this);
            },
            this
        );
        After(
            PointsDelay,
            () =>
            {
                MessageBus.UnsubscribeAll(this);
                if (!isConfirmed)
                    Tutorial.SetNextStep(false);
            }
        );
    }
}
