using Orindel.Art.Kit.Buttons;

namespace Orindel.Games.Rummy.Table.RoundEnd.Layoff;

/// <summary>What the template hands to the <see cref="LayoffSequencePresenter"/>.</summary>
public sealed class LayoffSequenceView
{
    public required IReadOnlyList<CanvasGroup> ObjectsToBeHiddenAtLayoff { get; init; }

    /// <summary>They carry the losers' scores over to the winner.</summary>
    public required IReadOnlyList<PlayerAmountDependentList<ScoreBubble>> MergeScoreBubbleLists { get; init; }

    /// <summary>They count the points, and then fly to the seats.</summary>
    public required IReadOnlyList<PlayerAmountDependentList<ScoreBubble>> FlyingScoreBubbleLists { get; init; }
    public required IReadOnlyList<PlayerAmountDependentList<NameTextField>> NameTextFieldLists { get; init; }
    public required IReadOnlyList<PlayerAmountDependentList<Node>> PilesContainerLists { get; init; }
    public required IReadOnlyList<PlayerAmountDependentList<int>> PlayerPileIndexOrderLists { get; init; }

    /// <summary>The seats of every player count; those that are on the table count.</summary>
    public required IReadOnlyList<ScoreBubbleTarget> ScoreBubbleTargets { get; init; }
    public required Label BonusScoreTextField { get; init; }
    public required GenericButton SkipButton { get; init; }
}
