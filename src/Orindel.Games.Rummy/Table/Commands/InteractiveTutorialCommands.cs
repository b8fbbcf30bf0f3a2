using Orindel.Games.Rummy.Rules;
using Orindel.Games.Rummy.Rules.Messages;
using Orindel.Games.Rummy.Table.Tutorial;

namespace Orindel.Games.Rummy.Table.Commands;

// In the tutorial these take the place of the ordinary commands: they advance it and narrow the moves on offer.

public sealed class RommeRoundSetupInteractiveTutorialCommand : RommeRoundSetupCommand
{
    public override void Execute(bool isInstant)
    {
        Tutorial.SetNextStep();
        base.Execute(isInstant: false);
    }
}

public sealed class RommeTurnStartedInteractiveTutorialCommand : RommeTurnStartedCommand
{
    public override void Execute(bool isInstant)
    {
        switch (Tutorial.GetCurrentInteractiveTutorialStep())
        {
            case InteractiveTutorialStepEnum.DiscardingTarget1:
                RemoveDrawCardAction(DrawCardType.DrawFromDrawPile);
                if (Model.IsLocalPlayer(Data.ActivePlayerIndex))
                    Tutorial.SetNextStep();
                break;
            // A quick reader is past the greeting before the deal ends.
            case InteractiveTutorialStepEnum.Welcome:
            case InteractiveTutorialStepEnum.SetAndSequences:
            case InteractiveTutorialStepEnum.DrawCardFromDrawPile:
                RemoveDrawCardAction(DrawCardType.DrawFromDiscardPile);
                break;
            case var step:
                Log.Warning($"tutorial step is not handled in TurnStartedInteractiveTutorialCommand: {step}");
                break;
        }
        base.Execute(isInstant);
    }

    private void RemoveDrawCardAction(DrawCardType type) =>
        Data.DrawCardActions?.RemoveAll(draw => draw.DrawCardType == type);
}

public sealed class RommeCardDrawnInteractiveTutorialCommand : RommeCardDrawnCommand
{
    public override void Execute(bool isInstant)
    {
        base.Execute(isInstant: false);
        if (!IsLocal)
            return;

        if (Tutorial.GetCurrentInteractiveTutorialStep() == InteractiveTutorialStepEnum.DrawCardFromDiscardPile)
            Model.AllowedMoveCardActions.RemoveAll(move => move.Target.Type == RommePileType.Discard);
        Tutorial.SetNextStep();
    }
}

public sealed class RommeMeldCreatedInteractiveTutorialCommand : RommeMeldCreatedCommand
{
    public override void Execute(bool isInstant)
    {
        base.Execute(isInstant: false);
        if (IsLocal)
            Tutorial.SetNextStep();
    }
}

public sealed class RommeMeldExtendedInteractiveTutorialCommand : RommeMeldExtendedCommand
{
    public override void Execute(bool isInstant)
    {
        base.Execute(isInstant: false);
        if (!IsLocal)
            return;

        if (Tutorial.GetCurrentInteractiveTutorialStep() == InteractiveTutorialStepEnum.JokerExchangeTarget)
            Model.AllowedMoveCardActions.Clear();
        Tutorial.SetNextStep();
    }
}

public sealed class RommeRoundResultInteractiveTutorialCommand : RommeRoundResultCommand
{
    public override void Execute(bool isInstant)
    {
        Tutorial.SetNextStep();
        base.Execute(isInstant);
    }
}
