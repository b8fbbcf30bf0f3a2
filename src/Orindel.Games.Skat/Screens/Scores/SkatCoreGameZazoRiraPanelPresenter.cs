/*
 * Shows the local player's chip balance on a ZazoRira table. Each round start first runs
 * InitForMatch, which for a new match looks up the table and reads the starting balance, then
 * counts to that balance plus the coins of the match so far. On other tables the definition stays
 * null, which keeps the panel hidden.
 */
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Frontend.Profile.Inventories;
using Orindel.Frontend.Ui.Kit.Indicators;
using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Table.Model;

namespace Orindel.Games.Skat.Screens.Scores;

/// <summary>The player's chips on a ZazoRira table: the balance at the start of the match and every round's coins.</summary>
public sealed class SkatCoreGameZazoRiraPanelPresenter : SkatScorePanelPresenter
{
    private const float CountSeconds = 1;

    private SkatZazoRiraTable? skatTableDefinition;
    /// <summary>
    /// The match that the table and balance below belong to.
    /// </summary>
    private string? matchId;
    private long balance;

    public required Label BalanceText { get; init; }
    public required AnimateCountTextWidget BalanceValueText { get; init; }

    [Inject]
    private ITableGroupProvider TableGroupProvider { get; set; } = null!;

    [Inject]
    private IInventoryService InventoryService { get; set; } = null!;

    /// <summary>The balance that the panel counts to.</summary>
    public long ShownBalance => BalanceValueText.Value;

    /// <summary>
    /// While the declarer's announcements are being made, the panel is hidden only on the local
    /// player's own turn.
    /// </summary>
    protected override bool IsShown(SkatLocalModel model) =>
        skatTableDefinition is not null
        && model.Phase switch
        {
            SimSkatPhase.AnnouncingDiscardSkat
            or SimSkatPhase.AnnouncingGameType
            or SimSkatPhase.AnnouncingMultiplier => !model.IsLocalPlayersTurn,
            SimSkatPhase.Play or SimSkatPhase.RoundOver or SimSkatPhase.GameOver => false,
            _ => true,
        };

    protected override void OnRoundStarted(SkatLocalModel model)
    {
        base.OnRoundStarted(model);
        // Must come before IsShown, which reads the table definition set here.
        InitForMatch();
        Node.Active = IsShown(model);
        if (skatTableDefinition is null)
            return;
        // The total covers the whole match, so it is added to the starting balance and not to the
        // last figure shown: 500 with a total of -40 counts to 460. The balance also goes in as
        // the cap on the coins.
        var total = skatTableDefinition.GameResult(model, model.LocalPlayerIndex, balance).TotalCoins;
        BalanceValueText.Animate(balance + total, CountSeconds);
    }

    /// <summary>The balance is the stake and the holdings as the match began, so it is taken once a match.</summary>
    private void InitForMatch()
    {
        if (MatchModel.Match?.Id is not { } id || id == matchId)
            return;
        // Noted before the lookup, so a match without a ZazoRira table is not looked up again each
        // round.
        matchId = id;
        skatTableDefinition = SkatZazoRiraTable.Of(MatchModel.Ticket, TableGroupProvider);
        if (skatTableDefinition is null)
            return;
        BalanceText.Text = L10N.GetText("CoreGameZazoRiraPanel.Balance");
        balance = skatTableDefinition.Balance(InventoryService.Inventory);
        BalanceValueText.InitWithIcon(balance, "{0}", skatTableDefinition.PointItem, iconFirst: false);
    }
}
