using Orindel.Games.Rummy.Rules;
using Orindel.Games.Rummy.Rules.Messages;
using Orindel.Games.Rummy.Table.Tutorial;
using static Orindel.Games.Rummy.Table.Tutorial.InteractiveTutorialStepEnum;

namespace Orindel.Games.Rummy.Table.Commands;

// In the tutorial these take the place of the ordinary commands: they advance it and narrow the moves on offer. An
// answer of the server ends the step that waits for it, so that a rejoin, which replays the match at once and shows
// none of the lessons on the way, leaves the tutorial at the step that fits the table.

public sealed class RommeRoundSetupInteractiveTutorialCommand : RommeRoundSetupCommand
{
    public override void Execute(bool isInstant)
    {
        Tutorial.SetNextStep();
        base.Execute(isInstant);
    }
}

public sealed class RommeTurnStartedInteractiveTutorialCommand : RommeTurnStartedCommand
{
    public override void Execute(bool isInstant)
    {
        switch (Tutorial.GetCurrentInteractiveTutorialStep())
        {
            case DiscardingTarget1:
                RemoveDrawCardAction(DrawCardType.DrawFromDrawPile);
                if (Model.IsLocalPlayer(Data.ActivePlayerIndex))
                    Tutorial.FinishAwaitedStep();
                break;
            // A quick reader is past the greeting before the deal ends.
            case Welcome:
            case SetAndSequences:
            case DrawCardFromDrawPile:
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
        base.Execute(isInstant);
        if (!IsLocal)
            return;

        if (Tutorial.AwaitedStep == DrawCardFromDiscardPile)
            Model.AllowedMoveCardActions.RemoveAll(move => move.Target.Type == RommePileType.Discard);
        Tutorial.FinishAwaitedStep();
    }
}

public sealed class RommeMeldCreatedInteractiveTutorialCommand : RommeMeldCreatedCommand
{
    public override void Execute(bool isInstant)
    {
        base.Execute(isInstant);
        if (IsLocal)
            Tutorial.FinishAwaitedStep();
    }
}

public sealed class RommeMeldExtendedInteractiveTutorialCommand : RommeMeldExtendedCommand
{
    public override void Execute(bool isInstant)
    {
        base.Execute(isInstant);
        if (!IsLocal)
            return;

        if (Tutorial.AwaitedStep == JokerExchangeTarget)
            Model.AllowedMoveCardActions.Clear();
        Tutorial.FinishAwaitedStep();
    }
}

public sealed class RommeRoundResultInteractiveTutorialCommand : RommeRoundResultCommand
{
    public override void Execute(bool isInstant)
    {
        Tutorial.FinishAwaitedStep();
        base.Execute(isInstant);
    }
}
