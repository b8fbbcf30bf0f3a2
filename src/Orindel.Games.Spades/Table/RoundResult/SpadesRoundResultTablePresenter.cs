/*
 * Shows the values of one round's result and times their reveal. The popup first calls
 * SetupButtons and the setters, which write the texts and store the totals and placements; the
 * animator's clip events then call the Show methods and finally SetWinnerAnimationState. Delayed
 * steps are kept as tweens, so that ResetAnimations can cancel them. Before the table is filled
 * again, ResetAnimations and then ResetTableData must run, since they drop the old rows, button
 * handlers and sound counter.
 */
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.Core.Ui;
using Orindel.Games.Spades.Table.Audio;
using Orindel.Games.Spades.Table.Model;

namespace Orindel.Games.Spades.Table.RoundResult;

/// <summary>
/// The body of the round's result: the values the popup hands it, revealed row by row by its own animation, the
/// totals counted up, the winners lit at the match's end, and the two buttons with their countdown.
/// </summary>
public sealed class SpadesRoundResultTablePresenter : UiPresenter
{
    public const string AnimationStateReset = "Reset";
    public const string Win = "Win";
    public const string Lose = "Lose";
    public const string Continue = "Continue";
    private const float ApplauseDelay = 0.5f;

    /// <summary>
    /// Delayed reveals and the applause, kept so that closing the popup can stop those still to
    /// come.
    /// </summary>
    private readonly List<Tween> tweens = [];
    /// <summary>
    /// The listeners subscribed to in OnEnabled, kept so that OnDisabled unsubscribes from the same
    /// ones.
    /// </summary>
    private readonly List<AnimatorListener> listeners = [];
    private IReadOnlyList<IAudioClipDefinition> scoreLayoffSequenceSfx = [];
    /// <summary>
    /// The container that holds the current round rows, null between ResetTableData and the next
    /// SetRoundScores.
    /// </summary>
    private DynamicTableRowInitializerView? activeRoundScoreContainer;
    private bool isLocalPlayerWinner;
    private IReadOnlyList<int> teamPlacements = [];
    private IReadOnlyList<int> individualPlacements = [];
    /// <summary>
    /// How many rows Reveal has given a sound since the last reset; it runs on across calls, so the
    /// pitch keeps rising from the bids to the scores.
    /// </summary>
    private int amountOfVisibleRows;

    public float AnimationDelayBetweenRows { get; init; } = 0.2f;
    public required Animator Animator { get; init; }
    public required IReadOnlyList<SpadesPlayerResultWidget> PlayerResultWidgets { get; init; }
    public required Label TitleText { get; init; }
    public required SpadesRoundResultTableRowPresenter TakesBidsRow { get; init; }
    public required SpadesRoundResultTableRowPresenter NilBonusRow { get; init; }
    public required SpadesRoundResultTableRowPresenter TotalScoreRow { get; init; }
    public required IReadOnlyList<SpadesRoundResultTableRowWithBagPresenter> BagPenaltyRows { get; init; }
    public required SpadesRoundResultTableBackgroundPart RoundStatsBackground { get; init; }
    public required SpadesRoundResultTableBackgroundPart ScoresBackgroundStatic { get; init; }
    public required SpadesRoundResultTableBackgroundPart ScoresBackgroundDynamic { get; init; }
    public required SpadesRoundResultTableBackgroundPart TotalScoreBackground { get; init; }
    public required DynamicTableRowInitializerView ScrollableRoundScoreContainer { get; init; }
    public required DynamicTableRowInitializerView StaticRoundScoresContainer { get; init; }
    public required ScrollView ScrollablePart { get; init; }
    public required GenericButton InstantPlayNextButton { get; init; }
    public required GenericButton ContinueButton { get; init; }

    [Inject]
    private SpadesClientUtils Utils { get; set; } = null!;

    [Inject]
    private SpadesClientModel Model { get; set; } = null!;

    [Inject]
    private IAudioService Audio { get; set; } = null!;

    [Inject]
    private SpadesAudioCatalog Sounds { get; set; } = null!;

    /// <summary>
    /// Two columns mean team mode, which SetTakesBids relies on.
    /// </summary>
    public int ColumnCount => TotalScoreRow.ValueTexts.Count;

