using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame.Players;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Match.Results;
using Orindel.Games.Canasta.Rules.Messages.Server;
using Orindel.Games.Canasta.Table.Model;
using Orindel.Shared.Profile;
using static Orindel.Games.Canasta.Table.Model.CanastaCoreGameBusMessages;

namespace Orindel.Games.Canasta.Table.RoundEnd;

/// <param name="RoundResults">As the table had them; the popup reads the model's, which are the same.</param>
/// <param name="TimeToClose">How long the player has to look; none leaves the button without a countdown.</param>
/// <param name="IsIntermediateResult">Looked up during a round, from the table's round button.</param>
public sealed record CanastaRoundResultPopupUiData(
    IReadOnlyList<CanastaRoundResult> RoundResults,
    MatchModel MatchModel,
    TimeSpan? TimeToClose,
    bool IsIntermediateResult
) : IUiData;

/// <summary>
/// The standings of the match: the players with the local one first, a row of both sides' points for each round, the
/// totals, and once the match is over each seat's medal.
/// </summary>
public sealed class CanastaRoundResultPopupPresenter : UiPresenter<CanastaRoundResultPopupUiData>
{
    public const string GameResultInfoShow = "Show";
    public const string GameResultInfoIsWinner = "IsWinner";
    private const float GameResultDetailsDelay = 1;

    private DateTime? closingTime;
    private Tween? gameResultDetails;
    private List<Node> roundResultListRows = [];
    private CanastaRoundResult? totalRoundResult;

    public required ActivatableButton ContinueButton { get; init; }
    public required Label LocalPlayerLostText { get; init; }
    public required Label TitleText { get; init; }
    public required Animator GameResultInfoAnimator { get; init; }
    public required IReadOnlyList<PlayerResultWidget> PlayerResultWidgets { get; init; }
    public required Node RoundResultMultiRoundContainer { get; init; }
    public required Node RoundResultListRowContainer { get; init; }
    public required Func<Node> RoundRowTemplate { get; init; }
    public required ScoreListWidget TotalResultRow { get; init; }

    [Inject]
    private CanastaClientModel Model { get; set; } = null!;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    [Inject]
    private IAudioService Audio { get; set; } = null!;

    [Inject]
    private AudioCatalog Sounds { get; set; } = null!;

    [Inject]
    private IPlayerProfileService Profiles { get; set; } = null!;

    public string HeaderLocaKey => "CoreGame.RoundResultPopup.Header";
    public string WaitingForPlayersLocaKey => "Generic.WaitingForPlayers";
    public string CloseLocaKey => "Generic.Close";
    public string ContinueLocaKey => "Generic.Continue";
    public string ContinueWithTimerLocaKey => "Generic.ContinueWithTimer";
    public string LoserLocaKey => "CoreGame.RoundResultPopup.Loser";

    private bool IsDuringGameplay => UiData.IsIntermediateResult;
    private bool IsMultiRoundMode => Model.NumberOfRounds > 1;
    private int Players => Model.NumberOfPlayers;

    public static Node Build() =>
        RoundResultPopupTemplate.Build(
            parts => new CanastaRoundResultPopupPresenter
            {
                ContinueButton = parts.Continue,
                LocalPlayerLostText = parts.LostText,
                TitleText = parts.Title,
                GameResultInfoAnimator = parts.GameResultInfo,
                PlayerResultWidgets = [.. parts.Players.Select(player => player.Require<CanastaPlayerResultWidget>())],
                RoundResultMultiRoundContainer = parts.MultiRound,
                RoundResultListRowContainer = parts.Rounds,
                RoundRowTemplate = parts.RoundRow,
                TotalResultRow = parts.Total,
            },
            parts => new CanastaPlayerResultWidget
            {
                OpenDetailsButton = parts.Details,
                AvatarWidget = parts.Avatar,
                PlayerNameText = parts.Name,
                TextCardAmount = parts.Cards,
                EnableOpenPlayerDetails = true,
                CanastaPlayerMedalWidget = parts.Badge!.Require<CanastaPlayerMedalWidget>(),
            },
            CanastaPlayerMedalWidget.Build
        );

