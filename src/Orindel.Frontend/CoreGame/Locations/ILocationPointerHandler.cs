namespace Orindel.Frontend.CoreGame.Locations;

/// <summary>
/// A location that follows the pointer's gestures on the whole table. Its cards take no input themselves: the
/// container passes each event on, and the location finds the card under the pointer by hit test.
/// </summary>
public interface ILocationPointerHandler
{
    void OnPointerDown(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer);
}
