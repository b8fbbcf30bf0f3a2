/*
 * Drives the whole app without a window through its lobby: the bottom bar's locks, the table tiles
 * and their pages, level-ups that open tables, and the way into a match and back. A test builds a
 * HeadlessApp around a Veteran with the level and chips that it needs, acts by clicks, drags or
 * direct changes to the server's store, and then waits with Until before it asserts. InLobby
 * serves where the standard sign-in will do; tests that must set flags or watch the arrival itself
 * build the app and sign in by hand. Tile finds a table by the name on it.
 */
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.App.Settings;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Frontend.Matchmaking.Tickets;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Account.LevelUps;
using Orindel.Frontend.Ui.Home.Bars;
using Orindel.Frontend.Ui.Home.Tables;
using Orindel.Frontend.Ui.Kit.InfoScreens;
using Orindel.Frontend.Ui.Kit.Toasts;
using Orindel.Server.GameDesign;
using Orindel.Server.Players;
using Orindel.Shared.Features.Tournaments;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking;
using Orindel.TestAutomation.Input;

namespace Orindel.EndToEnd.Tests;

public sealed class LobbyTests
{
    [Fact]
    public void AFeatureThatIsOffKeepsALockedPlaceInTheBottomBar()
    {
        // The flag is set in the initializer, ahead of the sign-in, so that the lobby is built
        // with clubs already off.
        using var app = new HeadlessApp(player: new Veteran()) { Flags = { [FeatureFlag.ClubsEnabled] = false } };
        app.SignInAsGuest();
        app.ReachLobby();

        app.Click("Locked_Clubs");

        // The place still answers a click, with a text that appears in the scene, although no
        // Button_Clubs exists.
        app.Until(() => app.Host.Stage.Scenes.FindAll<BlimpTextView>(includeInactive: false).Any());
        Assert.Null(app.FindButton("Button_Clubs"));
    }

    // The league opens at level 3, missions at 6, albums at 9, clubs at 11 and tournaments at 14.
    [Theory]
    [InlineData(2, "League,Missions,Albums,Clubs,Tournaments")]
    [InlineData(10, "Clubs,Tournaments")]
    [InlineData(14, "")]
    public void AFeatureBelowItsLevelWearsAPadlockInTheBottomBar(int level, string locked)
    {
        using var app = HeadlessApp.InLobby(player: new Veteran { Level = level });

        // The order matters, as the names found are joined and compared as one string with the
        // expected list.
        string[] features = ["League", "Missions", "Albums", "Clubs", "Tournaments"];
        // The button itself must exist for each feature, locked or not; a padlock that is missing
        // or hidden counts as open. At level 10, League (3), Missions (6) and Albums (9) are open,
        // which leaves "Clubs,Tournaments".
        var padlocked = features.Where(name =>
            app.FindButton($"Button_{name}")!.Node.FindDeep("Padlock")?.ActiveInHierarchy == true
        );
        Assert.Equal(locked, string.Join(',', padlocked));
    }

