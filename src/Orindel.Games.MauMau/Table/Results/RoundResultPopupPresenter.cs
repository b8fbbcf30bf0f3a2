using System.Collections;
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Routines;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame.Players;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Match.Results;
using Orindel.Games.MauMau.Rules;
using Orindel.Games.MauMau.Rules.Model;
using Orindel.Shared.Profile;

namespace Orindel.Games.MauMau.Table.Results;

/// <param name="TimeToClose">How long the player has to look, after a round; none for the final and intermediate views.</param>
/// <param name="PressedContinueAction">What continuing does; none closes the popup.</param>
public sealed record RoundResultPopupUiData(
    MauMauClientDataModel ClientDataModel,
    MatchModel MatchModel,
    TimeSpan? TimeToClose,
    Action? PressedContinueAction
) : IUiData;

/// <summary>
/// The standings after a round, at the end, or during a round from the table's button. The local player comes first.
/// Continuing, by the button or by closing, answers once.
/// </summary>
public sealed class RoundResultPopupPresenter : UiPresenter<RoundResultPopupUiData>
{
    private const double FinalDetailsDelay = 3;

    private DateTime? closingTime;
    private Action? pendingContinue;
    private Routine? finalDetails;

    public required ActivatableButton ContinueButton { get; init; }
    public required Label LocalPlayerLostText { get; init; }
    public required Label TitleText { get; init; }
    public required Animator GameResultInfoAnimator { get; init; }
    public required IReadOnlyList<PlayerResultWidget> PlayerResultWidgets { get; init; }
    public required Node RoundResultListRowContainer { get; init; }
    public required Func<Node> RoundRowTemplate { get; init; }
    public required ScoreListWidget TotalResultRow { get; init; }

    public static Node Build() =>
        RoundResultPopupTemplate.Build(
            parts => new RoundResultPopupPresenter
            {
                ContinueButton = parts.Continue,
                LocalPlayerLostText = parts.LostText,
                TitleText = parts.Title,
                GameResultInfoAnimator = parts.GameResultInfo,
                PlayerResultWidgets = [.. parts.Players.Select(player => player.Require<MauMauPlayerResultWidget>())],
                RoundResultListRowContainer = parts.Rounds,
                RoundRowTemplate = parts.RoundRow,
                TotalResultRow = parts.Total,
            },
            parts => new MauMauPlayerResultWidget
            {
                OpenDetailsButton = parts.Details,
                AvatarWidget = parts.Avatar,
                PlayerNameText = parts.Name,
                TextCardAmount = parts.Cards,
                EnableOpenPlayerDetails = true,
            }
        );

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

    [Inject]
    private ICoroutineProvider Routines { get; set; } = null!;

