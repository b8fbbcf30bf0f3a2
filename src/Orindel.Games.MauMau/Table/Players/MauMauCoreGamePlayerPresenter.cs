/*
 * Turns bus messages into one seat's animator flags, labels and timer. Reset shows a profile or an
 * empty place; Init binds the panel and its indicator widgets to a server seat and subscribes
 * afresh. A turn can start in two ways: PlayerActionSent starts it early from the client's
 * prediction, and CurrentPlayerChanged brings the server's step, which confirms the prediction or
 * moves past it. The step numbers in lastActivateStep and predictedStep decide which message
 * counts, so late or repeated steps do not disturb the turn shown.
 */
using System.Collections;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Routines;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame;
using Orindel.Frontend.CoreGame.Players;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Account.PlayerProfile;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Games.MauMau.Rules;
using Orindel.Games.MauMau.Rules.Model;
using Orindel.Games.MauMau.Table.Model;
using Orindel.Shared.CoreGame;
using Orindel.Shared.Profile;
using static Orindel.Games.MauMau.Table.Model.MauMauCoreGameMessages;

namespace Orindel.Games.MauMau.Table.Players;

/// <summary>
/// One player's panel: the profile, the turn with its timer, an opponent's card count, and the indicators of what
/// happens to that player.
/// </summary>
public sealed class MauMauCoreGamePlayerPresenter : UiChildPresenter
{
    private int playerIndex = -1;
    private bool isLocalPlayer;
    private string uid = "";
    /// <summary>
    /// Mirrors the animator's "MyTurn" flag, so the two must be changed together.
    /// </summary>
    private bool isActiveTurn;
    /// <summary>
    /// The newest step whose turn state this panel has taken over, from the server or by
    /// prediction. Older steps are ignored.
    /// </summary>
    private int lastActivateStep;
    /// <summary>
    /// The step whose turn was started ahead of the server; null once confirmed or when nothing was
    /// predicted.
    /// </summary>
    private int? predictedStep;
    private CoreGamePlayerStatus status = CoreGamePlayerStatus.Unknown;

    public required PlayerSeatView View { get; init; }
    public Label? CardAmount { get; init; }
    public GamePhaseIndicatorWidget? GamePhaseIndicatorWidget { get; init; }
    public NominateSuitIndicatorWidget? NominateSuitIndicatorWidget { get; init; }
    public required LastCardIndicatorWidget LastCardIndicatorWidget { get; init; }
    public PenaltyPointsIndicatorWidget? PenaltyPointsIndicatorWidget { get; init; }

    /// <summary>The panel's own animator: "CardAmount" and the "ShowReceivePenalty+N" triggers.</summary>
    public Animator? PenaltyAnimator { get; init; }

    [Inject]
    private IUiSystem Ui { get; set; } = null!;

    [Inject]
    private UiCatalog Views { get; set; } = null!;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private IPlayerProfileService Profiles { get; set; } = null!;

    [Inject]
    private ICoroutineProvider Routines { get; set; } = null!;

    private MatchModel? match;
    /// <summary>
    /// The profile on display, which decides whether a click opens the player popup.
    /// </summary>
    private PublicProfile? shown;

    public int PlayerIndex => playerIndex;

    /// <summary>
    /// A null profile marks the place as empty through "PlayerFound"; the name and avatar set
    /// earlier are not cleared.
    /// </summary>
    public void Reset(PublicProfile? profile)
    {
        View.OpenPlayerInfoButton.Interactable = false;
        View.GameplayTimerWidget.Stop();
        View.Animator.SetBool("MyTurn", false);
        // Set directly, as "MyTurn" was just switched off whatever the flag said.
        isActiveTurn = false;
        View.Animator.SetBool("PlayerFound", profile is not null);
        if (profile is not null)
            ShowProfile(profile);
    }

