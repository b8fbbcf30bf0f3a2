namespace Orindel.Art.Kit.Looks;

/// <summary>The kit's words are coloured for dark ground; this recolours one that finds itself on light ground.</summary>
internal sealed class LightLook(Action recolor) : Component
{
    protected override void OnCreated()
    {
        if (Node.Parent is { } parent && Ground.IsLightUnder(parent))
            recolor();
    }
}
