/*
 * Drives one PlayerSeatView from the messages of a match. Init stores the player's data and
 * subscribes to the bus; status and turn messages are then matched against the stored PlayerIndex,
 * and the subscriptions last until OnClosed. Changes of look go to the view's animator as flags
 * and a trigger, while the timer, avatar and name are set directly. The last status and turn are
 * kept in fields, so that a repeated status can be ignored and a repeated turn shown as such.
 */
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Account.PlayerProfile;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.People;
using Orindel.Frontend.Ui.Match;
using Orindel.Frontend.Ui.Match.TurnTimer;
using Orindel.Platform.Devices;
using Orindel.Shared.CoreGame;
using Orindel.Shared.Profile;

namespace Orindel.Frontend.CoreGame.Players;

/// <summary>Shows one player: who they are, whether they are there, and how much of their turn is left.</summary>
public class BaseCoreGamePlayerPresenter : UiChildPresenter
{
    private const float TurnHintDelay = 0.4f;

    /// <summary>
    /// The status last applied; RefreshPlayerStatus does nothing when it is given the same one
    /// again.
    /// </summary>
    private CoreGamePlayerStatus gamePlayerStatus = CoreGamePlayerStatus.Unknown;
    /// <summary>
    /// May be a bot's profile made for a player who was replaced, in which case OpenPlayerInfo
    /// opens nothing.
    /// </summary>
    private PublicProfile? shownProfile;
    private bool isActiveTurn;
    /// <summary>
    /// Kept so that the hint can be cancelled when the turn moves on or the presenter closes.
    /// </summary>
    private Tween? yourTurnHintDelayedCall;

    public required PlayerSeatView View { get; init; }
    public IAudioClipDefinition? TurnStartedAudio { get; set; }

    /// <summary>The seat shows that it is its turn, whether or not the turn has a clock.</summary>
    public bool IsShowingTurn => isActiveTurn;

    /// <summary>Null until the game has been set up.</summary>
    protected PlayerInfoData? PlayerInfoData { get; private set; }
    protected GameplayTimerWidget GameplayTimerWidget => View.GameplayTimerWidget;

    [Inject]
    protected IUiSystem UiSystem { get; private set; } = null!;

    [Inject]
    protected UiCatalog UiCatalog { get; private set; } = null!;

    [Inject]
    protected IMessageBus MessageBus { get; private set; } = null!;

    [Inject]
    protected IAudioService AudioService { get; private set; } = null!;

    [Inject]
    protected IPlayerProfileService PlayerProfileService { get; private set; } = null!;

    [Inject]
    protected MatchModel MatchModel { get; private set; } = null!;

    [Inject(Optional = true)]
    private Haptics? Haptics { get; set; }

    public virtual void Init(PlayerInfoData playerInfoData)
    {
        // Stored first, as ShowTurn reads from it whether the player is local and
        // RefreshPlayerStatus takes the id for a bot's profile from it.
        PlayerInfoData = playerInfoData;
        View.Animator.SetBool("PlayerFound", true);
        MessageBus.Subscribe<CoreGameBusMessages.GameOver>(OnGameOver);
        MessageBus.Subscribe<CoreGameBusMessages.RefreshPlayerStatus>(OnPlayerStatus);
        MessageBus.Subscribe<CoreGameBusMessages.ActivePlayerChanged>(OnActivePlayerChanged);
        // Comes before the status is applied, since a player already replaced by an agent has this
        // profile overwritten with the bot's.
        ShowProfile(playerInfoData.PublicProfile);
        ShowTurn(false);
        // Makes the refresh below count as a change. If the seat last showed HumanReplacedByAgent
        // and the new player has the same status, the refresh would otherwise return early and
        // leave the human's profile up. IsAway is cleared by hand because a status of Unknown does
        // return early.
        gamePlayerStatus = CoreGamePlayerStatus.Unknown;
        View.Animator.SetBool("IsAway", false);
        RefreshPlayerStatus(playerInfoData.PlayerStatus);
    }

    /// <param name="publicProfile">Null leaves the seat empty.</param>
    public virtual void Reset(PublicProfile? publicProfile)
    {
        // Has to come before ShowProfile, which switches the button on again; it therefore stays
        // off only for an empty seat.
        View.OpenPlayerInfoButton.Interactable = false;
        RefreshPlayerStatus(CoreGamePlayerStatus.HumanActive);
        GameplayTimerWidget.Stop();
        ShowTurn(false);
        View.Animator.SetBool("PlayerFound", publicProfile is not null);
        if (publicProfile is not null)
            ShowProfile(publicProfile);
    }

    protected override void OnLoaded() => View.OpenPlayerInfoButton.Clicked += OpenPlayerInfo;

