/*
 * Ties a popup's template to its step, whose number goes into the view's name and so keeps the
 * steps' views apart.
 */
using Orindel.Frontend.Core.Ui;

namespace Orindel.Games.Rummy.Table.Tutorial;

/// <summary>The popup that explains one step.</summary>
public sealed class RommeTutorialStepUiViewDefinition(InteractiveTutorialStepEnum step, Func<Node> template)
    : UiViewDefinition($"TutorialStep{(int)step}", template)
{
    public InteractiveTutorialStepEnum TutorialStep => step;
}
