/*
 * Lists the Tarot entries of the gallery, in two kinds. Table and BidLeftAlone sit a TarotPlayer
 * down and let a real round run until a condition holds; the others open a view directly with data
 * built here. Popup, Banner and Rules make the simple entries, and the tutorial and round end
 * entries also use Popup inside their own delegates to lay a first view beneath a second step.
 * Data for the views is built when an entry is opened, so countdowns start from that moment.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Kit.Banners;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Frontend.Ui.Match.SystemPopups;
using Orindel.Games.Tarot.Rules.Messages.Server;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Games.Tarot.Scenarios;
using Orindel.Games.Tarot.Scenarios.Players;
using Orindel.Games.Tarot.Table;
using Orindel.Games.Tarot.Table.Model;
using Orindel.Games.Tarot.Table.Piles;
using Orindel.Games.Tarot.Table.Popups;
using Orindel.Games.Tarot.Table.Tutorial;
using Orindel.Shared.Games;

namespace Orindel.Gallery.Samples;

/// <summary>The Tarot table's own views.</summary>
public sealed class TarotSamples : ISampleSet
{
    public static IReadOnlyList<GameId> Games { get; } = [GameId.Tarot];

    /// <summary>
    /// The two ending popups are named after the seconds left when they are shot: 4.2 - 1 = 3.2 is
    /// rounded to Ending3, and 2.2 - 1 = 1.2 to Ending1. The rules pages run from 0 to 7 and keep
    /// that number in their names.
    /// </summary>
    public IEnumerable<Sample> Samples =>
        [
            .. new[] { 3, 4, 5 }.Select(seats => Table($"TarotTable{seats}", seats)),
            BidLeftAlone("TarotTableBidThreeSecondsLeft", "3"),
            BidLeftAlone("TarotTableBidOneSecondLeft", "1"),
            Banner(TarotMessageBanners.NewDeal, "CoreGame.IngameMessage.DealNewCardsAllPassed"),
            Banner(TarotMessageBanners.ExcusePlayed, "CoreGame.IngameMessage.ExcusePlayed"),
            Popup(
                "TarotBiddingPopup",
                views => views.BiddingPopup,
                () =>
                    new BiddingPopupUiData(
                        [
                            TarotContractType.Pass,
                            TarotContractType.Guard,
                            TarotContractType.GuardWithout,
                            TarotContractType.GuardAgainst,
                        ],
                        Soon,
                        IsInteractiveTutorial: false
                    )
            ),
            // The countdown's last seconds, shot a second after the popup opened.
            .. new[] { 4.2, 2.2 }.Select(left =>
                Popup(
                    $"TarotBiddingPopupEnding{left - 1:0}",
                    views => views.BiddingPopup,
                    () =>
                        new BiddingPopupUiData(
                            [TarotContractType.Pass, TarotContractType.Small, TarotContractType.Guard],
                            DateTimeExt.UtcServer.AddSeconds(left),
                            IsInteractiveTutorial: false
                        )
                )
            ),
            Popup(
                "TarotCallKingPopup",
                views => views.CallKingPopup,
                () => new CallKingPopupUiData(TarotRank.Queen, Soon, IsInteractiveTutorial: true)
            ),
            .. Enumerable.Range(0, 8).Select(Rules),
            new AppSample(
                "TarotPlayerCountPopup",
                app => app.Open(views => views.FtuePreferredPlayerCountPopup, new NumberSelectionPopupUiData(_ => { }))
            )
            {
                Games = Games,
            },
            Popup("TarotRoundEndPopup", views => views.RoundEndPopup, () => new TarotRoundEndData(Result())) with
            {
                Settle = 3,
            },
            // With five, the tutorial's points step lights the three score lines of the result.
            new AppSample(
                "TarotTutorialPoints",
                app =>
                {
                    // The client model must know of five players before the popup opens, to agree
                    // with the result for five that it is given.
                    app.Resolve<TarotClientModel>().NumberOfPlayers = 5;
                    // This inner sample is built only for its Open and never joins the list, so
                    // its name doesn't matter.
                    Popup("", views => views.RoundEndPopup, () => new TarotRoundEndData(Result(5))).Open(app);
                    // The result gets time to build up before the tutorial step is laid over it.
                    app.Wait(3);
                    var steps = app.Resolve<TarotUiCatalog>().TutorialSteps;
                    // The step goes on the tutorial canvas, apart from the GameplayPopups canvas
                    // that holds the result, so both stay open. Single throws unless exactly one
                    // step has the wanted value.
                    app.Resolve<IUiSystem>()
                        .Open(
                            steps.Single(step => step.TutorialStep == InteractiveTutorialStepEnum.Points),
                            UiCanvasList.InteractiveTutorialPopups
                        );
                }
            )
            {
                Games = Games,
                Settle = 2,
            },
            // The host welcomes the player above the bid, which stays in view below.
            .. new[] { InteractiveTutorialStepEnum.Welcome, InteractiveTutorialStepEnum.SelectContract }.Select(
                step => new AppSample(
                    $"TarotTutorial{step}",
                    app =>
                    {
                        // The bidding popup comes first, as the step is meant to be seen together
                        // with it. Both tutorial entries share this popup, with Small as the only
                        // bid; they differ in the step alone.
                        Popup(
                                "",
                                views => views.BiddingPopup,
                                () =>
                                    new BiddingPopupUiData([TarotContractType.Small], Soon, IsInteractiveTutorial: true)
                            )
                            .Open(app);
                        app.Resolve<IUiSystem>()
                            .Open(
                                app.Resolve<TarotUiCatalog>().TutorialSteps.Single(each => each.TutorialStep == step),
                                UiCanvasList.InteractiveTutorialPopups
                            );
                    }
                )
                {
                    Games = Games,
                    Settle = 2,
                }
            ),
            new AppSample(
                "TarotRoundEndAside",
                app =>
                {
                    Popup("", views => views.RoundEndPopup, () => new TarotRoundEndData(Result())).Open(app);
                    // The button belongs to a widget within the round end popup, so the popup has
                    // to be open before it can be found. The cards it reveals are those that
                    // Result passes in.
                    app.Click(app.Find<AsideWidget>().OpenButton);
                }
            )
            {
                Games = Games,
                Settle = 3,
            },
        ];

    /// <summary>The player's bid at a table, left until the countdown shows so many seconds.</summary>
    private static AppSample BidLeftAlone(string name, string seconds) =>
        new(
            name,
            app =>
            {
                // The player only sits down and never bids, which leaves the countdown running.
                var player = new TarotPlayer(app);
                player.SitDown(4);
                app.Until(() => app.IsOpen(nameof(TarotUiCatalog.BiddingPopup)), 60);
                var popup = app.Find<TarotBiddingPopupPresenter>().Node;
                // Compares the label's text exactly, so seconds must be written as the popup
                // writes it, such as 3. While the node or its label is missing the comparison is
                // with null and fails, and the wait goes on.
                app.Until(() => popup.FindDeep("Seconds")?.Get<Label>()?.PlainText == seconds, 60);
            }
        )
        {
            // Settle is kept short here, so that the countdown doesn't move on from the number
            // that was waited for.
            Games = Games,
            Spoils = true,
            Settle = 0.3,
        };

    /// <summary>A table of so many, three tricks into the round.</summary>
    private static AppSample Table(string name, int seats) =>
        new(
            name,
            app =>
            {
                var player = new TarotPlayer(app) { Bid = TarotContractType.Guard };
                player.SitDown(seats);
                // A hand is dealt what the dog of six, or of three at five, leaves of the 78 cards.
                var dealt = (78 - (seats == 5 ? 3 : 6)) / seats;
                // The full hand comes to 72 / 3 = 24 cards at three seats, 72 / 4 = 18 at four and
                // 75 / 5 = 15 at five.
                var hand = app.Resolve<ITarotPilesManager>();
                // Counts as 0 while the hand has no view yet, so the first wait below can start
                // before the deal.
                int Held() => hand.GetLocalHandPileView()?.AmountCards ?? 0;
                // The hand fills as the deal goes on, so it holds few cards before it holds them all.
                player.PlayUntil(() => Held() >= dealt);
                // Three cards fewer means three tricks played: 21, 15 or 12 cards left. This wait
                // only works after the one for the full hand, because an undealt hand would meet
                // it at once.
                player.PlayUntil(() => Held() <= dealt - 3);
                app.Wait(1.5);
            }
        )
        {
            Games = Games,
            Spoils = true,
            Settle = 1,
        };

    // With the cards that the local player put aside.
    private static TarotRoundResultMessageValue Result(int seats = 4) =>
        TarotRoundResultPreview.TutorialGuard(
            seats,
            Soon,
            [
                new(24, TarotRank.Jack, TarotSuit.Hearts),
                new(66, TarotRank.Seven, TarotSuit.Hearts),
                new(51, TarotRank.Two, TarotSuit.Spades),
                new(52, TarotRank.Three, TarotSuit.Spades),
                new(67, TarotRank.Eight, TarotSuit.Hearts),
                new(35, TarotRank.Five, TarotSuit.Clubs),
            ]
        );

    /// <summary>
    /// The page number serves as both name and pager index, so both count from 0. The jump isn't
    /// animated, so the page is in place at once.
    /// </summary>
    private static AppSample Rules(int page) =>
        new(
            $"TarotRulesPopup{page}",
            app =>
            {
                app.Open(views => views.GameRulesPopup, new GameRulesPopupUiData());
                app.Find<PagedRulesPopupPresenter>().HorizontalScrollSnap.GoToPage(page, animate: false);
            }
        )
        {
            Games = Games,
        };

    // Twenty seconds on the app's own clock, so that each picture shows the same countdown.
    private static DateTime Soon => DateTimeExt.UtcServer.AddSeconds(20);

    /// <summary>
    /// View and data are functions, called only when the sample is opened: the catalog comes from
    /// the running app, and a deadline such as Soon has to be taken then and not when the list is
    /// built. The view comes from TarotUiCatalog, so it is opened through IUiSystem and not by
    /// app.Open, which picks from the shared catalog.
    /// </summary>
    private static AppSample Popup(string name, Func<TarotUiCatalog, UiViewDefinition> view, Func<IUiData> data) =>
        new(
            name,
            app =>
                app.Resolve<IUiSystem>().Open(view(app.Resolve<TarotUiCatalog>()), UiCanvasList.GameplayPopups, data())
        )
        {
            Games = Games,
        };

    /// <summary>
    /// The enum's name goes into both the sample's name and the popup's data, where it selects the
    /// banner, so renaming a member changes both. The text is looked up from its key when the
    /// sample opens.
    /// </summary>
    private static Sample Banner(TarotMessageBanners type, string key) =>
        new AppSample(
            $"TarotBanner{type}",
            app =>
                app.Open(
                    views => views.MessageBannerPopup,
                    new MessageBannerPopupUiData($"{type}", app.Resolve<L10N>().GetText(key), 3),
                    UiCanvasList.GameplayMessageBanners
                )
        )
        {
            Games = Games,
        };
}
