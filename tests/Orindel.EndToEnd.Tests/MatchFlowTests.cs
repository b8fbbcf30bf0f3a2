/*
 * Plays through what surrounds a match in the real client and server: the search, its music, the
 * level-up and rematch at the end, suggested tables, and the weekly table modifier. Most tests
 * enter through HeadlessApp.InLobby, and those that need a finished match call PlayMatch, which
 * ends with the match-end popup open. Chips reads the balance from the server, so costs and
 * rewards are checked where they are booked and not where they are displayed. Changes made with
 * OnServer are followed by a short Wait, to let the client learn of them before the next click.
 */
using Orindel.Art.Audio;
using Orindel.Art.Items;
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.Config.FirstMission;
using Orindel.Frontend.Config.Preferences;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Frontend.Matchmaking.TableModifiers;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Frontend.Ui.Account.LevelUps;
using Orindel.Frontend.Ui.Home.Tables;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.FlyIns;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Frontend.Ui.Kit.People;
using Orindel.Frontend.Ui.Match.Ending;
using Orindel.Frontend.Ui.Match.Suggestions;
using Orindel.Frontend.Ui.Match.TableModifiers;
using Orindel.Games.Rummy.Scenarios.Players;
using Orindel.Games.Rummy.Screens.Searching;
using Orindel.Games.Rummy.Table;
using Orindel.Server.GameDesign;
using Orindel.Server.Hubs;
using Orindel.Shared.Definitions;
using Orindel.Shared.Features.Tournaments;
using Orindel.Shared.Games;
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking;
using Orindel.Shared.Matchmaking.Tickets;
using Orindel.Shared.Profile;
using Orindel.TestAutomation.Games;

namespace Orindel.EndToEnd.Tests;

/// <summary>The screens before and after a match.</summary>
public sealed class MatchFlowTests
{
    /// <summary>
    /// The chips that a player starts with here unless a test says otherwise. The Porch costs 300,
    /// so one match entered leaves 24,700.
    /// </summary>
    private const long Bankroll = 25_000;

    /// <summary>
    /// Mau Mau and Backgammon blend into the table's music as soon as the table loads, so that the table's own start of
    /// it with the match finds it playing already; Tarot and Spades keep the lobby's music until the match begins.
    /// </summary>
    [Theory]
    [InlineData(GameId.MauMau, 2, true)]
    [InlineData(GameId.Backgammon, 2, true)]
    [InlineData(GameId.Tarot, 4, false)]
    [InlineData(GameId.Spades, 4, false)]
    public void TheTableMusicStartsWhileTheTableLoadsOrWithTheMatch(GameId game, int seats, bool whileLoading)
    {
        using var app = HeadlessApp.InLobby(new Options { Game = game });
        var player = GameDescriptors.Find(game)!.Player(app);
        player.AskForTable(seats);

        app.Until(() => app.IsOpen(nameof(UiCatalog.MatchmakingPopup)), what: "the search for players");
        // Taken at the moment the search opens. It asks only whether the load has been requested,
        // done or not; the wait below then demands for all four games that it completes.
        Assert.Equal(whileLoading, app.Stage.Assets.Loads.Any(load => load.Address == Tunes.Table.Address));
        app.Until(
            () => app.Stage.Assets.Loads.Any(load => load.Address == Tunes.Table.Address && load.IsDone),
            what: "the table's music"
        );
    }

    [Theory]
    [InlineData(GameId.VivurOv)]
    [InlineData(GameId.Romme)]
    public void ACancelledSearchCostsNothingAndTheNextFindsATable(GameId game)
    {
        using var app = HeadlessApp.InLobby(new Options { Game = game });
        app.Click(Tile(app, "Porch"));
        app.Click("CancelButton");
        Assert.True(app.Shows("Search canceled"));
        app.ReachLobby();
        // Read after the return to the lobby, so an entry that was charged and not given back
        // would show.
        Assert.Equal(Bankroll, Chips(app));

        app.Click(Tile(app, "Porch"));
        app.Until(() => app.Shows("The table is ready!"));
        // Once the table is ready, Escape must neither cancel the search nor save the entry: the
        // table opens and the 300 chips are gone.
        app.Host.Press(Key.Escape); // Too late.
        app.Until(() => !app.IsOpen("MatchmakingPopup"));
        Assert.True(app.IsOpen("CoreGameScreen"));
        Assert.Equal(Bankroll - 300, Chips(app));
    }

