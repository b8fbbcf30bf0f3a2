/*
 * Shows the skat cards, the reckoning rows and the ZazoRira result of a round, and stays open
 * after the player continues. Opening resets the state, subscribes to the one-second tick and
 * hides the table's cards; closing ends the subscription and shows them again. Setting data
 * enables the button, gets the texts from RoundResultCalculation, rebuilds the rows and plays a
 * sound. The button's Interactable flag doubles as the waiting state: OnContinueButton clears it,
 * and the countdown then leaves the label alone until new data sets it.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame.Decks;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Frontend.Profile.Inventories;
using Orindel.Frontend.Ui.Kit.DeckWidgets;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Frontend.Ui.Match.Results;
using Orindel.Games.Skat.Rules.Actions;
using Orindel.Games.Skat.Screens.Scores;
using Orindel.Games.Skat.Table.Audio;
using Orindel.Games.Skat.Table.Model;

namespace Orindel.Games.Skat.Screens.RoundResult;

/// <summary>
/// Explains how the round was scored and waits: continuing tells the server, and the table closes the result when play
/// goes on. Who won is read from each player's own round score, as in Ramsch there is no declarer. The table's cards
/// hide behind it.
/// </summary>
public sealed class SkatRoundResultPopupPresenter : UiPresenter<RoundResultPopupUiData>
{
    private DateTime? closingTime;
    /// <summary>
    /// True once the item icon is set for this opening, so that further data does not set it again.
    /// </summary>
    private bool balanceIsInitialized;

    public required Label RoundText { get; init; }
    public required Label TitleText { get; init; }
    public required Label ResultText { get; init; }
    public required CardWidget FoundSkatCard0 { get; init; }
    public required CardWidget FoundSkatCard1 { get; init; }
    public required CardWidget DiscardedSkatCard0 { get; init; }
    public required CardWidget DiscardedSkatCard1 { get; init; }
    public required Node ListRowContainer { get; init; }
    public required Func<Node> RowTemplate { get; init; }
    public required GenericButton ContinueButton { get; init; }
    public required Label ContinueButtonText { get; init; }
    public required ZazoRiraRoundResultView ZazoRira { get; init; }
    public required ItemIconImage ZazoRiraItemIconImage { get; init; }

    [Inject]
    private IMessageBus MessageBus { get; set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    [Inject]
    private IAudioService AudioService { get; set; } = null!;

    [Inject]
    private AudioCatalog AudioCatalog { get; set; } = null!;

    [Inject]
    private SkatAudioCatalog SkatAudioCatalog { get; set; } = null!;

    [Inject]
    private ITableGroupProvider TableGroupProvider { get; set; } = null!;

    [Inject]
    private IInventoryService InventoryService { get; set; } = null!;

    [Inject]
    private IFeatureFlagsService FeatureFlags { get; set; } = null!;

    [Inject]
    private ICardSpritesService CardSprites { get; set; } = null!;

    /// <summary>The lines of the reckoning as shown.</summary>
    public IEnumerable<RoundResultPopupListRowView> Rows =>
        ListRowContainer
            .Children.Select(row => row.Get<RoundResultPopupListRowView>())
            .OfType<RoundResultPopupListRowView>();

    /// <summary>
    /// The back key counts as continuing. It calls the handler directly, so it also works while the
    /// button is not interactable and then runs the action again.
    /// </summary>
    public override bool BackButtonPressed()
    {
        OnContinueButton();
        return true;
    }

    protected override void OnLoaded() => ContinueButton.Clicked += OnContinueButton;

    protected override void OnBeforeOpen()
    {
        closingTime = null;
        balanceIsInitialized = false;
        MessageBus.Subscribe<TickMessages.EverySecond>(_ => RefreshTimeToClose(), this);
        MessageBus.Publish(new SkatCoreGameMessages.SetAllCardLocationVisible(false));
    }

    protected override void OnBeforeClose()
    {
        MessageBus.UnsubscribeAll(this);
        // Pairs with the message in OnBeforeOpen; without it the table's cards would stay hidden
        // after the popup has gone.
        MessageBus.Publish(new SkatCoreGameMessages.SetAllCardLocationVisible(true));
    }

    protected override void OnSetUiData()
    {
        closingTime = UiData.TimeToClose;
        // This has to come before RefreshTimeToClose, which returns early while the button is not
        // interactable and would leave the waiting text in place.
        ContinueButton.Interactable = true;
        var model = UiData.Model.Local;
        // The index counts from 0 and the total is at least 1, so index 0 with 0 rounds reads as
        // round 1 of 1.
        RoundText.Text = L10N.GetText(
            "RoundResultPopup.Header",
            [model.CurrentRoundIndex + 1, Math.Max(model.NumberOfRounds, 1)]
        );
        var skat = model.SkatInfo;
        FoundSkatCard0.SetCard((int)skat.InitialSkatCard1);
        FoundSkatCard1.SetCard((int)skat.InitialSkatCard2);
        DiscardedSkatCard0.SetCard((int)skat.DiscardedSkatCard1);
        DiscardedSkatCard1.SetCard((int)skat.DiscardedSkatCard2);

        var explained = new RoundResultCalculation(
            L10N,
            CardSprites.CurrentLocaPrefix,
            GetPlayerName,
            FeatureFlags.GetFlag(FeatureFlag.RoundEndDisplayFullCalculation)
        ).Explain(model);
        TitleText.Text = explained.Title;
        // Without this, a second set of data would put its rows below those of the first.
        ClearList();
        foreach (var row in explained.Rows)
            AddRow(row);
        ResultText.Text = explained.Result;
        RefreshZazoRiraResult();
        RefreshTimeToClose();
        PlaySound(model);
    }

    /// <summary>A player's name from the match, or a stand-in when the match knows no profile for them.</summary>
    private string GetPlayerName(int playerIndex)
    {
        var order = UiData.MatchModel.Match?.PlayerOrder;
        return
            order is not null
            && playerIndex >= 0
            && playerIndex < order.Count
            && UiData.MatchModel.PublicProfiles.TryGetValue(order[playerIndex], out var profile)
            ? profile.PlayerName
            : "*PlayerName";
    }

    private void ClearList()
    {
        // The copy keeps the loop from walking Children while its rows are being destroyed.
        foreach (var row in ListRowContainer.Children.ToList())
            row.Destroy();
    }

    private void AddRow(RoundResultRow row)
    {
        var node = RowTemplate();
        ListRowContainer.Add(node);
        node.Require<RoundResultPopupListRowView>().Init(row.Label, row.Value);
    }

    private void RefreshZazoRiraResult()
    {
        var table = SkatZazoRiraTable.Of(UiData.MatchModel.Ticket, TableGroupProvider);
        // Without a table the flag stays false, so later data in the same opening can still set
        // the icon. Refresh below runs in either case and is given the null table.
        if (table is not null && !balanceIsInitialized)
        {
            ZazoRiraItemIconImage.SetItem(table.PointItem);
            balanceIsInitialized = true;
        }
        ZazoRira.Refresh(UiData.Model.Local, table, InventoryService, L10N);
    }

    private void RefreshTimeToClose()
    {
        // After a press the label says that others are awaited; the next tick would write the
        // countdown over it.
        if (!ContinueButton.Interactable)
            return;
        var (key, arguments) = ContinueCountdown.Label(closingTime, "Generic.Continue", L10N);
        ContinueButtonText.Text = L10N.GetText(key, arguments);
    }

    /// <summary>A win sounds brighter when the game reached Schneider or more.</summary>
    private void PlaySound(SkatLocalModel model)
    {
        var score = model.CurrentRound.ScoreInfo;
        // A passed round without Ramsch gets the losing sound for everyone, before any score is
        // looked at.
        if (score.AllPassedInBiddingPhase && !model.IsRamsch)
        {
            AudioService.PlaySfx(AudioCatalog.RoundLost);
            return;
        }
        var me = model.LocalPlayerIndex;
        // A positive score of one's own wins, in Ramsch too. A defender wins whenever the solo
        // player lost, even with a score of 0 or none in the list.
        var won =
            me < score.RoundScores.Count && score.RoundScores[me] > 0
            || (model.SoloPlayerIndex is >= 0 and <= 2 && model.SoloPlayerIndex != me && !score.SoloPlayerWon);
        if (!won)
            AudioService.PlaySfx(AudioCatalog.RoundLost);
        else if (model.AnnouncedMultiplier >= SimSkatAnnounceMultiplierAction.Schneider)
            AudioService.PlaySfx(SkatAudioCatalog.RoundWonSpecial);
        else
            AudioService.PlaySfx(AudioCatalog.RoundWon);
    }

    /// <summary>The result stays until play goes on; a second press tells the server again.</summary>
    private void OnContinueButton()
    {
        ContinueButton.Interactable = false;
        ContinueButtonText.Text = L10N.GetText("Generic.WaitingForPlayers");
        UiData.PressedContinueAction();
    }
}
