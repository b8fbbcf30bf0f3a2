namespace Orindel.Platform.Windows;

/// <summary>A window of the platform rather than of the app. The back key closes it and never reaches the app.</summary>
public class SystemWindow : Component, IKeyboardHandler
{
    private readonly TaskCompletionSource closed = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public required GenericButton CloseButton { get; init; }

    public Task Closed => closed.Task;

    public void Close() => closed.TrySetResult();

    public bool OnKey(Key key, KeyModifiers modifiers)
    {
        if (key == Key.Escape)
            Close();
        return true;
    }

    public void OnText(string text) { }

    public void OnFocusChanged(bool hasFocus) { }

    protected override void OnCreated() => CloseButton.Clicked += Close;

    protected override void OnEnabled() => Stage.Input.Focus = this;

    protected override void OnUpdate() => Stage.Input.Focus ??= this;

    protected override void OnDisabled()
    {
        if (Stage.Input.Focus == this)
            Stage.Input.Focus = null;
    }
}
