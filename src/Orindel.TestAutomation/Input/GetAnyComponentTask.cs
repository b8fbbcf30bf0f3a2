using Orindel.Frontend.App.Testing;
using Orindel.TestAutomation.Harness;

namespace Orindel.TestAutomation.Input;

/// <summary>A race between several expected components.</summary>
public sealed class GetAnyComponentTask(ITester tester, TimeSpan? maxWaitTime)
{
    private readonly List<Func<Task<Component?>>> tasks = [];

    public GetAnyComponentTask Component<T>(Func<T, bool>? predicate = null)
        where T : Component
    {
        tasks.Add(async () => await tester.GetComponentAsync(predicate, maxWaitTime));
        return this;
    }

    /// <summary>The first wait to end decides; the others run on by themselves.</summary>
    public async Task<Component?> RunAsync()
    {
        if (tasks.Count < 2)
            throw new TestFailedException("Minimum 2 components needs to be specified");

        var first = await Task.WhenAny(tasks.Select(start => start()));
        return first.Exception is { } failure ? throw failure : await first;
    }
}
