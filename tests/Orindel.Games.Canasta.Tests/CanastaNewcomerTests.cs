/*
 * Walks a new guest through the first-run questions and checks how many seats the table then has.
 * The number popup is answered only when the player has played before and the flag is on; the
 * other cases must reach the table without it.
 */
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Ui.Account.FirstRun;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Games.Canasta.Table.Model;
using Orindel.Shared.Games;

namespace Orindel.Games.Canasta.Tests;

/// <summary>A new player's answers, and the flags, decide the tutorial table.</summary>
[Collection(nameof(RunsApart))]
public sealed class CanastaNewcomerTests
{
    [Theory]
    [InlineData(false, true, 4)]
    [InlineData(true, false, 4)]
    [InlineData(true, true, 2)] // the table for two, where the default is the team game
    public void Only_a_player_who_has_played_before_is_asked_how_many_to_seat_and_only_where_the_flag_allows(
        bool playedBefore,
        bool countAsked,
        int seats
    )
    {
        // The flag is set before signing in, since the questions follow from the sign-in.
        using var app = new HeadlessApp(new Options { Game = GameId.Canasta })
        {
            Flags = { [FeatureFlag.PreferredPlayerCountEnabled] = countAsked },
        };
        app.SignInAsGuest();

        var skill = app.Find<SkillSelectionPopupPresenter>();
        app.Click(playedBefore ? skill.PlayedBeforeButton : skill.NoExperienceButton);
        if (playedBefore && countAsked)
        {
            var counts = app.Find<NumberSelectionPopupPresenter>(popup => popup.IsVisible, seconds: 30);
            // The last active button stands for the table for two, as the expected seats show.
            app.Click(counts.SelectionButtons.Last(button => button?.Node.Active == true)!);
        }

        var model = app.Resolve<CanastaClientModel>();
        // The count stays at 0 until a table is set up, which can take a while.
        app.Until(() => model.NumberOfPlayers > 0, 60);
        Assert.Equal(seats, model.NumberOfPlayers);
        Assert.False(app.IsOpen(nameof(UiCatalog.FtuePreferredPlayerCountPopup)));
        Assert.Empty(app.Errors);
    }
}
