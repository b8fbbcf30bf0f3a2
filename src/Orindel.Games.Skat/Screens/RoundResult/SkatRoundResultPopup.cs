/*
 * Builds and fills a round result popup with a table of scores, one row a player. The template
 * makes the nodes and hands labels, rows and button to the presenter; SkatScoreRows.Build returns
 * the rows in seat order, and Fill later writes into those same rows. When data is set, the
 * presenter works out the title, the game line and the points line from the round's score info,
 * then fills the rows and the ZazoRira block. A row holds no player index: its position in the
 * list decides whose score it shows.
 */
using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame.Decks;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Frontend.Profile.Inventories;
using Orindel.Games.Skat.App;
using Orindel.Games.Skat.Screens.Scores;
using Orindel.Games.Skat.Table.Model;
using Orindel.Shared.Skat;
using Orindel.Shared.Skat.Actions;
using Orindel.Shared.Skat.Messages;

namespace Orindel.Games.Skat.Screens.RoundResult;

/// <param name="TimeToClose">The server time at which the result goes: the turn's time-out, or the end of the last
/// round's wait.</param>
/// <param name="PressedContinueAction">Tells the server that the player read on, or ends the last round's wait.</param>
public sealed record RoundResultPopupUiData(
    SkatCoreGameModel Model,
    MatchModel MatchModel,
    DateTime? TimeToClose,
    Action PressedContinueAction
) : IUiData;

/// <summary>One row a player, the local player first: the name, the round's score and the game's total.</summary>
/// <param name="Medal">Marks the winners; it keeps its room when it does not show, so that the rows line up.</param>
public sealed record ScoreRow(Label Name, Label Round, Label Total, CanvasGroup Medal);

internal static class SkatScoreRows
{
    // Every row as wide as the table, whatever the length of the names in it.
    private const float Width = 1000;

    /// <summary>
    /// The key picks the heading of the middle column. Each pass adds one line to the screen and
    /// its labels to the list, so both keep the same order and the first row is the top one.
    /// </summary>
    public static Node Build(out IReadOnlyList<ScoreRow> rows, string roundKey)
    {
        List<ScoreRow> made = [];
        List<Node> lines =
        [
            Row(
                    Caption("RoundResultPopup.Player").Left().Flex(),
                    Caption(roundKey).Width(180),
                    Caption("RoundResultPopup.Total").Width(180)
                )
                .Gap(16)
                .Pad(24, 0)
                .Width(Width),
        ];
        foreach (var _ in Enumerable.Range(0, SkatLocalModel.Players))
        {
            lines.Add(
                Row(
                        Icon(MaterialIconKind.Crown, 40).Tint(Palette.Gold).Faded(1).As(out CanvasGroup medal),
                        Strong(out var name).Typed().Left().Flex(),
                        Strong(out var round).Width(180),
                        Strong(out var total).Width(180)
                    )
                    .Gap(16)
                    .Pad(24, 12)
                    .Width(Width)
                    .On(Shapes.Plate(Palette.Sand, 20))
            );
            made.Add(new(name, round, total, medal));
        }
        rows = made;
        return Column(lines).Gap(12).Width(Width);
    }

    /// <summary>Seat k shows player (local + k) mod 3.</summary>
    public static void Fill(
        IReadOnlyList<ScoreRow> rows,
        SkatLocalModel model,
        SkatCoreGameScoreInfo score,
        bool byPlace = false
    )
    {
        foreach (var (seat, row) in rows.Index())
        {
            // With local player 2, the seats 0, 1 and 2 show the players 2, 0 and 1.
            var player = (model.LocalPlayerIndex + seat) % SkatLocalModel.Players;
            // A player without a name is shown by number, counted from 1.
            row.Name.Text = model.NameOf(player) ?? $"{player + 1}";
            // The format gives gains a plus sign: 24 reads +24, -48 reads -48 and 0 reads 0. A
            // missing round score leaves the cell empty, while a missing total reads 0.
            row.Round.Text = At(score.RoundScores, player) is { } round ? $"{round:+#;-#;0}" : "";
            row.Total.Text = $"{At(score.GameScores, player) ?? 0}";
            // Places count from 0, so by place the crown goes to place 0, and otherwise to a
            // positive round score. A missing entry is null, which fails both tests, so no crown
            // shows.
            row.Medal.Alpha = (byPlace ? At(score.GamePlaces, player) == 0 : At(score.RoundScores, player) > 0) ? 1 : 0;
        }
    }

