/*
 * Scripts the two guided games as an order of steps plus tables keyed by step id, which the
 * overrides hand to the CanastaTutorial base. CanastaTutorialProvider picks the two-player script
 * when the match has two players and the four-player one otherwise. The tutorial commands then
 * move the current step on as turns, draws, melds and discards come in, so the order here has to
 * match the order of those events in the game. A step added or swapped needs its entries in the
 * tables changed with it.
 */
using Orindel.Games.Canasta.Rules.Model;
using static Orindel.Games.Canasta.Table.Tutorial.CanastaTutorialStepId;

namespace Orindel.Games.Canasta.Table.Tutorial;

/// <summary>
/// The team game: two melds and Jack 14 thrown, the partner's turn, a frozen pile taken, a meld of six made a canasta
/// with wild 45, and joker 26 dragged onto the Queens to meld out.
/// </summary>
public sealed class CanastaTutorialFourPlayer : CanastaTutorial
{
    /// <summary>
    /// After Discard1 the script waits on Opponent1 until the partner's turn starts, which leads to
    /// TeamMate; the next discard leads to Frozen. An opponent's discard during Opponent1 moves
    /// nothing, as the discard command does not list that step.
    /// </summary>
    protected override IEnumerable<CanastaTutorialStep> ProvideOrderedSteps() =>
        Steps(
            None,
            Welcome,
            PlayerHand,
            DrawFromDrawPile,
            DrawTwoCards,
            CreateMeld1,
            CreateMeld2,
            Discard1,
            Opponent1,
            TeamMate,
            Frozen,
            DrawFromDiscardPile,
            CreateMeld3,
            CreateMeld4,
            CreateCanasta,
            CreateHandMeld,
            PlaceHandMeld,
            Final
        );

    protected override Dictionary<CanastaTutorialStepId, CanastaRank> ProvideDiscardLookup() =>
        new() { [Discard1] = CanastaRank.Jack };

    /// <summary>
    /// CreateMeld3 and CreateMeld4 are also among the extend steps, so they belong to both kinds of
    /// move.
    /// </summary>
    protected override HashSet<CanastaTutorialStepId> ProvideCreateMeldButtonSteps() =>
        [CreateMeld1, CreateMeld2, CreateMeld3, CreateMeld4, CreateHandMeld];

    protected override HashSet<CanastaTutorialStepId> ProvideExtendMeldSteps() =>
        [CreateMeld3, CreateMeld4, CreateCanasta];

    protected override HashSet<CanastaTutorialStepId> ProvideWildCardSteps() => [CreateCanasta, CreateHandMeld];

    /// <summary>
    /// Narrower than the wild card steps: CreateHandMeld is one of them, yet gets false here.
    /// </summary>
    protected override bool IsWildCardExtensionAllowed(CanastaTutorialStepId stepId) => stepId == CreateCanasta;

    protected override Dictionary<CanastaTutorialStepId, int> ProvideHighlightedCardByStep() =>
        new()
        {
            [Discard1] = 14,
            [CreateCanasta] = 45,
            [CreateHandMeld] = 26,
        };

    protected override Dictionary<CanastaTutorialStepId, CanastaRank> ProvideValidHandMeldRankByStep() =>
        new() { [CreateCanasta] = CanastaRank.Undefined, [CreateHandMeld] = CanastaRank.Queen };
}

/// <summary>
/// The game for two: three melds and an Eight thrown, the pile frozen by the opponent, a canasta of Kings, the pile
/// taken with two Tens, a joker dragged onto the Eights and the other laid on the Tens, and the Queen to go out.
/// </summary>
public sealed class CanastaTutorialTwoPlayer : CanastaTutorial
{
    /// <summary>
    /// There is no partner, so no TeamMate step. Discard2_1x1 is only completed by the discard, and
    /// the local player's next turn start moves on to DrawFromDiscardPile_1x1.
    /// </summary>
    protected override IEnumerable<CanastaTutorialStep> ProvideOrderedSteps() =>
        Steps(
            None,
            Welcome,
            PlayerHand,
            DrawFromDrawPile,
            DrawTwoCards,
            CreateMeld1,
            CreateMeld2,
            CreateMeld3_1x1,
            Discard1_1x1,
            Opponent1,
            Frozen_1x1,
            DrawFromDrawPile2_1x1,
            ExtendMeld1_1x1,
            ExtendMeld2_1x1,
            ExtendMeld3_1x1,
            CreateCanasta_1x1,
            Discard2_1x1,
            DrawFromDiscardPile_1x1,
            ExtendMeld4_1x1,
            CreateHandMeld_1x1,
            PlaceHandMeld_1x1,
            ExtendMeld5_1x1,
            Discard3_1x1,
            Final
        );

    protected override Dictionary<CanastaTutorialStepId, CanastaRank> ProvideDiscardLookup() =>
        new()
        {
            [Discard1_1x1] = CanastaRank.Eight,
            [Discard2_1x1] = CanastaRank.Eight,
            [Discard3_1x1] = CanastaRank.Queen,
        };

    /// <summary>
    /// Unlike the team game's PlaceHandMeld, PlaceHandMeld_1x1 is listed here.
    /// </summary>
    protected override HashSet<CanastaTutorialStepId> ProvideCreateMeldButtonSteps() =>
        [CreateMeld1, CreateMeld2, CreateMeld3_1x1, CreateHandMeld_1x1, PlaceHandMeld_1x1];

    protected override HashSet<CanastaTutorialStepId> ProvideExtendMeldSteps() =>
        [ExtendMeld1_1x1, ExtendMeld2_1x1, ExtendMeld3_1x1, CreateCanasta_1x1, ExtendMeld4_1x1, ExtendMeld5_1x1];

    protected override HashSet<CanastaTutorialStepId> ProvideWildCardSteps() => [CreateHandMeld_1x1, ExtendMeld5_1x1];

    protected override bool IsWildCardExtensionAllowed(CanastaTutorialStepId stepId) => stepId == ExtendMeld5_1x1;

    /// <summary>
    /// Each discard step with a rank in ProvideDiscardLookup has its card here, so change both
    /// together: the two Eight steps name different cards, 36 and 56.
    /// </summary>
    protected override Dictionary<CanastaTutorialStepId, int> ProvideHighlightedCardByStep() =>
        new()
        {
            [Discard1_1x1] = 36,
            [Discard2_1x1] = 56,
            [CreateHandMeld_1x1] = 34,
            [ExtendMeld5_1x1] = 26,
            [Discard3_1x1] = 43,
        };

    protected override Dictionary<CanastaTutorialStepId, CanastaRank> ProvideValidHandMeldRankByStep() =>
        new() { [CreateHandMeld_1x1] = CanastaRank.Ten, [ExtendMeld5_1x1] = CanastaRank.Undefined };
}