    public void Init(int player, MauMauClientDataModel model, MatchModel matchModel)
    {
        (playerIndex, lastActivateStep, predictedStep, isLocalPlayer, match) = (
            player,
            0,
            null,
            player == model.LocalPlayerIndex,
            matchModel
        );
        GamePhaseIndicatorWidget?.Init(player);
        NominateSuitIndicatorWidget?.Init(player);
        LastCardIndicatorWidget.Init(player);
        PenaltyPointsIndicatorWidget?.Init(isLocalPlayer);
        View.Animator.SetBool("IsLocalPlayer", isLocalPlayer);
        View.Animator.SetBool("PlayerFound", true);
        View.Animator.SetBool("IsAway", false);

        // Init can run again on the same panel, and without this each message would be handled
        // twice.
        Bus.UnsubscribeAll(this);
        Bus.Subscribe<CoreGameBusMessages.GameOver>(_ => View.GameplayTimerWidget.Stop(), this);
        Bus.Subscribe<RoundOver>(_ => View.GameplayTimerWidget.EnableAlertSound(false), this);
        Bus.Subscribe<CurrentPlayerChanged>(OnCurrentPlayerChanged, this);
        Bus.Subscribe<PlayerActionSent>(OnPlayerActionSent, this);
        Bus.Subscribe<NumberOfCardsOnPlayerHandChanged>(OnHandsChanged, this);
        Bus.Subscribe<PlayerDraw2Cards>(OnDrawTwo, this);

        // Taken from the match's player order, then the model's, then left empty; a seat past the
        // end of a list yields null and so falls through to the next source. It must be set before
        // RefreshPlayerStatus, which may build a bot profile from it.
        uid =
            matchModel.Match?.PlayerOrder.ElementAtOrDefault(player)
            ?? model.PlayerOrder?.ElementAtOrDefault(player)
            ?? "";
        if (Profiles.GetSeatProfile(matchModel, player) is { } profile)
            ShowProfile(profile);
        View.GameplayTimerWidget.EnableAlertSound(false);
        // Assigned, not added, so a repeated Init leaves one callback. The seat is read when the
        // callback fires.
        View.GameplayTimerWidget.HalfTimePassed = () =>
            Bus.PublishOnMainThread(new CoreGameBusMessages.TimerHalftime(playerIndex));
        // Ends a turn still shown from before; isActiveTurn deliberately keeps its old value up to
        // here, or the animator would not be told.
        SetIsActiveTurn(false);
        // Forgets the old status so that the refresh is not skipped as unchanged. For a seat
        // already taken over by an agent, this puts the bot profile back over the one shown above.
        status = CoreGamePlayerStatus.Unknown;
        RefreshPlayerStatus(matchModel.GetPlayerStatus(player));
    }

    protected override void OnLoaded()
    {
        View.OpenPlayerInfoButton.Interactable = false;
        View.OpenPlayerInfoButton.Clicked += OpenPlayerInfo;
    }

    /// <summary>
    /// Ends the subscriptions made in Init.
    /// </summary>
    protected override void OnClosed() => Bus.UnsubscribeAll(this);

    private void ShowProfile(PublicProfile profile)
    {
        shown = profile;
        View.AvatarWidget.SetProfile(profile);
        View.PlayerNameText.Text = profile.PlayerName ?? "";
        // Only a person has a profile to show.
        View.OpenPlayerInfoButton.Interactable = profile.IsHuman && !isLocalPlayer;
    }

    private void RefreshPlayerStatus(CoreGamePlayerStatus value)
    {
        // Statuses are polled on each CurrentPlayerChanged, so without this the bot profile would
        // be built again each time.
        if (value == status)
            return;
        status = value;
        View.Animator.SetBool("IsAway", value == CoreGamePlayerStatus.HumanUnresponsive);
        if (value == CoreGamePlayerStatus.HumanReplacedByAgent)
            ShowProfile(Profiles.CreateBotPublicProfile(uid));
    }

    private void SetIsActiveTurn(bool value)
    {
        // "MyTurn" is already true when the same player acts twice running, so setting it would
        // change nothing; the trigger marks the new turn instead.
        if (value && isActiveTurn)
            View.Animator.SetTrigger("MyTurnAgain");
        else if (value)
            View.Animator.SetBool("MyTurn", true);
        else if (isActiveTurn)
            View.Animator.SetBool("MyTurn", false);
        isActiveTurn = value;
    }

    private void OnCurrentPlayerChanged(CurrentPlayerChanged message)
    {
        // Done before the step checks, so a repeated or late step still updates the player's
        // status.
        if (match is { } matchModel)
            RefreshPlayerStatus(matchModel.GetPlayerStatus(playerIndex));
        // There is no data before the first step; an empty model takes its place.
        var model = message.Model.Data ?? new();
        // Must come before the check for old steps: a predicted step equals lastActivateStep and
        // would be dropped there, leaving the ring on the guessed deadline.
        if (message.StepIndex == predictedStep)
        {
            ConfirmPrediction(message.Model, model);
            return;
        }
        // After step 7, another 7 or a late 6 is dropped. As Init starts from 0, a step 0 is
        // dropped too.
        if (lastActivateStep >= message.StepIndex)
            return;
        lastActivateStep = message.StepIndex;

        if (!IsToAct(model))
        {
            SetIsActiveTurn(false);
            View.GameplayTimerWidget.Stop();
            return;
        }

        SetIsActiveTurn(true);
        View.GameplayTimerWidget.SetTimestamps(message.Model.LastAppliedTimeStamp, message.Model.TimeoutTimeStamp);
        // The alert sounds only for the local player's own turn in the Play phase; other turns
        // switch it off.
        View.GameplayTimerWidget.EnableAlertSound(isLocalPlayer && model.Phase == SimMauMauPhase.Play);
    }

