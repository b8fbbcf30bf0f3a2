/*
 * Shows a single pet inside a camera widget's node. Build creates the wrapper around a new camera,
 * and Apply looks the pet up in the catalog, instantiates its prefab under the camera's node and
 * hands the entity to the camera. Apply returns null after destroying the wrapper's node when the
 * id is unknown, so callers must check the result.
 */
namespace Orindel.Features.Events.Tandem.Widgets;

/// <summary>A pet on its own, in its window: a pet id that the catalog lacks removes the wrapper.</summary>
public sealed class TandemWrapperWidget : Component
{
    private TandemEntityWidget? tandemEntityWidget;

    public required TandemCameraWidget TandemCameraWidget { get; init; }

    [Inject]
    private UiTandemCatalog Catalog { get; set; } = null!;

    public TandemEntityWidget? Entity => tandemEntityWidget;

    public void Initialize() => TandemCameraWidget.Initialize();

    public TandemEntityWidget? Apply(string petId)
    {
        if (Catalog.Find(petId) is not { } entry)
        {
            Node.Destroy();
            return null;
        }
        tandemEntityWidget = Node
            .Scope.Instantiate(entry.Prefab(), TandemCameraWidget.Node)
            .Require<TandemEntityWidget>();
        TandemCameraWidget.Apply(tandemEntityWidget);
        return tandemEntityWidget;
    }

    protected override void OnDestroyed()
    {
        // During teardown the camera may already be gone, so both widget and node are checked
        // first.
        if (!TandemCameraWidget.IsDestroyed && !TandemCameraWidget.Node.IsDestroyed)
            TandemCameraWidget.Node.Destroy();
    }

    public static Node Build(float size = PetTemplates.Size) =>
        new Node("TandemWrapper", TandemCameraWidget.Build(out var camera, size))
            .Size(size)
            .With(new TandemWrapperWidget { TandemCameraWidget = camera });
}