    protected override void OnClosed()
    {
        MessageBus.UnsubscribeAll(this);
        // Otherwise a hint still waiting would play after the presenter has closed.
        yourTurnHintDelayedCall?.Kill();
        PlayerInfoData = null;
    }

    protected virtual bool ShouldBeShownAsAway(CoreGamePlayerStatus status) =>
        status == CoreGamePlayerStatus.HumanUnresponsive;

    /// <summary>
    /// When this holds for a new status, the seat's profile is swapped for a bot's, made from the
    /// player's id.
    /// </summary>
    protected virtual bool ShouldBeShownAsAgent(CoreGamePlayerStatus status) =>
        status == CoreGamePlayerStatus.HumanReplacedByAgent;

    /// <summary>
    /// Runs on every change of the active player, with false when the turn is not the local
    /// player's in this seat.
    /// </summary>
    protected virtual void SetLocalPlayerActive(bool isLocalPlayerActive)
    {
        // Stands before the early return so that a turn that ends within TurnHintDelay also
        // cancels its hint. The sound below is not delayed and plays at once.
        yourTurnHintDelayedCall?.Kill();
        GameplayTimerWidget.EnableAlertSound(isLocalPlayerActive);
        if (!isLocalPlayerActive)
            return;

        yourTurnHintDelayedCall = Tweens.Delay(TurnHintDelay, () => Haptics?.Play(HapticPreset.SoftImpact));
        if (TurnStartedAudio is { } sound)
            AudioService.PlaySfx(sound);
    }

    private void OnGameOver(CoreGameBusMessages.GameOver _)
    {
        GameplayTimerWidget.Stop();
        // Takes away the away mark; the profile on the seat stays as it is.
        RefreshPlayerStatus(CoreGamePlayerStatus.HumanActive);
    }

    private void OnPlayerStatus(CoreGameBusMessages.RefreshPlayerStatus message)
    {
        if (message.PlayerIndex == PlayerInfoData?.PlayerIndex)
            RefreshPlayerStatus(message.PlayerStatus);
    }

    private void OnActivePlayerChanged(CoreGameBusMessages.ActivePlayerChanged turn)
    {
        // Without player data the right side is null and matches no index, so the seat is treated
        // as not having the turn.
        var isActive = turn.ActivePlayerIndex == PlayerInfoData?.PlayerIndex;
        if (isActive)
            GameplayTimerWidget.SetTimestamps(turn.TimeStampNow, turn.TimeStampTimeOut);
        else
            GameplayTimerWidget.Stop();
        // Both parts are needed: an opponent's seat can have the turn, but only the local player
        // gets the hint, the start sound and the timer's alert.
        SetLocalPlayerActive(isActive && turn.IsLocalPlayer);
        ShowTurn(isActive);
    }

    private void RefreshPlayerStatus(CoreGamePlayerStatus status)
    {
        if (status == gamePlayerStatus)
            return;

        gamePlayerStatus = status;
        View.Animator.SetBool("IsAway", ShouldBeShownAsAway(status));
        if (ShouldBeShownAsAgent(status) && PlayerInfoData is { } player)
            ShowProfile(PlayerProfileService.CreateBotPublicProfile(player.PlayerId));
    }

    private void ShowTurn(bool isTurn)
    {
        // When a player's turn follows their own, MyTurn is already true and setting it again
        // changes nothing, so a trigger marks the new turn. The test needs the old value of
        // isActiveTurn, which is why the field is written last.
        if (isTurn && isActiveTurn)
            View.Animator.SetTrigger("MyTurnAgain");
        View.Animator.SetBool("MyTurn", isTurn);
        View.Animator.SetBool("IsLocalPlayer", PlayerInfoData is { IsLocalPlayer: true });
        isActiveTurn = isTurn;
    }

    private void ShowProfile(PublicProfile profile)
    {
        shownProfile = profile;
        View.OpenPlayerInfoButton.Interactable = true;
        View.AvatarWidget.SetAvatar(profile.Avatar, profile.Level, profile.Region);
        // The frame is looked up among inactive nodes too, and an avatar without one is left as it
        // is.
        View.AvatarWidget.Node.GetInChildren<AvatarFrameWidget>(includeInactive: true)?.SetAvatarFrame(profile);
        View.PlayerNameText.Text = profile.PlayerName;
    }

    private void OpenPlayerInfo()
    {
        // Opens nothing before Init, after closing, or while the seat shows a bot.
        if (PlayerInfoData is not { PlayerIndex: var index } || shownProfile is not { IsHuman: true })
            return;

        // The match is asked as well, as its status may already say that a bot has taken over
        // while the seat still shows the human.
        if (!MatchModel.IsReplacedByBot(index))
            UiSystem.Open(
                UiCatalog.PlayerProfilePopup,
                UiCanvasList.Popups,
                new PlayerProfilePopupUiData(MatchModel.Match.PlayerOrder[index], true)
            );
    }
}