    /// <summary>
    /// The server's step for the move that the panel's turn was predicted from. Its turn began when the move reached
    /// the server, which can be seconds after it was sent: where the step starts the turn, the ring runs to the server's
    /// deadline. A step that shows a card's effect first leaves the prediction running for the turn after it.
    /// </summary>
    private void ConfirmPrediction(MauMauCoreGameModel table, MauMauClientDataModel model)
    {
        // Cleared first, so a repeat of this step is dropped as old.
        predictedStep = null;
        if (IsToAct(model))
            View.GameplayTimerWidget.SetTimestamps(table.LastAppliedTimeStamp, table.TimeoutTimeStamp);
    }

    /// <summary>
    /// True in the phases where a player can act, if the model gives this seat the turn. When
    /// several players may act at once, only the local player's panel lights up.
    /// </summary>
    private bool IsToAct(MauMauClientDataModel model) =>
        model.Phase
            is not (
                SimMauMauPhase.Unknown
                or SimMauMauPhase.GameStart
                or SimMauMauPhase.GameReady
                or SimMauMauPhase.RoundOver
                or SimMauMauPhase.GameOver
            )
        && model.IsPlayersTurn(playerIndex)
        && (isLocalPlayer || !model.IsItMultiplePlayersTurn);

    private void OnPlayerActionSent(PlayerActionSent message)
    {
        // An answer to a step that a later one has overtaken says nothing of the turn shown now: a rejoin replays the
        // match's start, whose confirmation reaches the panels only after the steps up to the player's turn.
        if (message.Step < lastActivateStep)
            return;
        // The local turn ends as soon as the move is sent. No step is recorded, so if the local
        // player is to act again, the server's next step starts that turn normally.
        if (isLocalPlayer)
        {
            SetIsActiveTurn(false);
            View.GameplayTimerWidget.Stop();
            return;
        }

        if (message.Prediction.NextPlayerIndex != playerIndex)
            return;
        // The answer to step 7 makes this panel's turn step 8. When the server's step 8 arrives it
        // is treated as the confirmation, while step 9 is handled as a new turn.
        lastActivateStep = message.Step + 1;
        predictedStep = lastActivateStep;
        SetIsActiveTurn(true);
        // Server time, like the stamps that replace it on confirmation. The deadline is
        // provisional: a predicted timeout of 15000 ms ends 15 s from now.
        var now = DateTimeExt.UtcServer;
        View.GameplayTimerWidget.SetTimestamps(now, now.AddMilliseconds(message.Prediction.NextTimeoutMs));
    }

    private void OnHandsChanged(NumberOfCardsOnPlayerHandChanged message)
    {
        // The count is shown for opponents only, and a seat that is unset or past the end of the
        // list is left alone.
        if (isLocalPlayer || playerIndex < 0 || playerIndex >= message.NumOfCardsOnPlayerHands.Count)
            return;
        var count = message.NumOfCardsOnPlayerHands[playerIndex];
        PenaltyAnimator?.SetInteger("CardAmount", count);
        CardAmount?.Text = $"{count}";
    }

    private void OnDrawTwo(PlayerDraw2Cards message)
    {
        if (message.PlayerIndex != playerIndex || PenaltyAnimator is not { } animator)
            return;
        // Actions other than the three larger draws, NoAction included, fall back to the "+2"
        // animation.
        var trigger = message.GameAction switch
        {
            MauMauGameAction.DrawFourCards => "ShowReceivePenalty+4",
            MauMauGameAction.DrawSixCards => "ShowReceivePenalty+6",
            MauMauGameAction.DrawEightCards => "ShowReceivePenalty+8",
            _ => "ShowReceivePenalty+2",
        };
        // Trigger and animator are captured here, so a further draw within the 0.3 s does not
        // alter this one.
        Routines.StartCoroutine(Later(0.3, () => animator.SetTrigger(trigger)));
    }

    private static IEnumerator Later(double seconds, Action action)
    {
        yield return Wait.RealSeconds(seconds);
        action();
    }

    private void OpenPlayerInfo()
    {
        // Checked again at the click: once an agent has replaced the player, the profile shown is
        // no longer the person's and nothing should open for it.
        if (shown is { IsHuman: true })
            Ui.Open(Views.PlayerProfilePopup, UiCanvasList.Popups, new PlayerProfilePopupUiData(uid, true));
    }
}
