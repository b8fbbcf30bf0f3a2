/*
 * Builds the chat button with an animator that idles until "ChatHighlight", swings the face once
 * and returns to idle. The widget gets the same animator that is put on the node, as it fires the
 * trigger.
 */
using Fsm.V1;
using Orindel.Art;
using Orindel.Art.Kit;

namespace Orindel.Frontend.Ui.Match.Chat;

public static class ChatButtonTemplate
{
    public static Node Build(float size = 120)
    {
        var face = MatchWords
            .ActivatableColorButton(out var button, Palette.Steel, () => Icon(MaterialIconKind.Chat, size * 0.45f))
            .Size(size, size * 0.85f);
        // The swing dies down from 9 to 6 to 3 and ends at 0, where Idle holds it, so the change
        // of state causes no jump.
        var animator = new Animator(
            State("Idle", Clip(0).Rotate(face, 0, 0)).On("ChatHighlight", "Highlight"),
            State(
                    "Highlight",
                    Clip(0.7f).Rotate(face, (0, 0), (0.12f, 9), (0.28f, -9), (0.44f, 6), (0.58f, -3), (0.7f, 0))
                )
                .Then("Idle")
        );
        return Stack(face)
            .Named("ChatButton")
            .With(animator, new ChatButtonWidget { ChatButton = button, Animator = animator });
    }
}
