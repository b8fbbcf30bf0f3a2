/*
 * Fills one row of the standings from a zero-based round index, leaving the score cells to the
 * score list widget.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Games.Skat.Screens.Scores;
using Orindel.Games.Skat.Table.Model;

namespace Orindel.Games.Skat.Screens.FinalScore;

/// <summary>One round of the standings: its number, and each seat's score or coins once it has been played.</summary>
public sealed class FinalScorePopupListRowView : Component
{
    public required Node BackgroundEven { get; init; }
    public required Node BackgroundOdd { get; init; }
    public required Label RoundText { get; init; }
    public required ScoreListWidget ScoreListWidget { get; init; }

    [Inject]
    private L10N L10N { get; set; } = null!;

    public void Init(SkatLocalModel model, int roundIndex, bool showScores, SkatZazoRiraTable? zazoRira)
    {
        // Exactly one background is active: index 0 gets the even one, although its label reads
        // round 1.
        BackgroundEven.Active = roundIndex % 2 == 0;
        BackgroundOdd.Active = roundIndex % 2 != 0;
        RoundText.Text = L10N.GetText("Generic.Round", [roundIndex + 1]);
        // A round without scores still fills its cells with blanks, so the row keeps its place in
        // the list.
        if (showScores)
            ScoreListWidget.InitRound(model, roundIndex, zazoRira);
        else
            ScoreListWidget.FillBlank(model);
    }
}
