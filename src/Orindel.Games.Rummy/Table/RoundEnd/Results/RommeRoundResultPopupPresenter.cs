/*
 * Fills the standings popup from the client model's round results and the popup's data, through
 * overrides of the base presenter. The current round's result tells who went out, while places and
 * totals come from the last finished round. Placements count from 0, so 0 is first place.
 * LocalFirst reorders the per-seat lists before they reach the score rows, and Proceed reports
 * back over the bus.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.CoreGame.Players;
using Orindel.Frontend.Ui.Match.Results;
using Orindel.Games.Rummy.Rules.Messages.Server;
using Orindel.Games.Rummy.Table.Model;

namespace Orindel.Games.Rummy.Table.RoundEnd.Results;

/// <summary>
/// The standings after a round, or during one. A match of one round has a title of its own, the banner names who
/// won, and the button keeps its word while a popup looked up during a round closes.
/// </summary>
public sealed class RommeRoundResultPopupPresenter : RoundResultPopupPresenterBase<RommeRoundResultPopupUiData>
{
    public required Label LocalPlayerWonText { get; init; }

    [Inject]
    private RommeClientModel Model { get; set; } = null!;

    private RommeScoreListWidget TotalRow => (RommeScoreListWidget)Parts.Total;
    /// <summary>
    /// LastFinishedRound is negative as long as no round has ended.
    /// </summary>
    private bool HasFinishedRound => LastFinishedRound >= 0;
    private RommeRoundResult CurrentRoundResult => Model.RoundResults[Model.CurrentRoundIndex];
    /// <summary>
    /// Falls back to the first entry before any round has ended: -1 becomes 0, while 2 stays 2.
    /// RoundResults must therefore hold at least one entry whenever the popup is filled.
    /// </summary>
    private RommeRoundResult TotalRoundResult => Model.RoundResults[Math.Max(LastFinishedRound, 0)];
    private bool IsLocalPlayerFirst => TotalRoundResult.FinalPlacement[Model.LocalPlayerIndex] == 0;

    protected override int Players => Model.NumberOfPlayers;
    protected override int LocalPlayerIndex => Model.LocalPlayerIndex;
    protected override int RoundIndex => Model.CurrentRoundIndex;
    protected override int NumberOfRounds => Model.NumberOfRounds;
    protected override bool IsIntermediate => UiData.IsIntermediateResult;
    protected override bool IsGameOver => Model.IsGameOver;
    protected override TimeSpan? TimeToClose => UiData.TimeToClose;
    protected override bool LocalPlayerWonRound => CurrentRoundResult.RoundPlacement[Model.LocalPlayerIndex] == 0;
    protected override IReadOnlyList<int> FinalPlaces => LocalFirst(TotalRoundResult.FinalPlacement);
    protected override bool WaitsAsItCloses => false;

    protected override void OnSetUiData()
    {
        base.OnSetUiData();
        ShowHeader();
    }

    /// <summary>The popup serves one match after another, so a single round must not keep an earlier title.</summary>
    protected override void ShowTitle()
    {
        if (NumberOfRounds > 1)
            base.ShowTitle();
        else
            L10N.SetText(Parts.Title, "CoreGame.RoundResultPopupSingleRound.Header");
    }

    protected override void ShowPlayers()
    {
        foreach (var (seat, row) in SeatWidgets)
        {
            row.Init(
                UiData.MatchModel.Match.PlayerOrder[seat],
                ProfileAt(UiData.MatchModel, seat),
                showWinnerBadge: false,
                showLooserBadge: false
            );
            var wentOut = seat == CurrentRoundResult.RoundWinnerPlayerIndex;
            // The first flag waits for standings shown after a round. The second, which lights the
            // crown, needs only some finished round and so can be on during a look-up.
            row.SetHighlights(wentOut && !IsIntermediate, wentOut && HasFinishedRound, isGameWinner: false);
        }
    }

    protected override void ShowScores()
    {
        var places = LocalFirst(TotalRoundResult.FinalPlacement);
        // Null until a round has ended, so that nobody is marked as leader on the strength of the
        // fallback entry.
        var leaders = HasFinishedRound ? places : null;
        var seats = Seats;
        var replaced = new bool[seats.Length];
        // The score rows read these flags by position beside the scores, so entry i must mean the
        // same player in both.
        for (var i = 0; i < seats.Length; i++)
            replaced[i] = UiData.MatchModel.IsReplacedByBot(seats[i]);

        Parts.MultiRound.Active = NumberOfRounds > 1;
        // A single round asks for no rows, which also leaves the loop below nothing to do; only
        // the total is then filled.
        var rows = NewRoundRows<RommeScoreListWidget>(NumberOfRounds > 1 ? Model.RoundResults.Count : 0);
        for (var i = 0; i < Math.Min(Model.RoundResults.Count, rows.Count); i++)
        {
            var (round, row) = (Model.RoundResults[i], rows[i]);
            // Rounds not yet finished get no placements or scores. With LastFinishedRound at 1 and
            // four results, rows 0 and 1 are filled and rows 2 and 3 receive just the leaders.
            if (i <= LastFinishedRound)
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

        // Blanking comes first, because it would switch off the Hand Rummy icons and whatever else
        // FillValues sets.
        TotalRow.InitBlank(Players, -1);
        TotalRow.FillValues(leaders, isHandRummy: false, places, LocalFirst(TotalRoundResult.FinalScores), replaced);
    }

    protected override void Proceed()
    {
        // Only looked-up standings close themselves here; after a round, this method just sends
        // the confirmation.
        if (IsIntermediate)
            Close();

        // The match may end while the player looks up the standings; that result is yet to be seen.
        Bus.Publish(new ConfirmRoundResultMessage(Model.IsGameOver && !IsIntermediate, IsIntermediate));
    }

    /// <summary>
    /// Falls back to a fixed text when the seat has no profile or the profile no name.
    /// </summary>
    private string GetPlayerName(int seat) => Profiles.GetSeatProfile(UiData.MatchModel, seat)?.PlayerName ?? "NOT_SET";

    private void ShowHeader()
    {
        // Several seats can share first place, so all of them are gathered, in the order of Seats.
        List<int> firsts = [];
        foreach (var seat in Seats)
            if (TotalRoundResult.FinalPlacement[seat] == 0)
                firsts.Add(seat);
        // The order of the arms matters. A lone opponent in first place gives "Loser" with three
        // players, but with two the guard fails and "OpponentsWin" takes it. Three firsts
        // including the local player, or none at all, end in "Draw".
        var key = (IsLocalPlayerFirst, firsts.Count) switch
        {
            (true, 1) => "CoreGame.RoundResultPopup.Winner",
            (true, 2) => "CoreGame.RoundResultPopup.PlayerAndOpponentWin",
            (false, 1) when Model.NumberOfPlayers > 2 => "CoreGame.RoundResultPopup.Loser",
            (false, > 0) => "CoreGame.RoundResultPopup.OpponentsWin",
            _ => "CoreGame.RoundResultPopup.Draw",
        };
        var names = new object[firsts.Count];
        // Escaped so that markup characters in a player's name show as text.
        for (var i = 0; i < names.Length; i++)
            names[i] = RichText.Escape(GetPlayerName(firsts[i]));
        // Both labels get the same text and only one is active, depending on whether the local
        // player is first.
        LocalPlayerWonText.Text = Parts.LostText.Text = L10N.GetText(key, names, firsts.Count);
        (LocalPlayerWonText.Node.Active, Parts.LostText.Node.Active) = (IsLocalPlayerFirst, !IsLocalPlayerFirst);
    }
}
