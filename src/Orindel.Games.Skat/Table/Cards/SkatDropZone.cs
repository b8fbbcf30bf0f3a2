using Orindel.Games.Skat.Rules;

namespace Orindel.Games.Skat.Table.Cards;

/// <summary>A target on which a dragged card is meant for <see cref="Location"/>.</summary>
public sealed class SkatDropZone : Component
{
    public SimSkatCardLocation Location { get; init; } = SimSkatCardLocation.PushSkat;
}
