/*
 * Plays a guest's tutorial to a chosen moment, kills and restarts the app, and checks that the
 * hand size and the visible lesson fit that moment. PlayUntil drives the game both before and
 * after the restart, while IsAt, Lessons and HandCards read the state from the app each time they
 * are called. After the rejoin the test plays on to the points step and counts how many lessons
 * are ever visible together.
 */
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.Ui.Account.FirstRun;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Games.Tarot.Scenarios.Players;
using Orindel.Games.Tarot.Table;
using Orindel.Games.Tarot.Table.Model;
using Orindel.Games.Tarot.Table.Piles;
using Orindel.Games.Tarot.Table.Popups;
using Orindel.Games.Tarot.Table.Tutorial;
using Orindel.Shared.Games;
using static Orindel.Games.Tarot.Table.Tutorial.InteractiveTutorialStepEnum;

namespace Orindel.Games.Tarot.Tests;

/// <summary>A tutorial taken up after closing the app shows the one lesson that fits the table the server has.</summary>
public sealed class TarotTutorialRejoinTests
{
    public enum Moment
    {
        Dog,
        Handful,
        SecondTrick,
    }

    [Theory]
    [InlineData(Moment.Dog, PlayerCanDiscard, 4)]
    [InlineData(Moment.Handful, Poignee, 4)]
    [InlineData(Moment.SecondTrick, None, 4)]
    [InlineData(Moment.Dog, PlayerCanDiscard, 5)]
    [InlineData(Moment.SecondTrick, None, 5)]
    public void A_tutorial_left_by_closing_the_app_comes_back_with_the_lesson_of_its_moment_alone(
        Moment moment,
        InteractiveTutorialStepEnum lesson,
        int seats
    )
    {
        using var app = new HeadlessApp(new Options { Game = GameId.Tarot });
        app.SignInAsGuest();
        var skill = app.Find<SkillSelectionPopupPresenter>();
        // The answer about experience decides the table: the first button leads to four seats,
        // while the second opens a choice of player counts.
        if (seats == 4)
            app.Click(skill.NoExperienceButton);
        else
        {
            app.Click(skill.PlayedBeforeButton);
            var counts = app.Find<NumberSelectionPopupPresenter>(popup => popup.IsVisible, seconds: 30);
            // Buttons that are not active are dropped before indexing, so five seats take index 2,
            // the third button on show.
            app.Click(counts.SelectionButtons.Where(button => button?.Node.Active == true).ElementAt(seats - 3)!);
        }
        var player = new TarotPlayer(app);
        PlayUntil(app, player, () => IsAt(app, moment));
        // This is the number of cards, not which cards they are, so the comparison after the
        // restart proves only that the hand has the same size.
        var cards = HandCards(app);

        app.Restart(kill: true);
        app.Click(
            app.Find<ConfirmPopupPresenter>(popup => app.CanClick(popup.ConfirmButton), seconds: 120).ConfirmButton
        );
        app.Until(() => IsAt(app, moment), seconds: 120);
        // Reaching the moment is not enough: a lesson that opens late, or a second one, needs time
        // to appear. Without the wait, the cases that expect no lesson could pass too early.
        app.Wait(8);

        Assert.Equal(cards, HandCards(app));
        Assert.Equal(lesson == None ? [] : [lesson], Lessons(app));

        // The lessons go on one at a time from there to the round's points.
        var most = 0;
        // The condition also does the measuring, as it runs on every poll. It records the count
        // before it looks for Points, so the last step is counted too and the highest count is at
        // least 1; a result of 1 means that no two lessons were seen together.
        PlayUntil(
            app,
            new TarotPlayer(app),
            () =>
            {
                var shown = Lessons(app);
                most = Math.Max(most, shown.Count);
                return shown.Contains(Points);
            }
        );
        Assert.Equal(1, most);
        Assert.Empty(app.Errors);
    }

    /// <summary>Leads on through the tutorial's steps and makes the player's moves until the condition holds.</summary>
    private static void PlayUntil(HeadlessApp app, TarotPlayer player, Func<bool> done)
    {
        var tutorial = app.Resolve<TarotInteractiveTutorial>();
        var model = app.Resolve<TarotClientModel>();
        app.Until(
            () =>
            {
                // The goal is checked before any click or move, so play stops at the wanted state
                // and does not run past it.
                if (done())
                    return true;
                // The welcome lies over the bid until its button leads on.
                if (app.FindButton("NextButton") is { } next)
                {
                    // While the button is there but cannot be clicked yet, this poll does nothing,
                    // and neither a bid nor a card is tried behind it.
                    if (app.CanClick(next))
                        app.Click(next);
                }
                else if (app.IsOpen(nameof(TarotUiCatalog.BiddingPopup)))
                {
                    // The tutorial offers its one contract and no pass.
                    if (
                        app.Find<TarotBiddingPopupPresenter>().ContractSelectors[0].Button is { } bid
                        && app.CanClick(bid)
                    )
                        app.Click(bid);
                }
                else if (tutorial.CurrentStep != Welcome && model.ClientState != TarotClientState.RoundResult)
                    player.PlayStep();
                // One action at most is made per poll; the next poll looks at the table afresh
                // before it acts again.
                return false;
            },
            seconds: 600
        );
    }

    /// <summary>Past the first trick, the player's hand is a card short of the deal.</summary>
    private static bool IsAt(HeadlessApp app, Moment moment)
    {
        var model = app.Resolve<TarotClientModel>();
        // The last case divides the 78 cards in whole numbers. Four players give 78 / 4 = 19, less
        // 1 is 18, so a hand of 17 or fewer passes; five give 78 / 5 = 15, so 14 or fewer passes.
        // It must also be the local player's turn within a trick.
        return moment switch
        {
            Moment.Dog => model.ClientState == TarotClientState.DogSelection,
            Moment.Handful => app.IsOpen(nameof(TarotUiCatalog.HandfulUserPromptPopup)),
            _ => model is { ClientState: TarotClientState.Trick, IsLocalPlayerActive: true }
                && HandCards(app) < 78 / model.NumberOfPlayers - (model.NumberOfPlayers == 5 ? 0 : 1),
        };
    }

    /// <summary>
    /// Popups that are in the scenes but not visible are left out, so the list holds what the
    /// player sees and may be empty.
    /// </summary>
    private static List<InteractiveTutorialStepEnum> Lessons(HeadlessApp app) =>
        [
            .. app
                .Stage.Scenes.FindAll<InteractiveTutorialPopupBasePresenter>()
                .Where(popup => popup.IsVisible)
                .Select(popup => popup.InteractiveTutorialStep),
        ];

    private static int HandCards(HeadlessApp app) =>
        app.Resolve<ITarotPilesManager>().GetLocalHandPileView()!.AmountCards;
}
