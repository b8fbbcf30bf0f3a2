using Orindel.Games.Skat.Rules.Actions;

namespace Orindel.Games.Skat.Rules.Messages;

/// <summary>The skat as dealt and as the declarer put it down.</summary>
public sealed class SkatCoreGameSkatInfo
{
    public SimSkatPlayAction InitialSkatCard1 { get; set; } = SimSkatPlayAction.Unknown;
    public SimSkatPlayAction InitialSkatCard2 { get; set; } = SimSkatPlayAction.Unknown;
    public SimSkatPlayAction DiscardedSkatCard1 { get; set; } = SimSkatPlayAction.Unknown;
    public SimSkatPlayAction DiscardedSkatCard2 { get; set; } = SimSkatPlayAction.Unknown;
}
