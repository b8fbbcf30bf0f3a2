/*
 * Runs the counting of cards after a round, from the intro to the request for the result screen.
 * ShowLayoffSequence registers the extra piles, gives each seat a role and starts the animator.
 * When the intro state ends, the losers' cards fly out one by one; then the bonus is shown if
 * there was a hand rummy, the score bubbles fly to the seats, and the end of the outro calls
 * HandOver. Skipping resets everything and goes straight to HandOver. The animator's state names
 * and triggers must match the strings used here, or the chain stops.
 */
using System.Globalization;
using Fsm.V1;
using Orindel.Art.Kit.Buttons;
using Orindel.Art.Symbols;
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.Core.Helpers;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame.Players;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Frontend.Profile.Players;
using Orindel.Games.Rummy.Rules;
using Orindel.Games.Rummy.Rules.Messages.Server;
using Orindel.Games.Rummy.Rules.Scoring;
using Orindel.Games.Rummy.Table.Audio;
using Orindel.Games.Rummy.Table.Cards;
using Orindel.Games.Rummy.Table.Model;
using Orindel.Games.Rummy.Table.Piles;
using Orindel.Games.Rummy.Table.RoundEnd.Results;
using Orindel.Shared.Utilities;

namespace Orindel.Games.Rummy.Table.RoundEnd.Layoff;

/// <summary>
/// Counts the losers' cards at the end of a round. The animator and the presenter take turns: a state that ends starts
/// a tween sequence, whose end sets the trigger for the next state.
/// </summary>
public class LayoffSequencePresenter(LayoffSequenceView view) : UiChildPresenter
{
    public const string LayerCompositionNamePrefix = "PlayerAmount_";
    public const string Intro = "Intro";
    public const string HandleBonus = "HandleBonus";
    public const string BonusScoreHighlight = "BonusScoreHighlight";
    public const string Outro = "Outro";

    private const float CardsMovementDelay = 0.1f;
    private const float DelayBetweenCardSequences = 1;
    private const float DelayBetweenBubbles = 0.4f;

    /// <summary>
    /// Filled when the intro ends and kept until the next reset, which needs the start positions to
    /// put the bubbles back.
    /// </summary>
    private List<ScoreBubbleAnimationData> scoreBubbleAnimationDataList = [];
    /// <summary>
    /// Holds only the piles this presenter has registered itself, so that it removes no others.
    /// </summary>
    private List<RommePileView> registeredPileViews = [];
    private List<Seat> seats = [];
    private RommeRoundResult roundResult = new();
    private Sequence? animationSequence;

    public GenericButton SkipButton => view.SkipButton;

    [Inject]
    protected IMessageBus Bus { get; private set; } = null!;

    [Inject]
    private IRommePilesManager Piles { get; set; } = null!;

    [Inject]
    private IRommeCardViewFactory Cards { get; set; } = null!;

    [Inject]
    private RommeClientModel Model { get; set; } = null!;

    [Inject]
    private IAudioService Audio { get; set; } = null!;

    [Inject]
    private RommeAudioCatalog AudioCatalog { get; set; } = null!;

    [Inject]
    private IRuleSetService RuleSets { get; set; } = null!;

    [Inject]
    private IPlayerProfileService Profiles { get; set; } = null!;

    private Animator Animator => Node.Require<Animator>();

    /// <summary>
    /// Null when the rule set has no such option; the scores of ShowMergeScore and the bonus text
    /// are then left out.
    /// </summary>
    private IRommeScoreCalculation? ScoreCalculation =>
        RuleSets.TryGetRulesetOption(RommeRulesetOptions.ScoreCalculation, out IRommeScoreCalculation? option)
            ? option
            : null;

    /// <summary>
    /// Three players give "Intro_3Players", or "Intro_3Players_Deadlock" in a deadlock.
    /// BonusScoreHighlight is compared without such a suffix.
    /// </summary>
    public static string GetStateName(string baseName, int players, bool isDeadlock) =>
        isDeadlock ? $"{baseName}_{players}Players_Deadlock" : $"{baseName}_{players}Players";

    public void ShowLayoffSequence(ShowLayoffSequence message, MatchModel matchModel)
    {
        Node.Require<LayerComposition>().SetActiveLayer(LayerCompositionNamePrefix + Model.NumberOfPlayers);
        RegisterPiles();
        Node.Active = true;
        // Comes after the node is activated, as the animator is rebound only while active, and
        // before the handlers are attached, as it clears the listener. Showing twice therefore
        // does not attach them twice.
        ResetLayOffSequence();
        roundResult = message.RoundResult;
        // WalkSeats reads the winner from roundResult, so the result must be stored first. The
        // list is filled at once and serves the whole sequence.
        seats = [.. WalkSeats()];
        Animator.Listener.StateEntered += OnStateEnter;
        Animator.Listener.StateExited += OnStateExit;

        // Fields and seats are paired by role; one without a partner is passed over, and a missing
        // profile leaves the name empty.
        foreach (
            var (field, seat) in GetPlayerDependentList(view.NameTextFieldLists)
                .Join(seats, f => f.ResultType, s => s.Role, (f, s) => (f, s))
        )
            field.Name.Text = Profiles.GetSeatProfile(matchModel, seat.Index)?.PlayerName ?? "";
        PlayIntro();
    }

