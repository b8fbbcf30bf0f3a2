/*
 * Drives five small displays of the table from bus messages, setting animator flags, pictures or
 * text and publishing nothing in return. The widgets for events, suit choice and last card must be
 * given a seat through Init, and the penalty counter must be told whether it is the local
 * player's; the direction display needs no seat. Those for events, suit choice and direction
 * subscribe when loaded and let go when unloaded. The last-card and penalty widgets subscribe in
 * Init instead and let go before closing, so each Init first drops the earlier subscriptions.
 */
using System.Collections;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Routines;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame.Decks;
using Orindel.Frontend.Matchmaking;
using Orindel.Frontend.Ui.Kit.DeckWidgets;
using Orindel.Games.MauMau.Table.Model;
using Orindel.Games.MauMau.Table.Popups;
using static Orindel.Games.MauMau.Table.Model.MauMauCoreGameMessages;

namespace Orindel.Games.MauMau.Table.Players;

/// <summary>What just happened to an opponent, for two seconds: skipped, drawn cards, or a missed call.</summary>
public sealed class GamePhaseIndicatorWidget : UiChildPresenter
{
    private const double MinOpenTime = 2;
    private const double MinOpenTimeSkipped = 2;

    /// <summary>
    /// No seat has index -1, so events that arrive before Init show nothing.
    /// </summary>
    private int playerIndex = -1;
    /// <summary>
    /// The pending hide, or null when none is waiting.
    /// </summary>
    private Routine? delayedHide;

    public required Image GameActionImage { get; init; }
    public required SuitIconWidget SuitIconWidget { get; init; }
    public required Animator Animator { get; init; }

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private MauMauGameActionIconsCatalog Icons { get; set; } = null!;

    [Inject]
    private ICoroutineProvider Routines { get; set; } = null!;

    public void Init(int player) => playerIndex = player;

    protected override void OnLoaded()
    {
        Bus.Subscribe<PlayerSkipped>(m => Show(m.PlayerIndex, m.GameAction, MinOpenTimeSkipped), this);
        Bus.Subscribe<PlayerDraw2Cards>(m => Show(m.PlayerIndex, m.GameAction, MinOpenTime), this);
        Bus.Subscribe<ForgotAnnounceLastCard>(m => Show(m.PlayerIndex, m.GameAction, MinOpenTime), this);
    }

    protected override void OnUnloaded() => Bus.UnsubscribeAll(this);

    private void Show(int player, MauMauGameAction action, double seconds)
    {
        if (player != playerIndex)
            return;
        // Without this the earlier event's timer would cut the new one short: events at 0 s and
        // 1.5 s keep the indicator open until 3.5 s, not 2 s.
        delayedHide?.Stop();
        var isSuit = MauMauGameActionHelper.IsNominatedSuitAction(action);
        // The suit icon and the action picture exclude each other; -1 stands for no suit, and the
        // icon is hidden in that case.
        SuitIconWidget.SetSuit(isSuit ? (int)MauMauGameActionHelper.GetSuitValueByGameAction(action) : -1);
        SuitIconWidget.Node.Active = isSuit;
        GameActionImage.Node.Active = !isSuit;
        if (!isSuit)
            GameActionImage.Sprite = Icons.GetIconSpriteByGameAction(action);
        Animator.SetBool("ShowPenaltyIndicator", true);
        delayedHide = Routines.StartCoroutine(HideAfter(seconds));
    }

    private IEnumerator HideAfter(double seconds)
    {
        yield return Wait.RealSeconds(seconds);
        // The routine is about to end, so the next Show must not find it and try to stop it.
        delayedHide = null;
        Animator.SetBool("ShowPenaltyIndicator", false);
    }
}

/// <summary>Shows that an opponent is choosing a suit, until the bubbles are asked to close.</summary>
public sealed class NominateSuitIndicatorWidget : UiChildPresenter
{
    private int playerIndex = -1;

    public required Animator Animator { get; init; }

    /// <summary>One picture for each suit, in the deck's order.</summary>
    public required IReadOnlyList<Image> SuitColors { get; init; }

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private ICardSpritesService CardSprites { get; set; } = null!;

    public void Init(int player) => playerIndex = player;

    protected override void OnLoaded()
    {
        // The flag is set from the comparison, so a message about another seat also switches this
        // indicator off.
        Bus.Subscribe<PlayerNominateSuit>(
            m => Animator.SetBool("ShowSelectSuitIndicator", m.PlayerIndex == playerIndex),
            this
        );
        Bus.Subscribe<RequestedSpeechBubbleClosing>(_ => Animator.SetBool("ShowSelectSuitIndicator", false), this);
        Bus.Subscribe<DeckSpriteMessages.Loaded>(_ => RefreshSuits(), this);
        // The message tells only of decks loaded from now on; this call takes the sprites that are
        // already there.
        RefreshSuits();
    }

    protected override void OnUnloaded() => Bus.UnsubscribeAll(this);

