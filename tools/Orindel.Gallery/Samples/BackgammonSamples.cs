/*
 * Brings the Backgammon table and its popups into the states to be pictured. Play drives a match
 * against the bot and hands back its driver; the double popups and the round end are then opened
 * over that table through IUiSystem with invented data, while the doubling turn and the time bank
 * are reached by playing and waiting. The tutorial step and the banner are opened without sitting
 * down at a table. EndDoubled needs the developer's popup, so DeveloperSample runs it in an app of
 * its own. Samples that sit down in the shared app are marked Spoils.
 */
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Kit.Banners;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.FlyIns;
using Orindel.Frontend.Ui.Match.Ending;
using Orindel.Frontend.Ui.Match.Searching;
using Orindel.Games.Backgammon.Rules.MatchState;
using Orindel.Games.Backgammon.Rules.Messages;
using Orindel.Games.Backgammon.Rules.Messages.Server;
using Orindel.Games.Backgammon.Scenarios;
using Orindel.Games.Backgammon.Table;
using Orindel.Games.Backgammon.Table.Doubling;
using Orindel.Games.Backgammon.Table.Model;
using Orindel.Games.Backgammon.Table.RoundEnd;
using Orindel.Shared.Games;
using Orindel.Shared.Items;

namespace Orindel.Gallery.Samples;

/// <summary>The Backgammon table's own views: the board in play, the doubling, the end of a game and the tutorial.</summary>
public sealed class BackgammonSamples : ISampleSet
{
    public static IReadOnlyList<GameId> Games { get; } = [GameId.Backgammon];

    /// <summary>
    /// The explicit Sample array gives the mixed kinds of sample one element type. Copying with
    /// "with" then sets Games on each in one place and keeps its run-time type, so a
    /// DeveloperSample still runs its own Pose.
    /// </summary>
    public IEnumerable<Sample> Samples =>
        [
            .. new Sample[]
            {
                new AppSample("BackgammonTable", app => Play(app, moves: 9)) { Spoils = true },
                new AppSample("BackgammonTableDoubling", Doubling) { Spoils = true },
                new AppSample("BackgammonTableTimeBank", TimeBank) { Spoils = true },
                new AppSample("BackgammonDoubleOfferedPopup", OfferDouble) { Spoils = true },
                new AppSample("BackgammonDoubleMessagePopup", WaitForAnswer) { Spoils = true },
                new AppSample("BackgammonRoundEndGammon", app => EndGame(app, won: true)) { Spoils = true },
                new AppSample("BackgammonRoundEndLost", app => EndGame(app, won: false)) { Spoils = true },
                new AppSample("BackgammonRoundEndAllIn", app => EndGame(app, won: true, allIn: true)) { Spoils = true },
                new DeveloperSample("BackgammonMatchEndDoubled", EndDoubled) { Settle = 0 },
                new AppSample("BackgammonTutorialWelcome", app => Tutorial(app, 0)),
                Banner(BackgammonMessageBanners.Player, "CoreGame.Notification.NoMovePossible.Player"),
            }.Select(sample => sample with { Games = Games }),
        ];

    /// <summary>A match against the bot, played by pointer until the player has made so many moves and must move again.</summary>
    private static BackgammonPlayer Play(HeadlessApp app, int moves)
    {
        var player = new BackgammonPlayer(app);
        player.SitDown(seats: 2);
        // Both conditions are needed: the count alone could be met while the bot is on turn. With
        // moves at 0 the match still runs on until the player's first PlaceCheckers state, so
        // callers passing 0 get a table in play.
        player.PlayUntil(() =>
            player.Moves >= moves && player.Model.BackgammonClientState == BackgammonClientState.PlaceCheckers
        );
        app.Wait(1);
        return player;
    }

    /// <summary>A later turn of the player's, who may double before the roll.</summary>
    private static void Doubling(HeadlessApp app)
    {
        var player = new BackgammonPlayer(app);
        player.SitDown(seats: 2);
        // Waits for the button itself, which shows that a double can be offered now. Moves > 0
        // passes over any such moment before the player's first move.
        player.PlayUntil(() => player.Moves > 0 && app.FindButton("DoubleButton") is not null);
        app.Wait(1);
    }

