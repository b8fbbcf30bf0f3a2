using Orindel.Frontend.Ui.Kit.Items;

namespace Orindel.Frontend.CoreGame.Bubbles;

/// <summary>The parts of a speech bubble, whichever presenter drives it.</summary>
public sealed record SpeechBubbleView(
    Node Bubble,
    Label MessageText,
    ItemIconImage Icon,
    ClipPlayer AnimationComponent,
    AnimationClip? ShowClip,
    AnimationClip? HideClip
);
