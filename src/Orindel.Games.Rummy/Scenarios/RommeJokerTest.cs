/*
 * Waits for the local player's turn, draws the top card, sorts the hand and then drags the joker
 * between two spades. The order matters, as the sorting popup is awaited only after the draw. Each
 * wait goes through LookFor, which logs a line and then looks for a component for a limited time:
 * 10 + 5 + 5 + 5 = 25 seconds at most in all.
 */
using Orindel.Frontend.App.Testing;
using Orindel.Games.Rummy.Table.Hand;
using Orindel.Games.Rummy.Table.Screens;
using Orindel.Games.Rummy.Table.Tutorial.Popups;
using Orindel.Shared.Games;
using Orindel.TestAutomation.Input;
using Orindel.TestAutomation.Scenarios;
using Orindel.TestAutomation.Steps;

namespace Orindel.Games.Rummy.Scenarios;

/// <summary>Moves a joker within the hand of the guided deal. It needs a player who has finished just the tutorial.</summary>
public sealed class RommeJokerTest() : SuggestedMatchScenario<RommeCoreGameScreenPresenter>(GameId.Romme)
{
    /// <summary>
    /// These ids hold for the guided deal only; with other cards, the click and the drags would
    /// miss. The first is the 90 in the log line for the draw.
    /// </summary>
    private const int TopOfDrawPile = 90;
    private const int SpadesEight = 35;
    private const int SpadesTen = 85;
    private const int Joker = 104;

    protected override async Task PlayAtTable(ITester tester)
    {
        await LookFor<RommePlayerPanel>(
            "Wait for local player is active",
            seconds: 10,
            panel => panel.IsPlayerActive(RummyTableSteps.LocalPlayer)
        );
        await LookFor<DrawACardPopupPresenter>("Wait for draw card from draw pile popup", seconds: 5);
        await tester.ClickCard(TopOfDrawPile, "Trigger click on top card ??_90 of draw pile for drawing a card");

        await LookFor<SortingPopupPresenter>("Wait for sorting set popup", seconds: 5);
        await LookFor<RommeSortButtonPresenter>("Wait for active sort button", seconds: 5);
        await tester.ClickSortButton<RommeSortButtonPresenter>();

        await tester.DragJokerBetweenSpades(Joker, SpadesEight, SpadesTen);
        // The same drag again, from the hand as the first one left it.
        await tester.DragJokerBetweenSpades(Joker, SpadesEight, SpadesTen);

        // The scenario goes on whether or not it comes.
        Task LookFor<T>(string line, int seconds, Func<T, bool>? predicate = null)
            where T : Component
        {
            tester.Log(line);
            return tester.GetComponentAsync(predicate, TimeSpan.FromSeconds(seconds));
        }
    }
}
