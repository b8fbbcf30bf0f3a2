using Orindel.Frontend.Core.Messaging;
using Orindel.Shared.Items;

namespace Orindel.Frontend.Ui.Kit.FlyIns;

public static class FlyingRewardsMessages
{
    /// <summary>Flies between two screen points; from the middle of the screen without a start.</summary>
    public sealed record Show(Item Item, Vector2? StartPos, Vector2 EndPos, FlyingRewardsStyle Style, float Scale = 1)
        : IBusMessage;

    public sealed record ShowTransforms(
        Item Item,
        Node StartPos,
        Node EndPos,
        FlyingRewardsStyle Style,
        float Scale = 1,
        bool PlaySound = true,
        bool ShowItemWidget = true
    ) : IBusMessage;

    /// <summary>Flies to the item's own target on the fly-in screen. The offset is in pixels.</summary>
    public sealed record ShowDefaultOnTargets(
        Item Item,
        Node? StartPos,
        FlyingRewardsStyle Style,
        float Scale = 1,
        Vector2 Offset = default,
        bool PlaySound = true,
        bool ShowItemWidget = true,
        bool AllowMultiple = false
    ) : IBusMessage;

    /// <summary>Hides the targets and sets their counters to what the player owns now.</summary>
    public sealed record ClearTargets : IBusMessage;

    /// <summary>The first icon of a fly-in has finished at its target.</summary>
    public sealed record SequenceOver : IBusMessage;
}
