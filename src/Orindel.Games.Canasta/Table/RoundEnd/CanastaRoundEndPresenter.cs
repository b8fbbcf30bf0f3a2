/*
 * Fills the round-end view with both sides' scores and reveals them on a timeline. Loading fixes
 * the order of rows and sounds, and every later step relies on it: the row list is paired by
 * position with the array from RowValues. When data arrives, the labels and the outcome trigger
 * are set at once, and a tween sequence then uncovers the rows. Meanwhile a tick each second
 * rewrites the button's label until the player confirms. One flag, isCountingDown, joins opening,
 * ticking and confirming, and closing undoes the subscription, the sequence and the rows'
 * animations.
 */
using System.Globalization;
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Kit.Presentation;
using Orindel.Games.Canasta.Rules.Model;
using Orindel.Games.Canasta.Table.Audio;
using Orindel.Games.Canasta.Table.Model;
using static Orindel.Games.Canasta.Table.Model.CanastaCoreGameBusMessages;

namespace Orindel.Games.Canasta.Table.RoundEnd;

/// <summary>
/// The round's end: both sides' scores revealed row by row with a counting sound, the outcome, and a button that
/// counts down to the server's time-out and confirms the result.
/// </summary>
public sealed class CanastaRoundEndPresenter : UiPresenter<CanastaRoundEndData>
{
    /// <summary>
    /// Trigger names for ResultAnimator. SetWinnerStatus sends one of them by string, so a rename
    /// here must be matched by the animator's own triggers.
    /// </summary>
    public const string Win = "Win";
    public const string Draw = "Draw";
    public const string Lose = "Lose";
    /// <summary>
    /// Names of events that come back from ResultAnimator through EventRaised. OnAnimationEvent
    /// compares them exactly, so the animator's clips decide when these sounds play.
    /// </summary>
    public const string WinnerHighlightEvent = "PlayWinnerHighlightSfx";
    public const string WinnerBannerEvent = "PlayWinnerBannerSfx";

    /// <summary>
    /// Seconds from the moment a row's name shows to its counting sound.
    /// </summary>
    private const float RevealSfxDelay = 0.1f;
    /// <summary>
    /// Seconds from the applause to the short victory sound that follows it.
    /// </summary>
    private const float VictoryShortDelay = 0.2f;

    /// <summary>
    /// Filled in OnLoaded, in the same order as RowValues. Values are matched to rows by position
    /// alone, so moving a row in one place and not in the other puts scores beside the wrong names.
    /// </summary>
    private List<CanastaRoundEndRowContainer> canastaRoundEndRowContainers = [];
    private List<AudioClipDefinition> scoreLayoffSequenceSfx = [];
    /// <summary>
    /// The scheduled reveal, kept so that a new result or closing can cancel callbacks that have
    /// not run yet.
    /// </summary>
    private Sequence? reveal;
    /// <summary>
    /// True from opening until the player confirms. While it is false, both the ticks and further
    /// confirmations are ignored.
    /// </summary>
    private bool isCountingDown;

    /// <summary>Seconds before the first row shows.</summary>
    public float InitialDelay { get; init; } = 1;

    /// <summary>Seconds between the reveal's steps: a row's name, its value for us, its value for them.</summary>
    public float RoundEndRowDelay { get; init; } = 0.1666f;

    public required GenericButton ConfirmButton { get; init; }
    public required Label VictoryTextLabel { get; init; }
    public required Label ThemLabel { get; init; }
    public required Animator ResultAnimator { get; init; }
    public required CanastaRoundEndRowContainer TeamDeadwoodRowContainer { get; init; }
    public required CanastaRoundEndRowContainer TeamMeldRowContainer { get; init; }
    public required CanastaRoundEndRowContainer NaturalCanastaRowContainer { get; init; }
    public required CanastaRoundEndRowContainer MixedCanastaRowContainer { get; init; }
    public required CanastaRoundEndRowContainer RedThreesRowContainer { get; init; }
    public required CanastaRoundEndRowContainer GoingOutRowContainer { get; init; }
    public required CanastaRoundEndRowContainer TotalScoreRowContainer { get; init; }

    [Inject]
    private CanastaClientModel Model { get; set; } = null!;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    [Inject]
    private IAudioService Audio { get; set; } = null!;

    [Inject]
    private CanastaAudioCatalog Sounds { get; set; } = null!;

    /// <summary>The rows in the order in which they are revealed.</summary>
    public IReadOnlyList<CanastaRoundEndRowContainer> RowContainers => canastaRoundEndRowContainers;