    public DynamicTableRowInitializerView? ActiveRoundScoreContainer => activeRoundScoreContainer;

    private bool IsInstantNextAvailable => Utils.IsInstantPlayNextAvailable;

    private IEnumerable<SpadesRoundResultTableBackgroundPart> BackgroundParts =>
        [RoundStatsBackground, ScoresBackgroundStatic, ScoresBackgroundDynamic, TotalScoreBackground];

    /// <summary>
    /// Adds handlers without removing old ones, so ResetTableData has to run between two calls. The
    /// caller's action is added before OwnConfirm, which sets the waiting label.
    /// </summary>
    public void SetupButtons(Action continueAction, Action instantNextAction)
    {
        ContinueButton.Clicked += continueAction;
        ContinueButton.Clicked += OwnConfirm;
        ContinueButton.Node.Active = true;
        SetButtonsActive(true);
        InstantPlayNextButton.Node.Active = IsInstantNextAvailable;
        if (IsInstantNextAvailable)
        {
            InstantPlayNextButton.Clicked += instantNextAction;
            InstantPlayNextButton.Clicked += OwnConfirm;
        }
    }

    public void SetActive(bool active) => Node.Active = active;

    public void SetButtonsActive(bool isActive)
    {
        (ContinueButton.Interactable, ContinueButton.Node.Active) = (isActive, isActive);
        // Turning the buttons on shows the instant one only while it is available; turning them
        // off always hides both.
        var instant = isActive && IsInstantNextAvailable;
        (InstantPlayNextButton.Interactable, InstantPlayNextButton.Node.Active) = (instant, instant);
    }

    /// <summary>
    /// Tricks come first: a bid of 4 with 5 taken reads "5 / 4". In team mode a bid of 0 reads "-",
    /// whatever was taken, while with four columns it reads like "1 / 0". Both lists need the same
    /// length, as tricks are looked up by the bid's index.
    /// </summary>
    public void SetTakesBids(IReadOnlyList<int> bids, IReadOnlyList<int> tricks) =>
        TakesBidsRow.SetTeamValues([
            .. bids.Select((bid, i) => ColumnCount == 2 && bid == 0 ? "-" : $"{tricks[i]} / {bid}"),
        ]);

    /// <summary>
    /// The dash stands for a group in which every value is 0. Values of 50 and -50 add up to "0"
    /// and not to a dash, since there was something to count.
    /// </summary>
    public void SetNilBonus(IReadOnlyList<IReadOnlyList<int>> groups) =>
        NilBonusRow.SetTeamValues([.. groups.Select(group => group.All(value => value == 0) ? "-" : $"{group.Sum()}")]);

    public void SetBagPenalties(IReadOnlyList<int> penalties, IReadOnlyList<int> bags)
    {
        foreach (var row in BagPenaltyRows)
        {
            row.SetTeamValues([.. penalties.Select(penalty => $"{penalty}")]);
            row.SetBagValues([.. bags.Select(bag => $"{bag}")]);
        }
    }

    public void SetTotalScores(IReadOnlyList<int> totals)
    {
        // The labels start at "0" and the real totals wait in ScoreValuesByTeam until
        // ShowTotalScore counts up to them.
        TotalScoreRow.SetTeamValues([.. totals.Select(_ => "0")]);
        TotalScoreRow.ScoreValuesByTeam = [.. totals];
    }

    /// <summary>Rows and scores newest round first; the oldest ends at the top.</summary>
    public void SetRoundScores(
        IReadOnlyList<(SpadesRoundResultTableRowPresenter Row, IReadOnlyList<int> Scores)> rounds
    )
    {
        // One or two rounds fit the static container; from the third on the rows go into the
        // scrolling one.
        var container = activeRoundScoreContainer =
            rounds.Count > 2 ? ScrollableRoundScoreContainer : StaticRoundScoresContainer;
        container.Node.Active = true;
        ScrollablePart.Node.Active = container == ScrollableRoundScoreContainer;
        foreach (var (row, scores) in rounds)
            container.AddTableRow(scores, row);
        // Puts the list into oldest-first order, so that TakeLast(2) in ShowScoreTableValues and
        // ResetAnimations finds the two newest rounds.
        container.Reverse();
        ScrollToNewest();
    }

