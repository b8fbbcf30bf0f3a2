using Orindel.Shared.Skat.Actions;

namespace Orindel.Shared.Skat.Messages;

/// <summary>The two skat cards, and where they go when a player takes them.</summary>
public sealed class SkatCoreGameTakeSkatInfo
{
    public SimSkatCardLocation TargetLocation { get; set; } = SimSkatCardLocation.Unknown;
    public SimSkatPlayAction SkatCard1 { get; set; } = SimSkatPlayAction.Unknown;
    public SimSkatPlayAction SkatCard2 { get; set; } = SimSkatPlayAction.Unknown;
}
