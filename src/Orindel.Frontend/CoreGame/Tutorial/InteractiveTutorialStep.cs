using Orindel.Frontend.Core.Ui;

namespace Orindel.Frontend.CoreGame.Tutorial;

public class InteractiveTutorialStep<TStepId>(TStepId stepId, UiViewDefinition? viewDefinition)
    where TStepId : struct, Enum
{
    public TStepId StepId => stepId;

    /// <summary>The popup shown while the step runs, if it has one.</summary>
    public UiViewDefinition? ViewDefinition => viewDefinition;
    public bool IsCompleted { get; private set; }

    public void Complete() => IsCompleted = true;
}
