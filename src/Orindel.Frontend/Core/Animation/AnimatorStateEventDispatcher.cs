/*
 * Turns the enter and exit events of an animator's listener into callbacks for single states. Each
 * subscription wraps its callback in a filter that compares short name hashes, and the filters are
 * kept so that disposal can detach them. The animator must be active and enabled when a
 * subscription is made; otherwise an error is logged and nothing is attached.
 */
namespace Orindel.Frontend.Core.Animation;

public enum AnimatorStateEventType
{
    Enter,
    Exit,
}

/// <summary>Calls back each time an animator enters or leaves a named state, until it is disposed.</summary>
public sealed class AnimatorStateEventDispatcher(Animator animator) : IDisposable
{
    private readonly List<AnimatorListenerEvent> subscriptions = [];

    public AnimatorStateEventDispatcher(
        Animator animator,
        AnimatorStateEventType eventType,
        AnimatorStateName stateName,
        Action callback
    )
        : this(animator) => Subscribe(eventType, stateName, callback);

    public void Subscribe(AnimatorStateEventType eventType, AnimatorStateName stateName, Action callback)
    {
        if (!animator.IsActiveAndEnabled)
        {
            Log.Error($"Subscribe failed for '{animator.Node.Name}', since the animator or its node is inactive.");
            return;
        }

        AnimatorListenerEvent filter = (_, state, _) =>
        {
            if (state.ShortNameHash == stateName.ShortNameHash)
                callback();
        };
        // A lambda can be detached only through the same delegate, so it is kept here.
        subscriptions.Add(filter);
        if (eventType == AnimatorStateEventType.Exit)
            animator.Listener.StateExited += filter;
        else
            animator.Listener.StateEntered += filter;
    }

    public void Dispose()
    {
        foreach (var filter in subscriptions)
        {
            // The list does not record which event a filter joined. Removing a delegate that was
            // never added does nothing, so both are tried.
            animator.Listener.StateEntered -= filter;
            animator.Listener.StateExited -= filter;
        }

        subscriptions.Clear();
    }
}