    /// <summary>The list turned so that the local player's entry comes first.</summary>
    public static List<T> ResortListToZeroIndexOwnPlayer<T>(
        IReadOnlyList<T> list,
        int localPlayerIndex,
        int numPlayers
    ) => [.. Enumerable.Range(0, list.Count).Select(i => list[(localPlayerIndex + i) % numPlayers])];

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
        Bus.Subscribe<TickMessages.EverySecond>(_ => OnTickEverySecond(), this);
    }

    protected override void OnBeforeClose()
    {
        Bus.UnsubscribeAll(this);
        gameResultDetails?.Kill();
    }

    protected override void OnSetUiData()
    {
        if (IsMultiRoundMode)
            L10N.SetText(TitleText, HeaderLocaKey, [Model.CurrentRoundIndex + 1, Model.NumberOfRounds]);
        SetContinueActive(true);
        GameResultInfoAnimator.SetBool(GameResultInfoShow, false);
        GameResultInfoAnimator.SetBool(GameResultInfoIsWinner, false);
        ResetPlayerResultWidgets();
        SetClosingTime();
        SetResultWidgetsActive();
        SetResultWidgetsData();
        InstantiateScoreListWidgets();
        PopulateScoreListWidgets();
        HandleGameOver();
        UpdateContinueButtonText();
    }

    /// <summary>During a round, the round under way is not finished.</summary>
    public int GetMostCurrentFinishedRoundIndex() => Model.CurrentRoundIndex - (IsDuringGameplay ? 1 : 0);

    private List<T> LocalFirst<T>(IReadOnlyList<T>? list) =>
        list is null || list.Count < Players
            ? [.. list ?? []]
            : ResortListToZeroIndexOwnPlayer(list.Take(Players).ToList(), Model.LocalPlayerIndex, Players);

    private void ResetPlayerResultWidgets()
    {
        foreach (var widget in PlayerResultWidgets)
            widget.Reset();
    }

    private void SetClosingTime() => closingTime = UiData.TimeToClose is { } time ? DateTimeExt.UtcServer + time : null;

    private void SetResultWidgetsActive()
    {
        foreach (var (i, widget) in PlayerResultWidgets.Index())
            widget.Node.Active = i < Players;
    }

    private void SetResultWidgetsData()
    {
        var result = Model.RoundResults.ElementAtOrDefault(Model.CurrentRoundIndex);
        var order = UiData.MatchModel.Match?.PlayerOrder ?? [];
        foreach (var (position, widget) in PlayerResultWidgets.Index().Take(Players))
        {
            var seat = (Model.LocalPlayerIndex + position) % Players;
            var profile =
                (UiData.MatchModel.Match is null ? null : Profiles.GetSeatProfile(UiData.MatchModel, seat))
                ?? new PublicProfile();
            var isRoundWinner = !IsDuringGameplay && seat == result?.RoundWinnerPlayerIndex;
            var isGameLeader = GetMostCurrentFinishedRoundIndex() >= 0 && seat == result?.RoundWinnerPlayerIndex;
            widget.Init(order.ElementAtOrDefault(seat) ?? "", profile, false, false);
            widget.SetHighlights(isRoundWinner, isGameLeader, isGameWinner: false);
            if (isGameLeader && Model.IsGameOver)
                L10N.SetText(LocalPlayerLostText, LoserLocaKey, [RichText.Escape(profile.PlayerName ?? "")]);
        }
    }

    private void InstantiateScoreListWidgets()
    {
        foreach (var row in roundResultListRows)
            row.Destroy();
        roundResultListRows = [];
        RoundResultMultiRoundContainer.Active = IsMultiRoundMode;
        if (IsMultiRoundMode)
            for (var round = 0; round < Model.NumberOfRounds; round++)
            {
                var row = RoundRowTemplate();
                RoundResultListRowContainer.Add(row);
                row.Require<ScoreListWidget>().InitBlank(Players, round);
                roundResultListRows.Add(row);
            }
        TotalResultRow.InitBlank(Players, -1);
    }

    private void PopulateScoreListWidgets()
    {
        var finished = GetMostCurrentFinishedRoundIndex();
        totalRoundResult =
            finished >= 0
                ? Model.RoundResults.ElementAtOrDefault(finished)
                : Model.RoundResults.ElementAtOrDefault(Model.CurrentRoundIndex);
        var places = LocalFirst(totalRoundResult?.FinalPlacement);
        var scores = LocalFirst(totalRoundResult?.FinalScores);
        if (IsMultiRoundMode)
            foreach (var (round, row) in roundResultListRows.Index())
            {
                var widget = row.Require<ScoreListWidget>();
                if (round <= finished && Model.RoundResults.ElementAtOrDefault(round) is { } played)
                    widget.FillValues(places, LocalFirst(played.RoundPlacement), LocalFirst(played.RoundScores));
                else if (round > finished && finished != -1)
                    widget.FillValues(places, null, null);
            }
        TotalResultRow.FillValues(finished == -1 ? null : places, places, scores);
    }

    private void HandleGameOver()
    {
        if (IsDuringGameplay)
            return;
        var result = Model.RoundResults.ElementAtOrDefault(Model.CurrentRoundIndex);
        var won = result?.RoundPlacement?.ElementAtOrDefault(Model.LocalPlayerIndex) == 0;
        Audio.PlaySfx(won ? Sounds.RoundWon : Sounds.RoundLost);
        if (!Model.IsGameOver)
            return;
        SetContinueActive(false);
        gameResultDetails?.Kill();
        gameResultDetails = Tweens.Delay(GameResultDetailsDelay, ShowGameResultDetails).SetLink(Node);
    }

    private void ShowGameResultDetails()
    {
        SetContinueActive(true);
        var places = LocalFirst(totalRoundResult?.FinalPlacement);
        GameResultInfoAnimator.SetBool(GameResultInfoIsWinner, places.FirstOrDefault(-1) == 0);
        GameResultInfoAnimator.SetBool(GameResultInfoShow, true);
        foreach (var (widget, place) in PlayerResultWidgets.Zip(places))
        {
            widget.SetCardAmount(0);
            widget.SetHighlights(false, place == 0, place == 0);
            widget.SetRank(place + 1);
        }
    }

    private void SetContinueActive(bool active)
    {
        // A button that is not interactable keeps its looks, hence the order.
        ContinueButton.Interactable = true;
        ContinueButton.SetButtonActive(active);
        ContinueButton.Interactable = active;
    }

    private void OnTickEverySecond()
    {
        if (closingTime != DateTime.MinValue)
            UpdateContinueButtonText();
    }

    private void UpdateContinueButtonText()
    {
        if (closingTime - DateTimeExt.UtcServer is not { } remaining)
        {
            ContinueButton.SetLabel(IsDuringGameplay ? CloseLocaKey : ContinueLocaKey);
            return;
        }
        var shown = TimeSpan.FromSeconds(Math.Max((long)remaining.TotalSeconds, 1));
        ContinueButton.SetLabel(ContinueWithTimerLocaKey, [shown.GetFormattedTime(L10N)]);
    }

    private void OnContinueButton()
    {
        SetContinueActive(false);
        ContinueButton.SetLabel(WaitingForPlayersLocaKey);
        if (IsDuringGameplay)
            Close();
        Bus.UnsubscribeAll(this);
        Bus.Publish(new ConfirmRoundResultMessage(Model.IsGameOver, UiData.IsIntermediateResult));
    }
}
