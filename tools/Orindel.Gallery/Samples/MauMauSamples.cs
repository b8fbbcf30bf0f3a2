/*
 * Provides the Mau Mau samples and restricts them to that game in one place, at the end of the
 * list. Samples that need a live table seat a MauMauPlayer first, and the game's popups are opened
 * through the local Open helper on the gameplay canvas. The two result samples play nothing: they
 * fill a client data model by hand with Round and pair it with a SampleMatch of the same size.
 * Scores, places and card counts there are parallel lists by player index, and the game totals
 * must agree with the rounds above them.
 */
using Orindel.Driving;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame.Decks;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Frontend.Profile.Bots;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Home.TablePopups;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Match.SystemPopups;
using Orindel.Games.MauMau.App;
using Orindel.Games.MauMau.Rules;
using Orindel.Games.MauMau.Rules.Model;
using Orindel.Games.MauMau.Scenarios.Players;
using Orindel.Games.MauMau.Table;
using Orindel.Games.MauMau.Table.Model;
using Orindel.Games.MauMau.Table.Popups;
using Orindel.Games.MauMau.Table.Results;
using Orindel.Games.MauMau.Table.Rules;
using Orindel.Shared.CoreGame;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking;

namespace Orindel.Gallery.Samples;

/// <summary>Mau Mau's own views: the table at three and four, the wish, the standings, the rules and the variant question.</summary>
public sealed class MauMauSamples : ISampleSet
{
    /// <summary>
    /// Also copied onto the samples below, so this list is the single place that says which game
    /// they belong to.
    /// </summary>
    public static IReadOnlyList<GameId> Games { get; } = [GameId.MauMau];

    /// <summary>
    /// The closing Select copies each sample with Games replaced, so a value set on a single entry
    /// would be overwritten, while other settings such as Spoils are kept.
    /// </summary>
    public IEnumerable<Sample> Samples =>
        [
            .. new Sample[]
            {
                Table("MauMauTableThree", seats: 3, moves: 3),
                Table("MauMauTableFour", seats: 4, moves: 2),
                new AppSample("MauMauNominateSuitPopup", app => Open(app, views => views.NominateSuitPopup, null)),
                new AppSample(
                    "MauMauRulesOnboardingPopup",
                    app =>
                        Open(
                            app,
                            views => views.CoreGameRulesOnboardingPopup,
                            new TableUnlockOnboardingPopupUiData(() => { })
                        )
                ),
                new AppSample("MauMauActionPopup", app => Action(app, MauMauGameAction.DrawFourCards))
                {
                    Spoils = true,
                },
                new AppSample("MauMauActionPopupWish", app => Action(app, MauMauGameAction.NominatedSuitHearts))
                {
                    Spoils = true,
                },
                new AppSample("MauMauRoundResultPopup", Standings),
                new AppSample("MauMauFinalResultFour", FinalStandings),
                new AppSample("MauMauRulesHowTo", app => Rules(app, MauMauRuleSet.German32, page: 0)),
                new AppSample("MauMauRulesSpecialCards", app => Rules(app, MauMauRuleSet.CrazyEights, page: 1)),
                new AppSample("MauMauRulesMau", app => Rules(app, MauMauRuleSet.German32, page: 2)),
                new AppSample("MauMauRulesPoints", app => Rules(app, MauMauRuleSet.German32, page: 3)),
                new AppSample("MauMauRulesPoints52", app => Rules(app, MauMauRuleSet.German52, page: 3)),
                new AppSample("MauMauRulesSpecialGerman", app => Rules(app, MauMauRuleSet.German32, page: 1)),
                new AppSample(
                    "MauMauRuleSetSelectionPopup",
                    app =>
                        app.Open(
                            views => views.FtueRuleSelectionPopup,
                            new RuleSetSelectionPopupUiData((_, _, _) => { })
                        )
                ),
                new AppSample(
                    "MauMauLobbyRuleSetSelectionPopup",
                    app =>
                        app.Open(views => views.RuleSelectionPopup, new RuleSetSelectionPopupUiData((_, _, _) => { }))
                ),
            }.Select(sample => sample with { Games = Games }),
        ];

    /// <summary>A match against bots, played by pointer for a few moves.</summary>
    private static AppSample Table(string name, int seats, int moves) =>
        new(
            name,
            app =>
            {
                // The player count is set before sitting down, and both calls take the same
                // number, so the table that is joined has the size the sample asks for. The count
                // includes the local player.
                app.Resolve<IRuleSetService>().SetPlayerCount(TableGroupCategoryIds.FixedEntry, seats);
                var player = new MauMauPlayer(app);
                player.SitDown(seats);
                player.PlayMoves(moves);
                // One more second after the last move before the sample's action ends.
                app.Wait(1);
            }
        )
        {
            Spoils = true,
        };

    /// <summary>
    /// The popup of a special card over the table, where it comes, titled in the sample's language as the table titles it.
    /// </summary>
    private static void Action(HeadlessApp app, MauMauGameAction action)
    {
        // The popup needs a table beneath it, so the player sits down at three seats first. The
        // action serves both as the popup's data and as the source of the title key, which keeps
        // the two in step.
        new MauMauPlayer(app).SitDown(3);
        Open(
            app,
            views => views.CoreGameActionPopup,
            new MauMauCoreGameActionPopupUiData(
                action,
                app.Resolve<Frontend.App.Localization.L10N>()
                    .GetText(MauMauGameActionHelper.GetLocalizedGameActionTitleKey(action))
            )
        );
    }

