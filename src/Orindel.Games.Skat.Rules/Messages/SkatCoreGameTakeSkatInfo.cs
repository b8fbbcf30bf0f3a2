using Orindel.Games.Skat.Rules.Actions;

namespace Orindel.Games.Skat.Rules.Messages;

/// <summary>The two skat cards, and where they go when a player takes them.</summary>
public sealed class SkatCoreGameTakeSkatInfo
{
    public SimSkatCardLocation TargetLocation { get; set; } = SimSkatCardLocation.Unknown;
    public SimSkatPlayAction SkatCard1 { get; set; } = SimSkatPlayAction.Unknown;
    public SimSkatPlayAction SkatCard2 { get; set; } = SimSkatPlayAction.Unknown;
}
