using Orindel.Features.Events.Looks;
using Kind = Material.Icons.MaterialIconKind;

namespace Orindel.Features.Events.Screens.Community;

/// <summary>
/// The community's picture, which grows a stage with each milestone: the ground first, then a path, trees, a house and
/// at last the fireworks. Stage 1 is the bare ground.
/// </summary>
public sealed class CommunityPicture : Component
{
    public const int Stages = 5;

    public required IReadOnlyList<Node> StageLayers { get; init; }

    public void ShowStage(int stage)
    {
        foreach (var (index, layer) in StageLayers.Index())
            layer.Active = index < Math.Clamp(stage, 1, Stages);
    }

    /// <summary>The stage that an info item names, as "item_info_stage_3".</summary>
    public static int StageOf(string itemId) =>
        int.TryParse(itemId[(itemId.LastIndexOf('_') + 1)..], out var stage) ? stage : 1;

    public static Node Build(string? themeId, out CommunityPicture picture, float scale = 1)
    {
        var look = EventThemeLooks.Of(themeId);
        Node[] layers =
        [
            Stack(Shape(Shapes.Circle, look.Banner.Darker(0.3f)).Size(900 * scale, 220 * scale).At(0, -150 * scale)),
            Stack(
                Emblem(Kind.Flower, Palette.Rose, 90 * scale).At(-300 * scale, -120 * scale),
                Emblem(Kind.Flower, Palette.Gold, 80 * scale).At(260 * scale, -130 * scale)
            ),
            Stack(
                Emblem(Kind.PineTree, Palette.Go, 180 * scale).At(-320 * scale, -40 * scale),
                Emblem(Kind.PineTree, Palette.Felt, 150 * scale).At(330 * scale, -50 * scale)
            ),
            Stack(Emblem(Kind.HomeVariant, look.Banner, 240 * scale).At(0, -30 * scale)),
            Stack(Emblem(look.Emblem, Palette.Gold, 140 * scale).At(0, 160 * scale), Sparkles()),
        ];
        return Stack([Glow(760 * scale, look.Light), .. layers])
            .Named("CommunityPicture")
            .Size(960 * scale, 520 * scale)
            .With(new CommunityPicture { StageLayers = layers }, out picture);
    }
}
