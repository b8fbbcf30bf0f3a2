using Orindel.Frontend.App.Testing;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Frontend.Ui.Match.Options;
using Orindel.Games.Backgammon.Table.Board;
using Orindel.Games.Backgammon.Table.RoundEnd;
using Orindel.Games.Backgammon.Table.Screens;
using Orindel.Games.Backgammon.Table.Tutorial;
using Orindel.TestAutomation.Harness;
using Orindel.TestAutomation.Input;
using Orindel.TestAutomation.Steps;

namespace Orindel.Games.Backgammon.Scenarios;

public static class BackgammonTesterExtensions
{
    public const int LocalPlayer = 0;

    /// <param name="value">Whether the run goes through the first-time flow.</param>
    public static Dictionary<FeatureFlag, bool> GetFtueFlags(bool value) =>
        new()
        {
            [FeatureFlag.Ftue] = value,
            [FeatureFlag.ExtendedFtue] = value,
            [FeatureFlag.IsOnboardingEnabled] = value,
            [FeatureFlag.VipSystemEnabled] = true,
        };

    public static Task WaitForTurnOf(this ITester tester, int panelIndex) =>
        tester.WaitFor<BackgammonBasePlayerPanel>(panel => panel.IsPlayerActive(panelIndex));

    /// <summary>
    /// Plays the tutorial match as its words ask, to its result: puts each of the host's words away, taps a lit
    /// checker, each in turn so that one without a single step of its own does not hold the play, and ends each
    /// turn with Done. The tutorial waits for the player, so nothing is played for them.
    /// </summary>
    public static async Task BackgammonPlayTutorialMatch(this ITester tester)
    {
        tester.Log("Play the tutorial match");
        var table = await tester.WaitFor<BackgammonCoreGameScreenPresenter>();
        for (var taps = 0; (await Shown<BackgammonRoundEndPresenter>(tester)).Length == 0; )
        {
            var lesson = await Shown<BackgammonTutorialPopupPresenter>(tester, popup => popup.IsVisible);
            var lit = await Shown<BackgammonPointView>(
                tester,
                point => point.GetTopMostChecker()?.IsHighlighted == true
            );
            // The host's words come first, once they have faded in.
            if (lesson is [var words, ..])
                await (
                    words.IsInteractable
                        ? tester.ClickButton(words.CompleteTutorialStepButton)
                        : tester.WaitForFrames(1)
                );
            else if (lit.Length > 0)
            {
                var point = lit.OrderBy(view => view.PointIndex).ElementAt(taps++ % lit.Length);
                tester.Log($"Tap the lit checker on point {point.PointIndex}");
                await tester.Click<BackgammonPointView>(view => view == point);
                await tester.DelayAsync(TimeSpan.FromSeconds(0.5));
            }
            else if (table.ConfirmButton is { Node.ActiveInHierarchy: true, IsInteractable: true } done)
                await tester.ClickButton(done);
        }
    }

    /// <summary>What shows, the same in two frames running; nothing after a moment, where a search would fail.</summary>
    private static Task<T[]> Shown<T>(ITester tester, Func<T, bool>? predicate = null)
        where T : Component => tester.GetAllComponentsAsync(predicate, TimeSpan.FromSeconds(0.2));

    /// <summary>Waits for the player's first turn at the board, then leaves the table by the options menu.</summary>
    public static async Task BackgammonPlayCoreGame(this ITester tester)
    {
        tester.Log("Play core game");
        tester.Log("Extending timeout for 100 seconds, to give room for the coregame");
        tester.ExtendTimeout(TimeSpan.FromSeconds(100));
        using (tester.Timeout(TimeSpan.FromSeconds(80)))
        {
            tester.Log("Wait for my turn, it should happen in less than 40 seconds");
            await tester.WaitForTurnOf(LocalPlayer);
        }

        await tester.LeaveTableByOptionsMenu<BackgammonCoreGameScreenPresenter>(table => table.OpenGameOptionsButton);
    }
}
