/*
 * Shows the local side's card points during play and once the game is over. Both round start and
 * change of player lead to Refresh, which works out caption and value through Score, sets the
 * caption at once and the number after a short delay. The pending delay is the only state kept,
 * and it is killed on closing.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Rules.Actions;
using Orindel.Games.Skat.Table.Model;

namespace Orindel.Games.Skat.Screens.Scores;

/// <summary>The card points of the local player's side while the tricks are played.</summary>
public sealed class SkatCoreGameOwnScorePanelPresenter : SkatScorePanelPresenter
{
    private const double UpdateDelay = 0.4;

    private Tween? updateTextTween;

    public required Label OwnScoreText { get; init; }
    public required Label OwnScoreValueText { get; init; }

    protected override void OnClosed()
    {
        updateTextTween?.Kill();
        base.OnClosed();
    }

    protected override bool IsShown(SkatLocalModel model) => model.Phase is SimSkatPhase.Play or SimSkatPhase.GameOver;

    protected override void OnRoundStarted(SkatLocalModel model)
    {
        base.OnRoundStarted(model);
        Refresh(model);
    }

    /// <summary>
    /// Texts are refreshed before the base class switches the panel's visibility.
    /// </summary>
    protected override void OnCurrentPlayerChanged(SkatLocalModel model)
    {
        Refresh(model);
        base.OnCurrentPlayerChanged(model);
    }

    private void Refresh(SkatLocalModel model)
    {
        var (caption, value) = Score(model);
        OwnScoreText.Text = L10N.GetText(caption);
        // The number follows the trick to its pile.
        updateTextTween?.Kill();
        // The value is worked out before the delay, so a later model change does not alter it.
        // Killing the previous delay keeps an older number from landing after a newer one.
        updateTextTween = Tweens.Delay(UpdateDelay, () => OwnScoreValueText.Text = value).SetLink(Node);
    }

    /// <summary>
    /// Ramsch shows the player's own points alone, a declarer their own with the skat, a defender
    /// the sum of both defenders.
    /// </summary>
    public (string Caption, string Value) Score(SkatLocalModel model)
    {
        var score = model.CurrentRound.ScoreInfo;
        var me = model.LocalPlayerIndex;
        var points = me < score.Points.Count ? score.Points[me] : 0;
        if (model.IsRamsch)
            return ("CoreGameOwnScorePanel.SoloPlayerScore", points.GetFormattedNumber());
        if (model.SoloPlayerIndex == me)
        {
            // With 50 points and 11 in the skat not yet included, a declarer sees 61; in a hand
            // game still being played, 50 and a note that the skat is to come.
            var value =
                model.AnnouncedHandGame[me] == SimSkatAnnounceHandGameAction.HandGame
                && model.Phase == SimSkatPhase.Play
                    ? $"{points.GetFormattedNumber()} {L10N.GetText("CoreGameOwnScorePanel.PlusSkat")}"
                    : (score.PointsIncludesSkat ? points : points + score.PointsInSkat).GetFormattedNumber();
            return ("CoreGameOwnScorePanel.SoloPlayerScore", value);
        }
        // For points 40, 30 and 25 with player 0 as declarer, the defenders see 55.
        var team = score.Points.Where((_, player) => player != model.SoloPlayerIndex).Sum();
        return ("CoreGameOwnScorePanel.TeamPlayerScore", team.GetFormattedNumber());
    }
}