    [Theory]
    [InlineData(GameId.VivurOv)]
    [InlineData(GameId.Romme)]
    public void ALevelWonIsPaidOnceBeforeTheRematchIsOffered(GameId game)
    {
        // Levels[3] is level 4's entry, and the player stands one point short of its end, so that
        // a single match is enough to reach level 5.
        var onTheBrink = new Veteran
        {
            Level = 4,
            Also = call => call.Player.PublicProfile.Xp = Levels(call.Game)[3].XpToNextLevel - 1,
        };
        using var app = HeadlessApp.InLobby(new Options { Game = game }, onTheBrink);
        PlayMatch(app, sitDown: true);
        // The badge on the result must climb to 5 by itself, before the level-up screen covers it.
        var badge = app.Find<MatchEndPopupPresenter>().OwnPlayerResultWidget.AvatarWidget.LevelText!;
        app.Until(() => badge.PlainText == "5", seconds: 3);

        app.Until(() => app.IsOpen<LevelUpScreenPresenter>());
        Assert.True(app.Shows("Ballroom"));
        // The rematch and lobby buttons stay hidden until the level has been collected, so the
        // player can't leave the popup past the reward.
        Assert.False(app.Find<MatchEndPopupPresenter>().ButtonsContainer.Active);
        // Taken before collecting, so that the difference is the level's reward alone.
        var before = Chips(app);
        app.Click("Collect");
        // Escape right after Collect is a second way to close the same screen, and must not bring
        // a second payment.
        app.Host.Press(Key.Escape);
        app.Until(() => !app.IsOpen<LevelUpScreenPresenter>());
        // Levels[4] is level 5's entry: the reward is that of the level reached, not of the one
        // completed.
        var paid = before + Levels(game)[4].Rewards.ToItemList().GetAmount(ItemConstants.SC);
        Assert.Equal(paid, Chips(app));

        app.Click("RematchButton");
        app.Until(() => app.Shows("The table is ready!"));
        Assert.Equal(paid - 300, Chips(app));
        // The rematch has already led to a table, so this time the player doesn't sit down from
        // the lobby.
        PlayMatch(app, sitDown: false);
        // The league's rank may climb over the match's end first.
        app.Until(() =>
            !app.CloseFeaturePopup() && app.FindButton("ToLobbyButton") is { } toLobby && app.CanClick(toLobby)
        );
        app.Click("ToLobbyButton");
        app.ReachLobby();
    }

    [Fact]
    public void ATableForTwoShowsOneOpponent()
    {
        using var app = HeadlessApp.InLobby();
        app.Resolve<IRuleSetService>().SetPlayerCount(TableGroupCategoryIds.FixedEntry, 2);
        // Asked for after the player count is set, because the current group follows from it; a
        // group fetched earlier could be that of the table for three.
        var group = app.Resolve<ITableGroupProvider>().GetCurrentGroup(TableGroupCategoryIds.FixedEntry);
        app.Resolve<ITablesService>().PlayTable(group, group.GetTables()[0], StartedFromValue.HomeScreen);
        app.Until(() => app.Shows("The table is ready!"));
        app.Wait(1);

        var popup = app.Find<VivurOvMatchmakingPopupPresenter>();
        // The popup has two places for opponents. With two players the left one is filled and the
        // right one must be hidden, not merely empty.
        Assert.True(popup.LeftPlayerSlot.Node.GetInChildren<AvatarWidget>()!.IsSet);
        Assert.False(popup.RightPlayerSlot.Node.Active);
    }

    [Fact]
    public void ARematchThatIsTooDearLeavesTheButtonsWorking()
    {
        using var app = HeadlessApp.InLobby();
        PlayMatch(app, sitDown: true);
        app.Until(() => app.FindButton("RematchButton") is not null);
        // Chips are an inventory item like the rest, so emptying the inventory also takes the
        // entry for the rematch.
        app.OnServer(store => store.Player(app.PlayerId).Inventory.RemoveAll(_ => true));
        app.Wait(1);

        app.Click("RematchButton");
        app.Until(() => app.OpenViewNames.Any(name => name.StartsWith("NotEnoughCurrency")));
        app.Wait(1);
        // Closes the popup about the missing chips; the match-end popup beneath must then still
        // take a click on its lobby button.
        app.Host.Press(Key.Escape);
        app.Click("ToLobbyButton");
        app.ReachLobby();
    }

    [Fact]
    public void ARematchIsPlayedWithATicketForTheTableWhenTheChipsDoNotCoverIt()
    {
        using var app = HeadlessApp.InLobby();
        PlayMatch(app, sitDown: true);
        app.Until(() => app.FindButton("RematchButton") is not null);
        app.OnServer(store =>
        {
            var inventory = store.Player(app.PlayerId).Inventory;
            // Everything goes first, chips included, so that the one ticket granted next is the
            // only means of paying for table_1.
            inventory.RemoveAll(_ => true);
            inventory.GrantItem(new(ItemConstants.GetTableTicketId(TableGroupCategoryIds.FixedEntry, "table_1"), 1));
        });
        app.Wait(1);
        var starts = 0;
        // Subscribed after the first match has been played, so its own start isn't counted.
        app.Resolve<IMessageBus>().Subscribe<FtueMissionMessages.TableSelectedMessage>(_ => starts++);

        app.Click("RematchButton");
        // Waits for either outcome, so that a refusal ends the wait at once and the assertion on
        // the count reports it.
        app.Until(() => starts > 0 || app.OpenViewNames.Any(name => name.StartsWith("NotEnoughCurrency")));

        Assert.Equal(1, starts);
        app.Until(() => app.Shows("The table is ready!"));
    }