    /// <summary>The values of a side's rows, in reveal order: its cards in hand count against it.</summary>
    public static int[] RowValues(CanastaScoreDetail? detail) =>
        [
            -(detail?.DeadwoodScore ?? 0),
            detail?.MeldScore ?? 0,
            detail?.NaturalCanastaScore ?? 0,
            detail?.MixedCanastaScore ?? 0,
            detail?.RedThreesScore ?? 0,
            detail?.GoingOutScore ?? 0,
            detail?.TotalScore ?? 0,
        ];

    /// <summary>Whole seconds left until the time-out, never below 0.</summary>
    public static long SecondsLeft(DateTime timeOut, DateTime now) => Math.Max((long)(timeOut - now).TotalSeconds, 0);

    /// <summary>
    /// Going back counts as confirming the result. It returns true even when the result was
    /// confirmed before and OnConfirmButton does nothing.
    /// </summary>
    public override bool BackButtonPressed()
    {
        OnConfirmButton();
        return true;
    }

    protected override void OnLoaded()
    {
        // Keep this order equal to that of RowValues: it decides the value each row gets, the time
        // it appears and the sound it plays.
        canastaRoundEndRowContainers =
        [
            TeamDeadwoodRowContainer,
            TeamMeldRowContainer,
            NaturalCanastaRowContainer,
            MixedCanastaRowContainer,
            RedThreesRowContainer,
            GoingOutRowContainer,
            TotalScoreRowContainer,
        ];
        // One step of the counting sound for each of the seven rows, picked by the row's index in
        // PlayRevealSfx.
        scoreLayoffSequenceSfx =
        [
            Sounds.LayoffScoreCountStep1,
            Sounds.LayoffScoreCountStep2,
            Sounds.LayoffScoreCountStep3,
            Sounds.LayoffScoreCountStep4,
            Sounds.LayoffScoreCountStep5,
            Sounds.LayoffScoreCountStep6,
            Sounds.LayoffScoreCountStep7,
        ];
        ResultAnimator.EventRaised += OnAnimationEvent;
        ConfirmButton.Clicked += OnConfirmButton;
    }

    protected override void OnBeforeOpen()
    {
        ConfirmButton.Node.Active = true;
        isCountingDown = true;
        // Subscribed with this presenter as the owner, which lets OnClosed drop it through
        // UnsubscribeAll(this).
        Bus.Subscribe<TickMessages.EverySecond>(_ => OnTickEverySecond(), this);
    }

    protected override void OnClosed()
    {
        ConfirmButton.Node.Active = false;
        Bus.UnsubscribeAll(this);
        // The sequence is killed before the rows are reset; otherwise a pending callback could
        // show a row again after its reset.
        reveal?.Kill();
        reveal = null;
        ResetResultItems();
    }

    protected override void OnSetUiData()
    {
        ConfirmButton.Interactable = true;
        // Missing details become an empty list, so both lookups below give null, RowValues turns
        // null into zeros, and the outcome is a draw at 0 to 0.
        var details = UiData.RoundResultData.ScoreDetails ?? [];
        // A negative team index is treated as team 0. The other side is then 1 for team 0, and 0
        // for any other index.
        var us = Math.Max(Model.GetMyTeamIndex(), 0);
        var them = us == 0 ? 1 : 0;
        var (ours, theirs) = (details.ElementAtOrDefault(us), details.ElementAtOrDefault(them));
        SetUsScoreValues(ours);
        SetThemScoreValues(theirs);
        SetVictoryText();
        SetWinnerStatus(ours?.TotalScore ?? 0, theirs?.TotalScore ?? 0);
        ProcessResultItems(InitialDelay);
    }

    private void SetUsScoreValues(CanastaScoreDetail? detail) =>
        Fill(canastaRoundEndRowContainers.Select(row => row.UsValueText), detail);

    private void SetThemScoreValues(CanastaScoreDetail? detail) =>
        Fill(canastaRoundEndRowContainers.Select(row => row.ThemValueText), detail);

    private static void Fill(IEnumerable<Label> labels, CanastaScoreDetail? detail)
    {
        // Zip stops at the shorter sequence, so a row added without a value would keep its old
        // text and raise no error. A deadwood score of 35 arrives here already negated and is
        // written as "-35".
        foreach (var (label, value) in labels.Zip(RowValues(detail)))
            label.Text = value.ToString(CultureInfo.InvariantCulture);
    }

    private void SetVictoryText()
    {
        L10N.SetText(
            VictoryTextLabel,
            Model.Is1x1Mode ? "CoreGame.RoundResultPopup.UsLabel" : "CoreGame.RoundResultPopup.TeamUsLabel"
        );
        L10N.SetText(ThemLabel, Model.Is1x1Mode ? "Canasta.RoundEnd.Opponent" : "Canasta.RoundEnd.Opponents");
    }