    /// <summary>
    /// Takes the view from Mau Mau's own catalogue, whereas app.Open serves the samples whose views
    /// come from the shared one. Data may be null for a view that is opened without any, such as
    /// the suit wish.
    /// </summary>
    private static void Open(HeadlessApp app, Func<MauMauUiCatalog, UiViewDefinition> view, IUiData? data) =>
        app.Resolve<IUiSystem>().Open(view(app.Resolve<MauMauUiCatalog>()), UiCanvasList.GameplayPopups, data);

    // The table loads its deck, and so does the sample, as the rules open only there.
    private static void Rules(HeadlessApp app, string variant, int page)
    {
        var decks = app.Resolve<ICardSpritesService>();
        // Loading is only started here. The sample's action is synchronous, so the next line keeps
        // the app going until the deck is there, and only then is the popup opened.
        var loading = decks.LoadCardDeck(MauMauDecks.Modern, decks.CurrentBackId, DeckColorType.TwoColors);
        app.Until(() => loading.IsCompleted);
        app.Open(views => views.GameRulesPopup, new GameRulesPopupUiData(variant));
        // Pages count from zero, so page 3 is the fourth. Without animation the popup lands on the
        // page at once and is not caught halfway through a scroll.
        app.Find<MauMauGameRulesPopupPresenter>().HorizontalScrollSnap.GoToPage(page, animate: false);
    }

    /// <summary>The standings after the second of three rounds at three seats.</summary>
    private static void Standings(HeadlessApp app)
    {
        // Two bots and the local player make the three seats, which must match NumberOfPlayers and
        // the length of the lists below.
        var match = SampleMatch.Against(app, bots: 2);
        // RoundIndex counts from zero, so 1 of 3 is the second round, and Round holds an entry for
        // each round played so far. On the left Round is the model's list, on the right it is the
        // helper method at the end of the class.
        var model = new MauMauClientDataModel
        {
            Round = [Round([0, -12, -31], [0, 1, 2], [0, 2, 4]), Round([-20, 0, -7], [2, 0, 1], [3, 0, 1])],
            RoundIndex = 1,
            NumberOfRounds = 3,
            LocalPlayerIndex = 0,
            NumberOfPlayers = 3,
            Phase = SimMauMauPhase.RoundOver,
            PlayerOrder = match.Match!.PlayerOrder,
        };
        // Totals are the sums of both rounds: 0 - 20 = -20, -12 + 0 = -12 and -31 - 7 = -38. The
        // highest total leads, so player 1 gets place 0, player 0 place 1 and player 2 place 2.
        // They are written by hand and must be changed along with the round scores.
        model.Round[1].ScoreInfo.GameScores = [-20, -12, -38];
        model.Round[1].ScoreInfo.GamePlaces = [1, 0, 2];
        // Between rounds the popup gets a time of twelve seconds and no callback. The final
        // standings do the reverse.
        app.Resolve<IUiSystem>()
            .Open(
                app.Resolve<MauMauUiCatalog>().RoundResultPopup,
                UiCanvasList.GameplayPopups,
                new RoundResultPopupUiData(model, match, TimeSpan.FromSeconds(12), null)
            );
    }

    /// <summary>The end of a match of four rounds at four seats, the winner's box shown.</summary>
    private static void FinalStandings(HeadlessApp app)
    {
        // Three bots and the local player fill the four seats.
        var match = SampleMatch.Against(app, bots: 3);
        var order = match.Match!.PlayerOrder;
        var model = new MauMauClientDataModel
        {
            Round =
            [
                Round([0, -12, -31, -5], [0, 2, 3, 1], [0, 2, 4, 1]),
                Round([-20, 0, -7, -15], [3, 0, 1, 2], [3, 0, 1, 2]),
                Round([-3, -40, 0, -10], [1, 3, 0, 2], [1, 5, 0, 2]),
                Round([0, -11, -2, -25], [0, 2, 1, 3], [0, 2, 1, 3]),
            ],
            RoundIndex = 3,
            NumberOfRounds = 4,
            LocalPlayerIndex = 0,
            NumberOfPlayers = 4,
            Phase = SimMauMauPhase.GameOver,
            PlayerOrder = order,
        };
        // The last round carries the totals of all four. Player 1, for example, has -12 + 0 - 40 -
        // 11 = -63, the lowest, and so place 3, while player 0 wins with -23. The index 3 here is
        // the same as RoundIndex.
        var last = model.Round[3].ScoreInfo;
        (last.GameScores, last.GamePlaces, last.IsGameOver) = ([-23, -63, -40, -55], [0, 3, 1, 2], true);
        app.Resolve<IUiSystem>()
            .Open(
                app.Resolve<MauMauUiCatalog>().RoundResultPopup,
                UiCanvasList.GameplayPopups,
                new RoundResultPopupUiData(model, match, null, () => { })
            );
        // The winner's box follows the button's three seconds of rest.
        app.Wait(4);
    }

    /// <summary>
    /// Makes one finished round from lists that share the player index as their order. Scores are
    /// zero or below: the player left with no cards has score 0 and place 0. The card counts go
    /// into both the round and its score info. Game totals are not set here, so callers add them to
    /// the latest round.
    /// </summary>
    private static MauMauCoreGameRoundInfo Round(List<int> scores, List<int> places, List<int> cards) =>
        new()
        {
            GameVariant = MauMauRuleSet.German32,
            NumCardsOnPlayerHands = cards,
            ScoreInfo = new()
            {
                RoundScores = scores,
                RoundPlacement = places,
                RoundCardAmounts = cards,
                RoundScoreComplete = true,
            },
        };
}
