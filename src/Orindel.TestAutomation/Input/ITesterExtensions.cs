/*
 * Supplies the waits and assertions on which scenarios and the other tester extensions build.
 * Finding a component is left to the tester's GetComponentAsync, here combined with conditions and
 * time limits. Waiting for one to go is a polling loop, and a failed assertion throws a
 * TestFailedException.
 */
using Orindel.Frontend.App.Testing;
using Orindel.TestAutomation.Harness;

namespace Orindel.TestAutomation.Input;

/// <summary>Drives the user interface as a finger would: finds a component, makes sure it can be touched, and acts.</summary>
public static partial class ITesterExtensions
{
    /// <summary>
    /// The pause between finding a target and checking it for the click.
    /// </summary>
    public static readonly TimeSpan ButtonClickDelay = TimeSpan.FromSeconds(0.25);

    private static readonly TimeSpan Moment = TimeSpan.FromMilliseconds(100);

    /// <summary>Waits for the one match for as long as the running time-outs allow.</summary>
    public static async Task<T> WaitFor<T>(this ITester tester, Func<T, bool>? predicate = null)
        where T : Component => (await tester.GetComponentAsync(predicate))!;

    public static async Task<bool> GetOptionalComponent<T>(
        this ITester tester,
        Func<T, bool>? predicate = null,
        TimeSpan? maxWaitTime = null
    )
        where T : Component
    {
        // Applies when the caller gives no time; a miss is logged and returned as false, not
        // thrown.
        maxWaitTime ??= TimeSpan.FromSeconds(3);
        if (await tester.GetComponentAsync(Running(predicate), maxWaitTime) is not null)
            return true;

        tester.Log($"Can't find optional component. (wait time: {maxWaitTime})");
        return false;
    }

    /// <summary>
    /// Starts no wait yet: Component adds the candidates, at least two, and RunAsync starts them.
    /// </summary>
    public static GetAnyComponentTask GetAnyComponent(this ITester tester, TimeSpan? maxWaitTime = null) =>
        new(tester, maxWaitTime);

    public static async Task WaitUntilComponentIsGoneAsync(this ITester tester, Component? component)
    {
        // Hidden counts as gone, and null ends the wait at once. The loop has no limit of its own.
        while (component is { IsDestroyed: false, Node.ActiveInHierarchy: true })
            await tester.DelayAsync(Moment);
    }

    /// <summary>
    /// Looks for a component for just 100 ms; if none is found, there is nothing to wait for.
    /// </summary>
    public static async Task WaitUntilComponentIsGoneAsync<T>(this ITester tester)
        where T : Component =>
        await tester.WaitUntilComponentIsGoneAsync(await tester.GetComponentAsync<T>(maxWaitTime: Moment));

    public static async Task WaitUntilAllComponentsGoneAsync<T>(this ITester tester)
        where T : Component
    {
        // The components are collected once, so one that appears later is not waited for.
        foreach (var component in await tester.GetAllComponentsAsync<T>(maxWaitTime: Moment))
            await tester.WaitUntilComponentIsGoneAsync(component);
    }

    public static Task Assert(this ITester tester, bool condition) =>
        Require(condition, "Expected condition was not met");

    public static Task AssertEqual<T>(this ITester tester, T a, T b)
        where T : IEquatable<T> => Require(a.Equals(b), $"Expected value was not confirmed: {a} does not equal {b}");

    public static Task AssertContains(this ITester tester, string a, string b) =>
        Require(a.Contains(b, StringComparison.Ordinal), $"Expected value is not contained: {a} does not contain {b}");

    /// <summary>
    /// Tests the state first, so the predicate sees only active, enabled components. Without a
    /// predicate the comparison is null != false, which accepts them.
    /// </summary>
    internal static Func<T, bool> Running<T>(Func<T, bool>? predicate)
        where T : Component => component => component.IsActiveAndEnabled && predicate?.Invoke(component) != false;

    /// <summary>
    /// Not async, so a failure is thrown by the call itself, even if the caller does not await the
    /// task.
    /// </summary>
    private static Task Require(bool condition, string complaint) =>
        condition ? Task.CompletedTask : throw new TestFailedException($"Test failed. {complaint}");
}