    /// <summary>
    /// Only stores the outcome; SetWinnerAnimationState reads it at the end of the reveal. Entry i
    /// of the individual places belongs to widget i, entry i of the team places to column i.
    /// </summary>
    public void SetPlacements(bool localPlayerWinner, IReadOnlyList<int> individual, IReadOnlyList<int> teams) =>
        (isLocalPlayerWinner, individualPlacements, teamPlacements) = (localPlayerWinner, individual, teams);

    public void UpdateButtonText(int secondsLeft, bool isWaitingForPlayers)
    {
        // At zero the buttons go away whether or not the player has confirmed.
        if (secondsLeft < 1)
        {
            ContinueButton.SetLabel("Generic.Close");
            SetButtonsActive(false);
            return;
        }

        // The time runs out on the way to the match's end: a rematch costs an entry, and only a tap starts one.
        var key = isWaitingForPlayers ? "RoundResultPopup.WaitingForPlayersWithTime" : "Generic.ContinueWithTimer";
        ContinueButton.SetLabel(key, [secondsLeft]);
    }

    public void ResetAnimations()
    {
        // The two newest rows are the ones revealed with a delay; the container destroys all its
        // rows in ResetTableData.
        if (activeRoundScoreContainer is { } container)
            foreach (var row in container.SpadesRoundResultTableRowPresenters.TakeLast(2))
                row.Reset();
        TakesBidsRow.Reset();
        NilBonusRow.Reset();
        TotalScoreRow.Reset();
        foreach (var row in BagPenaltyRows)
            row.Reset();
        // A delay left running would still show its row and play its sound after the table was
        // cleared.
        foreach (var tween in tweens)
            tween.Kill();
        tweens.Clear();
    }

    public void ResetTableData()
    {
        activeRoundScoreContainer?.Reset();
        activeRoundScoreContainer = null;
        ScrollableRoundScoreContainer.Node.Active = StaticRoundScoresContainer.Node.Active = false;
        ScrollablePart.Node.Active = false;
        SetButtonsActive(false);
        // Drops the handlers from SetupButtons; if they stayed, the next round's tap would run
        // them twice.
        ContinueButton.RemoveAllListeners();
        InstantPlayNextButton.RemoveAllListeners();
        ContinueButton.Node.Active = InstantPlayNextButton.Node.Active = false;
        // The next table starts again from the lowest sound.
        amountOfVisibleRows = 0;
    }

    // Called by the table's reveal clip.
    public void PlayShowTableSfx() => Audio.PlaySfx(Sounds.ShowTable);

    public void ShowBidTableValues() => Reveal([TakesBidsRow, NilBonusRow]);

    public void ShowScoreTableValues()
    {
        var rows = activeRoundScoreContainer?.SpadesRoundResultTableRowPresenters ?? [];
        // With five rounds, rounds 1 to 3 are shown at once, as they lie above the scrolled view;
        // rounds 4 and 5 and then the bag penalties follow one by one.
        var visible = rows.TakeLast(2).ToList();
        foreach (var row in rows.Except(visible))
        {
            row.Node.Active = true;
            row.Show();
        }
        Reveal([.. visible, .. BagPenaltyRows]);
        // Scrolls again because the older rows have just been made active, which can change the
        // layout.
        ScrollToNewest();
    }

    public void ShowTotalScore()
    {
        TotalScoreRow.Node.Active = true;
        // Its reveal was reset with the last round's popup, as the other rows' were.
        TotalScoreRow.Show();
        TotalScoreRow.StartCountUpAnimation();
        Audio.PlaySfx(Sounds.RoundResultScoreAnimationSound);
    }

    public void SetWinnerAnimationState()
    {
        // Between rounds there is no winner to show: the animator moves on and the highlights stay
        // as they are.
        if (!Model.IsGameOver)
        {
            Animator.SetTrigger(Continue);
            return;
        }

        foreach (var part in BackgroundParts)
            part.Reset();
        // Lights the whole column through the sections of the table; columns that share place 0
        // are all lit.
        foreach (var (column, place) in teamPlacements.Index())
            if (place == 0)
                foreach (var part in BackgroundParts)
                    part.Show(column);
        Audio.PlaySfx(Sounds.WinHighlight);
        foreach (var (i, place) in individualPlacements.Index())
            PlayerResultWidgets.ElementAtOrDefault(i)?.SetHighlights(false, false, place == 0);

        if (isLocalPlayerWinner)
        {
            Animator.SetTrigger(Win);
            Audio.PlaySfx(Sounds.WinVictoryShort);
            // Kept with the reveal tweens, so that closing the popup within the delay cancels the
            // applause.
            tweens.Add(Tweens.Delay(ApplauseDelay, () => Audio.PlaySfx(Sounds.WinApplause)));
        }
        else
        {
            Animator.SetTrigger(Lose);
        }
    }

