using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame;
using Orindel.Frontend.CoreGame.Players;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Account.PlayerProfile;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.People;
using Orindel.Frontend.Ui.Match.TurnTimer;
using Orindel.Games.Skat.App;
using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Table.Model;
using Orindel.Shared.CoreGame;
using Orindel.Shared.Profile;

namespace Orindel.Games.Skat.Screens.Players;

/// <summary>
/// A seat at the Skat table: who sits there and whether they are away, their place in the round until the tricks
/// begin, their turn and its clock, the declared game beside the declarer, and at the round's end whether the
/// declarer won. After the local player's move the seat the server will most likely ask next lights up at once.
/// </summary>
public sealed class SkatCoreGamePlayerPresenter : UiChildPresenter
{
    /// <summary>How long after the round's end the declarer's banner shows.</summary>
    public const float BannerDelay = 1;

    private int playerIndex = -1;
    private bool isLocalPlayer;
    private string uid = "";
    private PublicProfile? publicProfile;
    private bool isActiveTurn;
    private int lastActivateStep;
    private int? predictedStep;
    private CoreGamePlayerStatus gameStatusPlayerStatus = CoreGamePlayerStatus.Unknown;
    private bool listensToHalfTime;
    private Tween? bannerDelayedCall;

    public required PlayerSeatView View { get; init; }

    /// <summary>Holds the place when the player leads the round.</summary>
    public required Node PositionTextContainerStarter { get; init; }

    /// <summary>Holds it otherwise.</summary>
    public required Node PositionTextContainer { get; init; }

    public required IReadOnlyList<Label> PositionTexts { get; init; }
    public required AnnouncementInfoListView AnnouncementInfoListView { get; init; }

    /// <summary>The game score beside the name.</summary>
    public required Label Score { get; init; }

    public required Label BannerText { get; init; }

    [Inject]
    private UiCatalog UiCatalog { get; set; } = null!;

    [Inject]
    private IUiSystem UiSystem { get; set; } = null!;

    [Inject]
    private IMessageBus MessageBus { get; set; } = null!;

