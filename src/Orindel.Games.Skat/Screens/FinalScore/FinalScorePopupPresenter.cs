/*
 * Fills the standings popup from the match model each time its data is set. The ticket is read
 * first, because the accounting mode and the table definition taken from it decide the header, the
 * totals and what the round rows show. Seats are then mapped to players starting from the local
 * one, and the same mapping serves the widgets, the totals and the extra rows. The button and the
 * back key both end in Continue, which closes the popup and runs the caller's action.
 */
using System.Globalization;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Frontend.Profile.Inventories;
using Orindel.Frontend.Ui.Match.Results;
using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Screens.Scores;
using Orindel.Games.Skat.Table.Model;
using Orindel.Shared.Matchmaking.Tickets;
using Orindel.Shared.Profile;

namespace Orindel.Games.Skat.Screens.FinalScore;

/// <summary>
/// The standings of the match: the three players, each one's game score or, at ZazoRira, the chips they stand at,
/// the tournament scoring's extra rows, and a row for every round. At the match's end it waits for the player.
/// </summary>
public sealed class FinalScorePopupPresenter : UiPresenter<FinalScorePopupUiData>
{
    private SkatZazoRiraTable? skatTableDefinition;
    /// <summary>
    /// Null when the ticket carries no data or no such key; the comparisons with ZazoRira then fail
    /// and plain game scores are shown.
    /// </summary>
    private string? accountingMode;

    public required Label HeaderText { get; init; }
    public required GenericButton ContinueButton { get; init; }
    public required IReadOnlyList<PlayerResultWidget> PlayerResultWidgets { get; init; }
    public required Func<Node> RowTemplate { get; init; }
    public required Node ListRowContainer { get; init; }
    public required Node WinLoseRatioRow { get; init; }
    public required Node OpponentLostRow { get; init; }
    public required IReadOnlyList<Label> WinLoseTextList { get; init; }
    public required IReadOnlyList<Label> OpponentLostTextList { get; init; }
    public required IReadOnlyList<Label> FinalGameScoreTextList { get; init; }

    [Inject]
    private L10N L10N { get; set; } = null!;

    [Inject]
    private ITableGroupProvider TableGroupProvider { get; set; } = null!;

    [Inject]
    private IInventoryService InventoryService { get; set; } = null!;

    protected override void OnLoaded() => ContinueButton.Clicked += Continue;

    /// <summary>
    /// Returns true to report the press as handled, having done the same as the button.
    /// </summary>
    public override bool BackButtonPressed()
    {
        Continue();
        return true;
    }

    protected override void OnSetUiData()
    {
        var model = UiData.SkatLocalModel;
        var ticket = UiData.Ticket;
        accountingMode = ticket.TicketData?.Data.GetValueOrDefault(TicketDataConstants.AccountingModeKey);
        skatTableDefinition = SkatZazoRiraTable.Of(ticket, TableGroupProvider);
        HeaderText.Text = L10N.GetText(
            accountingMode == SkatAccountingMode.ZazoRira ? "FinalScorePopup.HeaderZazoRira" : "FinalScorePopup.Header"
        );
        // CurrentRound is read just below and needs a round to exist; without one, only the header
        // is updated.
        if (model.Round.Count == 0)
            return;

        var score = model.CurrentRound.ScoreInfo;
        var isOver = model.Phase == SimSkatPhase.GameOver;
        foreach (var (seat, widget) in PlayerResultWidgets.Index())
        {
            // With three players and local index 2, seats 0, 1 and 2 show players 2, 0 and 1.
            var player = Player(model, seat, model.PlayerOrder.Count);
            // An index beyond the player order gives an empty id, for which a placeholder profile
            // is used if none is found.
            var id = player < model.PlayerOrder.Count ? model.PlayerOrder[player] : "";
            var profile =
                UiData.PublicProfiles.GetValueOrDefault(id) ?? new PublicProfile { PlayerName = "*PlayerName" };
            // Places count from 0, so the first place is marked only once the game is over. A
            // missing place is null, which does not equal 0.
            widget.Init(id, profile, isOver && At(score.GamePlaces, player) == 0, false);
        }

        // Here the label count is the modulus, so the list needs one label per player to line up
        // with the widgets above.
        foreach (var (seat, label) in FinalGameScoreTextList.Index())
            label.Text = FinalScore(model, Player(model, seat, FinalGameScoreTextList.Count));

        WinLoseRatioRow.Active = OpponentLostRow.Active = model.SeegerFabianScoringSystem;
        if (model.SeegerFabianScoringSystem)
        {
            Fill(WinLoseTextList, model, score.WinsMinusLosesScores);
            Fill(OpponentLostTextList, model, score.OpponentLosesScores);
        }

        // Rows from an earlier call are removed first, or they would pile up. ToList takes a copy,
        // since destroying a row changes the collection being walked.
        foreach (var row in ListRowContainer.Children.ToList())
            row.Destroy();
        // There is a row for each planned round, played or not. With current index 2, rows 0 and 1
        // show scores and the rest stay blank until the game is over, when all are filled.
        for (var round = 0; round < model.NumberOfRounds; round++)
        {
            var row = RowTemplate();
            ListRowContainer.Add(row);
            row.Require<FinalScorePopupListRowView>()
                .Init(model, round, round < model.CurrentRoundIndex || isOver, skatTableDefinition);
        }
    }

    /// <summary>At ZazoRira the chips a seat stands at; only the local player's loss is capped by what they hold.</summary>
    private string FinalScore(SkatLocalModel model, int player)
    {
        if (accountingMode != SkatAccountingMode.ZazoRira)
            return $"{At(model.CurrentRound.ScoreInfo.GameScores, player) ?? 0}";
        // ZazoRira amounts cannot be worked out without the table definition, so the label stays
        // empty rather than showing a misleading zero.
        if (skatTableDefinition is null)
            return "";
        // Only the local inventory is at hand here; long.MaxValue leaves the other players'
        // results effectively uncapped.
        var balance =
            player == model.LocalPlayerIndex ? skatTableDefinition.Balance(InventoryService.Inventory) : long.MaxValue;
        return skatTableDefinition.Amount(skatTableDefinition.GameResult(model, player, balance).TotalCoins);
    }

    private void Continue()
    {
        Close();
        UiData.PressedContinueAction?.Invoke();
    }

    /// <summary>
    /// Writes one value per seat, using 0 where the list has no entry for that player.
    /// </summary>
    private static void Fill(IReadOnlyList<Label> labels, SkatLocalModel model, IReadOnlyList<int> values)
    {
        foreach (var (seat, label) in labels.Index())
            label.Text = (At(values, Player(model, seat, labels.Count)) ?? 0).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Seat k shows player (local + k) mod n, the local player first.</summary>
    private static int Player(SkatLocalModel model, int seat, int count) =>
        count > 0 ? (model.LocalPlayerIndex + seat) % count : seat;

    /// <summary>
    /// Null stands for an index outside the list, which lets callers tell a missing value from a
    /// real 0.
    /// </summary>
    private static int? At(IReadOnlyList<int> values, int index) =>
        index >= 0 && index < values.Count ? values[index] : null;
}