    public void PlayWinnerHighlightSfx() => Audio.PlaySfx(Sounds.WinHighlight);

    // A part of the popup's view, it has no hooks of its own: it takes the clip's calls from its creation.
    protected override void OnCreated()
    {
        base.OnCreated();
        // The clip raises its events by method name, so each method that it names needs its
        // registration here.
        Animator.OnEvent(nameof(PlayShowTableSfx), PlayShowTableSfx);
        Animator.OnEvent(nameof(ShowBidTableValues), ShowBidTableValues);
        Animator.OnEvent(nameof(ShowScoreTableValues), ShowScoreTableValues);
        Animator.OnEvent(nameof(ShowTotalScore), ShowTotalScore);
        Animator.OnEvent(nameof(SetWinnerAnimationState), SetWinnerAnimationState);
        Animator.OnEvent(nameof(PlayWinnerHighlightSfx), PlayWinnerHighlightSfx);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // The list is empty at this point because OnDisabled clears it; otherwise a listener would
        // be subscribed to twice.
        listeners.AddRange(Animator.GetBehaviours<AnimatorListener>());
        foreach (var listener in listeners)
            listener.StateEntered += OnStateEntered;
        // Lowest step first. Until this is filled, Reveal shows its rows without a sound.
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
    }

    protected override void OnDisabled()
    {
        foreach (var listener in listeners)
            listener.StateEntered -= OnStateEntered;
        listeners.Clear();
        base.OnDisabled();
    }

    private void OnStateEntered(Animator animator, AnimatorStateInfo state, int layer)
    {
        // The animator enters this state ahead of the reveal, so lights from an earlier match end
        // are gone before new rows appear.
        if (state.Name == AnimationStateReset)
            ResetVictoryHighlights();
    }

    /// <summary>
    /// Follows the popup's own handler on both buttons. The label stands until the next tick writes
    /// the one with the countdown.
    /// </summary>
    private void OwnConfirm()
    {
        SetButtonsActive(false);
        ContinueButton.SetLabel("Generic.WaitingForPlayers");
    }

    // At most seven rows rise in pitch; any more repeat the highest step.
    private void Reveal(IReadOnlyList<SpadesRoundResultTableRowPresenter> rows)
    {
        var steps = scoreLayoffSequenceSfx;
        foreach (var (k, row) in rows.Index())
        {
            // The sound is picked now and not when the delay ends, so the steps follow the order
            // of the rows. Bids and nil take steps 1 and 2, then two rounds and one bag row take
            // 3, 4 and 5.
            var sound = steps.Count == 0 ? null : steps[Math.Min(amountOfVisibleRows++, steps.Count - 1)];
            // Row k waits k times the delay: with 0.2 the rows start at 0, 0.2 and 0.4, the first
            // one without a wait.
            tweens.Add(
                Tweens.Delay(
                    AnimationDelayBetweenRows * k,
                    () =>
                    {
                        row.Node.Active = true;
                        row.Show();
                        if (sound is not null)
                            Audio.PlaySfx(sound);
                    }
                )
            );
        }
    }

    private void ResetVictoryHighlights()
    {
        foreach (var widget in PlayerResultWidgets)
            widget.SetHighlights(false, false, false);
        foreach (var part in BackgroundParts)
            part.Reset();
        // Clearing the flags does not play the widget's ResetClip, so Reset is needed to hide what
        // the winner's clip showed.
        foreach (var widget in PlayerResultWidgets)
            widget.Reset();
    }

    private void ScrollToNewest()
    {
        // The layout is rebuilt first, so that the position applies to the content with its
        // current rows; 0 is the bottom, where the newest round stands.
        ScrollablePart.Node.RebuildLayout();
        ScrollablePart.VerticalNormalizedPosition = 0;
    }
}
