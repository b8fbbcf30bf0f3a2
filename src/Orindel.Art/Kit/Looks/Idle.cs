using Orindel.Engine.Nodes;

namespace Orindel.Art.Kit.Looks;

/// <summary>Motion without an end: is handed the seconds since its node was last shown.</summary>
internal sealed class Idle(Action<float> show) : Component
{
    private double shownAt;

    protected override void OnEnabled() => shownAt = Stage.Time.UnscaledNow;

    protected override void OnUpdate() => show((float)(Stage.Time.UnscaledNow - shownAt));
}
