/*
 * Forwards a view's lifecycle to a widget: the presenter calls the Notify methods, which lead to
 * the protected hooks a subclass overrides. Children run before the presenter's own hook for
 * BeforeOpen, BeforeClose and Unloaded, and after it for Loaded, Opened and Closed.
 */
using Orindel.Engine.Nodes;

namespace Orindel.Frontend.Core.Ui;

/// <summary>A widget inside a view that follows the lifecycle of the view's presenter.</summary>
public abstract class UiChildPresenter : Component
{
    internal void NotifyLoaded() => OnLoaded();

    internal void NotifyBeforeOpen() => OnBeforeOpen();

    internal void NotifyOpened() => OnOpened();

    internal void NotifyBeforeClose() => OnBeforeClose();

    internal void NotifyClosed() => OnClosed();

    internal void NotifyUnloaded() => OnUnloaded();

    protected virtual void OnLoaded() { }

    protected virtual void OnBeforeOpen() { }

    protected virtual void OnOpened() { }

    protected virtual void OnBeforeClose() { }

    protected virtual void OnClosed() { }

    protected virtual void OnUnloaded() { }
}
