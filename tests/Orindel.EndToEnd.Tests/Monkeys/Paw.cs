/*
 * Finds what the pointer can reach, and carries out clicks, drags and key presses through the
 * app's host. Each of these deeds is noted in the trail before it is done, so when one throws, the
 * trail ends with its cause. Callers that use the input directly call Note themselves.
 */
using Orindel.Driving;
using Orindel.Frontend.Core.Ui;
using Orindel.TestAutomation.Input;

namespace Orindel.EndToEnd.Tests.Monkeys;

/// <summary>Something that the pointer can reach, and where.</summary>
internal sealed record Target(Node Node, Vector2 Point);

/// <summary>The monkey's hand. It waits for nothing, and remembers what it has done.</summary>
internal sealed class Paw(HeadlessApp app)
{
    private readonly List<string> trail = [];
    /// <summary>
    /// Taken when the paw is made; the times in the trail count from here on the app's own clock.
    /// </summary>
    private readonly DateTimeOffset start = app.Stage.Clock.GetUtcNow();

    public IReadOnlyList<string> Trail => trail;

    public Rect Window => new(0, 0, app.Stage.Screen.Width, app.Stage.Screen.Height);

    /// <summary>Whatever takes a click and is not covered, whether or not it is switched on.</summary>
    public List<Target> Controls() => InReach(app.Stage.Scenes.FindAll<IPointerClickHandler>().OfType<Component>());

    /// <summary>
    /// Several handlers on one node give one target. The node's centre must lie in the window, but
    /// the point returned is the exposed one, which can be elsewhere on a node that is partly
    /// covered.
    /// </summary>
    public List<Target> InReach(IEnumerable<Component> components) =>
        [
            .. components
                .Select(component => component.Node)
                .Distinct()
                .Where(node => Window.Contains(node.ScreenRect.Center) && IsShown(node))
                .Select(node => app.Exposed(node, probesPerSide: 3) is { } point ? new Target(node, point) : null)
                .OfType<Target>(),
        ];

    public void Click(Vector2 point)
    {
        Note($"click {Describe(point)}");
        app.Host.Click(point);
    }

    public void Drag(Vector2 from, Vector2 to, int frames)
    {
        Note($"drag {Describe(from)} to {Describe(to)} in {frames} frames");
        app.Host.Drag(from, to, frames);
    }

    public void Press(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        Note($"press {key} {modifiers}");
        app.Host.Press(key, modifiers);
    }

    public void Note(string deed) =>
        trail.Add(
            $"{(app.Stage.Clock.GetUtcNow() - start).TotalSeconds, 9:0.00} [{string.Join(' ', app.InFrontOfLobby)}] {deed}"
        );

    public string Describe(Vector2 point)
    {
        // Names the nearest click handler, or else the node hit, by the last three parts of its
        // path; where nothing is hit the name is empty.
        var hit = app.Stage.Input.HitTest(point).FirstOrDefault();
        var path = (hit?.FindHandler<IPointerClickHandler>() ?? hit)?.Path.Split('/') ?? [];
        return $"{string.Join('/', path.TakeLast(3))} ({point.X:0}, {point.Y:0})";
    }

    /// <summary>
    /// A node without a presenter above it counts as shown.
    /// </summary>
    private static bool IsShown(Node node) => node.GetInParents<UiPresenter>() is not { IsVisible: false };
}
