using Orindel.Frontend.CoreGame;
using Orindel.Frontend.CoreGame.Tutorial;

namespace Orindel.Games.Backgammon.Table.Tutorial;

/// <summary>The host's word, which the back key puts away as its button does.</summary>
public sealed class BackgammonTutorialPopupPresenter : InteractiveTutorialPopupBasePresenter
{
    public override bool BackButtonPressed()
    {
        MessageBus.Publish(new CoreGameBusMessages.InteractiveTutorialCompleteCurrentStep(ProceedToNextTutorialStep));
        return true;
    }
}
