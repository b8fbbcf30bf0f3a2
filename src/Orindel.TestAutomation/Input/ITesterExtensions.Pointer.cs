using Orindel.Frontend.App.Testing;
using Orindel.TestAutomation.Harness;

namespace Orindel.TestAutomation.Input;

// Each event carries only a position, and goes straight to the nearest node that handles its kind.
public static partial class ITesterExtensions
{
    private const int FramesPerEvent = 2;

    /// <summary>Presses and releases; only what takes neither event gets a click.</summary>
    public static async Task Click<T>(
        this ITester tester,
        Func<T, bool>? predicate,
        Vector2 pointerOffset = default,
        bool normalizedOffset = false
    )
        where T : Component
    {
        var target = await tester.GetRunning(predicate);
        await tester.DelayAsync(ButtonClickDelay);
        tester.EnsureClickable(target, target.GetRaycastClickResult());

        var node = target.Node;
        var pointer = node.PointerAt(node.GetBiasedWorldPosition(pointerOffset, normalizedOffset));
        var down = node.FindHandler<IPointerDownHandler>();
        var up = node.FindHandler<IPointerUpHandler>();
        var click = (down ?? up) is null ? node.FindHandler<IPointerClickHandler>() : null;

        await Deliver<IPointerDownHandler>(down, "pointer down", handler => handler.OnPointerDown(pointer));
        await Deliver<IPointerUpHandler>(up, "pointer up", handler => handler.OnPointerUp(pointer));
        await Deliver<IPointerClickHandler>(click, "pointer click", handler => handler.OnPointerClick(pointer));

        async Task Deliver<THandler>(Node? receiver, string name, Action<THandler> message)
            where THandler : class
        {
            if (receiver is null)
                return;

            Execute(receiver, name, message);
            await tester.WaitForFrames(FramesPerEvent);
        }
    }

    /// <summary>One press, one drag to the world point, one release.</summary>
    public static async Task ClickAndDrag<T>(
        this ITester tester,
        Func<T, bool>? predicate = null,
        Vector2 targetPosition = default
    )
        where T : Component
    {
        var (node, start, end) = await tester.PlanDrag(predicate, targetPosition);
        Execute<IPointerDownHandler>(
            node.FindHandler<IPointerDownHandler>(),
            "pointer down",
            to => to.OnPointerDown(start)
        );
        await tester.DelayAsync(Moment);
        Execute<IDragHandler>(node.FindHandler<IDragHandler>(), "drag", to => to.OnDrag(end));
        await tester.DelayAsync(Moment);
        Execute<IPointerUpHandler>(node.FindHandler<IPointerUpHandler>(), "pointer up", to => to.OnPointerUp(end));
    }

    /// <summary>Drags the scroll view around the component.</summary>
    public static async Task Scroll<T>(
        this ITester tester,
        Func<T, bool>? predicate = null,
        Vector2 targetPosition = default
    )
        where T : Component
    {
        var (node, start, end) = await tester.PlanDrag(predicate, targetPosition);
        var view = node.GetParentObjectWithComponent<ScrollView>();
        Execute<IDragHandler>(view, "begin drag", to => to.OnBeginDrag(start));
        await tester.DelayAsync(Moment);
        Execute<IDragHandler>(view, "drag", to => to.OnDrag(end));
        await tester.DelayAsync(Moment);
        Execute<IDragHandler>(view, "end drag", to => to.OnEndDrag(end));
    }

    /// <param name="pointerOffset">From the centre in half sizes or, if normalized, from the bottom left in whole ones.</param>
    /// <param name="biasFactor">The share of the way back to the centre, so that a point on an edge lies inside.</param>
    public static Vector2 GetBiasedWorldPosition(
        this Node node,
        Vector2 pointerOffset = default,
        bool normalized = false,
        float biasFactor = 0.005f
    )
    {
        var box = node.WorldRect;
        var point = normalized
            ? box.Min + Vector2.Clamp(pointerOffset, Vector2.Zero, Vector2.One) * box.Size
            : box.Center + pointerOffset * box.Size / 2;
        return Vector2.Lerp(point, box.Center, Math.Clamp(biasFactor, 0, 1));
    }

    private static async Task<(Node Node, PointerEvent Start, PointerEvent End)> PlanDrag<T>(
        this ITester tester,
        Func<T, bool>? predicate,
        Vector2 targetPosition
    )
        where T : Component
    {
        var target = await tester.GetRunning(predicate);
        tester.EnsureClickable(target, target.GetRaycastClickResult());
        var node = target.Node;
        return (node, node.PointerAt(node.WorldPosition), node.PointerAt(targetPosition));
    }

    private static PointerEvent PointerAt(this Node node, Vector2 world) => new(node.Stage.Screen.FromWorld(world));

    private static void Execute<THandler>(Node? receiver, string name, Action<THandler> message)
        where THandler : class
    {
        // A button that acts on the press may have hidden itself by the release, as it does under a finger.
        var isHidden = receiver is { IsDestroyed: false, ActiveInHierarchy: false };
        if (receiver?.Send(message) != true && !(isHidden && typeof(THandler) == typeof(IPointerUpHandler)))
            throw new TestFailedException($"Can't execute {name} event");
    }
}
