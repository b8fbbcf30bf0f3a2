/*
 * Builds the pointer's graphics from the card and a pointer icon, gives them an animator, and
 * hands both to a DragCardPreview. That component moves the pointer node and fires the triggers,
 * while the animator's states only fade, scale and rotate the graphics. The trigger names must
 * therefore match on both sides.
 */
using Orindel.Art;
using Orindel.Art.Kit;

namespace Orindel.Frontend.CoreGame.Cards;

public static class DragCardPreviewTemplate
{
    /// <summary>A hand that carries the given card, again and again, between two nodes.</summary>
    public static Node Build(Node card, Node from, Node to, bool playAutomatically = true)
    {
        var graphics = Stack(card, Emblem(MaterialIconKind.CursorPointer, Palette.Gold, 140).At(56, -124));
        // The clips fit the preview's default delays: Grab takes 0.3 of the 0.5 seconds before the
        // move, Drop 0.45 of the 0.5 before the restart.
        var animator = new Animator(
            State("Idle", Clip(0).Fade(graphics, 0, 0)),
            State("Grab", Clip(0.3f).Fade(graphics, 0, 1).Scale(graphics, 1.15f, 1, Ease.OutBack)).On("Move", "Carry"),
            State("Carry", Clip(0.3f).Scale(graphics, 1, 1.08f).Rotate(graphics, 0, -5)).On("EndPoint", "Drop"),
            State(
                "Drop",
                Clip(0.45f).Scale(graphics, 1.08f, 1).Rotate(graphics, -5, 0).During(0.2f, 0.45f).Fade(graphics, 1, 0)
            ),
            AnyState().On("Active", "Grab")
        );
        // Only the graphics start hidden; ShowPointer activates them.
        var pointer = new Node("Pointer", graphics.With(animator).Hidden());
        return new Node("DragCardPreview", pointer)
            .Free()
            .ClickThrough()
            .With(
                new DragCardPreview
                {
                    StartPosition = from,
                    EndPosition = to,
                    PointerObject = pointer,
                    Animator = animator,
                    PlayAutomatically = playAutomatically,
                }
            );
    }
}
