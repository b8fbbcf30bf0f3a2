namespace Orindel.Features.Events.Tandem.Widgets;

/// <summary>
/// A pet's window: the pet stands in a subtree of its own under a clip mask, so its hops and its upgrade light stay
/// inside its frame, whatever moves around it.
/// </summary>
public sealed class TandemCameraWidget : Component
{
    public TandemEntityWidget? TandemEntityWidget { get; private set; }

    /// <summary>Where the pet's feet go, from the window's centre.</summary>
    public float Ground { get; init; }

    /// <summary>A window smaller than a pet shows it smaller.</summary>
    public float PetScale { get; init; } = 1;

    public void Apply(TandemEntityWidget entity)
    {
        if (TandemEntityWidget is { } held && held != entity && !held.Node.IsDestroyed)
            held.Node.DestroyNow();
        TandemEntityWidget = entity;
        Refresh();
    }

    public void Initialize() => Refresh();

    public void Refresh()
    {
        if (TandemEntityWidget is not { } entity || entity.Node.IsDestroyed)
            return;
        if (entity.Node.Parent != Node)
            entity.Node.SetParent(Node);
        entity.Node.At(0, Ground);
        entity.Node.Scaled(PetScale);
    }

    protected override void OnDestroyed() => TandemEntityWidget = null;

    public static Node Build(out TandemCameraWidget camera, float size, float ground = 0) =>
        new Node("PetCamera")
            .Size(size)
            .With(new ClipMask { Radius = 24 })
            .With(
                new TandemCameraWidget { Ground = ground, PetScale = Math.Min(1, size / PetTemplates.Size) },
                out camera
            );
}
