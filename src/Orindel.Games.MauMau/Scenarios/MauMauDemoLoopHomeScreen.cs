using Orindel.Frontend.App.Testing;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Ui.Account.LevelUps;
using Orindel.Frontend.Ui.Home.Bars;
using Orindel.Frontend.Ui.Home.TablePopups;
using Orindel.Frontend.Ui.Match.Ending;
using Orindel.Games.MauMau.Screens.RuleSets;
using Orindel.Games.MauMau.Table.Cards;
using Orindel.Games.MauMau.Table.Locations;
using Orindel.Games.MauMau.Table.Popups;
using Orindel.Games.MauMau.Table.Results;
using Orindel.Games.MauMau.Table.Rules;
using Orindel.Games.MauMau.Table.Screens;
using Orindel.TestAutomation.Input;
using Orindel.TestAutomation.Scenarios;
using Orindel.TestAutomation.Steps;

namespace Orindel.Games.MauMau.Scenarios;

/// <summary>
/// A newcomer's first run: the variant question, the rules before the tutorial table, the tutorial played by taps, the
/// welcome gift, and then the lobby's tour of a first table, the shop, the wheel and the profile.
/// </summary>
public sealed class MauMauDemoLoopHomeScreen : DemoLoopHomeScreen
{
    public static Dictionary<FeatureFlag, bool> Flags { get; } =
        new()
        {
            [FeatureFlag.IsOnboardingEnabled] = true,
            [FeatureFlag.MissionsEnabled] = false,
            [FeatureFlag.ClubsEnabled] = false,
            [FeatureFlag.EventFeatureEnabled] = false,
        };

    public override async Task Run(ITester tester)
    {
        tester.MockFeatureFlags = Flags;
        using var timeout = tester.Timeout(TimeSpan.FromMinutes(40));
        await tester.WaitLoadingToFinish();
        await tester.CompleteLogin();

        tester.Log("Choose the variant");
        await tester.ClickButton<MauMauRuleSetSelectionPopupPresenter>(popup =>
            popup.ButtonToPressDuringIntegrationTest
        );
        tester.Log("Ask for the rules before the first round");
        await tester.ClickButton<TableUnlockOnboardingPopupPresenter>(popup => popup.ContinueButton);
        tester.Log("Close the rules");
        await tester.ClickButton<MauMauGameRulesPopupPresenter>(popup => popup.CloseButton);
        await MauMauTesterExtensions.PlayCoreGame(tester);

        tester.Log("Collect the welcome gift, if it comes");
        if (
            await tester.GetOptionalComponent<Frontend.Shop.Popups.WelcomeGiftPopupPresenter>(
                maxWaitTime: TimeSpan.FromSeconds(10)
            )
        )
            await tester.WelcomeGiftPopup();
        await WaitForHomeScreen(tester);
        tester.Log("Take the first table that the host offers, or else any");
        if (
            await tester.ClickOptionalButton<TableUnlockOnboardingPopupPresenter>(
                popup => popup.ContinueButton,
                maxWaitTime: TimeSpan.FromSeconds(10)
            )
        )
            await MauMauTesterExtensions.PlayCoreGame(tester);
        else
            await PlayAnyTable(tester);
        await WaitForHomeScreen(tester);
        await VisitShop(tester);
        await VisitDailySpin(tester);
        await VisitProfile(tester);
    }
}

public static class MauMauTesterExtensions
{
    /// <param name="value">Whether the run goes through the onboarding; the first-time flow is left to the game.</param>
    public static Dictionary<FeatureFlag, bool> GetFtueFlags(bool value = false) =>
        new()
        {
            [FeatureFlag.IsOnboardingEnabled] = value,
            [FeatureFlag.MissionsEnabled] = false,
            [FeatureFlag.VipSystemEnabled] = true,
        };

    /// <summary>Plays the match by taps until its end, then goes through the results to the lobby.</summary>
    public static async Task PlayCoreGame(ITester tester)
    {
        tester.Log("Wait for the table");
        await tester.WaitFor<MauMauCoreGameScreenPresenter>();
        tester.Log("Play until the match is over");
        while (!await tester.GetOptionalComponent<MatchEndPopupPresenter>(maxWaitTime: TimeSpan.FromSeconds(0.1)))
            await Move(tester);

        tester.Log("Close the level-up screen, if one comes");
        await tester.ClickOptionalButton<LevelUpScreenPresenter>(
            screen => screen.CloseButton,
            maxWaitTime: TimeSpan.FromSeconds(5)
        );
        tester.Log("Leave the match end for the lobby");
        await tester.WaitUntilTrueAsync(async () =>
            await tester.ClickOptionalButton<MatchEndPopupPresenter>(
                popup =>
                    popup.ContinueFullScreenButton.Node.ActiveInHierarchy
                        ? popup.ContinueFullScreenButton
                        : popup.ToLobbyButton,
                null,
                TimeSpan.FromSeconds(1)
            ) || await tester.GetOptionalComponent<HomeHeaderBarPresenter>(maxWaitTime: TimeSpan.FromSeconds(1))
        );
        await tester.WaitFor<HomeHeaderBarPresenter>();
    }

    private static async Task Move(ITester tester)
    {
        var moment = TimeSpan.FromSeconds(0.1);
        if (
            await tester.ClickOptionalButton<NominateSuitPopupPresenter>(
                popup => popup.SuitIcons[0].Button,
                null,
                moment
            )
        )
        {
            // The popup stays until the step of the wish arrives; it must not be asked twice.
            await tester.WaitUntilComponentIsGoneAsync<NominateSuitPopupPresenter>();
            return;
        }
        if (
            await tester.ClickOptionalButton<RoundResultPopupPresenter>(
                popup => popup.ContinueButton,
                popup => popup.ContinueButton.Interactable && popup.ContinueButton.IsButtonActive,
                moment
            )
        )
            return;

        var playable = tester
            .GetAllComponentsOrNone<MauMauLocalPlayerLocation>(hand => hand.IsMyTurn && hand.Node.ActiveInHierarchy)
            .SelectMany(hand => hand.Cards)
            .FirstOrDefault(card => card.IsLegalMove && card.IsInteractable);
        if (playable is { } card)
        {
            var id = card.Id;
            tester.Log($"Tap card {id}");
            // Near the top left corner, which the next card of the fan leaves free.
            await tester.Click<MauMauCardView>(
                view => view.Id == id && view.IsInteractable,
                new Vector2(0.2f, 0.85f),
                normalizedOffset: true
            );
            await tester.DelayAsync(TimeSpan.FromSeconds(0.5));
            return;
        }

        await tester.ClickOptionalButton<MauMauCoreGameScreenPresenter>(
            screen => screen.DrawCardUiButton,
            screen => screen.DrawCardUiButton.Interactable && screen.DrawCardUiButton.Node.ActiveInHierarchy,
            moment
        );
    }

    /// <summary>What is there now, without failing when nothing is.</summary>
    private static T[] GetAllComponentsOrNone<T>(this ITester tester, Func<T, bool> predicate)
        where T : Component
    {
        try
        {
            return tester.GetAllComponents(predicate);
        }
        catch (Exception)
        {
            return [];
        }
    }
}
