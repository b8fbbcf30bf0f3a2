namespace Orindel.TestAutomation.Input;

/// <summary>What came of trying points of the screen for one at which a node can be touched.</summary>
/// <param name="Point">The first at which the node, or a part of it, is in front.</param>
/// <param name="Obscurer">The first other node that was in front.</param>
public readonly record struct TouchProbe(Vector2? Point, Node? Obscurer)
{
    /// <param name="isOwn">Whether a hit on a part counts; without it, every part does.</param>
    public static TouchProbe Try(Node target, IEnumerable<Vector2> screenPoints, Func<Node, bool>? isOwn = null)
    {
        Node? obscurer = null;
        foreach (var point in screenPoints)
        {
            if (target.Stage.RaycastUi(point) is not [var front, ..])
                continue;

            if ((front == target || front.IsUnder(target)) && isOwn?.Invoke(front) != false)
                return new(point, obscurer);
            obscurer ??= front;
        }
        return new(null, obscurer);
    }
}
