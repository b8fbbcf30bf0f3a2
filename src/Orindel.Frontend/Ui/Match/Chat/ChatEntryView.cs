/*
 * Ties one chat key to a button: Init stores the tap action and has the subclass show the key. The
 * click handler, added on creation, looks the action up at each click, so clicks before Init do
 * nothing and another Init replaces the action.
 */
using Orindel.Art.Kit.Buttons;

namespace Orindel.Frontend.Ui.Match.Chat;

/// <summary>One thing to say in the chat menu.</summary>
public abstract class ChatEntryView : Component
{
    private Action? callback;

    public required ActivatableButton Button { get; init; }

    public void Init(string key, bool enabled, Action onTap)
    {
        callback = onTap;
        Button.SetButtonActive(enabled);
        Show(key);
    }

    protected override void OnCreated() => Button.Clicked += () => callback?.Invoke();

    protected abstract void Show(string key);
}
