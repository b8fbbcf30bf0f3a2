/*
 * Sets a toast's text, plays its clip and destroys the node when the clip ends; the text also lets
 * the presenter skip a toast already on show.
 */
using Orindel.Frontend.Ui.Kit.Controls;

namespace Orindel.Frontend.Ui.Kit.Toasts;

/// <summary>One toast, which lives as long as its clip.</summary>
public sealed class BlimpTextView : Component
{
    public required Label BlimpText { get; init; }
    public required AnimationClip? AnimationClip { get; init; }

    public void Init(string text)
    {
        BlimpText.Text = text;
        Node.Active = true;
        Node.PlayClip(AnimationClip, Node.Destroy);
    }

    public bool IsTextEqual(string text) => BlimpText.Text == text;
}
