/*
 * Keeps one seat's score label in step with the game model. Init subscribes to model updates on
 * the message bus, each update writes the seat's score from the latest round, and Reset blanks the
 * label.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.CoreGame.Players;
using Orindel.Frontend.Ui.Match;
using Orindel.Games.Skat.Table.Model;

namespace Orindel.Games.Skat.Table.Screens;

/// <summary>A seat at the Skat table, with the player's score of the game so far.</summary>
public sealed class SkatPlayerPresenter : BaseCoreGamePlayerPresenter
{
    public required Label Score { get; init; }

    [Inject]
    private L10N L10N { get; set; } = null!;

    public override void Init(PlayerInfoData playerInfoData)
    {
        base.Init(playerInfoData);
        MessageBus.Subscribe<SkatCoreGameMessages.GameModelUpdated>(ShowScore, this);
    }

    public override void Reset(Orindel.Shared.Profile.PublicProfile? publicProfile)
    {
        base.Reset(publicProfile);
        Score.Text = "";
    }

    private void ShowScore(SkatCoreGameMessages.GameModelUpdated message)
    {
        // Without a player in the seat, or before the first round, the label keeps its text.
        if (PlayerInfoData is not { } player || message.Model.Round.Count == 0)
            return;
        var scores = message.Model.Round[^1].ScoreInfo.GameScores;
        // A seat past the end of the list shows 0: with two scores, seat 2 gets 0.
        var score = player.PlayerIndex < scores.Count ? scores[player.PlayerIndex] : 0;
        Score.Text = player.IsLocalPlayer ? L10N.GetText("CoreGameOwnScorePanel.Points", [score]) : $"{score}";
    }
}
