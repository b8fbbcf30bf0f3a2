using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.Ui.Account.PlayerProfile;
using Orindel.Shared.Games;

namespace Orindel.Games.Skat.Tests;

/// <summary>Skat highlights four statistics on the profile's summary; its tabs stay in reach above them.</summary>
public sealed class SkatProfileTests
{
    [Fact]
    public void The_full_statistics_tab_can_be_clicked_and_lists_the_declared_games()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Skat }, SkatPlayers.At());
        app.Click("Button_Profile");
        var popup = app.Find<PlayerProfilePopupPresenter>();
        app.Until(() => app.Stage.Scenes.FindAll<PlayerProfilePopupStatItemView>().Count() == 4);

        // Nothing lies over the middle of a tab, where a player taps it.
        Assert.All(
            popup.ProfileInfoTabBar.GetButtons().Where(tab => tab.Node.ActiveInHierarchy),
            tab => Assert.Equal(tab.Node.ScreenRect.Center, app.Exposed(tab.Node))
        );
        app.Click(popup.ProfileInfoTabBar.GetButtons()[1]);

        app.Until(() => app.Shows("Games declared") && app.Shows("Grands"));
        Assert.Empty(app.Errors);
    }
}
