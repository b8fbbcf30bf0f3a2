/*
 * Keeps one pet entity alive for a column and shows it through the column's own camera widget.
 * Apply stores the run and the progress, then either reuses the entity or instantiates one from
 * the catalog entry for the pet type. Feeding marks, animator resets and the busy state pass
 * through to that entity, and do nothing or read false before it exists.
 */
using Orindel.Features.Events.Tandem.Widgets;
using Orindel.Shared.Features.Events.Progress;

namespace Orindel.Features.Events.Tandem.Main;

/// <summary>A column's pet, in its own window; a new run brings a new pet.</summary>
public class EventFeatureTandemEntityWidget : Component
{
    private string eventInstanceId = "";
    /// <summary>
    /// The run the entity was built for; when it differs from eventInstanceId, the next Refresh
    /// builds a new pet.
    /// </summary>
    private string entityEventInstanceId = "";
    private PetProgress? petProgress;
    private TandemEntityWidget? tandemEntityWidget;

    public required TandemCameraWidget TandemCameraWidget { get; init; }

    [Inject]
    private UiTandemCatalog Catalog { get; set; } = null!;

    public TandemEntityWidget? Entity => tandemEntityWidget;

    public bool IsBusy => tandemEntityWidget?.IsBusy == true;

    protected override void OnCreated() => Initialize();

    public void Initialize() => TandemCameraWidget.Initialize();

    public void Apply(string instanceId, PetProgress progress)
    {
        (eventInstanceId, petProgress) = (instanceId, progress);
        Refresh();
    }

    public void MarkForGive() => tandemEntityWidget?.MarkForGive();

    public void ResetAnimator()
    {
        if (tandemEntityWidget is not { } entity)
            return;
        entity.ResetSpawnDelay();
        entity.ResetAnimator();
        entity.Refresh();
    }

    private void Refresh()
    {
        if (petProgress is not { } pet)
            return;
        // A pet is built on the first call, for a new run, or after its node was destroyed.
        // Otherwise progress goes to the living entity.
        if (
            tandemEntityWidget is null
            || entityEventInstanceId != eventInstanceId
            || tandemEntityWidget.Node.IsDestroyed
        )
        {
            entityEventInstanceId = eventInstanceId;
            if (Catalog.Find(pet.PetType) is not { } entry)
                return;
            tandemEntityWidget = Node
                .Scope.Instantiate(entry.Prefab(), TandemCameraWidget.Node)
                .Require<TandemEntityWidget>();
            // Spawning is blocked on a new entity until its progress has been applied, then
            // released below before the camera takes the entity.
            tandemEntityWidget.SetSpawnBlocker(true);
        }
        tandemEntityWidget.Apply(pet);
        tandemEntityWidget.SetSpawnBlocker(false);
        TandemCameraWidget.Apply(tandemEntityWidget);
    }

    protected override void OnDestroyed()
    {
        // The camera node is destroyed along with this widget, unless it has already gone.
        if (!TandemCameraWidget.IsDestroyed && !TandemCameraWidget.Node.IsDestroyed)
            TandemCameraWidget.Node.Destroy();
    }
}
