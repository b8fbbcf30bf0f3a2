using Orindel.Games.Rummy.Table.Cards;

namespace Orindel.Games.Rummy.Table.Tutorial.Popups;

/// <summary>What a step is about, on the table.</summary>
/// <param name="Target">Gets the arrow, and takes the click.</param>
public sealed record TutorialFocus(Node Target)
{
    /// <summary>A card to be carried to the target. It can be picked up again at any time.</summary>
    public RommeCardView? Carried { get; init; }

    /// <summary>Points at the gap between the target and the next card.</summary>
    public bool AimsBehindTarget { get; init; }

    /// <summary>Lit only to be looked at.</summary>
    public IEnumerable<Node> Context { get; init; } = [];
}
