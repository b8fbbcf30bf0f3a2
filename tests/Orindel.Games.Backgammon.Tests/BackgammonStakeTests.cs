using System.Globalization;
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Profile.Inventories;
using Orindel.Frontend.Ui.Home.Tables;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.FlyIns;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Frontend.Ui.Match.Ending;
using Orindel.Frontend.Ui.Match.Searching;
using Orindel.Frontend.Ui.Match.SystemPopups;
using Orindel.Games.Backgammon.Rules.MatchState;
using Orindel.Games.Backgammon.Rules.Messages;
using Orindel.Games.Backgammon.Rules.Messages.Server;
using Orindel.Games.Backgammon.Scenarios;
using Orindel.Games.Backgammon.Table;
using Orindel.Games.Backgammon.Table.Doubling;
using Orindel.Games.Backgammon.Table.RoundEnd;
using Orindel.Games.Backgammon.Table.Screens;
using Orindel.Shared.Games;
using Orindel.Shared.Items;
using Orindel.TestAutomation.Games;
using static Orindel.Games.Backgammon.Tests.BackgammonTableSteps;

namespace Orindel.Games.Backgammon.Tests;

/// <summary>What the table says of the stake when the cube turns, against what it then shows.</summary>
[Collection(nameof(BackgammonTables))]
public sealed class BackgammonStakeTests
{
    [Fact]
    public void The_stake_that_a_double_offers_is_the_stake_the_table_shows_once_it_is_taken()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Backgammon });
        var player = Assert.IsType<BackgammonPlayer>(GameDescriptors.Find(GameId.Backgammon)!.Player(app));
        // The server waits for the player to roll, and sends nothing meanwhile.
        var local = player.SitDownUntilTheyMayDouble(app);
        List<BackgammonPlayerBalanceStateVo> next = [new(1_200, 1_300), new(1_200, 1_300)];
        var cube = new DoublingCube { DoublingCount = 2, OwnerIndex = local };
        var offer = new BackgammonDoublingAskedMessageValue
        {
            IsRedouble = true,
            CanRedouble = true,
            NextDoublingCube = cube,
            NextPlayerBalanceStates = next,
        };

        var offered = OfferDouble(app, local, bankTimeOut: 60, offer).NewBetValueText.Text;
        Receive(
            app,
            BackgammonServerMessageKey.ContinueAfterDoubling,
            new BackgammonContinueAfterDoublingMessageValue
            {
                ActivePlayerIndex = 1 - local,
                DoublingCube = cube,
                PlayerBalanceStates = next,
                TurnTimer = offer.TurnTimer,
            }
        );
        app.Wait(0.2);

        Assert.Equal("1,200", offered);
        Assert.Equal(offered, app.Find<BackgammonCoreGameScreenPresenter>().StakeText.Text);
    }

    /// <summary>
    /// A real match, doubled whenever the player may: what its end says the player wins is what their chips beside
    /// the stake gain once the ticket is settled, and what it says they lose is what the match took of the chips they
    /// brought to it. The stake of a player with few chips is capped at all they brought. (This player, who plays
    /// without judgement, loses both: a backgammon at a cube of 32, capped at 25,000, and a plain game all in.)
    /// </summary>
    [Theory]
    [InlineData(25_000)]
    [InlineData(1_000)]
    public void What_the_end_says_is_won_or_lost_is_what_the_books_then_hold(long chips)
    {
        using var app = HeadlessApp.InLobby(
            new Options { Game = GameId.Backgammon },
            new Veteran { Level = 6, Chips = chips }
        );
        var player = new BackgammonPlayer(app) { Doubles = () => true };
        player.SitDown(seats: 2);
        BackgammonPlayerBalanceStateVo? shown = null;
        app.Host.Stepped += () => shown = player.Model.LocalPlayerBalanceState ?? shown;

        var result = PlayToResult(app, player);
        var won = result.WonHeader.Active;
        var figure = long.Parse(
            result.CoinRewardText.PlainText,
            NumberStyles.AllowThousands,
            CultureInfo.InvariantCulture
        );
        app.Click(result.ConfirmButton);
        app.Until(() => app.IsOpen<MatchEndPopupPresenter>());
        var after = app.OnServer(store => store.Player(app.PlayerId).Inventory.GetAmount(ItemConstants.SC));

        Assert.NotNull(shown);
        Assert.Equal(won ? after - shown.Balance : shown.Balance + shown.Stake - after, figure);
        Assert.Equal(won ? "You win" : "You lose", result.RewardText.PlainText);
        Assert.Empty(app.Errors);
    }

    /// <summary>
    /// A real match whose cube the bot turns and the player takes, won from an even race and lost from the opening
    /// position: the match's end counts the chips from the balance that the table showed beside the stake, its chips
    /// tile names what the result said was won, and the count ends at what the books hold, as the player's chips do
    /// after the loss.
    /// </summary>
    [Theory]
    [InlineData("Board_EvenlyDistributed", true)]
    [InlineData("Board_Default", false)]
    public void The_match_end_counts_from_the_balance_shown_by_what_the_result_said_to_what_the_books_hold(
        string board,
        bool wins
    )
    {
        using var app = HeadlessApp.InLobbyAsDeveloper(
            new Options { Game = GameId.Backgammon },
            new Veteran { Level = 6 }
        );
        var player = new BackgammonPlayer(app) { BearsOff = true };
        player.AskForTable(2);
        var developer = app.Find<DEBUG_PlayerCountPopupPresenter>();
        developer.FakeCardSets.Choose(developer.FakeCardSets.Options.ToList().IndexOf(board));
        app.Click(developer.Buttons[0]);
        BackgammonPlayerBalanceStateVo? shown = null;
        app.Host.Stepped += () => shown = player.Model.LocalPlayerBalanceState ?? shown;

        var result = PlayToResult(app, player);
        var won = result.WonHeader.Active;
        var said = won
            ? long.Parse(result.CoinRewardText.PlainText, NumberStyles.AllowThousands, CultureInfo.InvariantCulture)
            : 0;
        app.Click(result.ConfirmButton);
        app.Until(() => app.IsOpen<MatchEndPopupPresenter>());
        var counter = app
            .Stage.Scenes.FindAll<FlyingRewardTarget>(includeInactive: true)
            .Single(target => target.ItemId == ItemConstants.SC)
            .ItemWidget!;
        var from = counter.VisibleAmount;
        var chips = app.Find<MatchEndPopupPresenter>()
            .ItemListWidget.ListItems.Select(tile => tile.GetItem())
            .SingleOrDefault(item => item?.Id == ItemConstants.SC)
            ?.Amount;
        app.Wait(10);
        var books = app.OnServer(store => store.Player(app.PlayerId).Inventory.GetAmount(ItemConstants.SC));

        Assert.NotNull(shown);
        Assert.Equal((wins, 600), (won, shown.Stake));
        Assert.Equal(shown.Balance, from);
        Assert.Equal(won ? said : null, chips);
        if (won)
            Assert.Equal(books, counter.VisibleAmount);
        Assert.Equal(books, app.Resolve<IInventoryService>().Inventory.GetAmount(ItemConstants.SC));
        Assert.Empty(app.Errors);
    }

    /// <summary>
    /// A player at the first table whose double the bot takes, and who then leaves the table, or stops answering until
    /// the bot takes the seat over, loses the doubled stake either way: of the 700 chips they brought, 100 are
    /// left, which the lobby shows, and the first table, too dear now, offers chips instead of a game.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_seat_lost_at_a_raised_cube_pays_its_stake_as_leaving_does_and_the_lobby_shows_it(bool leaves)
    {
        using var app = HeadlessApp.InLobby(
            new Options { Game = GameId.Backgammon, Seed = 2 },
            new Veteran { Level = 6, Chips = 700 }
        );
        var player = new BackgammonPlayer(app);
        player.SitDownUntilTheyMayDouble(app);
        app.Click(app.Find<BackgammonCoreGameScreenPresenter>().DoublingCubeButton);
        app.Until(() => player.Model.LocalPlayerBalanceState?.Stake == 600, seconds: 60, what: "the double taken");

        if (leaves)
        {
            app.Click("MenuButton");
            app.Click("LeaveTableButton");
            app.Click(app.Find<ConfirmPopupPresenter>(popup => popup.IsVisible).ConfirmButton);
        }
        else
        {
            app.Until(() => app.IsOpen<CoreGameKickedOutPopupPresenter>(), seconds: 600, what: "the seat lost");
            app.Click(app.Find<CoreGameKickedOutPopupPresenter>().BackToLobbyButton);
        }
        app.ReachLobby();

        Assert.Equal(100, app.OnServer(store => store.Player(app.PlayerId).Inventory.GetAmount(ItemConstants.SC)));
        Assert.Equal(100, app.Find<CurrencyBoxWidget>(box => box.Node.Name == "SoftCurrency").VisibleAmount);
        app.Click(app.Find<HomeScreenTableItemView>(tile => tile.TableNameText!.PlainText == "Porch"));
        app.Until(() => app.OpenViewNames.Any(name => name.StartsWith("NotEnoughCurrency", StringComparison.Ordinal)));
        Assert.False(app.IsOpen<BackgammonCoreGameScreenPresenter>());
        Assert.Empty(app.Errors);
    }

    /// <summary>
    /// The player's own double names on its button the stake it leads to, and so does the box that waits for the
    /// answer, as the opponent's offer names it.
    /// </summary>
    [Fact]
    public void The_players_own_double_names_the_stake_it_leads_to_and_so_does_the_wait_for_the_answer()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Backgammon, Language = LanguageId.German });
        var player = Assert.IsType<BackgammonPlayer>(GameDescriptors.Find(GameId.Backgammon)!.Player(app));
        player.SitDownUntilTheyMayDouble(app);
        var screen = app.Find<BackgammonCoreGameScreenPresenter>();
        var doubled = (2 * player.Model.LocalPlayerBalanceState!.Stake).GetFormattedNumber();

        Assert.Equal(doubled, screen.DoubledStakeText.PlainText);
        Assert.True(screen.DoubledStakeText.Node.ActiveInHierarchy);

        app.Click(screen.DoublingCubeButton);
        app.Until(() => app.IsOpen("DoubleMessagePopup"));

        var waiting = app.Find<BackgammonDoubleMessagePopupPresenter>();
        Assert.Equal("Warte auf die Antwort deines Gegners …", waiting.MessageText.PlainText);
        Assert.Equal(doubled, waiting.StakeText.PlainText);
        Assert.True(waiting.StakeNode.ActiveInHierarchy);
        Assert.Contains("Dein neuer Einsatz", app.ShownTexts);
        Assert.Empty(app.Errors);
    }

    /// <summary>The choice to double again names the stake it leads to; an offer without it names none.</summary>
    [Theory]
    [InlineData(true, "2,400")]
    [InlineData(false, null)]
    public void The_choice_to_double_again_names_the_stake_it_leads_to(bool canRedouble, string? redoubled)
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Backgammon });
        var player = Assert.IsType<BackgammonPlayer>(GameDescriptors.Find(GameId.Backgammon)!.Player(app));
        var local = player.SitDownUntilTheyMayDouble(app);

        var popup = OfferDouble(
            app,
            local,
            bankTimeOut: 60,
            new BackgammonDoublingAskedMessageValue
            {
                CanRedouble = canRedouble,
                NextDoublingCube = new() { DoublingCount = 2, OwnerIndex = local },
                NextPlayerBalanceStates = [new(1_200, 1_300), new(1_200, 1_300)],
                RedoublePlayerBalanceStates = canRedouble ? [new(2_400, 100), new(2_400, 100)] : null,
            }
        );

        Assert.Equal(canRedouble, popup.RedoubleButton.Node.ActiveInHierarchy);
        Assert.Equal(redoubled ?? "", popup.RedoubleStakeText.PlainText);
        Assert.Equal("1,200", popup.NewBetValueText.PlainText);
    }

    /// <summary>
    /// No more changes hands than the poorer side had: the result says so to the winner and to the loser, whichever of
    /// them went all in.
    /// </summary>
    [Fact]
    public void A_result_whose_stake_was_capped_says_so_to_either_side()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Backgammon });
        var player = Assert.IsType<BackgammonPlayer>(GameDescriptors.Find(GameId.Backgammon)!.Player(app));
        var local = player.SitDownUntilTheyMayDouble(app);
        string[] notes =
        [
            "You went all in, so you win as much as you could lose.",
            "Your opponent went all in, so you win all they had.",
            "You went all in, so you lose no more than you had.",
            "Your opponent went all in, so you lose no more than they had.",
        ];
        (bool Won, bool Mine, bool Theirs, string? Note)[] results =
        [
            (true, true, false, notes[0]),
            (true, false, true, notes[1]),
            (true, true, true, notes[1]),
            (false, true, false, notes[2]),
            (false, true, true, notes[2]),
            (false, false, true, notes[3]),
            (true, false, false, null),
            (false, false, false, null),
        ];

        foreach (var (won, mine, theirs, note) in results)
        {
            var allIn = new List<bool> { false, false };
            (allIn[local], allIn[1 - local]) = (mine, theirs);
            ShowEnd(
                app,
                winner: won ? local : 1 - local,
                BackgammonRoundFinishType.Backgammon,
                new()
                {
                    PlayerReward =
                    [
                        [],
                        [],
                    ],
                    IsPlayerAllIn = allIn,
                }
            );

            Assert.Equal(note is null ? [] : [note], app.ShownTexts.Where(notes.Contains));
        }
    }

    /// <summary>
    /// The end names the chips a win brings, and those a loss took where a stake was on the table; a loss where
    /// nothing was at stake names none.
    /// </summary>
    [Theory]
    [InlineData(LanguageId.English, true, 0L, "You win", "1,740")]
    [InlineData(LanguageId.English, false, 1_200L, "You lose", "1,200")]
    [InlineData(LanguageId.German, false, 1_800L, "Du verlierst", "1.800")]
    [InlineData(LanguageId.German, false, 0L, "Mehr Glück beim nächsten Mal", null)]
    public void The_end_names_the_chips_won_or_the_stake_lost(
        LanguageId language,
        bool won,
        long lost,
        string line,
        string? chips
    )
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Backgammon, Language = language });
        var player = Assert.IsType<BackgammonPlayer>(GameDescriptors.Find(GameId.Backgammon)!.Player(app));
        var local = player.SitDownUntilTheyMayDouble(app);
        var winner = won ? local : 1 - local;
        var rewards = new List<List<Item>> { new(), new() };
        rewards[winner].Add(new(ItemConstants.SC, 1_740));
        var stakesLost = new List<long> { 0, 0 };
        stakesLost[1 - winner] = lost;

        ShowEnd(
            app,
            winner,
            BackgammonRoundFinishType.Gammon,
            new()
            {
                PlayerReward = rewards,
                PlayerStakeLost = stakesLost,
                IsPlayerAllIn = [false, false],
            }
        );

        var popup = app.Find<BackgammonRoundEndPresenter>();
        Assert.Equal(line, popup.RewardText.PlainText);
        Assert.Equal(chips is not null, popup.CoinRewardText.Node.Parent!.ActiveInHierarchy);
        Assert.Equal(chips ?? "", popup.CoinRewardText.PlainText);
    }

    /// <summary>Plays the match to the end of its last game, and returns the result shown.</summary>
    private static BackgammonRoundEndPresenter PlayToResult(HeadlessApp app, BackgammonPlayer player)
    {
        player.PlayUntilResult();
        app.Wait(1);
        return app.Find<BackgammonRoundEndPresenter>();
    }

    /// <summary>Shows the end of a match that the given seat has won, as the server's result tells it.</summary>
    private static void ShowEnd(
        HeadlessApp app,
        int winner,
        BackgammonRoundFinishType finish,
        BackgammonScoreDetail details
    )
    {
        var placement = new List<int> { winner == 0 ? 0 : 1, winner == 1 ? 0 : 1 };
        app.Resolve<IUiSystem>()
            .Open(
                app.Resolve<BackgammonUiCatalog>().RoundEndPopup,
                UiCanvasList.GameplayPopups,
                new BackgammonRoundEndData(
                    new BackgammonRoundResultMessageValue
                    {
                        IsGameOver = true,
                        TimeStampTimeOut = DateTimeExt.UtcServer.AddSeconds(30),
                        RoundResults =
                        [
                            new()
                            {
                                RoundWinnerPlayerIndex = winner,
                                RoundFinishType = finish,
                                FinalPlacement = placement,
                                RoundPlacement = placement,
                            },
                        ],
                        ScoreDetails = details,
                    }
                )
            );
        app.Wait(0.5);
    }
}
