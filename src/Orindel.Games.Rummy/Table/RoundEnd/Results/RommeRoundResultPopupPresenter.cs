using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame.Players;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Match.Results;
using Orindel.Games.Rummy.Table.Model;
using Orindel.Shared.Profile;
using Orindel.Shared.Rummy.Messages.Server;

namespace Orindel.Games.Rummy.Table.RoundEnd.Results;

/// <summary>The standings after a round, or during one. The local player comes first.</summary>
public sealed class RommeRoundResultPopupPresenter : UiPresenter<RommeRoundResultPopupUiData>
{
    private const float FinalDetailsDelay = 1;

    private DateTime? closingTime;
    private Tween? finalDetails;

    public required ActivatableButton ContinueButton { get; init; }
    public required Label LocalPlayerWonText { get; init; }
    public required Label LocalPlayerLostText { get; init; }
    public required Label TitleText { get; init; }
    public required Animator GameResultInfoAnimator { get; init; }
    public required IReadOnlyList<PlayerResultWidget> PlayerResultWidgets { get; init; }
    public required Node RoundResultMultiRoundContainer { get; init; }
    public required Node RoundResultListRowContainer { get; init; }
    public required Func<Node> RoundRowTemplate { get; init; }
    public required RommeScoreListWidget TotalResultRow { get; init; }

    [Inject]
    private RommeClientModel Model { get; set; } = null!;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    [Inject]
    private IAudioService Audio { get; set; } = null!;

    [Inject]
    private AudioCatalog AudioCatalog { get; set; } = null!;

    [Inject]
    private IPlayerProfileService Profiles { get; set; } = null!;

    private IEnumerable<int> Seats =>
        Enumerable.Range(0, Model.NumberOfPlayers).Select(Model.ConvertFromLocalPlayerBasedIndex);

    private int MostCurrentFinishedRoundIndex => Model.CurrentRoundIndex - (UiData.IsIntermediateResult ? 1 : 0);
    private bool HasFinishedRound => MostCurrentFinishedRoundIndex >= 0;
    private RommeRoundResult CurrentRoundResult => Model.RoundResults[Model.CurrentRoundIndex];
    private RommeRoundResult TotalRoundResult => Model.RoundResults[Math.Max(MostCurrentFinishedRoundIndex, 0)];
    private bool IsLocalPlayerFirst => TotalRoundResult.FinalPlacement[Model.LocalPlayerIndex] == 0;

    public override bool BackButtonPressed()
    {
        if (ContinueButton.IsButtonActive)
            OnContinueButton();
        return true;
    }

    protected override void OnLoaded() => ContinueButton.Clicked += OnContinueButton;

    protected override void OnBeforeOpen()
    {
        closingTime = null;
        Bus.Subscribe<TickMessages.EverySecond>(_ => UpdateContinueLabel(), this);
    }

    protected override void OnBeforeClose()
    {
        Bus.UnsubscribeAll(this);
        finalDetails?.Kill();
    }

    protected override void OnSetUiData()
    {
        // The popup serves one match after another, so a single round must not keep an earlier title.
        if (Model.NumberOfRounds > 1)
            L10N.SetText(
                TitleText,
                "CoreGame.RoundResultPopup.Header",
                [Model.CurrentRoundIndex + 1, Model.NumberOfRounds]
            );
        else
            L10N.SetText(TitleText, "CoreGame.RoundResultPopupSingleRound.Header");

        AllowContinuing(true);
        closingTime = DateTimeExt.UtcServer + UiData.TimeToClose;
        ShowPlayers();
        ShowScores();
        if (!UiData.IsIntermediateResult)
            AnnounceResult();
        UpdateContinueLabel();
        ShowHeader();
    }

    private List<T> LocalFirst<T>(IReadOnlyList<T> bySeat) => [.. Seats.Select(seat => bySeat[seat])];

    private string GetPlayerName(int seat) => Profiles.GetSeatProfile(UiData.MatchModel, seat)?.PlayerName ?? "NOT_SET";

    private void ShowPlayers()
    {
        foreach (var (i, row) in PlayerResultWidgets.Index())
        {
            row.Reset();
            row.Node.Active = i < Model.NumberOfPlayers;
        }

        foreach (var (row, seat) in PlayerResultWidgets.Zip(Seats))
        {
            var profile = Profiles.GetSeatProfile(UiData.MatchModel, seat) ?? new PublicProfile();
            row.Init(
                UiData.MatchModel.Match.PlayerOrder[seat],
                profile,
                showWinnerBadge: false,
                showLooserBadge: false
            );
            var wentOut = seat == CurrentRoundResult.RoundWinnerPlayerIndex;
            row.SetHighlights(
                wentOut && !UiData.IsIntermediateResult,
                wentOut && HasFinishedRound,
                isGameWinner: false
            );
        }
    }

