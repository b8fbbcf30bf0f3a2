using Orindel.Engine.Nodes;

namespace Orindel.Art.Kit.Looks;

/// <summary>Tells what lies on this node whether it lies on a light colour or a dark one.</summary>
internal sealed class Ground : Component
{
    public bool IsLight { get; set; }

    public static bool IsLightColor(Color color) => 0.3f * color.R + 0.59f * color.G + 0.11f * color.B > 0.7f;

    public static bool IsLightUnder(Node node) => node.GetInParents<Ground>() is { IsLight: true };
}
