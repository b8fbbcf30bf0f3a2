using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame.Players;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Frontend.Ui.Match.Results;
using Orindel.Games.MauMau.Rules;
using Orindel.Games.MauMau.Rules.Model;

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
/// The standings after a round, at the end, or during a round from the table's button. Continuing, by the button or
/// by closing, answers once. The title names the round even in a match of one, and the final places come after a
/// longer look at the last round, with a sound of their own.
/// </summary>
public sealed class RoundResultPopupPresenter : RoundResultPopupPresenterBase<RoundResultPopupUiData>
{
    private Action? pendingContinue;

    public static Node Build() =>
        RoundResultPopupTemplate.Build(
            parts => new RoundResultPopupPresenter { Parts = parts },
            parts => new MauMauPlayerResultWidget
            {
                OpenDetailsButton = parts.Details,
                AvatarWidget = parts.Avatar,
                PlayerNameText = parts.Name,
                TextCardAmount = parts.Cards,
                EnableOpenPlayerDetails = true,
            }
        );

    private MauMauClientDataModel Model => UiData.ClientDataModel;
    private MauMauCoreGameRoundInfo Current => Model.CurrentRound ?? new();
    private MauMauCoreGameScoreInfo Scores => Current.ScoreInfo;

    protected override int Players => Model.NumberOfPlayers;
    protected override int LocalPlayerIndex => Model.LocalPlayerIndex;
    protected override int RoundIndex => Model.RoundIndex;
    protected override int NumberOfRounds => Model.NumberOfRounds;
    protected override bool IsIntermediate => Model.Phase is not (SimMauMauPhase.RoundOver or SimMauMauPhase.GameOver);
    protected override bool IsGameOver => Scores.IsGameOver;
    protected override TimeSpan? TimeToClose => UiData.TimeToClose;
    protected override bool LocalPlayerWonRound => Scores.RoundPlacement.At(LocalPlayerIndex) == 0;
    protected override IReadOnlyList<int> FinalPlaces => LocalFirst(Scores.GamePlaces);
    protected override double FinalDetailsDelay => 3;

    protected override void OnSetUiData()
    {
        pendingContinue = UiData.PressedContinueAction;
        base.OnSetUiData();
    }

    protected override void OnClosed() => Continue();

    protected override void ShowTitle() =>
        L10N.SetText(Parts.Title, "CoreGame.RoundResultPopup.Header", [RoundIndex + 1, NumberOfRounds]);

    protected override void OnFinalDetailsShown(bool isWinner) =>
        Audio.PlaySfx(isWinner ? Sounds.GameWon : Sounds.GameLost);

    protected override void ShowPlayers()
    {
        var order = UiData.MatchModel.Match?.PlayerOrder ?? Model.PlayerOrder ?? [];
        foreach (var (seat, widget) in SeatWidgets)
        {
            var profile = ProfileAt(UiData.MatchModel, seat);
            var isLeader = LastFinishedRound >= 0 && Scores.GamePlaces.At(seat) == 0;
            var isRoundWinner = !IsIntermediate && Scores.RoundPlacement.At(seat) == 0;
            widget.Init(order.ElementAtOrDefault(seat) ?? "", profile, false, false);
            widget.SetCardAmount(IsIntermediate ? 0 : Current.NumCardsOnPlayerHands.ElementAtOrDefault(seat));
            widget.SetHighlights(isRoundWinner, isLeader, isGameWinner: false);
            if (isLeader && Scores.IsGameOver)
                L10N.SetText(
                    Parts.LostText,
                    "CoreGame.RoundResultPopup.Loser",
                    [RichText.Escape(profile.PlayerName ?? "")]
                );
        }
    }

    protected override void ShowScores()
    {
        var places = LocalFirst(Scores.GamePlaces);
        foreach (var (round, row) in NewRoundRows<ScoreListWidget>(Model.NumberOfRounds).Index())
            if (round <= LastFinishedRound && Model.Round.ElementAtOrDefault(round) is { } played)
                row.FillValues(
                    places,
                    LocalFirst(played.ScoreInfo.RoundPlacement),
                    LocalFirst(played.ScoreInfo.RoundScores)
                );
            else if (LastFinishedRound != -1)
                row.FillValues(places, null, null);

        Parts.Total.InitBlank(Players, -1);
        Parts.Total.FillValues(LastFinishedRound == -1 ? null : places, places, LocalFirst(Scores.GameScores));
    }

    protected override void Proceed()
    {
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