    /// <summary>
    /// Null marks a missing entry, which Fill has to tell apart from a real score or place of 0.
    /// </summary>
    public static int? At(IReadOnlyList<int> list, int index) => index >= 0 && index < list.Count ? list[index] : null;
}

internal static class SkatRoundResultPopupTemplate
{
    /// <summary>
    /// The out variables are set while the arguments of Popup are evaluated, so they are ready when
    /// With takes the presenter.
    /// </summary>
    public static Node Build() =>
        Popup(
                1160,
                Title(out var title),
                Body(out var game).Wrapping(),
                Body(out var points).Wrapping(),
                SkatScoreRows.Build(out var rows, "RoundResultPopup.Round"),
                ZazoRiraBlock(out var zazoRira),
                PrimaryButton(out var next, "RoundResultPopup.Continue").Named("ContinueButton")
            )
            .With(
                new SkatRoundResultPopupPresenter
                {
                    TitleText = title,
                    GameText = game,
                    PointsText = points,
                    Rows = rows,
                    ContinueButton = next,
                    ZazoRira = zazoRira,
                }
            );

    /// <summary>At ZazoRira: the round's points times the rate, the commission on a win, the result and the balance.</summary>
    private static Node ZazoRiraBlock(out ZazoRiraRoundResultView view)
    {
        // The commission line is caught as a whole besides its amount, so the view can reach the
        // label and the number together; the column itself goes to the view as the container of
        // the block.
        var node = Column(
                Line(Body(out var calculation).Left().Flex(), Strong(out var coins)),
                Line(Body("RoundResultPopup.ZazoRiraObolus").Left().Flex(), Strong(out var obolus).Tint(Palette.Wine))
                    .As(out var obolusRow),
                Divider(),
                Line(Strong("RoundResultPopup.ZazoRiraOverall").Left().Flex(), Heading(out var overall)),
                Line(Body("CoreGameZazoRiraPanel.Balance").Left().Flex(), Heading().Counting(out var balance))
            )
            .Gap(4)
            .Width(1000)
            .Named("ZazoRiraWinningsContainer");
        view = new ZazoRiraRoundResultView
        {
            ZazoRiraWinningsContainer = node,
            ZazoRiraResultObolusContainer = obolusRow,
            ZazoRiraCalculationText = calculation,
            ZazoRiraCalculationResultText = coins,
            ZazoRiraResultWinnerObolusResultText = obolus,
            ZazoRiraOverallResultText = overall,
            BalanceValueText = balance,
        };
        return node;

        static Node Line(params IEnumerable<Node> parts) => Row(parts).Gap(16).Pad(24, 4).Width(900);
    }
}

/// <summary>
/// The round's result. Who won is read from each player's own round score, as in Ramsch there is no declarer.
/// Continuing answers the server, or after the last round leads to the final score.
/// </summary>
public sealed class SkatRoundResultPopupPresenter : UiPresenter<RoundResultPopupUiData>
{
    public required Label TitleText { get; init; }
    public required Label GameText { get; init; }
    public required Label PointsText { get; init; }
    public required IReadOnlyList<ScoreRow> Rows { get; init; }
    public required GenericButton ContinueButton { get; init; }
    public required ZazoRiraRoundResultView ZazoRira { get; init; }

    [Inject]
    private ITableGroupProvider TableGroupProvider { get; set; } = null!;