    [Theory]
    [InlineData(GameId.VivurOv)]
    [InlineData(GameId.Romme)]
    public void FromLevelTenARematchSuggestsTheNextTable(GameId game)
    {
        using var app = HeadlessApp.InLobby(new Options { Game = game }, new Veteran { Level = 10 });
        PlayMatch(app, sitDown: true);
        app.Click("RematchButton");
        // Declining the suggestion returns to the match's end, and a second press of the rematch
        // must bring the suggestion up again. The predicate keeps Find from taking a screen that
        // can't be used yet.
        app.Click(app.Find<SuggestTableScreenPresenter>(screen => screen.IsInteractable).CloseButton);
        app.Click("RematchButton");
        // Read after the second press, so that the 600 taken off at the end is the Harbor's entry.
        var before = Chips(app);

        app.Wait(1);
        app.Click(Tile(app, "Harbor"));
        app.Until(() => app.Shows("The table is ready!"));

        var request = app.Resolve<MatchModel>().CreateTicketData;
        // The ticket must name the suggested table and not the one just played, and record that
        // the start came from the suggestion.
        Assert.Equal(
            ("table_2", "SuggestTableNoHint"),
            (request.TableId, request.Data[TicketDataConstants.StartedFromKey])
        );
        Assert.Equal(before - 600, Chips(app));
        Assert.False(app.IsOpen<MatchEndPopupPresenter>() || app.IsOpen<SuggestTableScreenPresenter>());
    }

