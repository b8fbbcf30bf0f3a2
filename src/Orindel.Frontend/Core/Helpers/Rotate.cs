namespace Orindel.Frontend.Core.Helpers;

/// <summary>Turns its node clockwise for ever.</summary>
public sealed class Rotate : Component
{
    /// <summary>Degrees a second.</summary>
    public float RotationSpeed { get; set; } = 5;

    protected override void OnUpdate() => Node.Rotation = (Node.Rotation - RotationSpeed * Stage.Time.Delta) % 360;
}
