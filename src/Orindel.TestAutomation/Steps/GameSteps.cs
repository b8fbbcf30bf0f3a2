using Orindel.Frontend.App.Testing;

namespace Orindel.TestAutomation.Steps;

/// <summary>What a scenario that several games share leaves to each of them. A step that is left out does nothing.</summary>
public sealed record GameSteps
{
    public Func<ITester, Task> CompleteAnyOnboarding { get; init; } = _ => Task.CompletedTask;
    public Func<ITester, Task> PlayCoreGame { get; init; } = _ => Task.CompletedTask;
    public Func<ITester, Task> WaitForLocalPlayer { get; init; } = _ => Task.CompletedTask;
}