    // A quick double click on the suggested table, its second press in the same instant or a frame later, by a player
    // who pays the entry in chips or with the table's ticket.
    [Theory]
    [InlineData(false, 0)]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    [InlineData(true, 1)]
    public void ASuggestedTableClickedTwiceInQuickSuccessionIsStartedOnce(bool byTicket, int framesBetween)
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.VivurOv }, new Veteran { Level = 10 });
        PlayMatch(app, sitDown: true);
        app.Click("RematchButton");
        // The chips are taken away only when the suggestion is already open, so that the match and
        // the rematch button work as usual and just the entry is paid by ticket.
        if (byTicket)
            app.OnServer(store =>
            {
                var inventory = store.Player(app.PlayerId).Inventory;
                inventory.RemoveAll(_ => true);
                inventory.GrantItem(
                    new(ItemConstants.GetTableTicketId(TableGroupCategoryIds.FixedEntry, "table_2"), 1)
                );
            });
        app.Wait(1);
        var tile = app.Reach(Tile(app, "Harbor").MainButton!.Node);
        // Counting starts just before the clicks, so whatever the first match sent is left out.
        var starts = 0;
        app.Resolve<IMessageBus>().Subscribe<FtueMissionMessages.TableSelectedMessage>(_ => starts++);

        for (var click = 0; click < 2; click++)
        {
            // The first click steps no frames (0 * framesBetween) and the second steps 0 or 1,
            // which puts both presses in the same frame or in neighbouring ones.
            app.Host.Step(click * framesBetween);
            app.Stage.Input.PressPointer(tile);
            app.Stage.Input.ReleasePointer(tile);
        }
        app.Host.Step(2);
        // Noted two frames after the clicks, before the wait below: the suggestion and the match's
        // end must be gone by then, not just by the time the table is ready.
        var isOffered = app.IsOpen<SuggestTableScreenPresenter>() || app.IsOpen<MatchEndPopupPresenter>();
        app.Until(() => app.Shows("The table is ready!"));

        Assert.Equal((1, false), (starts, isOffered));
    }

    [Fact]
    public void NoRewardFliesWhenTheClaimIsRefused()
    {
        using var app = HeadlessApp.InLobby();
        app.ExpectsErrors = true;
        var flights = 0;
        app.Resolve<IMessageBus>().Subscribe<FlyingRewardsMessages.ShowDefaultOnTargets>(_ => flights++);

        var view = app.Resolve<UiCatalog>().LevelUpScreen;
        // The screen is opened by hand for a level that the test never earns, so Collect asks for
        // a reward that the server won't grant. The screen must close all the same, with no flight
        // and no change in chips.
        app.Resolve<IUiSystem>().Open(view, UiCanvasList.Screens, new LevelUpScreenUiData(3, false));
        app.Click("Collect");
        app.Until(() => !app.IsOpen<LevelUpScreenPresenter>());

        Assert.Equal((0, Bankroll), (flights, Chips(app)));
    }

    [Theory]
    [InlineData(GameId.VivurOv)]
    [InlineData(GameId.Romme)]
    public void AModifierIsIntroducedMarksItsTableAndSaysWhenItIsOver(GameId game)
    {
        using var app = OnAWednesday(game);
        app.Click("Show me");
        app.Until(() => app.IsOpen<TableModsUnlockOnboardingPopupPresenter>());
        // Only one mask may be lit, that of the table which carries the modifier.
        Assert.Single(app.Find<DynamicTableIconHighlightWidget>().MaskObjects, mask => mask.Active);
        app.Click("Continue");
        app.ReachLobby();
        Assert.Equal(["Ballroom"], MarkedTables(app));

        app.Click("Button_TableModifier");
        app.Until(() => app.Shows("Double experience"));
        // Moves from Wednesday to Thursday while the info screen is open, so that the screen has
        // to close by itself and the mark has to leave the tile.
        app.Host.Skip(TimeSpan.FromDays(1));
        app.Until(() => app.Shows("Double experience has ended"));
        app.Wait(1);
        Assert.False(app.IsOpen<TableModsInfoScreenPresenter>());
        Assert.Empty(MarkedTables(app));
    }

    [Fact]
    public void AModifierThatEndsWhileItIsIntroducedReleasesTheLobby()
    {
        using var app = OnAWednesday(GameId.VivurOv);
        app.Until(() => app.IsOpen<TableModsStartScreenPresenter>());
        app.Host.Skip(TimeSpan.FromDays(1));
        // A static flag that outlives any one screen: if it stayed set, the lobby would go on as
        // if the introduction were still running.
        app.Until(() => !TableModsOnboardingExtension.CurrentlyOnboarding);
        app.Wait(2);
        Assert.DoesNotContain(app.OpenViewNames, name => name.StartsWith("TableMods"));
    }

    // The clock starts on a Monday, and the first modifier of the week runs on Wednesday.
    private static HeadlessApp OnAWednesday(GameId game)
    {
        var app = HeadlessApp.InLobby(new Options { Game = game }, new Veteran { Level = 5 });
        // Marks the introduction as unseen, without which it wouldn't be shown to this player.
        app.Resolve<IUserPrefsService>()
            .Remote.SetBool(UserPrefsConstants.UserPrefsKeys.SeenTableModsOnboarding, false);
        app.Host.Skip(TimeSpan.FromDays(2));
        app.Wait(5);
        // A search begun and cancelled brings the player back to the lobby on the new day, where
        // the introduction then appears. The caller owns the app that is returned and disposes of
        // it.
        app.Click(Tile(app, "Porch"));
        app.Click("CancelButton");
        return app;
    }

    /// <summary>
    /// Plays one match through to the open match-end popup. With sitDown it starts from the lobby
    /// at a table for three; without it the player must already be on the way to a table, as after
    /// a rematch. It relies on RummyPlayer, so it suits only the rummy games.
    /// </summary>
    private static void PlayMatch(HeadlessApp app, bool sitDown)
    {
        var player = new RummyPlayer(app);
        if (sitDown)
            player.SitDown(seats: 3);
        player.PlayRound(); // The first table's matches have one round.
        app.Until(() => app.IsOpen(nameof(RommeUiCatalog.RoundResultPopup)));
        app.Wait(1.5);
        app.Click("Continue");
        app.Until(() => app.IsOpen<MatchEndPopupPresenter>());
    }

    /// <summary>
    /// Indexed from zero, so level n is at n - 1.
    /// </summary>
    private static IReadOnlyList<LevelDefinition> Levels(GameId game) => Designs.For(game).Levels;

    /// <summary>
    /// Asks the server each time, so a value kept from an earlier call doesn't follow later
    /// payments.
    /// </summary>
    private static long Chips(HeadlessApp app) =>
        app.OnServer(store => store.Player(app.PlayerId).Inventory.GetAmount(ItemConstants.SC));

    private static HomeScreenTableItemView Tile(HeadlessApp app, string name) =>
        app.Find<HomeScreenTableItemView>(tile => tile.TableNameText!.PlainText == name);

    /// <summary>
    /// Names the tiles that have a modifier's indicator among their children; with none marked the
    /// result is empty.
    /// </summary>
    private static IEnumerable<string> MarkedTables(HeadlessApp app) =>
        app
            .Stage.Scenes.FindAll<HomeScreenTableItemView>()
            .Where(tile => tile.Node.GetInChildren<TableModsIndicatorWidget>() is not null)
            .Select(tile => tile.TableNameText!.PlainText);
}