    public void HideLayoffSequence()
    {
        UnregisterPiles();
        // Must run before the node is switched off, or the animator would not be rebound.
        ResetLayOffSequence();
        Node.Active = false;
    }

    public void PrepareRound()
    {
        ResetLayOffSequence();
        // Undoes the fading and locking done by PlayIntro.
        foreach (var group in view.ObjectsToBeHiddenAtLayoff)
            (group.Alpha, group.Interactable) = (1, true);
    }

    public void KillAnimationSequence() => animationSequence?.Kill();

    /// <summary>
    /// Called with the names of events raised by the animator, so these strings must match the ones
    /// in its clips. An unknown name is logged and plays nothing.
    /// </summary>
    public void PlaySfx(string soundId)
    {
        var sound = soundId switch
        {
            "LayoffTransitionToScore" => AudioCatalog.LayoffTransitionToScore,
            "LayoffScoreCountStep1" => AudioCatalog.LayoffScoreCountStep1,
            "LayoffScoreCountStep2" => AudioCatalog.LayoffScoreCountStep2,
            "LayoffScoreCountStepBonus" => AudioCatalog.LayoffScoreCountStepBonus,
            "LayoffScoreCalculation" => AudioCatalog.LayoffScoreCalculation,
            _ => null,
        };
        if (sound is null)
            Log.Warning($"PlaySfx with unknown soundId: {soundId}");
        else
            Audio.PlaySfx(sound);
    }

    protected override void OnLoaded()
    {
        Animator.EventRaised += PlaySfx;
        Audio.PreloadSfx(AudioCatalog.LayoffCardScore);
    }

    protected override void OnBeforeClose() => Animator.Listener.Clear();

    protected virtual string GetStateName(string baseName) =>
        GetStateName(baseName, Model.NumberOfPlayers, Model.IsDeadlock);

