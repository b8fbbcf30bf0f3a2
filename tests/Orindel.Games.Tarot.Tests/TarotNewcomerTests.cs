using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.Ui.Account.FirstRun;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Games.Tarot.Table.Model;
using Orindel.Shared.Games;

namespace Orindel.Games.Tarot.Tests;

/// <summary>A new player's answers decide the size of the tutorial table.</summary>
public sealed class TarotNewcomerTests
{
    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 5)]
    public void Only_a_player_who_has_played_before_is_asked_how_many_to_seat_at_the_tutorial(
        bool playedBefore,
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
            app.Click(counts.SelectionButtons.Last(button => button?.Node.Active == true)!);
        }

        var model = app.Resolve<TarotClientModel>();
        app.Until(() => model.NumberOfPlayers > 0, 60);
        Assert.Equal(seats, model.NumberOfPlayers);
        Assert.True(model.IsInteractiveTutorial);
        Assert.False(app.IsOpen("FtuePreferredPlayerCountPopup"));
        Assert.Empty(app.Errors);
    }
}
