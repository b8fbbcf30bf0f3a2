using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Frontend.Ui.Match.Results;
using Orindel.Games.Canasta.Rules.Messages.Server;
using Orindel.Games.Canasta.Table.Model;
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
public sealed class CanastaRoundResultPopupPresenter : RoundResultPopupPresenterBase<CanastaRoundResultPopupUiData>
{
    [Inject]
    private CanastaClientModel Model { get; set; } = null!;

    public static Node Build() =>
        RoundResultPopupTemplate.Build(
            parts => new CanastaRoundResultPopupPresenter { Parts = parts },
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

    protected override int Players => Model.NumberOfPlayers;
    protected override int LocalPlayerIndex => Model.LocalPlayerIndex;
    protected override int RoundIndex => Model.CurrentRoundIndex;
    protected override int NumberOfRounds => Model.NumberOfRounds;
    protected override bool IsIntermediate => UiData.IsIntermediateResult;
    protected override bool IsGameOver => Model.IsGameOver;
    protected override TimeSpan? TimeToClose => UiData.TimeToClose;
    protected override bool LocalPlayerWonRound => Current?.RoundPlacement?.ElementAtOrDefault(LocalPlayerIndex) == 0;
    protected override IReadOnlyList<int> FinalPlaces => LocalFirst(Total?.FinalPlacement);

    private bool IsMultiRoundMode => NumberOfRounds > 1;
    private CanastaRoundResult? Current => Model.RoundResults.ElementAtOrDefault(RoundIndex);

    /// <summary>The standings after the last finished round, or the current round's before any has finished.</summary>
    private CanastaRoundResult? Total =>
        Model.RoundResults.ElementAtOrDefault(LastFinishedRound >= 0 ? LastFinishedRound : RoundIndex);

    protected override void ShowPlayers()
    {
        var order = UiData.MatchModel.Match?.PlayerOrder ?? [];
        foreach (var (seat, widget) in SeatWidgets)
        {
            var profile = ProfileAt(UiData.MatchModel, seat);
            var isRoundWinner = !IsIntermediate && seat == Current?.RoundWinnerPlayerIndex;
            var isGameLeader = LastFinishedRound >= 0 && seat == Current?.RoundWinnerPlayerIndex;
            widget.Init(order.ElementAtOrDefault(seat) ?? "", profile, false, false);
            widget.SetHighlights(isRoundWinner, isGameLeader, isGameWinner: false);
            if (isGameLeader && Model.IsGameOver)
                L10N.SetText(
                    Parts.LostText,
                    "CoreGame.RoundResultPopup.Loser",
                    [RichText.Escape(profile.PlayerName ?? "")]
                );
        }
    }

    protected override void ShowScores()
    {
        var places = LocalFirst(Total?.FinalPlacement);
        Parts.MultiRound.Active = IsMultiRoundMode;
        var rows = NewRoundRows<ScoreListWidget>(IsMultiRoundMode ? NumberOfRounds : 0);
        foreach (var (round, row) in rows.Index())
            if (round <= LastFinishedRound && Model.RoundResults.ElementAtOrDefault(round) is { } played)
                row.FillValues(places, LocalFirst(played.RoundPlacement), LocalFirst(played.RoundScores));
            else if (round > LastFinishedRound && LastFinishedRound != -1)
                row.FillValues(places, null, null);

        Parts.Total.InitBlank(Players, -1);
        Parts.Total.FillValues(LastFinishedRound == -1 ? null : places, places, LocalFirst(Total?.FinalScores));
    }

    protected override void Proceed()
    {
        if (IsIntermediate)
            Close();
        Bus.Publish(new ConfirmRoundResultMessage(Model.IsGameOver, UiData.IsIntermediateResult));
    }
}