    // Experience gained at once, as from the shop's pack: from level 2 past the league's, the missions', the albums'
    // and the clubs' levels, with the lobby standing.
    [Theory]
    [InlineData(GameId.MauMau, "Leagues,Missions,Collections,Clubs")]
    [InlineData(GameId.VivurOv, "Leagues,Missions,Collections,Clubs")]
    [InlineData(GameId.Skat, "Leagues,Missions,Collections,ZazoRira,Clubs")]
    [InlineData(GameId.Backgammon, "Leagues,Missions,Collections")] // it has no clubs
    public void LevelsPassedInOneGoLiftTheirPadlocksAndEachOpeningIsTold(GameId game, string opened)
    {
        using var app = HeadlessApp.InLobby(new Options { Game = game }, new Veteran { Level = 2 });
        var design = Designs.For(game);
        // Levels is indexed by level minus one, so [1..10] takes the nine entries for levels 2 to
        // 10, whose sum carries a player from level 2 to level 11: past the clubs' level, short of
        // the tournaments' 14.
        var toEleven = design.Levels[1..10].Sum(level => (int)level.XpToNextLevel);
        app.OnServer(store => store.Player(app.PlayerId).GainExperience(design, toEleven));

        var told = new List<FeatureUnlockScreenUiData>();
        // Counts the rounds in a row in which no reward was pending and nothing stood in front of
        // the lobby. A single quiet round proves nothing, because the next screen may be about to
        // open.
        var quiet = 0;
        // The condition does the work as well as the checking: a round closes at most one screen,
        // waits, and then judges whether the lobby has come to rest.
        app.Until(
            () =>
            {
                if (app.OpenViews.OfType<FeatureUnlockScreenPresenter>().FirstOrDefault() is { } unlock)
                {
                    // A screen stays open a moment while it closes; each opening brings its own data.
                    if (!told.Any(data => ReferenceEquals(data, unlock.UiData)))
                        told.Add(unlock.UiData);
                    // While a screen is closing it is still listed as open but its button can't be
                    // clicked, so the click is left out rather than forced.
                    if (app.CanClick(unlock.CloseButton))
                        app.Click(unlock.CloseButton);
                }
                else if (app.OpenViews.OfType<LevelUpScreenPresenter>().FirstOrDefault() is { } levelUp)
                {
                    if (app.CanClick(levelUp.CloseButton))
                        app.Click(levelUp.CloseButton);
                }
                else
                    app.CloseFeaturePopup();
                app.Wait(1);
                // The screens follow each other with a moment of open lobby between them.
                var profiles = app.Resolve<IPlayerProfileService>();
                quiet =
                    profiles.MyPrivateProfile.PendingLevelUpRewards.Count == 0 && !app.InFrontOfLobby.Any()
                        ? quiet + 1
                        : 0;
                // Done when the client has level 11 and the fifth quiet round in a row has passed.
                return profiles.MyPublicProfile.Level == 11 && quiet == 5;
            },
            seconds: 120
        );

        Assert.Equal(opened, string.Join(',', told.Select(data => data.FeatureName)));
        string[] features = ["League", "Missions", "Albums", "Clubs", "Tournaments"];
        // A missing button is tolerated here and counts as unlocked, because Backgammon has no
        // clubs and its bar need not hold that button.
        var padlocked = features.Where(name =>
            app.FindButton($"Button_{name}")?.Node.FindDeep("Padlock")?.ActiveInHierarchy == true
        );
        Assert.Equal("Tournaments", string.Join(',', padlocked));
    }

    [Theory]
    [InlineData(GameId.VivurOv)]
    [InlineData(GameId.Romme)]
    public void ALockedTableSaysWhyAndOneTooDearOffersChips(GameId game)
    {
        // Level 3 is too low for the Ballroom, which asks for 5, but enough for the Harbor. With
        // 400 chips the player could pay the Porch's 300 and not the Harbor's 600, so each click
        // meets a different obstacle.
        using var app = HeadlessApp.InLobby(new Options { Game = game }, new Veteran { Level = 3, Chips = 400 });

        Assert.Equal($"{game}_Home_TableTile_Tier1", Tile(app, "Porch").Node.Name);
        app.Click(Tile(app, "Ballroom"));
        app.Until(() => app.Shows("Reach level 5"));
        app.Click(Tile(app, "Harbor"));
        app.Until(() => app.OpenViewNames.Any(name => name.StartsWith("NotEnoughCurrency")));
    }

