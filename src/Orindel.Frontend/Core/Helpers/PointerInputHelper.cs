namespace Orindel.Frontend.Core.Helpers;

public static class PointerInputHelper
{
    /// <summary>Whether the target itself is hit, even if it normally lets the pointer through.</summary>
    public static bool IsPointerOverObject(PointerEvent? eventData, Node target)
    {
        if (eventData is null || target.Get<Graphic>() is not { } graphic)
            return false;

        var wasTarget = graphic.RaycastTarget;
        graphic.RaycastTarget = true;
        var hits = target.Stage.Input.HitTest(eventData.Position);
        graphic.RaycastTarget = wasTarget;
        return hits.Contains(target);
    }

    public static T? GetFirstComponentRaycast<T>(this InputSystem input, PointerEvent? eventData)
        where T : class => input.GetListComponentRaycast<T>(eventData).FirstOrDefault();

    /// <summary>For each hit, front first, the component on it or its ancestors; one may appear several times.</summary>
    public static List<T> GetListComponentRaycast<T>(this InputSystem input, PointerEvent? eventData)
        where T : class =>
        eventData is null
            ? []
            : [.. input.HitTest(eventData.Position).Select(hit => hit.GetInParents<T>()).OfType<T>()];
}