    [Inject]
    private IInventoryService InventoryService { get; set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    [Inject]
    private ICardSpritesService CardSprites { get; set; } = null!;

    protected override void OnLoaded() => ContinueButton.Clicked += Continue;

    protected override void OnSetUiData()
    {
        var model = UiData.Model.Local;
        var score = model.CurrentRound.ScoreInfo;
        var me = model.LocalPlayerIndex;
        // A missing score counts as 0, and the title then depends on whether the local player
        // defended against a lost game.
        var mine = SkatScoreRows.At(score.RoundScores, me) ?? 0;
        // The cases are tried in order. A passed round counts as such only when Ramsch is not
        // enabled. After that a score of 24 is a win and -48 a loss, while 0 is a win only for a
        // defender whose solo player lost.
        TitleText.Text = L10N.GetText(
            score.AllPassedInBiddingPhase && !model.RamschEnabled ? "RoundResultPopup.AllPassed"
            : mine > 0 || (mine == 0 && IsWinnerWithoutScore(model, score)) ? "RoundResultPopup.Won"
            : "RoundResultPopup.Lost"
        );
        GameText.Text = GameLine(model, score);
        PointsText.Text = PointsLine(model, score);
        SkatScoreRows.Fill(Rows, model, score);
        // Fill has just written the local player's name into seat 0, so this has to come after it.
        foreach (var (seat, row) in Rows.Index())
            if (seat == 0)
                row.Name.Text = L10N.GetText("RoundResultPopup.You");
        ZazoRira.Refresh(
            model,
            SkatZazoRiraTable.Of(UiData.MatchModel.Ticket, TableGroupProvider),
            InventoryService,
            L10N
        );
    }

    // A defender of a lost game scores nothing in tournament scoring but has won the round.
    private static bool IsWinnerWithoutScore(SkatLocalModel model, SkatCoreGameScoreInfo score) =>
        model.SoloPlayerIndex is >= 0 and <= 2
        && model.SoloPlayerIndex != model.LocalPlayerIndex
        && !score.SoloPlayerWon;

    private string GameLine(SkatLocalModel model, SkatCoreGameScoreInfo score)
    {
        // Ramsch is asked first: with no solo player it would otherwise end in the no-game text
        // below.
        if (model.IsRamsch)
            return L10N.GetText("RoundResultPopup.Ramsch", [score.RoundScore]);
        // Past this check the solo index is 0 to 2 and the game type is known, which the name and
        // game lookups below build on.
        if (
            model.SoloPlayerIndex is not (>= 0 and <= 2)
            || model.AnnouncedGameType == SimSkatAnnounceGameTypeAction.Unknown
        )
            return L10N.GetText("RoundResultPopup.NoGame");
        var who = model.IsLocalPlayer(model.SoloPlayerIndex)
            ? L10N.GetText("RoundResultPopup.You")
            : model.NameOf(model.SoloPlayerIndex) ?? "";
        var game = L10N.GetText(
            SkatLocaKeyHelper.GetAnnounceGameKey(model.AnnouncedGameType, CardSprites.CurrentLocaPrefix)
        );
        var key = score.SoloPlayerWon ? "RoundResultPopup.SoloWon" : "RoundResultPopup.SoloLost";
        var line = L10N.GetText(key, [who, game, score.RoundScore]);
        // The note is added to the won or lost line on the same condition as in the full
        // reckoning, a multiplier of at least 1.
        return score.OverBidMultiplier > 0 ? $"{line} {L10N.GetText("RoundResultPopup.Overbid")}" : line;
    }

    private string PointsLine(SkatLocalModel model, SkatCoreGameScoreInfo score)
    {
        // The solo player's points are read by index below, so a list shorter than the number of
        // players gives an empty line.
        if (score.Points.Count < SkatLocalModel.Players)
            return "";
        if (model.SoloPlayerIndex is >= 0 and <= 2 && !model.IsRamsch)
        {
            var solo = score.Points[model.SoloPlayerIndex];
            // The total is the sum of Points, plus the skat when Points leaves it out; what the
            // solo player does not have is shown as the other side's. Points of 70, 30 and 20 with
            // the skat included read 70 against 50.
            var total = score.Points.Sum() + (score.PointsIncludesSkat ? 0 : score.PointsInSkat);
            return L10N.GetText("RoundResultPopup.Points", [solo, total - solo]);
        }
        // These points stand in player order, unlike the rows, which start with the local player.
        return L10N.GetText("RoundResultPopup.PointsEach", [string.Join(" · ", score.Points)]);
    }

    private void Continue()
    {
        // Clicks that come while the popup is closing must not run the action a second time.
        if (IsClosing)
            return;
        Close();
        UiData.PressedContinueAction();
    }
}
