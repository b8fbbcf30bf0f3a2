using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.CoreGame;
using Orindel.Frontend.CoreGame.Decks;
using Orindel.Frontend.CoreGame.Players;
using Orindel.Frontend.Ui.Match;
using Orindel.Games.Skat.App;
using Orindel.Games.Skat.Table.Model;
using Orindel.Shared.Profile;
using Orindel.Shared.Skat;
using Orindel.Shared.Skat.Actions;

namespace Orindel.Games.Skat.Screens.Players;

/// <summary>
/// A seat at the Skat table: the player's score of the game so far, their place in the round (forehand, midhand,
/// rearhand) until the tricks begin, the game they declared, and at the round's end whether the declarer won.
/// After the local player's move the seat the server will most likely ask next lights up at once.
/// </summary>
public sealed class SkatCoreGamePlayerPresenter : BaseCoreGamePlayerPresenter
{
    /// <summary>How long after the round's end the declarer's banner shows.</summary>
    public const float BannerDelay = 1;

    private int lastActivateStep;
    private Tween? bannerDelayedCall;

    public required Label Score { get; init; }
    public required Label PositionText { get; init; }
    public required Label AnnouncementText { get; init; }
    public required Label BannerText { get; init; }

    [Inject]
    private L10N L10N { get; set; } = null!;

    [Inject]
    private SkatCoreGameModel Holder { get; set; } = null!;

    [Inject]
    private ICardSpritesService CardSprites { get; set; } = null!;

    /// <summary>The player shown, or -1 before the game is set up.</summary>
    public int PlayerIndex => PlayerInfoData?.PlayerIndex ?? -1;

    public override void Init(PlayerInfoData playerInfoData)
    {
        base.Init(playerInfoData);
        View.Animator.SetTrigger("HideBanners");
        lastActivateStep = 0;
        MessageBus.Subscribe<SkatCoreGameMessages.GameModelUpdated>(ShowScore, this);
        MessageBus.Subscribe<SkatCoreGameMessages.CurrentPlayerChanged>(OnCurrentPlayerChanged, this);
        MessageBus.Subscribe<SkatCoreGameMessages.PlayerActionSent>(OnPlayerActionSent, this);
        MessageBus.Subscribe<SkatCoreGameMessages.RoundOver>(OnRoundOver, this);
        MessageBus.Subscribe<CoreGameBusMessages.GameOver>(_ => HideBanners(), this);
        Refresh(Holder.Local);
    }

    public override void Reset(PublicProfile? publicProfile)
    {
        base.Reset(publicProfile);
        Score.Text = "";
        AnnouncementText.Text = "";
        View.Animator.SetBool("ShowPositionText", false);
        HideBanners();
    }

    protected override void OnClosed()
    {
        bannerDelayedCall?.Kill();
        base.OnClosed();
    }

    private void ShowScore(SkatCoreGameMessages.GameModelUpdated message)
    {
        if (PlayerInfoData is not { } player || message.Model.Round.Count == 0)
            return;
        var scores = message.Model.Round[^1].ScoreInfo.GameScores;
        var score = player.PlayerIndex < scores.Count ? scores[player.PlayerIndex] : 0;
        Score.Text = player.IsLocalPlayer ? L10N.GetText("CoreGameOwnScorePanel.Points", [score]) : $"{score}";
    }

    /// <summary>A new step takes down the last round's banner; each shows the place and the game anew.</summary>
    private void OnCurrentPlayerChanged(SkatCoreGameMessages.CurrentPlayerChanged message)
    {
        Refresh(message.Model);
        var step = Holder.LastAppliedStep?.Index ?? 0;
        if (lastActivateStep >= step)
            return;
        lastActivateStep = step;
        if (message.Model.Phase != SimSkatPhase.RoundOver)
            HideBanners();
    }

    private void Refresh(SkatLocalModel model)
    {
        RefreshPositionText(model.Phase, model.CurrentRoundIndex);
        RefreshAnnouncement(model);
    }

    /// <summary>The place in the round shows until the tricks begin, and not after them.</summary>
    private void RefreshPositionText(SimSkatPhase phase, int roundIndex)
    {
        var shown =
            PlayerIndex >= 0
            && phase is not (SimSkatPhase.Unknown or SimSkatPhase.GameStart)
            && phase is < SimSkatPhase.Play or > SimSkatPhase.GameOver;
        View.Animator.SetBool("ShowPositionText", shown);
        if (!shown)
            return;
        var position = SimSkatHelper.PlayerIndexToLocation(PlayerIndex, roundIndex) switch
        {
            SimSkatCardLocation.Forehand => SkatPlayerPosition.Forehand,
            SimSkatCardLocation.Midhand => SkatPlayerPosition.Midhand,
            _ => SkatPlayerPosition.Rearhand,
        };
        PositionText.Text = L10N.GetText(SkatLocaKeyHelper.GetSkatPlayerPositionKey(position));
    }

    /// <summary>The declared game on the declarer's seat; in Ramsch on every seat.</summary>
    private void RefreshAnnouncement(SkatLocalModel model)
    {
        var game = model.AnnouncedGameType;
        var shown =
            PlayerIndex >= 0
            && game != SimSkatAnnounceGameTypeAction.Unknown
            && (game == SimSkatAnnounceGameTypeAction.Ramsch || model.SoloPlayerIndex == PlayerIndex);
        AnnouncementText.Text = shown
            ? L10N.GetText(SkatLocaKeyHelper.GetAnnounceGameKey(game, CardSprites.CurrentLocaPrefix))
            : "";
        AnnouncementText.Node.Parent!.Active = shown;
    }

    /// <summary>The seat the server will most likely ask next lights up, its clock running, before the step comes.</summary>
    private void OnPlayerActionSent(SkatCoreGameMessages.PlayerActionSent sent)
    {
        if (PlayerInfoData is not { IsLocalPlayer: false } || sent.Prediction.NextPlayerIndex != PlayerIndex)
            return;
        lastActivateStep = sent.Step + 1;
        var now = DateTimeExt.UtcServer;
        GameplayTimerWidget.SetTimestamps(now, now.AddMilliseconds(sent.Prediction.NextTimeoutMs));
        View.Animator.SetBool("MyTurn", true);
    }

    /// <summary>The declarer's banner says, a moment after the round, whether the game was won.</summary>
    private void OnRoundOver(SkatCoreGameMessages.RoundOver message)
    {
        var model = message.Model;
        bannerDelayedCall?.Kill();
        if (model.Round.Count <= model.CurrentRoundIndex || model.SoloPlayerIndex != PlayerIndex)
        {
            HideBanners();
            return;
        }
        var won = model.CurrentRound.ScoreInfo.SoloPlayerWon;
        bannerDelayedCall = Tweens
            .Delay(
                BannerDelay,
                () =>
                {
                    BannerText.Text = L10N.GetText(won ? "CoreGamePlayer.Banner.Won" : "CoreGamePlayer.Banner.Lost");
                    // A take-down asked for while none showed would take this one down at once.
                    View.Animator.ResetTrigger("HideBanners");
                    View.Animator.SetTrigger(won ? "ShowWinnerBanner" : "ShowLoserBanner");
                    AnnouncementText.Node.Parent!.Active = false;
                }
            )
            .SetLink(Node);
    }

    private void HideBanners()
    {
        bannerDelayedCall?.Kill();
        View.Animator.SetTrigger("HideBanners");
    }
}
