/*
 * Redraws a button's face and adjusts its content whenever the control's state, the colour or the
 * radius changes. All three paths end in Show, which derives everything from the current values
 * and can run any number of times.
 */
using Orindel.Engine.Controls;
using Orindel.Engine.Drawing;
using Orindel.Engine.Nodes;

namespace Orindel.Art.Kit.Looks;

/// <summary>The glossy face of a button: bright under the pointer, sunk while pressed, grey when switched off.</summary>
internal sealed class ButtonFace(Control control, Image face, Node content) : Component
{
    private const float Sink = 5;

    private bool isSunk;

    public Node Content => content;

    public required Color Color
    {
        get;
        set => Restyle(ref field, value);
    }

    public float Radius
    {
        get;
        set => Restyle(ref field, value);
    } = Shapes.ButtonRadius;

    protected override void OnCreated()
    {
        control.StateChanged += _ => Show();
        Show();
    }

    private void Restyle<T>(ref T field, T value)
    {
        field = value;
        Show();
    }

    private void Show()
    {
        var (isPressed, isOff) = (control.State == ControlState.Pressed, control.State == ControlState.Disabled);
        var color = isOff ? Palette.Stone : Color.Lighter(control.State == ControlState.Hovered ? 0.14f : 0);
        face.Sprite = Shapes.Button(color, Radius, isPressed);
        // Judged by the button's own colour, not by the hovered or grey one, so the ground stays
        // the same through all states.
        content.GetOrAdd<Ground>().IsLight = Ground.IsLightColor(Color);
        content.GetOrAdd<CanvasGroup>().Alpha = isOff ? 0.65f : 1;
        // The shift is relative, so it is applied only on a change: 5 down on a press, 5 up on
        // release.
        if (isPressed != isSunk)
            content.AnchoredPosition += new Vector2(0, isPressed ? -Sink : Sink);
        isSunk = isPressed;
    }
}