    private MauMauClientDataModel Model => UiData.ClientDataModel;
    private MauMauCoreGameRoundInfo Current => Model.CurrentRound ?? new();
    private MauMauCoreGameScoreInfo Scores => Current.ScoreInfo;
    private int Players => Model.NumberOfPlayers;
    private bool IsDuringGameplay => Model.Phase is not (SimMauMauPhase.RoundOver or SimMauMauPhase.GameOver);
    private int LastFinishedRound => Model.RoundIndex - (IsDuringGameplay ? 1 : 0);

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
        Bus.Subscribe<TickMessages.EverySecond>(_ => UpdateContinueButtonText(), this);
    }

    protected override void OnSetUiData()
    {
        pendingContinue = UiData.PressedContinueAction;
        closingTime = UiData.TimeToClose is { } time ? DateTimeExt.UtcServer + time : null;
        L10N.SetText(TitleText, "CoreGame.RoundResultPopup.Header", [Model.RoundIndex + 1, Model.NumberOfRounds]);
        AllowContinuing(true);
        GameResultInfoAnimator.SetBool("Show", false);
        GameResultInfoAnimator.SetBool("IsWinner", false);
        ShowPlayers();
        ShowScores();
        if (!IsDuringGameplay)
            AnnounceResult();
        UpdateContinueButtonText();
    }

    protected override void OnBeforeClose()
    {
        Bus.UnsubscribeAll(this);
        finalDetails?.Stop();
    }

    protected override void OnClosed() => Continue();

    private int SeatAt(int position) => (Model.LocalPlayerIndex + position) % Math.Max(Players, 1);

    private List<T> LocalFirst<T>(IReadOnlyList<T> bySeat) =>
        bySeat.Count < Players ? [.. bySeat] : [.. Enumerable.Range(0, Players).Select(i => bySeat[SeatAt(i)])];

    private void ShowPlayers()
    {
        foreach (var (i, widget) in PlayerResultWidgets.Index())
            widget.Node.Active = i < Players;

        var order = UiData.MatchModel.Match?.PlayerOrder ?? Model.PlayerOrder ?? [];
        foreach (var (position, widget) in PlayerResultWidgets.Index().Take(Players))
        {
            var seat = SeatAt(position);
            var profile = Profiles.GetSeatProfile(UiData.MatchModel, seat) ?? new PublicProfile();
            var isLeader = LastFinishedRound >= 0 && Scores.GamePlaces.At(seat) == 0;
            var isRoundWinner = !IsDuringGameplay && Scores.RoundPlacement.At(seat) == 0;
            widget.Init(order.ElementAtOrDefault(seat) ?? "", profile, false, false);
            widget.SetCardAmount(IsDuringGameplay ? 0 : Current.NumCardsOnPlayerHands.ElementAtOrDefault(seat));
            widget.SetHighlights(isRoundWinner, isLeader, isGameWinner: false);
            if (isLeader && Scores.IsGameOver)
                L10N.SetText(
                    LocalPlayerLostText,
                    "CoreGame.RoundResultPopup.Loser",
                    [RichText.Escape(profile.PlayerName ?? "")]
                );
        }
    }

    private void ShowScores()
    {
        RoundResultListRowContainer.DestroyChildren();
        var places = LocalFirst(Scores.GamePlaces);
        for (var round = 0; round < Model.NumberOfRounds; round++)
        {
            var node = RoundRowTemplate();
            RoundResultListRowContainer.Add(node);
            var row = node.Require<ScoreListWidget>();
            row.InitBlank(Players, round);
            if (round <= LastFinishedRound && Model.Round.ElementAtOrDefault(round) is { } played)
                row.FillValues(
                    places,
                    LocalFirst(played.ScoreInfo.RoundPlacement),
                    LocalFirst(played.ScoreInfo.RoundScores)
                );
            else if (LastFinishedRound != -1)
                row.FillValues(places, null, null);
        }

        TotalResultRow.InitBlank(Players, -1);
        TotalResultRow.FillValues(LastFinishedRound == -1 ? null : places, places, LocalFirst(Scores.GameScores));
    }

    private void AnnounceResult()
    {
        var won = Scores.RoundPlacement.At(Model.LocalPlayerIndex) == 0;
        Audio.PlaySfx(won ? Sounds.RoundWon : Sounds.RoundLost);
        if (!Scores.IsGameOver)
            return;

        AllowContinuing(false);
        finalDetails?.Stop();
        finalDetails = Routines.StartCoroutine(ShowGameResultDetailsLater());
    }

    private IEnumerator ShowGameResultDetailsLater()
    {
        yield return Wait.RealSeconds(FinalDetailsDelay);
        finalDetails = null;
        ShowGameResultDetails();
    }

    private void ShowGameResultDetails()
    {
        AllowContinuing(true);
        var isWinner = Scores.GamePlaces.At(Model.LocalPlayerIndex) == 0;
        Audio.PlaySfx(isWinner ? Sounds.GameWon : Sounds.GameLost);
        GameResultInfoAnimator.SetBool("IsWinner", isWinner);
        GameResultInfoAnimator.SetBool("Show", true);
        foreach (var (widget, place) in PlayerResultWidgets.Zip(LocalFirst(Scores.GamePlaces)))
        {
            widget.SetCardAmount(0);
            widget.SetHighlights(false, place == 0, place == 0);
        }
    }

    private void AllowContinuing(bool allow)
    {
        // A button that is not interactable keeps its looks, hence the order.
        ContinueButton.Interactable = true;
        ContinueButton.SetButtonActive(allow);
        ContinueButton.Interactable = allow;
    }

    private void UpdateContinueButtonText()
    {
        if (closingTime - DateTimeExt.UtcServer is not { } remaining)
        {
            ContinueButton.SetLabel(IsDuringGameplay ? "Generic.Close" : "Generic.Continue");
            return;
        }

        var shown = TimeSpan.FromSeconds(Math.Max((long)remaining.TotalSeconds, 1));
        ContinueButton.SetLabel("Generic.ContinueWithTimer", [shown.GetFormattedTime(L10N)]);
    }

    private void OnContinueButton()
    {
        finalDetails?.Stop();
        AllowContinuing(false);
        ContinueButton.SetLabel("Generic.WaitingForPlayers");
        Bus.UnsubscribeAll(this);
        if (pendingContinue is null)
            Close();
        else
            Continue();
    }

    /// <summary>The answer goes once, whether by the button or by closing.</summary>
    private void Continue()
    {
        var action = pendingContinue;
        pendingContinue = null;
        action?.Invoke();
    }
}

internal static class ResultLists
{
    /// <summary>The entry, or -1 where the list is too short.</summary>
    public static int At(this IReadOnlyList<int> list, int index) =>
        index >= 0 && index < list.Count ? list[index] : -1;
}
