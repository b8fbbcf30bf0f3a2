/*
 * Keeps one seat's texts in step with the score model and marks the seat that leads a round's
 * first trick. Score and leader messages reach the presenter over the bus between OnBeforeOpen and
 * OnBeforeClose. A score message is only a signal here: the handler ignores its content and reads
 * the model again. A leader message is passed on to SpadesFirstLeadingPlayerView, whose flag and
 * pending tween decide when the mark appears or goes.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Helpers;
using Orindel.Frontend.CoreGame.Players;
using Orindel.Frontend.Ui.Kit.Controls;
using Orindel.Frontend.Ui.Match;
using Orindel.Games.Spades.Table.Model;
using Orindel.Shared.Profile;
using static Orindel.Games.Spades.Table.Model.SpadesCoreGameBusMessages;

namespace Orindel.Games.Spades.Table.Screens;

/// <summary>A seat's tricks against its bid, its side's points and bags, and the mark of the round's first leader.</summary>
public sealed class SpadesCoreGamePlayerPresenter : BaseCoreGamePlayerPresenter
{
    public required SpadesFirstLeadingPlayerView FirstLeadingPlayerView { get; init; }
    public required Label TricksBidText { get; init; }
    public required Label PointsText { get; init; }
    public required Label BagsText { get; init; }
    public LayerComposition? LayerComposition { get; init; }

    [Inject]
    private SpadesClientModel Model { get; set; } = null!;

    [Inject]
    private SpadesClientUtils Utils { get; set; } = null!;

    [Inject]
    private L10N Texts { get; set; } = null!;

    public override void Init(PlayerInfoData playerInfoData)
    {
        base.Init(playerInfoData);
        UpdateGameMode();
        // Fills the texts from the model at once, since the seat would otherwise wait for the next
        // score message.
        OnRoundDataUpdated();
    }

    protected override void OnBeforeOpen()
    {
        base.OnBeforeOpen();
        UpdateGameMode();
        MessageBus.Subscribe<ShowFirstLeadingPlayerMessage>(OnShowFirstLeader, this);
        MessageBus.Subscribe<HideFirstLeadingPlayerMessage>(OnHideFirstLeader, this);
        MessageBus.Subscribe<PlayerScoreDataUpdated>(OnRoundDataUpdated, this);
    }

    protected override void OnBeforeClose()
    {
        base.OnBeforeClose();
        // Each handler subscribed in OnBeforeOpen is taken off here with the same method and
        // owner, so a subscription added there needs its counterpart here.
        MessageBus.Unsubscribe<ShowFirstLeadingPlayerMessage>(OnShowFirstLeader, this);
        MessageBus.Unsubscribe<HideFirstLeadingPlayerMessage>(OnHideFirstLeader, this);
        MessageBus.Unsubscribe<PlayerScoreDataUpdated>(OnRoundDataUpdated, this);
    }

    public override void Reset(PublicProfile? publicProfile)
    {
        base.Reset(publicProfile);
        UpdateGameMode();
        FirstLeadingPlayerView.Reset();
        // Matches what OnRoundDataUpdated writes for a score of no tricks and a bid of -1.
        TricksBidText.Text = Texts.GetText("CoreGame.TricksBidsPanel.BidUndefined", [0, "-"]);
    }

    protected override void SetLocalPlayerActive(bool isLocalPlayerActive)
    {
        base.SetLocalPlayerActive(isLocalPlayerActive);
        View.OpenPlayerInfoButton.Interactable = !isLocalPlayerActive;
    }

    public void UpdateGameMode() => LayerComposition?.SetActiveLayer(Utils.GetGameModeLayerComposition());

    private void OnRoundDataUpdated(PlayerScoreDataUpdated _) => OnRoundDataUpdated();

    private void OnHideFirstLeader(HideFirstLeadingPlayerMessage message) =>
        FirstLeadingPlayerView.SetIsFirstLeadingPlayer(false, message.IsInstant);

    public void OnRoundDataUpdated()
    {
        // With no player in the seat or no score for its panel, the texts stay as they are. Scores
        // are looked up by PanelIndex, whereas the first leader is matched by PlayerIndex.
        if (PlayerInfoData is not { } player || Model.PlayerScores.GetPlayerData(player.PanelIndex) is not { } score)
            return;

        // A bid of -1 stands for no bid yet, while 0 is a bid like any other and gets its label
        // from Utils. Two tricks at -1 give the BidUndefined text with 2 and a dash.
        var bid = score.Bid == -1 ? "-" : Utils.GetBidLabel(score.Bid);
        TricksBidText.Text = Texts.GetText(
            score.Bid == -1 ? "CoreGame.TricksBidsPanel.BidUndefined" : "CoreGame.TricksBidsPanel.BidSelected",
            [score.Tricks, bid]
        );
        PointsText.Text = $"{score.GamePoints}";
        BagsText.Text = $"{score.GameBags}";
    }

    /// <summary>
    /// Without a player the index compared is null, which equals no number, so the seat is told
    /// false.
    /// </summary>
    private void OnShowFirstLeader(ShowFirstLeadingPlayerMessage message) =>
        FirstLeadingPlayerView.SetIsFirstLeadingPlayer(
            message.FirstLeadingPlayerIndex == PlayerInfoData?.PlayerIndex,
            message.IsInstant
        );
}

/// <summary>The mark by the seat that leads the round's first trick.</summary>
public sealed class SpadesFirstLeadingPlayerView : Component
{
    private const float ShowDelay = 1.0f;

    /// <summary>
    /// The state last asked for, not what is on screen: it is already true while the delayed
    /// opening still waits.
    /// </summary>
    private bool isFirstLeadingPlayer;
    private Tween? delayedTween;

    public required ClipUiPresenterAnimation Clips { get; init; }

    public void Reset()
    {
        // A pending opening would otherwise switch the node on again after the reset.
        delayedTween?.Kill();
        Node.Active = false;
        isFirstLeadingPlayer = false;
    }

    public void SetIsFirstLeadingPlayer(bool value, bool instant)
    {
        // A repeated value leaves a running delay or clip alone, so a second show message does not
        // start the wait afresh.
        if (value == isFirstLeadingPlayer)
            return;

        isFirstLeadingPlayer = value;
        // A hide that comes within the one-second wait has to stop the opening, or the mark would
        // appear after it was taken away.
        delayedTween?.Kill();
        if (value && instant)
            Node.Active = true;
        else if (value)
            delayedTween = Tweens.Delay(
                ShowDelay,
                () =>
                {
                    Node.Active = true;
                    Clips.PlayOpenAnimation(() => { });
                }
            );
        else if (instant)
            Node.Active = false;
        else
        {
            Node.Active = true;
            // The node goes off only in the callback, so that the closing clip can be seen to its
            // end.
            Clips.PlayCloseAnimation(() => Node.Active = false);
        }
    }
}