    // The second press comes a frame after the first click, before the lobby has begun to give way to the table.
    [Fact]
    public void ATableTileClickedTwiceInQuickSuccessionTakesThePlayerToItsTableOnce()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Skat });
        // The target is found once, beforehand, so that nothing but the single Step below lies
        // between the two presses.
        var tile = app.Reach(Tile(app, "Porch").MainButton!.Node);

        app.Host.Click(tile);
        app.Host.Step();
        app.Host.Click(tile);
        app.Wait(6);

        // The list is compared whole, so a second table opened by the second click would fail the
        // test, as would a popup left over it.
        Assert.Equal(["CoreGameScreen"], app.InFrontOfLobby);
    }

    // The design is 1920 wide; a window of 4:3 is 1440 canvas units high, and its extra 360 go to the tiles.
    [Theory]
    [InlineData(1280, 720, 660)]
    [InlineData(1024, 768, 1020)]
    public void ATallerWindowGivesItsHeightToTheTablesAndLeavesNoBareBands(int width, int height, float tileHeight)
    {
        using var app = HeadlessApp.InLobby(new Options { Size = (width, height) });
        var tile = Tile(app, "Porch").Node;
        var bar = app.Find<BottomBarPresenter>().Node;
        // ScreenRect is in pixels while the design is in canvas units. At 1280 wide a pixel is 1.5
        // units, so 720 pixels make 1080 units; at 1024 it is 1.875, and 768 make 1440. The 360
        // units more raise the tile from 660 to 1020, while the gap of 84 above the bar stays the
        // same.
        var unitsPerPixel = 1920f / width;

        Assert.Equal(tileHeight, tile.Size.Y, 0.5f);
        // The page's name and the seat choice lie between, as in the 16:9 design.
        Assert.Equal(84, (tile.ScreenRect.Bottom - bar.ScreenRect.Top) * unitsPerPixel, 2f);
    }

    [Fact]
    public void PagesSwipeAndTheDaysFirstVisitLeadsToTheBestAffordableTable()
    {
        // A running live event would draw the day's first visit to its own tables instead.
        using var app = new HeadlessApp(player: new Veteran { Level = 30, Chips = 10_000 });
        // Must be set before the sign-in, because the page to open is chosen on the way into the
        // lobby.
        app.Flags[FeatureFlag.EventFeatureEnabled] = false;
        app.SignInAsGuest();
        app.ReachLobby();
        var pages = app.Find<TableSelectionWidget>().PageScroller;
        Assert.Equal(1, pages.CurrentPage);

        // The drag begins on a tile on purpose: it must turn the page without also counting as a
        // click on that table, which the empty InFrontOfLobby shows at the end.
        app.Drag(Tile(app, "Canyon").Node, new Vector2(400, 360));
        app.Until(() => !pages.IsMoving);

        Assert.Equal(2, pages.CurrentPage);
        Assert.Empty(app.InFrontOfLobby);
    }

    [Fact]
    public void ResettingThePlayerCountDoesNotDoubleTheTiles()
    {
        using var app = HeadlessApp.InLobby();
        var ruleSets = app.Resolve<IRuleSetService>();
        app.Flags[FeatureFlag.PlayerCountTableSelectionEnabled] = false;

        // With the selection flag off the request for 2 players doesn't stick: the count reads 3
        // afterwards, and the pages must still hold their 12 tiles, not a second set beside the
        // first.
        ruleSets.SetPlayerCount(TableGroupCategoryIds.FixedEntry, 2);
        app.Wait(1);

        Assert.Equal(3, ruleSets.GetCurrentPlayerCount(TableGroupCategoryIds.FixedEntry));
        Assert.Equal(12, app.Stage.Scenes.FindAll<HomeScreenTableItemView>().Count);
    }

    [Fact]
    public void ALevelReachedAwayFromTheLobbyUncoversItsTableOnArrival()
    {
        // The level is already reached and its reward still pending when the player signs in, as
        // after a match, so the level-up screen meets the player on arrival.
        using var app = new HeadlessApp(
            player: new Veteran { Level = 8, Also = call => call.Player.PrivateProfile.PendingLevelUpRewards.Add(8) }
        );
        app.SignInAsGuest();
        var vineyard = Tile(app, "Vineyard");
        app.Until(() => app.IsOpen("LevelUpScreen"));
        app.Click(app.Find<LevelUpScreenPresenter>().CloseButton);
        app.Until(() => !app.IsOpen("LevelUpScreen"));
        // Checked straight after the screen has gone: the cover must come off afterwards, where
        // the player can see it, not behind the card.
        Assert.True(vineyard.LockedContainer!.Active);

        app.Until(() => !vineyard.LockedContainer.Active);
        app.ReachLobby();

        // The tile must be in view as well as unlocked, so the lobby has to stand on the
        // Vineyard's page.
        Assert.NotNull(app.Exposed(vineyard.Node));
    }

    [Fact]
    public void ALevelEarnedWithTheLobbyOpenUncoversItsTableAfterItsCard()
    {
        using var app = HeadlessApp.InLobby(player: new Veteran { Level = 4 });
        var design = Designs.For(app.Resolve<GameConfig>().GameId);
        var ballroom = Tile(app, "Ballroom");
        // Levels[3] is the entry for level 4, so this is the experience that leads to level 5,
        // where the Ballroom opens.
        app.OnServer(store => store.Player(app.PlayerId).GainExperience(design, (int)design.Levels[3].XpToNextLevel));

        var card = app.Find<LevelUpScreenPresenter>();
        Assert.True(ballroom.LockedContainer!.Active);
        app.Click(card.CloseButton);

        app.Until(() => !ballroom.LockedContainer.Active);
        // The card must not come up again once the table has been uncovered.
        Assert.False(app.IsOpen<LevelUpScreenPresenter>());
    }

    [Fact]
    public void RebuildingThePagesDuringAnUnlockDoesNotStallTheLobby()
    {
        using var app = HeadlessApp.InLobby(player: new Veteran { Level = 3 });
        var tables = app.Resolve<ITablesService>();
        var isDone = false;
        // The pending level is put into the client's own profile, and it has to be there before
        // CheckPendingTableUnlocks looks for tables to uncover, which StartPendingTableUnlocks
        // then does.
        app.Resolve<IPlayerProfileService>().MyPrivateProfile.PendingLevelUpRewards.Add(3);
        tables.CheckPendingTableUnlocks();
        tables.StartPendingTableUnlocks(() => isDone = true);
        // Long enough for the unlock to have begun and short enough that it hasn't ended, so that
        // the change of player count rebuilds the pages in the middle of it.
        app.Wait(0.8f);

        app.Resolve<IRuleSetService>().SetPlayerCount(TableGroupCategoryIds.FixedEntry, 2);

        app.Until(() => isDone);
        // The tile is looked up anew, since the rebuild may have replaced the one that was being
        // uncovered.
        Assert.False(Tile(app, "Harbor").LockedContainer!.Active);
    }

    [Fact]
    public void AMatchLeftRunningIsOfferedAgainAndDecliningLeadsToTheLobby()
    {
        using var app = HeadlessApp.InLobby();
        app.Click(Tile(app, "Porch"));
        // The table can be open while the search popup still covers it, so both conditions are
        // needed before the match counts as entered.
        app.Until(() => app.IsOpen("CoreGameScreen") && !app.IsOpen("MatchmakingPopup"));
        Assert.True(app.Stage.App.KeepScreenAwake);

        app.Restart(kill: true);
        app.Click("Yes");
        app.Until(() => app.IsOpen("CoreGameScreen") && !app.IsOpen("MatchmakingPopup"));

        // The first restart proved that the match can be resumed; this one leaves the same match
        // again to decline it, after which no ticket may remain running.
        app.Restart(kill: true);
        app.Click("No");
        app.ReachLobby();
        Assert.Null(app.Resolve<ITicketService>().RunningTicket);
    }

    [Fact]
    public void ATableThatFailsToLoadBringsUpTheErrorPopup()
    {
        using var app = HeadlessApp.InLobby();
        app.ExpectsErrors = true;
        // The table's scene is replaced before the click that loads it, so that the load throws
        // and the app has to catch the failure itself.
        app.Stage.Scenes.Define(
            app.Resolve<SceneCatalog>().CoreGameScene,
            _ => throw new IOException("The table is broken.")
        );

        app.Click(Tile(app, "Porch"));

        app.Until(() => app.IsOpen("ErrorReloadPopup"));
    }

    /// <summary>
    /// Goes by the name the player reads, so tests don't depend on a tile's page or position.
    /// </summary>
    private static HomeScreenTableItemView Tile(HeadlessApp app, string name) =>
        app.Find<HomeScreenTableItemView>(tile => tile.TableNameText!.PlainText == name);
}
