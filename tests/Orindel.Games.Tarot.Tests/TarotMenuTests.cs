/*
 * Opens the lobby menu and checks which entries it has, then leaves it in two ways: through the
 * settings entry, which must take the menu's place, and with Escape.
 */
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Platform.Windows;
using Orindel.Shared.Games;

namespace Orindel.Games.Tarot.Tests;

public sealed class TarotMenuTests
{
    [Fact]
    public void The_lobby_menu_lists_the_common_entries_alone_and_each_leaves_the_menu()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Tarot });

        app.Click("Button_Menu");
        // The menu has to be built before its entries are checked, or the absent ones would prove
        // nothing.
        app.Until(() => app.FindButton("Button_Settings") is not null);
        // The flags follow the names in order: the first four are present, the last three absent.
        Assert.Equal(
            [true, true, true, true, false, false, false],
            new[] { "Settings", "Faq", "Support", "Share", "Rules", "Quit", "MoreGames" }.Select(entry =>
                app.FindButton($"Button_{entry}") is not null
            )
        );

        app.Click("Button_Settings");
        // The settings popup must be alone in front of the lobby, which shows that the menu has
        // closed behind it.
        app.Until(() => app.InFrontOfLobby.SequenceEqual(["SettingsPopup"]));
        app.Host.Press(Key.Escape);

        app.Click("Button_Menu");
        app.Until(() => app.IsOpen("HamburgerMenu"));
        app.Host.Press(Key.Escape);
        app.Until(() => !app.IsOpen("HamburgerMenu"));
        Assert.Empty(app.Errors);
    }
}
