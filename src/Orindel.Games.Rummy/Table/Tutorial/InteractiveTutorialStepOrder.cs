using static Orindel.Games.Rummy.Table.Tutorial.InteractiveTutorialStepEnum;

namespace Orindel.Games.Rummy.Table.Tutorial;

public static class InteractiveTutorialStepOrder
{
    public static IReadOnlyList<InteractiveTutorialStepEnum> OrderList { get; } =
    [
        None,
        Welcome,
        SetAndSequences,
        DrawCardFromDrawPile,
        SortingSet,
        MeldingSet1,
        MeldingSet2,
        SortingSequence,
        MeldingSequence1,
        DiscardingSource1,
        DiscardingTarget1,
        DrawCardFromDiscardPile,
        JokerExchangeSource,
        JokerExchangeTarget,
        ManualSorting,
        MeldingSequence2,
        DiscardingSource2,
        DiscardingTarget2,
        Final,
    ];

    /// <summary>The best sort finds sets and runs at once, so it is taught once.</summary>
    public static IReadOnlyList<InteractiveTutorialStepEnum> BestSortTutorialOrderList { get; } =
    [.. OrderList.Where(step => step != SortingSequence)];

    /// <summary>Whether the step is <paramref name="other"/>, or comes after it.</summary>
    public static bool IsAtOrAfter(this InteractiveTutorialStepEnum step, InteractiveTutorialStepEnum other) =>
        OrderList.ToList().IndexOf(step) >= OrderList.ToList().IndexOf(other);

    /// <summary>The server hears nothing of these steps; the others end with its answer to a move.</summary>
    public static bool IsCompletedOnClient(this InteractiveTutorialStepEnum step) =>
        step
            is Welcome
                or SetAndSequences
                or SortingSet
                or SortingSequence
                or DiscardingSource1
                or JokerExchangeSource
                or ManualSorting
                or DiscardingSource2;
}