    protected virtual void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer)
    {
        // Replaces the winner's score, shown so far without the hand rummy points, by the full
        // one.
        if (state.IsName(BonusScoreHighlight))
            ShowScore(
                view.FlyingScoreBubbleLists,
                ResultType.Winner,
                roundResult.RoundScores[roundResult.RoundWinnerPlayerIndex]
            );
        else if (state.IsName(GetStateName(HandleBonus)))
            ShowBonusOrMoveOn();
    }

    protected virtual void OnSkipButtonClicked()
    {
        // Also clears the listener, so the outro of a skipped sequence cannot hand over a second
        // time.
        ResetLayOffSequence();
        HandOver();
    }

    /// <summary>
    /// A score of 12 reads "+12" for the winner and "-12" for a loser. A loser's 0 stays "0", and a
    /// negative score brings its own minus sign.
    /// </summary>
    private static string GetFormattedScoreValue(int score, ResultType role) =>
        (
            role == ResultType.Winner ? "+"
            : score >= 1 ? "-"
            : ""
        ) + score.ToString(CultureInfo.InvariantCulture);

    private void OnStateExit(Animator animator, AnimatorStateInfo state, int layer)
    {
        if (state.IsName(GetStateName(Intro)))
        {
            // Attached only now, so a click during the intro does not skip.
            SkipButton.Clicked += OnSkipButtonClicked;
            PrepareBubbleFlights();
            FlyCards();
        }
        else if (state.IsName(BonusScoreHighlight))
        {
            FlyBubbles();
        }
        else if (state.IsName(GetStateName(Outro)))
        {
            SkipButton.Clicked -= OnSkipButtonClicked;
            HandOver();
        }
    }

    /// <summary>
    /// Takes the first list made for this number of players. Without one the result is empty, and
    /// the loops over it do nothing.
    /// </summary>
    private IReadOnlyList<T> GetPlayerDependentList<T>(IEnumerable<PlayerAmountDependentList<T>> lists) =>
        lists.FirstOrDefault(entry => entry.PlayerAmount == Model.NumberOfPlayers)?.List ?? [];

    private IEnumerable<Seat> WalkSeats()
    {
        // With the winner on the second of three seats, the roles are Loser1, Winner, Loser2. If
        // no seat matches the winner's index, they run from Loser1 to Loser3.
        var nextLoser = ResultType.Loser1;
        foreach (var pileIndex in GetPlayerDependentList(view.PlayerPileIndexOrderLists))
        {
            var index = Model.ConvertFromLocalPlayerBasedIndex(pileIndex);
            yield return new(
                index,
                pileIndex,
                index == roundResult.RoundWinnerPlayerIndex ? ResultType.Winner : nextLoser++
            );
        }
    }

    private ScoreBubble? FindBubble(IEnumerable<PlayerAmountDependentList<ScoreBubble>> lists, ResultType role) =>
        GetPlayerDependentList(lists).FirstOrDefault(bubble => bubble.ResultType == role);

    private void ShowScore(IEnumerable<PlayerAmountDependentList<ScoreBubble>> lists, ResultType role, int score) =>
        FindBubble(lists, role)?.ScoreTextField.Text = GetFormattedScoreValue(score, role);

    private Sequence StartSequence() => animationSequence = Tweens.Sequence();

    private void PlayIntro()
    {
        foreach (
            var bubble in GetPlayerDependentList(view.MergeScoreBubbleLists)
                .Concat(GetPlayerDependentList(view.FlyingScoreBubbleLists))
        )
            bubble.ScoreTextField.Text = "0";
        Animator.SetInteger("NumberOfPlayers", Model.NumberOfPlayers);
        Animator.SetBool("isDeadlock", Model.IsDeadlock);
        Animator.SetTrigger("Start");

        var sequence = StartSequence().InsertCallback(0, () => Audio.PlaySfx(AudioCatalog.LayoffCleanBoard));
        foreach (var group in view.ObjectsToBeHiddenAtLayoff)
        {
            group.Interactable = false;
            sequence.Insert(0, group.FadeTo(0, 0.3f));
        }
    }

    /// <summary>
    /// A seat lacking a bubble or an active target gets no flight. Starts are spread by seat, so
    /// the seat with pile index 2 sets off after 0.8 seconds.
    /// </summary>
    private void PrepareBubbleFlights() =>
        scoreBubbleAnimationDataList = [
            .. from seat in seats
            let bubble = FindBubble(view.FlyingScoreBubbleLists, seat.Role)
            let target = view.ScoreBubbleTargets.FirstOrDefault(t =>
                t.PileIndex == seat.PileIndex && t.Transform.ActiveInHierarchy
            )
            where bubble is not null && target is not null
            select new ScoreBubbleAnimationData(
                bubble.Wrapper,
                bubble.Wrapper.LocalPosition,
                target.Transform.WorldPosition,
                bubble.Duration,
                seat.PileIndex * DelayBetweenBubbles
            ),
        ];

    private void FlyCards()
    {
        var (sequence, delay) = (StartSequence(), 0f);
        seats.ForEach(ShowMergeScore);
        foreach (var loser in seats.Where(seat => seat.Role != ResultType.Winner))
        {
            var cards = roundResult.PlayerCardsData.Find(hand => hand.PlayerIndex == loser.Index)?.PlayerCards ?? [];
            InsertCardSteps(sequence, delay, loser, cards);
            // The losers take turns: after one with 5 cards the next starts 1.5 seconds later, 5
            // times 0.1 plus a pause of 1.
            delay += cards.Count * CardsMovementDelay + DelayBetweenCardSequences;
        }

        sequence.AppendInterval(DelayBetweenCardSequences).AppendCallback(() => Animator.SetTrigger("AddWinnerPoints"));
    }

    /// <summary>
    /// Losers get their total in the merge bubble, while their flying bubble counts up card by
    /// card. The winner has no cards to count, so the flying bubble gets the score at once, less
    /// any hand rummy points.
    /// </summary>
    private void ShowMergeScore(Seat seat)
    {
        if (ScoreCalculation is not { } calculation)
            return;

        var score = roundResult.RoundScores[seat.Index];
        if (seat.Role != ResultType.Winner)
            ShowScore(view.MergeScoreBubbleLists, seat.Role, score);
        else
            ShowScore(
                view.FlyingScoreBubbleLists,
                seat.Role,
                roundResult.IsHandRummy ? calculation.RemoveHandRummyPoints(score) : score
            );
    }

    private void InsertCardSteps(Sequence sequence, float delay, Seat loser, List<RommeCardVo> faces)
    {
        // The hand is found by the local seat number, and the target by the role's number, which
        // is 0 for Loser1.
        var source = Piles.GetPileView(RommePileType.PlayerHand, loser.PileIndex);
        var target = Piles.GetPileView(RommePileType.LayOffSequencePile, (int)loser.Role);
        var sum = 0;
        // If there is no such pile, the comparison with null is false and no step is added.
        for (var i = 0; i < source?.AmountCards; i++)
            sequence.InsertCallback(delay + i * CardsMovementDelay, CountNextCard);

        void CountNextCard()
        {
            // Each step takes whichever card is first when it runs, since the step before has
            // moved its own card away. An empty pile ends the step quietly.
            if (source?.CardViews is not [var card, ..])
                return;

            Piles.MoveCardToPile(card, target);
            if (faces.Find(face => face.Id == card.Id) is { } value)
            {
                Cards.SetCardValues(card.Id, value.Suit, value.Rank).UpdateCardView(animate: false, forceUpdate: true);
                // The sum is shared by all steps of this loser: cards worth 10 and 5 show "-10"
                // and then "-15". A card missing from the result still moves but adds nothing.
                ShowScore(view.FlyingScoreBubbleLists, loser.Role, sum += value.Points());
            }

            Audio.PlaySfx(AudioCatalog.LayoffCardScore);
            Audio.PlaySfx(AudioCatalog.PlaceCard);
        }
    }

    private void ShowBonusOrMoveOn()
    {
        if (!roundResult.IsHandRummy)
        {
            FlyBubbles();
            return;
        }

        // The bubbles wait here: they fly only when the highlight state ends, in OnStateExit.
        view.BonusScoreTextField.Text = ScoreCalculation?.HandRummyRule.DisplayString ?? "";
        Animator.SetTrigger("ShowBonus");
    }

    private void FlyBubbles()
    {
        Animator.SetTrigger("MoveScoreBubbles");
        var sequence = StartSequence();
        foreach (var flight in scoreBubbleAnimationDataList)
            sequence
                .Insert(
                    flight.InsertPosition,
                    flight.Wrapper.MoveWorldTo(flight.TargetPos, flight.Duration, Ease.InOutCubic)
                )
                .InsertCallback(flight.InsertPosition, () => Audio.PlaySfx(AudioCatalog.LayoffScoreBubbleMovement));
        // Runs after the last flight: with seats 0 to 2 and 0.6 seconds each, that is at 1.4
        // seconds. With no flights it still runs, so the animator moves on.
        sequence.AppendCallback(() => Animator.SetTrigger("AddFinalPoints"));
    }

    private void HandOver()
    {
        Bus.Publish(new ShowRoundResult(IsIntermediateResult: false));
        Audio.PlaySfx(AudioCatalog.LayoffTransitionResult);
    }

    private void ResetLayOffSequence()
    {
        Animator.Listener.Clear();
        // The tweens must stop before the bubbles are put back, or they would move them away
        // again.
        KillAnimationSequence();
        foreach (var flight in scoreBubbleAnimationDataList)
            flight.Wrapper.LocalPosition = flight.StartPos;
        scoreBubbleAnimationDataList = [];
        SkipButton.Clicked -= OnSkipButtonClicked;

        // Unlike a trigger, this also drops the triggers that a skipped sequence has not used up.
        if (Animator.IsActiveAndEnabled)
            Animator.Rebind();
    }

    private void RegisterPiles()
    {
        // Lets go of piles from an earlier showing, which may have been for another number of
        // players.
        UnregisterPiles();
        var piles = GetPlayerDependentList(view.PilesContainerLists)
            .Take(1)
            .SelectMany(container => container.GetAllInChildren<RommePileView>(includeInactive: true));
        // Piles the manager already knows are left out, so UnregisterPiles does not take them away
        // from whoever registered them.
        registeredPileViews = [.. piles.Where(pile => !Piles.IsPileViewRegistered(pile))];
        registeredPileViews.ForEach(Piles.RegisterPileView);
    }

    private void UnregisterPiles()
    {
        foreach (var pile in registeredPileViews.Where(pile => !pile.IsDestroyed))
        {
            // A card on a pile that the manager has forgotten could never be collected again.
            if (pile.AmountCards > 0)
                Piles.CollectCards(Piles.GetPileView(RommePileType.Temp), pile, animationTimeMultiplier: 0);
            Piles.UnregisterPileView(pile);
        }

        registeredPileViews = [];
    }

    /// <param name="Index">As the server counts.</param>
    /// <param name="PileIndex">Counted from the local player.</param>
    private sealed record Seat(int Index, int PileIndex, ResultType Role);

    /// <summary>
    /// StartPos is relative to the bubble's parent, for the reset, while TargetPos is in world
    /// space, for the flight. InsertPosition is the start time within the sequence.
    /// </summary>
    private sealed record ScoreBubbleAnimationData(
        Node Wrapper,
        Vector2 StartPos,
        Vector2 TargetPos,
        float Duration,
        float InsertPosition
    );
}