    private void SetWinnerStatus(int usTotalScore, int themTotalScore) =>
        ResultAnimator.SetTrigger(
            usTotalScore > themTotalScore ? Win
            : usTotalScore < themTotalScore ? Lose
            : Draw
        );

    /// <summary>
    /// Each row's name, then a step later its value for us and another step later its value for them; the next row
    /// starts one step after the last, so that the rows overlap.
    /// </summary>
    private void ProcessResultItems(float initialDelay)
    {
        // Data set again while a reveal is running would otherwise leave two sequences showing the
        // same rows.
        reveal?.Kill();
        reveal = Tweens.Sequence().SetUnscaled().SetLink(Node);
        var delay = initialDelay;
        foreach (var row in canastaRoundEndRowContainers)
        {
            // With the defaults, the first row's name shows at 1 s, our value at 1.1666 s and
            // theirs at 1.3332 s. The second row's name also starts at 1.1666 s, together with the
            // first row's value for us. The seventh name comes at 1.9996 s and its last value at
            // 2.3328 s.
            reveal.InsertCallback(
                delay,
                () =>
                {
                    row.LabelAnimationWidget?.Show();
                    PlayRevealSfx(row);
                }
            );
            reveal.InsertCallback(delay + RoundEndRowDelay, () => Show(row.UsValueAnimationWidget, row.UsValueText));
            reveal.InsertCallback(
                delay + 2 * RoundEndRowDelay,
                () => Show(row.ThemValueAnimationWidget, row.ThemValueText)
            );
            delay += RoundEndRowDelay;
        }
    }

    /// <summary>A value without its own clip shows at once.</summary>
    private static void Show(AnimationWidget? widget, Label value)
    {
        if (widget is null)
            value.Node.Active = true;
        else
            widget.Show();
    }

    private void PlayRevealSfx(CanastaRoundEndRowContainer row)
    {
        // The remainder keeps the index inside the list if there are ever more rows than sounds:
        // an eighth row, index 7, would play the first clip again.
        var clip = scoreLayoffSequenceSfx[canastaRoundEndRowContainers.IndexOf(row) % scoreLayoffSequenceSfx.Count];
        Tweens.Delay(RevealSfxDelay, () => Audio.PlaySfx(clip)).SetLink(Node);
    }

    private void ResetResultItems()
    {
        foreach (var row in canastaRoundEndRowContainers)
        {
            row.LabelAnimationWidget?.Reset();
            row.UsValueAnimationWidget?.Reset();
            row.ThemValueAnimationWidget?.Reset();
        }
    }

    private void OnTickEverySecond()
    {
        // Once confirmed, the label says that the others are awaited, and a later tick must not
        // overwrite it with the countdown.
        if (!isCountingDown)
            return;
        // The time-out is measured against the server's clock, and fractions are cut off: 1.9 s
        // left shows 1, while 0.9 s gives 0 and switches the label to "Generic.Close". Reaching 0
        // changes only the label; nothing is confirmed here.
        var remaining = SecondsLeft(UiData.RoundResultData.TimeStampTimeOut, DateTimeExt.UtcServer);
        if (remaining < 1)
            ConfirmButton.SetLabel("Generic.Close");
        else
            ConfirmButton.SetLabel("Generic.ContinueWithTimer", [remaining]);
    }

    /// <summary>Answers once an opening: the button takes no further clicks until the next round's result.</summary>
    private void OnConfirmButton()
    {
        // The flag, not the button's Interactable, enforces the single answer, because
        // BackButtonPressed calls this method without going through the button.
        if (!isCountingDown)
            return;
        ConfirmButton.Interactable = false;
        ConfirmButton.SetLabel("Generic.WaitingForPlayers");
        // Cleared before the message is published, so a handler that leads back here finds the
        // answer already given.
        isCountingDown = false;
        Bus.Publish(new ConfirmRoundResultMessage(Model.IsGameOver, IsIntermediateResult: false));
    }

    private void OnAnimationEvent(string name)
    {
        // Names other than these two are ignored, so the animator may raise further events without
        // effect here.
        if (name == WinnerHighlightEvent)
            PlayWinnerHighlightSfx();
        else if (name == WinnerBannerEvent)
            PlayWinnerBannerSfx();
    }

    private void PlayWinnerHighlightSfx() => Audio.PlaySfx(Sounds.WinHighlight);

    private void PlayWinnerBannerSfx()
    {
        // The applause starts at once and the victory sound joins it 0.2 s later. The delay is
        // linked to the node, as the row sounds are.
        Audio.PlaySfx(Sounds.WinApplause);
        Tweens.Delay(VictoryShortDelay, () => Audio.PlaySfx(Sounds.WinVictoryShort)).SetLink(Node);
    }
}
