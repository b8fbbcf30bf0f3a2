/*
 * Lets scenarios shared by several games call game-specific steps, and adds waits for blocking
 * overlays and reads positions. The onboarding, core game and local player steps go through
 * StepsOf, which finds the game by the tester's SceneName, so that name must be set first;
 * GameTestInstaller.Prepare does so by default. Steps that press a button and need the server's
 * answer go through WaitOut, which takes a blocker that does not appear as nothing to wait for.
 */
using Orindel.Frontend.App.Testing;
using Orindel.Frontend.CoreGame.Players;
using Orindel.Frontend.Ui.Kit.Overlays;
using Orindel.TestAutomation.Games;
using Orindel.TestAutomation.Input;

namespace Orindel.TestAutomation.Steps;

/// <summary>The steps that know the app's own screens, and that the scenarios of all games share.</summary>
public static partial class BaseTesterExtensions
{
    public static Task CompleteAnyOnboarding(this ITester tester) => StepsOf(tester).CompleteAnyOnboarding(tester);

    public static Task PlayCoreGame(this ITester tester) => StepsOf(tester).PlayCoreGame(tester);

    public static Task WaitForLocalPlayer(this ITester tester) => StepsOf(tester).WaitForLocalPlayer(tester);

    // A turn that the table waits for shows no clock, so the turn is told by the seat and not by its timer.
    public static bool IsPlayerActive(this IBasePlayerPanel playerPanel, int expectedPanelIndex) =>
        playerPanel.BasePanelIndex == expectedPanelIndex && playerPanel.BasePlayerPresenter.IsShowingTurn;

    /// <summary>
    /// Not the plain opposite of IsPlayerActive: for a panel at another index both give false.
    /// </summary>
    public static bool IsPlayerInactive(this IBasePlayerPanel playerPanel, int expectedPanelIndex) =>
        playerPanel.BasePanelIndex == expectedPanelIndex && !playerPanel.BasePlayerPresenter.IsShowingTurn;

    /// <summary>
    /// The click comes first because it is what brings up the blocker; the wait then holds the
    /// scenario until the blocker has gone.
    /// </summary>
    public static async Task ClickButtonAndWaitForServerResponse<T>(
        this ITester tester,
        Func<T, Button?> buttonSelector,
        Func<T, bool>? predicate = null,
        TimeSpan? maxWaitTime = null
    )
        where T : Component
    {
        await tester.ClickButton(buttonSelector, predicate, maxWaitTime);
        await tester.WaitForServerBlockerIsGone();
    }

    /// <summary>
    /// The 200 milliseconds are for the blocker to appear, not a limit on how long it may stay.
    /// </summary>
    public static Task WaitForServerBlockerIsGone(this ITester tester) =>
        tester.WaitOut<WaitForServerBlockScreenPresenter>("ServerBlocker", TimeSpan.FromMilliseconds(200));

    /// <summary>
    /// When no blocker comes, this costs the full look of 3 seconds.
    /// </summary>
    public static Task WaitForInteractionBlockerIsGone(this ITester tester) =>
        tester.WaitOut<InteractionBlockScreenPresenter>("Interaction Blocker", TimeSpan.FromSeconds(3));

    /// <summary>In world space.</summary>
    public static async Task<Vector2> GetPos<T>(this ITester tester, Func<T, bool>? sourcePredict = null)
        where T : Component => (await tester.WaitFor(sourcePredict)).Node.WorldPosition;

    /// <summary>
    /// The point halfway between two components in world space: (0, 0) and (4, 2) give (2, 1). The
    /// target is waited for only after the source was found.
    /// </summary>
    public static async Task<Vector2> GetMidPos<TSource, TTarget>(
        this ITester tester,
        Func<TSource, bool>? sourcePredict = null,
        Func<TTarget, bool>? targetPredict = null
    )
        where TSource : Component
        where TTarget : Component
    {
        var (source, target) = (await tester.WaitFor(sourcePredict), await tester.WaitFor(targetPredict));
        return (source.Node.WorldPosition + target.Node.WorldPosition) / 2;
    }

    /// <summary>
    /// A scene that no game claims gets a new GameSteps, whose steps do nothing, so a shared
    /// scenario runs on past them.
    /// </summary>
    private static GameSteps StepsOf(ITester tester) =>
        GameDescriptors.All.FirstOrDefault(game => game.Scenarios.SceneName == tester.SceneName)?.Scenarios.Steps
        ?? new GameSteps();

    private static async Task WaitOut<TBlocker>(this ITester tester, string name, TimeSpan look)
        where TBlocker : Component
    {
        tester.Log($"Wait for {name}");
        // Looking for the blocker first gives it time to show; checking at once that it is gone
        // could succeed before it has even appeared.
        if (await tester.GetComponentAsync<TBlocker>(maxWaitTime: look) is null)
        {
            tester.Log($"No {name} active");
            return;
        }

        tester.Log($"Wait until {name} is gone");
        await tester.WaitUntilComponentIsGoneAsync<TBlocker>();
    }
}