    private void ShowScores()
    {
        var places = LocalFirst(TotalRoundResult.FinalPlacement);
        var leaders = HasFinishedRound ? places : null;
        List<bool> replaced = [.. Seats.Select(UiData.MatchModel.IsReplacedByBot)];

        RoundResultListRowContainer.DestroyChildren();
        RoundResultMultiRoundContainer.Active = Model.NumberOfRounds > 1;
        foreach (var (i, round) in Model.RoundResults.Index().Where(_ => Model.NumberOfRounds > 1))
        {
            var node = RoundRowTemplate();
            RoundResultListRowContainer.Add(node);
            var row = node.Require<RommeScoreListWidget>();
            row.InitBlank(Model.NumberOfPlayers, i);
            if (i <= MostCurrentFinishedRoundIndex)
                row.FillValues(
                    places,
                    round.IsHandRummy,
                    LocalFirst(round.RoundPlacement),
                    LocalFirst(round.RoundScores),
                    replaced
                );
            else
                row.FillValues(leaders, null, null);
        }

        TotalResultRow.InitBlank(Model.NumberOfPlayers, -1);
        TotalResultRow.FillValues(
            leaders,
            isHandRummy: false,
            places,
            LocalFirst(TotalRoundResult.FinalScores),
            replaced
        );
    }

    private void AnnounceResult()
    {
        var wonRound = CurrentRoundResult.RoundPlacement[Model.LocalPlayerIndex] == 0;
        Audio.PlaySfx(wonRound ? AudioCatalog.RoundWon : AudioCatalog.RoundLost);
        if (!Model.IsGameOver)
            return;

        AllowContinuing(false);
        finalDetails?.Kill();
        finalDetails = Tweens.Delay(FinalDetailsDelay, ShowFinalDetails).SetLink(Node);
    }

    private void ShowFinalDetails()
    {
        AllowContinuing(true);
        GameResultInfoAnimator.SetBool("IsWinner", IsLocalPlayerFirst);
        GameResultInfoAnimator.SetBool("Show", true);
        foreach (var (row, place) in PlayerResultWidgets.Zip(LocalFirst(TotalRoundResult.FinalPlacement)))
        {
            row.SetCardAmount(0);
            row.SetHighlights(isRoundWinner: false, isGameLeader: place == 0, isGameWinner: place == 0);
            row.SetRank(place + 1);
        }
    }

    private void ShowHeader()
    {
        var firsts = Seats.Where(seat => TotalRoundResult.FinalPlacement[seat] == 0).ToList();
        var key = (IsLocalPlayerFirst, firsts.Count) switch
        {
            (true, 1) => "CoreGame.RoundResultPopup.Winner",
            (true, 2) => "CoreGame.RoundResultPopup.PlayerAndOpponentWin",
            (false, 1) when Model.NumberOfPlayers > 2 => "CoreGame.RoundResultPopup.Loser",
            (false, > 0) => "CoreGame.RoundResultPopup.OpponentsWin",
            _ => "CoreGame.RoundResultPopup.Draw",
        };
        object[] names = [.. firsts.Select(seat => RichText.Escape(GetPlayerName(seat)))];
        LocalPlayerWonText.Text = LocalPlayerLostText.Text = L10N.GetText(key, names, firsts.Count);
        (LocalPlayerWonText.Node.Active, LocalPlayerLostText.Node.Active) = (IsLocalPlayerFirst, !IsLocalPlayerFirst);
    }

    private void AllowContinuing(bool allow)
    {
        // A button that is not interactable keeps its looks, hence the order.
        ContinueButton.Interactable = true;
        ContinueButton.SetButtonActive(allow);
        ContinueButton.Interactable = allow;
    }

    private void UpdateContinueLabel()
    {
        if (closingTime - DateTimeExt.UtcServer is not { } remaining)
        {
            ContinueButton.SetLabel(UiData.IsIntermediateResult ? "Generic.Close" : "Generic.Continue");
            return;
        }

        var shown = TimeSpan.FromSeconds(Math.Max((long)remaining.TotalSeconds, 1));
        ContinueButton.SetLabel("Generic.ContinueWithTimer", [shown.GetFormattedTime(L10N)]);
    }

    private void OnContinueButton()
    {
        finalDetails?.Kill();
        AllowContinuing(false);
        if (UiData.IsIntermediateResult)
            Close();
        else
            ContinueButton.SetLabel("Generic.WaitingForPlayers");
        Bus.UnsubscribeAll(this);

        // The match may end while the player looks up the standings; that result is yet to be seen.
        Bus.Publish(
            new ConfirmRoundResultMessage(Model.IsGameOver && !UiData.IsIntermediateResult, UiData.IsIntermediateResult)
        );
    }
}
