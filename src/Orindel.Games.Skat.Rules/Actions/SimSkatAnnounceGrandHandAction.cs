namespace Orindel.Games.Skat.Rules.Actions;

/// <summary>The choice that opens a forced Ramsch round: play a grand from the hand, or let the Ramsch be.</summary>
public enum SimSkatAnnounceGrandHandAction
{
    Unknown = -1,
    GrandHand = 45,
    Ramsch = 46,
}
