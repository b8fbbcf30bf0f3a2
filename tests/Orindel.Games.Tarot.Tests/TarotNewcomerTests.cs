/*
 * Starts the game headless as a guest and answers the newcomer's questions by clicking the popups'
 * buttons. The seat count is asked for only on the branch with experience; both branches then meet
 * at the same checks on the client model, the visible player panels and the dealt hands. The model
 * has to know its players before the panels are gathered, because the list of hands is taken once.
 */
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.Ui.Account.FirstRun;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Games.Tarot.Table.Model;
using Orindel.Games.Tarot.Table.Screens;
using Orindel.Shared.Games;

namespace Orindel.Games.Tarot.Tests;

/// <summary>A new player's answers decide the size of the tutorial table.</summary>
public sealed class TarotNewcomerTests
{
    [Theory]
    [InlineData(false, 0, 4)]
    [InlineData(true, 5, 5)]
    [InlineData(true, 3, 4)] // the tutorial seats four or five, and the table follows the server
    public void Only_a_player_who_has_played_before_is_asked_how_many_to_seat_at_the_tutorial(
        bool playedBefore,
        int chosen,
        int seats
    )
    {
        using var app = new HeadlessApp(new Options { Game = GameId.Tarot });
        app.SignInAsGuest();

        var skill = app.Find<SkillSelectionPopupPresenter>();
        app.Click(playedBefore ? skill.PlayedBeforeButton : skill.NoExperienceButton);
        if (playedBefore)
        {
            var counts = app.Find<NumberSelectionPopupPresenter>(popup => popup.IsVisible, seconds: 30);
            Assert.Equal(3, counts.SelectionButtons.Count(button => button?.Node.Active == true));
            // The active buttons run upwards from three players, so a choice of 5 is element 2.
            app.Click(counts.SelectionButtons.Where(button => button?.Node.Active == true).ElementAt(chosen - 3)!);
        }

        var model = app.Resolve<TarotClientModel>();
        app.Until(() => model.NumberOfPlayers > 0, 60);
        Assert.Equal(seats, model.NumberOfPlayers);
        Assert.True(model.IsInteractiveTutorial);
        var hands = app
            .Stage.Scenes.FindAll<TarotPlayerPanel>()
            .Where(panel => panel.Node.ActiveInHierarchy)
            .Select(panel => panel.HandPileView)
            .ToList();
        Assert.Equal(seats, hands.Count);
        // Whole-number division: 78 / 4 is 19, less 1 gives hands of 18, and 78 / 5 gives 15 with
        // nothing taken off.
        app.Until(() => hands.All(hand => hand?.AmountCards == 78 / seats - (seats == 5 ? 0 : 1)), 60);
        Assert.False(app.IsOpen("FtuePreferredPlayerCountPopup"));
        Assert.Empty(app.Errors);
    }
}