    [Inject]
    private IPlayerProfileService PlayerProfileService { get; set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    /// <summary>The player shown, or -1 before the game is set up.</summary>
    public int PlayerIndex => playerIndex;

    private GameplayTimerWidget Timer => View.GameplayTimerWidget;
    private Animator Animator => View.Animator;

    public void Init(int index, SkatLocalModel model, MatchModel matchModel)
    {
        Animator.SetTrigger("HideBanners");
        Animator.SetBool("PlayerFound", true);
        Animator.SetBool("IsAway", false);
        MessageBus.Subscribe<CoreGameBusMessages.GameOver>(OnGameOver, this);
        MessageBus.Subscribe<SkatCoreGameMessages.RoundOver>(OnRoundOver, this);
        MessageBus.Subscribe<SkatCoreGameMessages.CurrentPlayerChanged>(OnCurrentPlayerChanged, this);
        MessageBus.Subscribe<SkatCoreGameMessages.PlayerActionSent>(OnPlayerActionSent, this);
        MessageBus.Subscribe<SkatCoreGameMessages.GameModelUpdated>(message => ShowScore(message.Model), this);
        (playerIndex, lastActivateStep, predictedStep) = (index, 0, null);
        isLocalPlayer = index == model.LocalPlayerIndex;
        uid = model.PlayerOrder[index];
        Animator.SetBool("IsLocalPlayer", isLocalPlayer);
        if (matchModel.PublicProfiles.TryGetValue(uid, out var profile))
            ShowProfile(profile);
        foreach (var text in PositionTexts)
            text.Text = "";
        Timer.EnableAlertSound(false);
        if (!listensToHalfTime)
        {
            Timer.HalfTimePassed += OnTimerHalfTime;
            listensToHalfTime = true;
        }
        AnnouncementInfoListView.Hide();
        SetIsActiveTurn(false);
        RefreshPositionText(model.Phase, model.CurrentRoundIndex);
        gameStatusPlayerStatus = CoreGamePlayerStatus.Unknown;
        RefreshPlayerStatus(PlayerStatusOf(matchModel));
        ShowScore(model);
    }

    /// <param name="profile">The seat's player before the game is set up; none leaves it empty.</param>
    public void Reset(PublicProfile? profile)
    {
        View.OpenPlayerInfoButton.Interactable = false;
        AnnouncementInfoListView.Hide();
        Timer.Stop();
        Animator.SetBool("MyTurn", false);
        isActiveTurn = false;
        Animator.SetBool("ShowPositionText", false);
        Score.Text = "";
        HideBanners();
        Animator.SetBool("PlayerFound", profile is not null);
        if (profile is not null)
            ShowProfile(profile);
    }

    protected override void OnLoaded()
    {
        View.OpenPlayerInfoButton.Clicked += OnOpenPlayerInfoButton;
        AnnouncementInfoListView.Hide();
        Timer.ShowTimerText(false);
    }

    protected override void OnClosed()
    {
        bannerDelayedCall?.Kill();
        MessageBus.UnsubscribeAll(this);
        if (listensToHalfTime)
            Timer.HalfTimePassed -= OnTimerHalfTime;
        listensToHalfTime = false;
    }

    /// <summary>Only a human's profile opens; bots have none to show.</summary>
    private void OnOpenPlayerInfoButton()
    {
        if (publicProfile is { IsHuman: true })
            UiSystem.Open(UiCatalog.PlayerProfilePopup, UiCanvasList.Popups, new PlayerProfilePopupUiData(uid, true));
    }

    private void ShowProfile(PublicProfile profile)
    {
        publicProfile = profile;
        View.OpenPlayerInfoButton.Interactable = true;
        View.AvatarWidget.SetAvatar(profile.Avatar, profile.Level, profile.Region);
        View.AvatarWidget.Node.GetInChildren<AvatarFrameWidget>(includeInactive: true)?.SetAvatarFrame(profile);
        View.PlayerNameText.Text = profile.PlayerName;
    }

    private void ShowScore(SkatLocalModel model)
    {
        if (playerIndex < 0 || model.Round.Count == 0)
            return;
        var scores = model.Round[^1].ScoreInfo.GameScores;
        var score = playerIndex < scores.Count ? scores[playerIndex] : 0;
        Score.Text = isLocalPlayer ? L10N.GetText("CoreGameOwnScorePanel.Points", [score]) : $"{score}";
    }

    private void SetIsActiveTurn(bool value)
    {
        if (value && isActiveTurn)
            Animator.SetTrigger("MyTurnAgain");
        else if (value != isActiveTurn)
            Animator.SetBool("MyTurn", value);
        isActiveTurn = value;
    }

    /// <summary>The place in the round shows until the tricks begin, and not after them.</summary>
    private void RefreshPositionText(SimSkatPhase phase, int roundIndex)
    {
        if (playerIndex < 0 || phase is SimSkatPhase.Unknown or SimSkatPhase.GameStart or >= SimSkatPhase.Play)
        {
            Animator.SetBool("ShowPositionText", false);
            return;
        }
        var location = SimSkatHelper.PlayerIndexToLocation(playerIndex, roundIndex);
        PositionTextContainerStarter.Active = location == SimSkatCardLocation.Forehand;
        PositionTextContainer.Active = location != SimSkatCardLocation.Forehand;
        var text = L10N.GetText($"SkatPlayerPosition.{location}");
        foreach (var label in PositionTexts)
            label.Text = text;
        Animator.SetBool("ShowPositionText", true);
    }

    private CoreGamePlayerStatus PlayerStatusOf(MatchModel matchModel) =>
        matchModel.Match?.GameStatus?.PlayerStatus.TryGetValue(uid, out var status) == true
            ? (CoreGamePlayerStatus)status
            : CoreGamePlayerStatus.HumanActive;

    /// <summary>An unresponsive player shows as away; one the server plays for is a bot from then on.</summary>
    private void RefreshPlayerStatus(CoreGamePlayerStatus status)
    {
        if (status == gameStatusPlayerStatus)
            return;
        gameStatusPlayerStatus = status;
        Animator.SetBool("IsAway", status == CoreGamePlayerStatus.HumanUnresponsive);
        if (status == CoreGamePlayerStatus.HumanReplacedByAgent)
            ShowProfile(PlayerProfileService.CreateBotPublicProfile(uid));
    }

    /// <summary>The declared game on the declarer's seat; in Ramsch on every seat.</summary>
    private void RefreshAnnouncement(SkatLocalModel model)
    {
        if (model.IsRamsch || (playerIndex >= 0 && model.SoloPlayerIndex == playerIndex))
            AnnouncementInfoListView.Show(model);
        else
            AnnouncementInfoListView.Hide();
    }

    private void OnCurrentPlayerChanged(SkatCoreGameMessages.CurrentPlayerChanged message)
    {
        var model = message.Model;
        RefreshPlayerStatus(PlayerStatusOf(message.MatchModel));
        RefreshAnnouncement(model);
        RefreshPositionText(model.Phase, model.CurrentRoundIndex);
        if (message.StepIndex == predictedStep)
        {
            ConfirmPrediction(model);
            return;
        }
        if (lastActivateStep >= message.StepIndex)
            return;
        lastActivateStep = message.StepIndex;
        if (model.Phase != SimSkatPhase.RoundOver)
            HideBanners();
        if (!ShowsTurn(model))
        {
            StopTurn();
            return;
        }
        Timer.EnableAlertSound(
            isLocalPlayer
                && model.Phase is SimSkatPhase.Bidding or (>= SimSkatPhase.AnnouncingHandGame and <= SimSkatPhase.Play)
        );
        RunTimer(model);
    }

    /// <summary>
    /// The server's step for the move that the seat's turn was predicted from. The turn began when the move reached the
    /// server, which can be seconds after it was sent, and lasts as long as the table's pace gives it: where the step
    /// shows the seat to act, the ring runs to the server's deadline, without lighting the seat up a second time.
    /// </summary>
    private void ConfirmPrediction(SkatLocalModel model)
    {
        predictedStep = null;
        if (ShowsTurn(model))
            Timer.SetTimestamps(model.LastAppliedTimeStamp, model.Deadline);
    }

    /// <summary>
    /// Whether the seat shows a turn of its own: while a round is played, not at its result nor outside a round, and of
    /// several players asked at once the opponents only while contra is being decided.
    /// </summary>
    private bool ShowsTurn(SkatLocalModel model) =>
        model.Phase
            is not (
                SimSkatPhase.Unknown
                or SimSkatPhase.GameStart
                or SimSkatPhase.GameReady
                or SimSkatPhase.RoundOver
                or SimSkatPhase.GameOver
            )
        && model.CurrentPlayerIndices.Contains(playerIndex)
        && (isLocalPlayer || !model.IsItMultiplePlayersTurn || model.Phase == SimSkatPhase.AnnouncingContra);

    private void RunTimer(SkatLocalModel model)
    {
        SetIsActiveTurn(true);
        Timer.SetTimestamps(model.LastAppliedTimeStamp, model.Deadline);
    }

    private void StopTurn()
    {
        SetIsActiveTurn(false);
        Timer.Stop();
    }

    /// <summary>The seat the server will most likely ask next lights up, its clock running, before the step comes.</summary>
    private void OnPlayerActionSent(SkatCoreGameMessages.PlayerActionSent sent)
    {
        if (isLocalPlayer)
        {
            SetIsActiveTurn(false);
            return;
        }
        if (sent.Prediction.NextPlayerIndex != playerIndex)
            return;
        lastActivateStep = sent.Step + 1;
        predictedStep = lastActivateStep;
        var now = DateTimeExt.UtcServer;
        Timer.SetTimestamps(now, now.AddMilliseconds(sent.Prediction.NextTimeoutMs));
        SetIsActiveTurn(true);
    }

    private void OnTimerHalfTime() =>
        MessageBus.PublishOnMainThread(new CoreGameBusMessages.TimerHalftime(playerIndex));

    /// <summary>The declarer's banner says, a moment after the round, whether the game was won.</summary>
    private void OnRoundOver(SkatCoreGameMessages.RoundOver message)
    {
        var model = message.Model;
        Timer.EnableAlertSound(false);
        bannerDelayedCall?.Kill();
        if (model.Round.Count <= model.CurrentRoundIndex || model.SoloPlayerIndex != playerIndex)
        {
            HideBanners();
            AnnouncementInfoListView.Hide();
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
                    Animator.ResetTrigger("HideBanners");
                    Animator.SetTrigger(won ? "ShowWinnerBanner" : "ShowLoserBanner");
                    AnnouncementInfoListView.Hide();
                }
            )
            .SetLink(Node);
    }

    private void OnGameOver(CoreGameBusMessages.GameOver _)
    {
        HideBanners();
        Timer.Stop();
    }

    private void HideBanners()
    {
        bannerDelayedCall?.Kill();
        Animator.SetTrigger("HideBanners");
    }
}