    /// <summary>A turn of the player's that has run past its own time into the time bank.</summary>
    private static void TimeBank(HeadlessApp app)
    {
        Play(app, moves: 2);
        // Play leaves the player with checkers to place, and nothing is moved from here on, so the
        // turn's clock runs down. The wait must outlast the turn's own time but end before the
        // time bank does.
        app.Wait(24);
    }

    /// <summary>
    /// Opens the popup directly instead of waiting for the bot to double. The three actions are
    /// empty, so answering would change nothing in the match underneath.
    /// </summary>
    private static void OfferDouble(HeadlessApp app)
    {
        var player = Play(app, moves: 0);
        // Read after Play, since the match takes time and an earlier stamp would have used up part
        // of the countdown. The time bank begins where the timeout ends: 15 seconds to answer,
        // then 30 more, up to 45.
        var now = DateTimeExt.UtcServer;
        app.Resolve<IUiSystem>()
            .Open(
                app.Resolve<BackgammonUiCatalog>().DoubleOfferedPopup,
                UiCanvasList.GameplayPopups,
                new BackgammonDoubleOfferedPopupUiData
                {
                    AcceptAction = () => { },
                    RejectAction = () => { },
                    RedoubleAction = () => { },
                    DoublingCubeMultiplier = 4,
                    Stake = 1200,
                    RedoubleStake = 2400,
                    TimeoutStartTimeStamp = now,
                    TimeoutEndTimeStamp = now.AddSeconds(15),
                    TimeBankStartTimeStamp = now.AddSeconds(15),
                    TimeBankEndTimeStamp = now.AddSeconds(45),
                }
            );
        _ = player;
    }

    private static void WaitForAnswer(HeadlessApp app)
    {
        // The other side of an offer: the player has doubled and waits. The match itself knows of
        // no offer; the popup gets only texts, a stake and a single 20-second countdown, with no
        // time bank.
        Play(app, moves: 0);
        var now = DateTimeExt.UtcServer;
        app.Resolve<IUiSystem>()
            .Open(
                app.Resolve<BackgammonUiCatalog>().DoubleMessagePopup,
                UiCanvasList.GameplayPopups,
                new BackgammonDoubleMessagePopupUiData
                {
                    HeaderText = app.Resolve<Frontend.App.Localization.L10N>().GetText("DoublingCube.Message.Offered"),
                    MessageText = app.Resolve<Frontend.App.Localization.L10N>().GetText("DoublingCube.Message.Waiting"),
                    TimeoutStartTimeStamp = now,
                    TimeoutEndTimeStamp = now.AddSeconds(20),
                    Stake = 600,
                }
            );
    }

    /// <summary>
    /// The end of a game as the server tells it: a gammon won, or a plain game lost, at a doubled stake; or a gammon
    /// won by a player who went all in, so that the stake was capped at what they had.
    /// </summary>
    private static void EndGame(HeadlessApp app, bool won, bool allIn = false)
    {
        var model = Play(app, moves: 0).Model;
        // The local player may sit at index 0 or 1, so the other seat is found by subtraction,
        // which holds for two players only. The lists below are indexed by seat, not by winner and
        // loser.
        var (local, other) = (model.LocalPlayerIndex, 1 - model.LocalPlayerIndex);
        var winner = won ? local : other;
        var placement = new List<int> { 0, 0 };
        // The winner keeps place 0 and the loser gets 1: if seat 1 wins, the list becomes 1, 0.
        placement[winner == 0 ? 1 : 0] = 1;
        var rewards = new List<List<Item>> { new(), new() };
        // The loser's list stays empty but must be there, so that both seats can be looked up. The
        // reward is a set amount, not worked out from the stakes below.
        rewards[winner].Add(new(ItemConstants.SC, 2_160));
        var stakesLost = new List<long> { 0, 0 };
        // Charged to the losing seat: 1,200 when the local player wins by a gammon, 600 when they
        // lose a plain game.
        stakesLost[1 - winner] = won ? 1_200 : 600;
        // The all-in flag is raised for the local seat alone, so with local at 1 it reads false,
        // true. It leaves the reward and the stake lost as they are.
        app.Resolve<IUiSystem>()
            .Open(
                app.Resolve<BackgammonUiCatalog>().RoundEndPopup,
                UiCanvasList.GameplayPopups,
                new BackgammonRoundEndData(
                    new BackgammonRoundResultMessageValue
                    {
                        CurrentRoundIndex = 0,
                        IsGameOver = true,
                        TimeStampTimeOut = DateTimeExt.UtcServer.AddSeconds(30),
                        RoundResults =
                        [
                            new()
                            {
                                // One round decides the match here, so the same placement list
                                // serves as the round's and the final one.
                                RoundWinnerPlayerIndex = winner,
                                RoundFinishType = won
                                    ? BackgammonRoundFinishType.Gammon
                                    : BackgammonRoundFinishType.Regular,
                                FinalPlacement = placement,
                                RoundPlacement = placement,
                            },
                        ],
                        ScoreDetails = new()
                        {
                            PlayerReward = rewards,
                            PlayerStakeLost = stakesLost,
                            IsPlayerAllIn = [allIn && local == 0, allIn && local == 1],
                        },
                    }
                )
            );
        app.Wait(1);
    }

