using Orindel.Art;
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.Ui.Account.LevelUps;
using Orindel.Shared.Games;

namespace Orindel.Games.Backgammon.Tests;

[Collection(nameof(BackgammonTables))]
public sealed class BackgammonLevelUpTests
{
    [Fact]
    public void A_level_up_shows_a_newly_opened_table_as_a_board_not_as_cards()
    {
        using var app = new HeadlessApp(new Options { Game = GameId.Backgammon });
        app.SignInAsGuest();

        var unlocks = app.Resolve<LevelUnlocks>();
        app.Until(() => unlocks.At(3).Any(), what: "the tables that level 3 opens");
        var (icon, _) = Assert.Single(unlocks.At(3), unlock => unlock.TextKey.Contains("table_2"));

        Assert.Equal("BoardUnlock_2", icon);
        Assert.NotNull(Atlas.Find(icon));
        Assert.Empty(app.Errors);
    }
}
