/*
 * Decides whether a finger could touch a component, and says why if not. A button's own state is
 * checked first; then GetRaycastClickResult spreads points over its box and TouchProbe looks for
 * one at which it is in front. EnsureClickable turns the resulting ClickableResult into an
 * exception, a log line or nothing. The debug methods draw temporary outlines and take no part in
 * the decision.
 */
using System.Diagnostics.CodeAnalysis;
using Orindel.Frontend.App.Testing;
using Orindel.TestAutomation.Harness;

namespace Orindel.TestAutomation.Input;

public static partial class ITesterExtensions
{
    // In world units.
    private const float TouchSize = 0.1f;

    /// <summary>The nodes at a screen point, front first.</summary>
    public static List<Node> RaycastUi(this Stage stage, Vector2 screenPosition) => stage.Input.HitTest(screenPosition);

    public static bool IsButtonClickable(this Button? button) => button.CheckIsButtonClickable().IsClickable;

    /// <summary>
    /// The raycast runs only for a button that is active, enabled and interactable. In the last
    /// case Obscurer therefore stays null and the flags alone tell the reason.
    /// </summary>
    public static ClickableResult CheckIsButtonClickable(this Button? button) =>
        button switch
        {
            null or { IsDestroyed: true } => default(ClickableResult) with { ButtonIsNull = true },
            { IsActiveAndEnabled: true, Interactable: true } => button.GetRaycastClickResult(),
            _ => new(
                IsClickable: false,
                ButtonInteractive: button.Interactable,
                ButtonEnabled: button.Enabled,
                ButtonActiveInHierarchy: button.Node.ActiveInHierarchy
            ),
        };

    /// <summary>Tries the component's box, a finger's width at a time, for a point at which it is in front.</summary>
    public static ClickableResult GetRaycastClickResult<T>(this T? clickObject)
        where T : Component
    {
        // The default value bypasses the record's constructor, so ButtonEnabled and the other
        // flags are false here, not true.
        if (clickObject is null or { IsDestroyed: true })
            return default;

        var node = clickObject.Node;
        // Evaluated lazily, so points are converted and tested only up to the first that succeeds.
        var points = TouchGrid(node.WorldRect).Select(node.Stage.Screen.FromWorld);
        // A hit on a child counts only if GetInParents leads back to this very component; a part
        // that leads to another T is an obscurer.
        var (point, obscurer) = TouchProbe.Try(node, points, hit => hit.GetInParents<T>() == clickObject);
        // Without an obscurer no point hit anything, or the box was too small to give a point at
        // all.
        return point is null
            ? new(IsClickable: false, TouchSizeTooBig: obscurer is null, Obscurer: obscurer)
            : ClickableResult.Clickable;
    }

    /// <summary>Fails unless the click can go ahead. It does on a target that is merely too small or switched off.</summary>
    public static void EnsureClickable(
        this ITester tester,
        [NotNull] Component? behaviour,
        ClickableResult clickableResult
    )
    {
        if (behaviour is null)
            throw new TestFailedException("Behaviour is not clickable: Behaviour is null");
        if (clickableResult.IsClickable)
            return;
        // Comes before the detailed reasons, so an inactive target gets this general message even
        // if its result says more.
        if (!behaviour.IsActiveAndEnabled)
            throw new TestFailedException("Behaviour is not clickable: Behaviour is not active and enabled");

        var subject = $"{behaviour.GetType().Name} '{behaviour.Node.GetObjectPath()}'";
        if (clickableResult.Obscurer is { } obscurer)
            throw new TestFailedException($"{subject} is obscured by '{obscurer.GetObjectPath()}'");
        if (clickableResult.ButtonIsNull)
            throw new TestFailedException(Because("ButtonIsNull"));
        if (!clickableResult.ButtonEnabled)
            throw new TestFailedException(Because("Button is not enabled"));
        if (!clickableResult.ButtonInteractive)
            tester.Log(Because("Button is not interactable"));
        if (!clickableResult.ButtonActiveInHierarchy)
            throw new TestFailedException(Because("Button or button parent is not active in hierarchy"));
        if (clickableResult.TouchSizeTooBig)
            tester.Log(Because("Button is too small / touchSize value is too big"));

        string Because(string reason) => $"{subject} is not clickable: {reason}";
    }

    /// <summary>Shows, for the length of a click's delay, the outline through these world points.</summary>
    public static void DebugDrawButtonContour(this Stage stage, Vector2[] corners) =>
        stage.DebugDraw(corners, Color.Rgb(0x00FFFF));

    public static void DebugDrawButtonClickPoint(this Stage stage, Vector2 worldPoint, bool clickable)
    {
        // The corners go round the square in order, because DebugDraw joins neighbours. With
        // TouchSize as half the side, the square is 0.2 units wide.
        Vector2[] square = [new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)];
        stage.DebugDraw(
            [.. square.Select(corner => worldPoint + corner * TouchSize)],
            Color.Rgb(clickable ? 0x00FF00u : 0xFF0000u)
        );
    }

    /// <summary>
    /// Gives the inner points of a grid, leaving out the edges. A box of 0.35 by 0.25 has 3 by 2
    /// steps, so the points lie at one third and two thirds of its width, halfway up. Fewer than
    /// two steps on either axis give no point.
    /// </summary>
    private static IEnumerable<Vector2> TouchGrid(Rect box)
    {
        var steps = Vector2.Truncate(box.Size / TouchSize);
        for (var x = 1; x < steps.X; x++)
        for (var y = 1; y < steps.Y; y++)
            yield return box.Min + box.Size * new Vector2(x, y) / steps;
    }

    private static void DebugDraw(this Stage stage, Vector2[] corners, Color color)
    {
        var canvas = stage.Scenes.Project.Add(new Node("DebugLines").With(new Canvas { SortOrder = int.MaxValue }));
        // Pairs each corner with the next and the last with the first, so that A, B, C give the
        // lines AB, BC and CA.
        foreach (var (from, to) in corners.Zip(corners.Skip(1).Append(corners[0])))
        {
            var line = new Node("Line").With(new Image { Color = color, RaycastTarget = false });
            canvas.Add(line);
            var way = canvas.WorldToLocal(to) - canvas.WorldToLocal(from);
            line.Size = new Vector2(way.Length(), 2);
            line.Rotation = float.RadiansToDegrees(MathF.Atan2(way.Y, way.X));
            line.WorldPosition = (from + to) / 2;
        }
        stage.Tweens.Delay(ButtonClickDelay.TotalSeconds, canvas.Destroy);
    }
}
