/*
 * Lists the game scores outside play and results, refilling names and scores at each round start.
 */
using Orindel.Frontend.Ui.Match.Results;
using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Table.Model;

namespace Orindel.Games.Skat.Screens.Scores;

/// <summary>Every player's game score, between the tricks; a ZazoRira table shows the balance instead.</summary>
public sealed class SkatCoreGamePointsPanelPresenter : SkatScorePanelPresenter
{
    public required ScoreNameListWidget ScoreNameListWidget { get; init; }
    public required ScoreListWidget ScoreListWidget { get; init; }

    protected override bool IsShown(SkatLocalModel model) =>
        !SkatZazoRiraTable.IsZazoRira(MatchModel.Ticket)
        && model.Phase is not (SimSkatPhase.Play or SimSkatPhase.RoundOver or SimSkatPhase.GameOver);

    protected override void OnRoundStarted(SkatLocalModel model)
    {
        base.OnRoundStarted(model);
        // The base class sets visibility only when the player changes, so the round start has to
        // do it here.
        Node.Active = IsShown(model);
        // Without a match the names stay as they are, while the scores are still filled.
        if (MatchModel.Match is not null)
            ScoreNameListWidget.Init(MatchModel, model.LocalPlayerIndex);
        ScoreListWidget.InitGame(model);
    }
}
