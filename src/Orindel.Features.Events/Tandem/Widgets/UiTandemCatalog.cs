namespace Orindel.Features.Events.Tandem.Widgets;

/// <summary>The tandem pets' templates, by pet id, and the wrapper that shows one on its own.</summary>
public sealed class UiTandemCatalog
{
    public required Func<Node> TandemWrapperPrefab { get; init; }
    public required IReadOnlyList<EntityDefinition> Entities { get; init; }

    public EntityDefinition? Find(string? petId) => Entities.FirstOrDefault(entity => entity.Id == petId);

    public static UiTandemCatalog Create() =>
        new()
        {
            TandemWrapperPrefab = () => TandemWrapperWidget.Build(),
            Entities = [.. PetPainter.Pets.Select(pet => new EntityDefinition(pet, () => PetTemplates.Build(pet)))],
        };
}

/// <param name="Id">The pet id, as a pet progress names its type.</param>
/// <param name="Prefab">The pet's node, which carries its <see cref="TandemEntityWidget"/>.</param>
public sealed record EntityDefinition(string Id, Func<Node> Prefab);
