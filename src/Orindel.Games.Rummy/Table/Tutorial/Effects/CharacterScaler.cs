namespace Orindel.Games.Rummy.Table.Tutorial.Effects;

/// <summary>Fits a figure into the room that its parent has.</summary>
public sealed class CharacterScaler : Component
{
    public required Node Wrapper { get; init; }
    public required Node Parent { get; init; }
    public required Vector2 ReferenceSize { get; init; }

    protected override void OnLateUpdate() =>
        Wrapper.Scale = new(Math.Min(Parent.Width / ReferenceSize.X, Parent.Height / ReferenceSize.Y));
}
