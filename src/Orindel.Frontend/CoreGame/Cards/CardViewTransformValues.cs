/*
 * Remembers the transform last given to a card, so that NeedsRepositioning can tell whether a new
 * target differs enough to need a move.
 */
namespace Orindel.Frontend.CoreGame.Cards;

/// <summary>The place that a layouter last gave a card.</summary>
public sealed class CardViewTransformValues
{
    public float X { get; private set; }
    public float Y { get; private set; }
    public float Rotation { get; private set; }
    public Node? Parent { get; private set; }

    public void Set(float x, float y, float rotation, Node? parent) =>
        (X, Y, Rotation, Parent) = (x, y, rotation, parent);

    public void Reset() => Set(0, 0, 0, null);

    public bool NeedsRepositioning(float targetX, float targetY, float targetRotation, Node? parent) =>
        parent != Parent || !IsNear(X, targetX) || !IsNear(Y, targetY) || !IsNear(Rotation, targetRotation);

    /// <summary>
    /// The tolerance is a millionth of the larger magnitude: 1000 and 1000.0005 are near. The tiny
    /// floor lets two zeros match.
    /// </summary>
    private static bool IsNear(float a, float b) =>
        Math.Abs(a - b) < Math.Max(1e-6f * Math.Max(Math.Abs(a), Math.Abs(b)), 8 * float.Epsilon);
}