    private void RefreshSuits()
    {
        var suits = CardSprites.GetDeckSprites().Suits;
        // Images and suits are paired by position, and Zip stops at the shorter list, leaving
        // surplus images as they were.
        foreach (var (image, suit) in SuitColors.Zip(suits))
            image.Sprite = suit;
    }
}

/// <summary>Shows that the player has called the last card.</summary>
public sealed class LastCardIndicatorWidget : UiChildPresenter
{
    private int playerIndex = -1;

    public required Animator Animator { get; init; }

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    public void Init(int player)
    {
        playerIndex = player;
        // Init may run again for a new seat; without this the handlers would pile up.
        Bus.UnsubscribeAll(this);
        Bus.Subscribe<LastCardAnnouncementsUpdate>(OnUpdate, this);
        // The end of a round and newly loaded match data both clear a call left over from earlier
        // play.
        Bus.Subscribe<RoundOver>(_ => Show(false), this);
        Bus.Subscribe<MatchmakingMessages.MatchDataLoaded>(_ => Show(false), this);
    }

    protected override void OnBeforeClose() => Bus.UnsubscribeAll(this);

    /// <summary>
    /// A seat outside the list, as before Init or when the list is shorter, counts as not
    /// announced.
    /// </summary>
    private void OnUpdate(LastCardAnnouncementsUpdate update) =>
        Show(
            playerIndex >= 0
                && playerIndex < update.LastCardAnnouncedList.Count
                && update.LastCardAnnouncedList[playerIndex]
        );

    private void Show(bool show) => Animator.SetBool("ShowLastCardIndicator", show);
}

/// <summary>The local hand's penalty points, counted to each new value.</summary>
public sealed class PenaltyPointsIndicatorWidget : UiChildPresenter
{
    private const float CountSeconds = 0.4f;

    /// <summary>
    /// The text last written to the label, kept so that Write can skip repeats. It starts empty, so
    /// the first "0" does get written.
    /// </summary>
    private string shown = "";
    /// <summary>
    /// The count as it stands in mid-animation, with fractions; a new count sets out from here.
    /// </summary>
    private float currentPenalty;
    private int targetPenalty;
    private Tween? progress;

    public required Label PenaltyPointsText { get; init; }

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    public void Init(bool isLocalPlayer)
    {
        // A count still running would overwrite the zero written below.
        progress?.Kill();
        (currentPenalty, targetPenalty) = (0, 0);
        Write(0);
        Bus.UnsubscribeAll(this);
        // Only the local player's widget listens, so the others stay at "0".
        if (isLocalPlayer)
            Bus.Subscribe<NumberOfCardsOnPlayerHandChanged>(OnHandsChanged, this);
    }

    /// <summary>"-12" for 12 points; 0 stays "0".</summary>
    public static string Format(int points) => $"{(points != 0 ? "-" : "")}{points}";

    protected override void OnBeforeClose() => Bus.UnsubscribeAll(this);

    private void OnHandsChanged(NumberOfCardsOnPlayerHandChanged message)
    {
        // This value is already shown or being counted to; starting again would only stretch the
        // count.
        if (message.LocalPlayerPenaltyPoints == targetPenalty)
            return;
        progress?.Kill();
        targetPenalty = message.LocalPlayerPenaltyPoints;
        // Counts from wherever the stopped count had got to. If a count from 0 to 20 is halfway,
        // at 10, when the target becomes 5, the label runs from 10 down to 5 over a fresh 0.4 s.
        progress = Tweens
            .To(
                () => currentPenalty,
                value =>
                {
                    currentPenalty = value;
                    Write((int)MathF.Round(value));
                },
                targetPenalty,
                CountSeconds
            )
            .SetEase(Ease.Linear)
            .SetLink(Node)
            .OnComplete(() => Write(targetPenalty));
    }

    private void Write(int points)
    {
        var text = Format(points);
        // Neighbouring animation values often round to the same number: 3.6 and 4.3 both give
        // "-4", and the label is set once.
        if (text == shown)
            return;
        shown = text;
        PenaltyPointsText.Text = text;
    }
}

/// <summary>The direction of play around the middle of the table, shown from the end of the deal.</summary>
public sealed class DirectionIndicatorWidget : UiChildPresenter
{
    public required Animator Animator { get; init; }

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    protected override void OnLoaded()
    {
        Bus.Subscribe<TurnDirectionChanged>(
            m => Animator.SetBool("DirectionClockwise", !m.IsReverseTurnDirection),
            this
        );
        // Only makes the arrow visible; its direction is what the last TurnDirectionChanged since
        // the reset has set, or clockwise if there was none.
        Bus.Subscribe<DealOver>(_ => Animator.SetBool("ShowIndicator", true), this);
        Bus.Subscribe<RoundOver>(_ => Reset(), this);
        // Brings the animator to the hidden, clockwise state from which a round starts, without
        // waiting for a RoundOver.
        Reset();
    }

    protected override void OnUnloaded() => Bus.UnsubscribeAll(this);

    private void Reset()
    {
        Animator.SetBool("ShowIndicator", false);
        Animator.SetBool("DirectionClockwise", true);
        Animator.SetTrigger("Reset");
    }
}
