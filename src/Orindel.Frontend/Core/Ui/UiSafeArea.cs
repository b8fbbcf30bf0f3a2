/*
 * Anchors a node to the share of the screen that its safe area covers. The anchors are worked out
 * from the stage's screen size and safe area once on creation and again on each update, so they
 * follow a change of either. An axis that is switched off spans the full screen.
 */
using Orindel.Art.Kit;

namespace Orindel.Frontend.Core.Ui;

/// <summary>Keeps its node inside the part of the screen that nothing covers.</summary>
public sealed class UiSafeArea : Component
{
    public bool EnableHorizontal { get; init; } = true;
    public bool EnableVertical { get; init; } = true;

    protected override void OnCreated()
    {
        Node.Fill();
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        // With a screen 2000 high and a safe area that starts at 100 and is 1800 high, the anchors
        // become 0.05 and 0.95. The upper end is worked out first, since it needs the lower one
        // still in screen units.
        var (screen, safe) = (Stage.Screen.Size, Stage.Screen.SafeArea);
        var min = Vector2.Max(safe.Min, Vector2.Zero);
        var max = Vector2.Min(min + safe.Size, screen) / screen;
        min /= screen;
        Node.AnchorMin = new(EnableHorizontal ? min.X : 0, EnableVertical ? min.Y : 0);
        Node.AnchorMax = new(EnableHorizontal ? max.X : 1, EnableVertical ? max.Y : 1);
    }
}