    /// <summary>
    /// The end of a real match won after the player took the bot's double, once the chips have flown to the balance
    /// that the table showed beside the stake.
    /// </summary>
    private static void EndDoubled(HeadlessApp app)
    {
        var player = new BackgammonPlayer(app) { BearsOff = true };
        // Asks for a table rather than sitting down, because the developer's popup has to be
        // answered first.
        player.AskForTable(2);
        var developer = app.Find<DEBUG_PlayerCountPopupPresenter>();
        // The board must be chosen before the button is clicked. It is looked up by name, so its
        // place among the options may change, but a name that is missing gives -1.
        developer.FakeCardSets.Choose(developer.FakeCardSets.Options.ToList().IndexOf("Board_EvenlyDistributed"));
        app.Click(developer.Buttons[0]);
        player.PlayMatch();
        app.Until(() => app.IsOpen<MatchEndPopupPresenter>());
        // The search takes in inactive nodes because the counter may not be showing yet; the next
        // step waits until it does. Single throws unless exactly one target counts this item.
        var counter = app
            .Stage.Scenes.FindAll<FlyingRewardTarget>(includeInactive: true)
            .Single(target => target.ItemId == ItemConstants.SC);
        app.Until(() => counter.Node.ActiveInHierarchy, seconds: 20);
        app.Wait(0.5);
    }

    /// <summary>
    /// Steps are taken by their position in the catalog, so reordering the catalog changes what a
    /// sample shows.
    /// </summary>
    private static void Tutorial(HeadlessApp app, int step) =>
        app.Resolve<IUiSystem>()
            .Open(
                app.Resolve<BackgammonUiCatalog>().InteractiveTutorialSteps[step],
                UiCanvasList.InteractiveTutorialPopups
            );

    private static Sample Banner(BackgammonMessageBanners type, string key) =>
        new AppSample(
            $"MessageBannerPopup{type}",
            app =>
                app.Open(
                    views => views.MessageBannerPopup,
                    new MessageBannerPopupUiData(
                        $"{type}",
                        app.Resolve<Frontend.App.Localization.L10N>().GetText(key),
                        3
                    ),
                    UiCanvasList.GameplayMessageBanners
                )
        );

    /// <summary>A picture of a match that only a developer build can set up, in an app of its own.</summary>
    private sealed record DeveloperSample(string View, Action<HeadlessApp> Open) : Sample(View)
    {
        public override void Pose(Studio studio, Action<HeadlessHost> shoot)
        {
            // The shared app is dropped before the sample's own app is started. Size and language
            // follow the studio, while the seed and the player's level are fixed here.
            studio.DropShared();
            using var app = HeadlessApp.InLobbyAsDeveloper(
                new Options
                {
                    Game = GameId.Backgammon,
                    Size = studio.Options.Size,
                    Language = studio.Options.Language,
                    Seed = 1,
                },
                new Veteran { Level = 6 }
            );
            Open(app);
            // The picture has to be taken within this call: the app is disposed as soon as Pose
            // returns, or if Open throws.
            shoot(app.Host);
        }
    }
}
