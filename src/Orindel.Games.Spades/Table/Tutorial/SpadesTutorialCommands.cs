using Orindel.Frontend.CoreGame;
using Orindel.Games.Spades.Table.Commands;
using Orindel.Games.Spades.Table.Model;

namespace Orindel.Games.Spades.Table.Tutorial;

/// <summary>
/// The first round's deal waits for the welcome; a later round ends the tutorial. A deal caught up on after a rejoin
/// is laid at once behind the welcome, as the steps that follow it are shown at once too and need its cards.
/// </summary>
public sealed class SpadesRoundSetupTutorialCommand : SpadesRoundSetupCommand
{
    [Inject]
    private SpadesTutorialProvider Tutorials { get; set; } = null!;

    public override void Execute(bool isInstant)
    {
        if (Data.CurrentRoundIndex != 0)
        {
            Tutorials.Tutorial.Reset();
            base.Execute(isInstant);
            return;
        }

        if (isInstant)
        {
            Tutorials.Tutorial.ProceedToNextStep();
            base.Execute(isInstant);
            return;
        }

        MessageBus.Subscribe<CoreGameBusMessages.InteractiveTutorialStepCompleted>(OnStepCompleted, this);
        Tutorials.Tutorial.ProceedToNextStep();
    }

    private void OnStepCompleted(CoreGameBusMessages.InteractiveTutorialStepCompleted message)
    {
        if (message.CurrentStep is not SpadesTutorialStepId.Welcome)
            return;
        MessageBus.UnsubscribeAll(this);
        base.Execute(false);
    }
}

/// <summary>One who has played before is dealt at once; the steps begin with the bid.</summary>
public sealed class SpadesRoundSetupSkilledPlayerTutorialCommand : SpadesRoundSetupCommand
{
    [Inject]
    private SpadesTutorialProvider Tutorials { get; set; } = null!;

    public override void Execute(bool isInstant)
    {
        if (Data.CurrentRoundIndex == 0)
            Tutorials.Tutorial.ProceedToNextStep();
        else
            Tutorials.Tutorial.Reset();
        base.Execute(isInstant);
    }
}

/// <summary>
/// The local player's first bid waits until the tutorial's steps are through; the proposal is a must. A bid already
/// made, caught up on after a rejoin, waits for nothing: the moves after it are being shown at once on the table it
/// deals.
/// </summary>
public class SpadesBiddingTurnStartedTutorialCommand : SpadesBiddingTurnStartedCommand
{
    [Inject]
    protected SpadesTutorialProvider Tutorials { get; private set; } = null!;

    protected override bool ShouldEnforceBiddingProposal => true;

    private SpadesTutorial Tutorial => Tutorials.Tutorial;

    public override void Execute(bool isInstant)
    {
        if (isInstant)
        {
            base.Execute(isInstant);
            return;
        }
        if (!SpadesClientModel.IsLocalPlayer(Data.ActivePlayerIndex))
        {
            base.Execute(false);
            return;
        }

        MessageBus.Subscribe<CoreGameBusMessages.InteractiveTutorialStepCompleted>(_ => Check(), this);
        MessageBus.Subscribe<SpadesCoreGameBusMessages.ClientStateChanged>(_ => Check(), this);
        BeforeFirstCheck();
        Check();
    }

    /// <summary>What the variant does when the local player's turn arrives, before anything is checked.</summary>
    protected virtual void BeforeFirstCheck() { }

    private void Check()
    {
        if (SpadesClientModel.SpadesClientState == SpadesClientState.Deal)
            return;
        if (Tutorial.CurrentStep is { StepId: SpadesTutorialStepId.Welcome, IsCompleted: true })
        {
            Tutorial.ProceedToNextStep();
            return;
        }
        if (!Tutorial.IsReadyForBidding())
            return;

        MessageBus.UnsubscribeAll(this);
        base.Execute(false);
    }
}

public sealed class SpadesBiddingTurnStartedSkilledPlayerTutorialCommand : SpadesBiddingTurnStartedTutorialCommand
{
    protected override bool ShouldEnforceBiddingProposal => false;

    protected override void BeforeFirstCheck()
    {
        if (Tutorials.Tutorial.CurrentStep is { StepId: SpadesTutorialStepId.None })
            Tutorials.Tutorial.ProceedToNextStep();
    }
}
