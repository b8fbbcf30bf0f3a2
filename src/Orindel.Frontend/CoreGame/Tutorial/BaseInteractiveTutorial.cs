/*
 * Takes the player through the ordered steps that a subclass provides, opening each step's view on
 * the tutorial layer and publishing when a step starts and completes. Activate has to come first:
 * it maps the commands, loads the steps and subscribes to the bus, but shows nothing.
 * ProceedToNextStep, called directly or through a bus message, completes the current step and
 * starts the next. Reset, also run on ResetCoreGame, undoes the mapping and subscriptions and
 * closes the layer.
 */
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame.Dispatch;
using Orindel.Frontend.Engagement.Tracking;
using Orindel.Frontend.Ui.Kit.Catalogs;

namespace Orindel.Frontend.CoreGame.Tutorial;

/// <summary>Leads the player through a scripted match, one step and one popup at a time.</summary>
public abstract class BaseInteractiveTutorial<TStep, TStepId>
    where TStep : InteractiveTutorialStep<TStepId>
    where TStepId : struct, Enum
{
    private List<TStep> orderedSteps = [];

    public bool IsActive { get; private set; }
    /// <summary>
    /// Null before the first step and again after Reset, which makes the next ProceedToNextStep
    /// start from the beginning.
    /// </summary>
    public TStep? CurrentStep { get; private set; }

    protected MessageMapper? MessageMapper { get; private set; }

    [Inject]
    protected IUiSystem UiSystem { get; private set; } = null!;

    [Inject]
    protected ITracker Tracker { get; private set; } = null!;

    [Inject]
    protected IMessageBus MessageBus { get; private set; } = null!;

    /// <summary>The first step starts with the first <see cref="ProceedToNextStep"/>.</summary>
    public virtual void Activate(MessageMapper? messageMapper)
    {
        MessageMapper = messageMapper;
        if (messageMapper is not null)
            MapTutorialCommands(messageMapper);
        IsActive = true;
        // Read once into a list, so that GetNextStep later finds the same step objects even if the
        // subclass creates them lazily.
        orderedSteps = [.. ProvideOrderedSteps()];
        MessageBus.Subscribe<CoreGameBusMessages.ResetCoreGame>(OnResetCoreGame);
        MessageBus.Subscribe<CoreGameBusMessages.InteractiveTutorialCompleteCurrentStep>(OnCompleteCurrentStep);
    }

    public virtual void Reset()
    {
        if (MessageMapper is not null)
            UnmapTutorialCommands(MessageMapper);
        MessageBus.UnsubscribeAll(this);
        CurrentStep = null;
        IsActive = false;
        UiSystem.CloseAllByLayer(UiCanvasList.InteractiveTutorialPopups);
    }

    public virtual void CompleteCurrentStep()
    {
        // A step that is already completed is left alone, so completing it and then proceeding
        // does not announce it twice.
        if (CurrentStep is not { IsCompleted: false } step)
            return;

        if (step.ViewDefinition is { } view)
            UiSystem.Close(view, UiCanvasList.InteractiveTutorialPopups);
        step.Complete();
        MessageBus.Publish(new CoreGameBusMessages.InteractiveTutorialStepCompleted(step.StepId));
    }

    /// <summary>The last step follows itself; the game ends the tutorial.</summary>
    public virtual void ProceedToNextStep()
    {
        // Has to run while CurrentStep is still the old step; listeners thus hear that it
        // completed before they hear that the next one started.
        CompleteCurrentStep();
        var step = CurrentStep = GetNextStep();
        ShowCurrentStep();
        MessageBus.Publish(new CoreGameBusMessages.InteractiveTutorialStepStarted(step.StepId));
        Tracker.Ftue($"{step.StepId}");
    }

    public virtual void ShowCurrentStep()
    {
        // A step without a view opens nothing, but is still current and still announced.
        if (CurrentStep?.ViewDefinition is { } view)
            UiSystem.Open(view, UiCanvasList.InteractiveTutorialPopups);
    }

    protected abstract IEnumerable<TStep> ProvideOrderedSteps();

    protected abstract void MapTutorialCommands(MessageMapper messageMapper);

    protected abstract void UnmapTutorialCommands(MessageMapper messageMapper);

    protected abstract TStep CreateStep(TStepId stepId);

    protected void PreloadTutorialSteps(IEnumerable<UiViewDefinition> views) => UiSystem.PreloadTutorialSteps(views);

    /// <summary>
    /// With three steps, null gives index 0, the step at 0 gives 1, and the step at 2 gives 2
    /// again, as 3 is cut to the last index. The list must not be empty, or the indexer throws.
    /// </summary>
    private TStep GetNextStep() =>
        orderedSteps[CurrentStep is null ? 0 : Math.Min(orderedSteps.IndexOf(CurrentStep) + 1, orderedSteps.Count - 1)];

    private void OnResetCoreGame(CoreGameBusMessages.ResetCoreGame _) => Reset();

    private void OnCompleteCurrentStep(CoreGameBusMessages.InteractiveTutorialCompleteCurrentStep request)
    {
        // Both branches complete the current step, as proceeding does so first.
        if (request.ProceedToNextTutorialStep)
            ProceedToNextStep();
        else
            CompleteCurrentStep();
    }
}
