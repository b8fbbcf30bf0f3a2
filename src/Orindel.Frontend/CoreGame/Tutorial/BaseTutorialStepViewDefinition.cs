using Orindel.Frontend.Core.Ui;

namespace Orindel.Frontend.CoreGame.Tutorial;

/// <summary>The popup of one tutorial step. One without a name gets it when it is preloaded.</summary>
public class BaseTutorialStepViewDefinition<TStepId>(TStepId tutorialStepId, Func<Node> template, string name = "")
    : UiViewDefinition(name, template)
    where TStepId : struct, Enum
{
    public TStepId TutorialStepId => tutorialStepId;
}
