/*
 * Forwards focus, pause, quit and back-key events to the message bus, where subscribers such as
 * AppService pick them up. Initialize attaches the handlers and Dispose detaches them, so nothing
 * is published before the one or after the other.
 */
using Orindel.Frontend.Core.Messaging;

namespace Orindel.Frontend.App.Lifecycle;

/// <summary>Turns what happens to the app, and the back key, into bus messages.</summary>
public sealed class AppMessageDispatcher(Application app, InputSystem input, IMessageBus messageBus)
    : IInitializable,
        IDisposable
{
    public void Initialize()
    {
        app.FocusChanged += OnFocus;
        app.PauseChanged += OnPause;
        app.Quitting += OnQuit;
        input.BackPressed += OnBack;
    }

    public void Dispose()
    {
        // Each handler added in Initialize needs its counterpart here, or the event's owner would
        // keep this object alive and go on calling it.
        app.FocusChanged -= OnFocus;
        app.PauseChanged -= OnPause;
        app.Quitting -= OnQuit;
        input.BackPressed -= OnBack;
    }

    private void OnFocus(bool hasFocus) => messageBus.Publish(new AppMessages.OnApplicationFocus(hasFocus));

    private void OnPause(bool paused) => messageBus.Publish(new AppMessages.OnApplicationPause(paused));

    private void OnQuit() => messageBus.Publish(new AppMessages.OnApplicationQuit());

    private void OnBack() => messageBus.Publish(new AppMessages.PhoneBackButtonPressed());
}
