using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Profile.Inventories;
using Orindel.Frontend.Ui.Kit.Indicators;
using Orindel.Games.Skat.Table.Model;

namespace Orindel.Games.Skat.Screens.Scores;

/// <summary>
/// The round result's chips at a ZazoRira table. Who won and what is paid come from every score of the round, the
/// declarer's as the defenders', so that a Ramsch round, which has no declarer, is counted as well.
/// </summary>
public sealed class ZazoRiraRoundResultView
{
    private const float CountSeconds = 1;

    public required Node ZazoRiraWinningsContainer { get; init; }
    public required Node ZazoRiraResultObolusContainer { get; init; }
    public required Label ZazoRiraCalculationText { get; init; }
    public required Label ZazoRiraCalculationResultText { get; init; }
    public required Label ZazoRiraResultWinnerObolusResultText { get; init; }
    public required Label ZazoRiraOverallResultText { get; init; }
    public required AnimateCountTextWidget BalanceValueText { get; init; }

    public void Refresh(SkatLocalModel model, SkatZazoRiraTable? table, IInventoryService inventory, L10N l10N)
    {
        ZazoRiraWinningsContainer.Active = ZazoRiraResultObolusContainer.Active = table is not null;
        if (table is null)
            return;

        var me = model.LocalPlayerIndex;
        var result = table.RoundResult(model.CurrentRound, me);
        ZazoRiraCalculationText.Text = l10N.GetText(
            IsScorer(model, me) ? "RoundResultPopup.ZazoRiraCalculationSolo" : "RoundResultPopup.ZazoRiraCalculation",
            [result.Score, LocaKeyHelper.GetAmountItemIconText(table.PointItem, table.ZazoRira.PointPerItem)]
        );
        ZazoRiraCalculationResultText.Text = table.Amount(result.Coins);
        ZazoRiraResultObolusContainer.Active = result.IsWinner;
        ZazoRiraResultWinnerObolusResultText.Text = "-" + table.Amount(result.Obolus);
        ZazoRiraOverallResultText.Text = table.Amount(result.IsWinner ? result.Coins - result.Obolus : result.Coins);

        // The balance counts from where the match began to where this round leaves it.
        var balance = table.Balance(inventory.Inventory);
        var start = balance + table.GameResult(model.Round.Take(model.CurrentRoundIndex), me, balance).TotalCoins;
        BalanceValueText.InitWithIcon(start, "{0}", table.PointItem, iconFirst: false);
        BalanceValueText.Animate(balance + table.GameResult(model, me, balance).TotalCoins, CountSeconds);
    }

    /// <summary>The declarer, or in Ramsch a loser: the one whose own score the round pays twice.</summary>
    private static bool IsScorer(SkatLocalModel model, int player) =>
        model.SoloPlayerIndex == player
        || (
            player < model.CurrentRound.ScoreInfo.RoundScores.Count
            && model.CurrentRound.ScoreInfo.RoundScores[player] != 0
        );
}
