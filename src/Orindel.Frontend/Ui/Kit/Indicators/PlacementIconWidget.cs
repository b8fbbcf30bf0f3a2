namespace Orindel.Frontend.Ui.Kit.Indicators;

public sealed class PlacementIconWidget : Component
{
    public required Image PlacementIcon { get; init; }
    public required IReadOnlyList<Sprite> PlacementIcons { get; init; }

    /// <param name="placement">0 is the winner. A place without a picture shows nothing.</param>
    public void Init(int placement)
    {
        PlacementIcon.Sprite = PlacementIcons.ElementAtOrDefault(placement);
        PlacementIcon.Node.Active = PlacementIcon.Sprite is not null;
    }

    public void Hide() => PlacementIcon.Node.Active = false;
}
