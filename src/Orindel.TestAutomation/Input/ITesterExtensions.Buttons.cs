/*
 * Clicks a button that is given directly or picked by a selector from a component on show. The
 * variants differ in how they find the owner, but they all end in ClickButton, which waits,
 * pauses, checks and then raises the click. The optional ones give up after a short wait and
 * return false, while the others fail or go on waiting.
 */
using Orindel.Frontend.App.Testing;
using Orindel.TestAutomation.Harness;

namespace Orindel.TestAutomation.Input;

public static partial class ITesterExtensions
{
    /// <summary>Raises the button's click directly, once it is sure that a finger could have.</summary>
    public static async Task ClickButton(this ITester tester, Button? button)
    {
        // A null button never meets this condition, so the wait cannot succeed for one.
        await tester.WaitUntilTrueAsync(() => button is { IsActiveAndEnabled: true });
        await tester.DelayAsync(ButtonClickDelay);
        // Checked after the pause, because something may have covered the button in the meantime.
        tester.EnsureClickable(button, button.CheckIsButtonClickable());
        tester.Log($"Clicking button: '{button.Node.GetObjectPath()}'");
        button.Click();
    }

    public static async Task ClickButton<T>(
        this ITester tester,
        Func<T, Button?> buttonSelector,
        Func<T, bool>? predicate = null,
        TimeSpan? maxWaitTime = null
    )
        where T : Component =>
        await tester.ClickButton(buttonSelector(await tester.GetRunning(predicate, maxWaitTime)));

    public static async Task<bool> ClickOptionalButton<T>(
        this ITester tester,
        Func<T, Button?> buttonSelector,
        Func<T, bool>? predicate = null,
        TimeSpan? maxWaitTime = null
    )
        where T : Component
    {
        maxWaitTime ??= TimeSpan.FromSeconds(2);
        // The condition includes the raycast, so a button that stays covered for the whole wait
        // counts as not found.
        if (await tester.GetComponentAsync(WithClickable(buttonSelector, predicate), maxWaitTime) is not { } owner)
        {
            tester.Log(
                $"Can't click the button, component not found or button not clickable (wait time: {maxWaitTime})"
            );
            return false;
        }

        // ClickButton pauses and checks again, so this can still throw if the button was covered
        // after it was found.
        await tester.ClickButton(buttonSelector(owner));
        return true;
    }

    public static async Task ClickRandomButton<T>(
        this ITester tester,
        Func<T, Button?> buttonSelector,
        Func<T, bool>? predicate = null
    )
        where T : Component =>
        await tester.ClickAnyOf(
            await tester.GetAllComponentsAsync(WithClickable(buttonSelector, predicate)),
            buttonSelector
        );

    public static async Task<bool> ClickRandomOptionalButton<T>(
        this ITester tester,
        Func<T, Button?> buttonSelector,
        Func<T, bool>? predicate = null,
        TimeSpan? maxWaitTime = null
    )
        where T : Component
    {
        maxWaitTime ??= TimeSpan.FromSeconds(1);
        var owners = await tester.GetAllComponentsAsync(WithClickable(buttonSelector, predicate), maxWaitTime);
        if (owners.Length == 0)
        {
            tester.Log($"Can't click a random button, not found or not clickable (wait time: {maxWaitTime})");
            return false;
        }

        await tester.ClickAnyOf(owners, buttonSelector);
        return true;
    }

    /// <summary>
    /// Turns the null of a wait that found nothing into a failure, so callers get a component
    /// without checking.
    /// </summary>
    internal static async Task<T> GetRunning<T>(
        this ITester tester,
        Func<T, bool>? predicate,
        TimeSpan? maxWaitTime = null
    )
        where T : Component =>
        await tester.GetComponentAsync(Running(predicate), maxWaitTime)
        ?? throw new TestFailedException($"No {typeof(T).Name} showed up (wait time: {maxWaitTime})");

    /// <summary>
    /// Needs at least one owner, as the random source comes from the first one's stage. With three
    /// owners, Next(3) picks index 0, 1 or 2.
    /// </summary>
    private static Task ClickAnyOf<T>(this ITester tester, T[] owners, Func<T, Button?> buttonSelector)
        where T : Component => tester.ClickButton(buttonSelector(owners[owners[0].Stage.Random.Next(owners.Length)]));

    /// <summary>
    /// The caller's predicate runs before the selector and the raycast, so an owner it rejects
    /// costs no hit test.
    /// </summary>
    private static Func<T, bool> WithClickable<T>(Func<T, Button?> buttonSelector, Func<T, bool>? predicate)
        where T : Component =>
        Running<T>(owner => predicate?.Invoke(owner) != false && buttonSelector(owner).IsButtonClickable());
}
