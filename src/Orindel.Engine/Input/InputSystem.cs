using Orindel.Engine.Nodes;

namespace Orindel.Engine.Input;

/// <summary>Takes the host's input at any time and hands it to the nodes at the start of a frame.</summary>
public sealed class InputSystem
{
    private readonly Stage stage;
    private readonly Queue<(Action Apply, bool IsButton)> pending = [];

    internal InputSystem(Stage stage) => (this.stage, Pointer) = (stage, new Pointer(stage));

    /// <summary>Escape was pressed and the focused component had no use for it.</summary>
    public event Action? BackPressed;

    /// <summary>A key that the focused component had no use for.</summary>
    public event Action<Key, KeyModifiers>? KeyPressed;

    public Pointer Pointer { get; }

    /// <summary>True during the frame in which <see cref="BackPressed"/> is raised.</summary>
    public bool WasBackPressed { get; private set; }

    /// <summary>
    /// Whether whoever feeds the input sees the scene as it stands, as a script does, rather than the picture last drawn,
    /// as a player in front of a window does. A press goes only to what they could see when they made it.
    /// </summary>
    internal bool SeesTheScene { get; set; }

    /// <summary>The modifiers held with the last key.</summary>
    public KeyModifiers Modifiers { get; private set; }

    /// <summary>Who gets keys and text. It loses them when it stops running, or by a press outside its node.</summary>
    public IKeyboardHandler? Focus
    {
        get;
        set
        {
            if (field == value)
                return;

            (var previous, field) = (field, value);
            previous?.OnFocusChanged(false);
            if (field == value)
                value?.OnFocusChanged(true);
        }
    }

    /// <summary>Every node whose graphic takes hits at a screen point, front first.</summary>
    public List<Node> HitTest(Vector2 position)
    {
        List<Node> hits = [];
        stage.Display.HitTest(stage.Screen.ToWorld(position), hits);
        return hits;
    }

    public void MovePointer(Vector2 position) => pending.Enqueue((() => Pointer.MoveTo(position), false));

    public void PressPointer(Vector2 position)
    {
        MovePointer(position);
        var sight = SeesTheScene ? stage.Display.CurrentVersion : stage.Display.SeenVersion;
        pending.Enqueue((() => Press(sight), true));
    }

    public void ReleasePointer(Vector2 position)
    {
        MovePointer(position);
        pending.Enqueue((Pointer.Release, true));
    }

    /// <summary>The pointer has left the window.</summary>
    public void RemovePointer() => pending.Enqueue((Pointer.Leave, false));

    public void TurnWheel(Vector2 notches) => pending.Enqueue((() => Pointer.Turn(notches), false));

    public void PressKey(Key key, KeyModifiers modifiers = KeyModifiers.None) =>
        pending.Enqueue((() => Dispatch(key, modifiers), false));

    public void EnterText(string text) => pending.Enqueue((() => Focus?.OnText(text), false));

    // One press or release a frame, so that each is seen as the pointer's state of some frame.
    internal void Dispatch()
    {
        WasBackPressed = false;
        Pointer.BeginFrame();
        if (Focus is Component { IsActiveAndEnabled: false })
            Guard.Run(static input => input.Focus = null, this);

        Action? button = null;
        while (button is null && pending.TryDequeue(out var input))
        {
            if (input.IsButton)
                button = input.Apply;
            else
                Guard.Run(input.Apply);
        }

        Guard.Run(static pointer => pointer.Track(), Pointer);
        Guard.Run(button);
    }

    private void Press(int sight)
    {
        var hit = Pointer.HitIn(sight);
        if (Focus is Component focused && hit?.IsUnder(focused.Node) != true)
            Focus = null;
        Pointer.Press(hit, sight);
    }

    private void Dispatch(Key key, KeyModifiers modifiers)
    {
        Modifiers = modifiers;
        if (Focus?.OnKey(key, modifiers) == true)
            return;

        KeyPressed?.Invoke(key, modifiers);
        if (key != Key.Escape)
            return;

        WasBackPressed = true;
        BackPressed?.Invoke();
    }
}
