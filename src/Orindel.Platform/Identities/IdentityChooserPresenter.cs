namespace Orindel.Platform.Identities;

public sealed class IdentityChooserPresenter : Component, IKeyboardHandler
{
    private readonly TaskCompletionSource<string?> choice = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public required GenericButton Close { get; init; }
    public required IReadOnlyDictionary<string, GenericButton> Identities { get; init; }

    /// <summary>The chosen name, or null when the window is closed.</summary>
    public Task<string?> Choice => choice.Task;

    public bool OnKey(Key key, KeyModifiers modifiers)
    {
        if (key == Key.Escape)
            choice.TrySetResult(null);
        return true;
    }

    public void OnText(string text) { }

    public void OnFocusChanged(bool hasFocus) { }

    // The window is not the app's, so the app behind it must not get the back key.
    protected override void OnUpdate() => Stage.Input.Focus = this;

    protected override void OnCreated()
    {
        Close.Clicked += () => choice.TrySetResult(null);
        foreach (var (name, button) in Identities)
            button.Clicked += () => choice.TrySetResult(name);
    }
}
