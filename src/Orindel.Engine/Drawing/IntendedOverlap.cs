namespace Orindel.Engine.Drawing;

/// <summary>
/// Says that what is drawn in this subtree is meant to lie over a text, or to lie under something else, as a card
/// held over the hand or a badge on a button's corner does; checks for covered texts pass it by.
/// </summary>
public sealed class IntendedOverlap(string reason) : Component
{
    public string Reason { get; } = reason;
}
