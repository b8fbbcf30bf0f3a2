/*
 * Plays the moves at a rummy table through the tester, as extension methods that scenarios chain
 * together. PlayOneTurnAndLeave is a whole visit on an open deal, while the smaller steps let the
 * tutorial name the exact card or pile. Cards are found by id and piles by type. The steps keep no
 * state, so the caller must have brought the table to the point where a move is possible.
 */
using Orindel.Frontend.App.Testing;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Frontend.Ui.Match.Options;
using Orindel.Games.Rummy.Rules;
using Orindel.Games.Rummy.Table.Cards;
using Orindel.Games.Rummy.Table.Hand;
using Orindel.Games.Rummy.Table.Piles;
using Orindel.Games.Rummy.Table.Screens;
using Orindel.TestAutomation.Harness;
using Orindel.TestAutomation.Input;
using Orindel.TestAutomation.Steps;

namespace Orindel.Games.Rummy.Scenarios;

/// <summary>The moves at a rummy table, for both variants. A step that takes a line logs it before it acts.</summary>
internal static class RummyTableSteps
{
    /// <summary>
    /// Panel index of the player under test; the tutorial waits on 1 and 2 for the opponents.
    /// </summary>
    public const int LocalPlayer = 0;

    /// <summary>Draws, melds, takes the meld back, melds again and leaves. The deal must offer exactly one meld.</summary>
    public static async Task PlayOneTurnAndLeave<TRevoke>(this ITester tester)
        where TRevoke : RommeRevokeButtonPresenter
    {
        tester.Log("Play core game");
        tester.Log("Extending timeout for 100 seconds, to give room for the coregame");
        // Room for the wait below plus the moves: if the wait takes its full 80 seconds, 20 are
        // left.
        tester.ExtendTimeout(TimeSpan.FromSeconds(100));
        // The block ends the 80 second limit with the wait, so it doesn't cut off the moves that
        // follow.
        using (tester.Timeout(TimeSpan.FromSeconds(80)))
        {
            tester.Log("Wait for my turn, it should happen in less than 80 seconds");
            await tester.WaitFor<RommeLocalPlayerHandPileView>(hand => hand.IsActiveAndEnabled);
        }
        tester.Log("Wait for local player is active");
        // An enabled hand view doesn't tell whose turn it is, so the player's panel is checked
        // before drawing.
        await tester.WaitForTurnOf(LocalPlayer);

        // This deal isn't known beforehand, so the id is read from the pile; an empty pile ends
        // the test here.
        var top =
            tester.GetComponent<RommePileView>(pile => pile.Type == RommePileType.Draw).GetTopCard()
            ?? throw new TestFailedException("The draw pile is empty");
        await tester.ClickCard(top.Id, "Trigger click on top card of draw pile for drawing a card");

        tester.Log("Trigger click on create meld button");
        await tester.Click<RommeCreateMeldButton>(button => button.IsActiveAndInteractable());
        tester.Log("Trigger click on revoke button");
        // The first lambda picks the button to press, the second holds back until it can be
        // pressed, which is after the meld is down.
        await tester.ClickButton<TRevoke>(
            revoke => revoke.RevokeBoardButton,
            revoke => revoke.RevokeBoardButton.IsActiveAndInteractable()
        );
        tester.Log("Trigger click on create meld button (again)");
        await tester.Click<RommeCreateMeldButton>(button => button.IsActiveAndInteractable());

        await tester.LeaveTable();
    }

    public static Task WaitForTurnOf(this ITester tester, int panelIndex) =>
        tester.WaitFor<RommePlayerPanel>(panel => panel.IsPlayerActive(panelIndex));

    public static Task ClickCard(this ITester tester, int id, string line)
    {
        tester.Log(line);
        return tester.Click(Card(id));
    }

    /// <summary>
    /// The same click draws or discards, depending on the state of the turn; only the caller's line
    /// tells them apart in the log.
    /// </summary>
    public static Task ClickDiscardPile(this ITester tester, string line)
    {
        tester.Log(line);
        return tester.Click<RommePileView>(pile => pile.Type == RommePileType.Discard);
    }

    /// <summary>
    /// Takes whichever meld has index 0; the cards named are for the log and aren't checked.
    /// </summary>
    public static Task ClickFirstMeldButton(this ITester tester, string cards)
    {
        tester.Log($"Trigger click hand meld button {cards}");
        return tester.Click<RommeCreateMeldButton>(button => button.Index == 0);
    }

    public static Task ClickSortButton<TSort>(this ITester tester)
        where TSort : RommeSortButtonPresenter
    {
        tester.Log("Click sort button");
        return tester.ClickButton<TSort>(sort => sort.SortButton);
    }

    /// <summary>
    /// Eight and ten must both be in view, since the drop point is measured midway between them
    /// before the drag starts.
    /// </summary>
    public static async Task DragJokerBetweenSpades(this ITester tester, int joker, int eight, int ten)
    {
        tester.Log("Wait for calculating position between cards ♠8 and ♠10");
        var gap = await tester.GetMidPos(Card(eight), Card(ten));
        tester.Log($"Drag card ☆Jo_{joker} to target position");
        await tester.ClickAndDrag(Card(joker), gap);
    }

    /// <summary>
    /// Confirm popups are shared, so the test context picks the one about leaving. Waiting for the
    /// table to go keeps later steps from acting on a screen that is closing.
    /// </summary>
    private static async Task LeaveTable(this ITester tester)
    {
        tester.Log("Click options menu button");
        await tester.ClickButton<RommeCoreGameScreenPresenter>(table => table.OpenGameOptionsButton);
        tester.Log("Click leave table button");
        await tester.ClickButton<BaseGameOptionsMenuPresenter>(menu => menu.LeaveTableButton);
        tester.Log("Click leave table confirm button");
        await tester.ClickButton<ConfirmPopupPresenter>(
            popup => popup.ConfirmButton,
            popup => popup.UiViewDefinition.TestContext == TestContext.LeaveTable
        );
        tester.Log("Wait until core game is gone");
        await tester.WaitUntilComponentIsGoneAsync<RommeCoreGameScreenPresenter>();
    }

    private static Func<RommeCardView, bool> Card(int id) => card => card.Id == id;
}
