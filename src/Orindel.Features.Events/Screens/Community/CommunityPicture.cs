using Orindel.Features.Events.Looks;
using Kind = Material.Icons.MaterialIconKind;

namespace Orindel.Features.Events.Screens.Community;

/// <summary>
/// The community's picture, which grows a stage with each milestone: the ground first, then a path, trees, a house and
/// at last the fireworks. Stage 1 is the bare ground. Its animator takes "Stage_n_Instant" to stand at stage n, and
/// "Stage_n_Animated" to grow into it.
/// </summary>
public sealed class CommunityPicture : Component
{
    public const int Stages = 5;
    private const float GrowSeconds = 0.8f;

    public required IReadOnlyList<Node> StageLayers { get; init; }
    public required Animator AnimationController { get; init; }

    public static string Instant(int stage) => $"Stage_{stage}_Instant";

    public static string Animated(int stage) => $"Stage_{stage}_Animated";

    /// <summary>Stands at the stage at once.</summary>
    public void ShowStage(int stage) => AnimationController.SetTrigger(Instant(Math.Clamp(stage, 1, Stages)));

    /// <summary>Grows from the stage before into this one.</summary>
    public void GrowToStage(int stage) => AnimationController.SetTrigger(Animated(Math.Clamp(stage, 1, Stages)));

    /// <summary>The visual stage that an info item names, as "item_info_stage_3": the number after its last underscore.</summary>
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
        var any = AnyState();
        List<AnimatorState> states = [State("Idle", Pose(Clip(0), layers, 1)), any];
        for (var stage = 1; stage <= Stages; stage++)
        {
            var grown = layers[stage - 1];
            any.On(Instant(stage), Instant(stage)).On(Animated(stage), Animated(stage));
            states.Add(State(Instant(stage), Pose(Clip(0), layers, stage)));
            states.Add(
                State(
                    Animated(stage),
                    Pose(Clip(GrowSeconds), layers, stage).Scale(grown, 0.2f, 1, Ease.OutBack).Fade(grown, 0, 1)
                )
            );
        }
        var animator = new Animator([.. states]);
        return Stack([Glow(760 * scale, look.Light), .. layers])
            .Named("CommunityPicture")
            .Size(960 * scale, 520 * scale)
            .With(animator)
            .With(new CommunityPicture { StageLayers = layers, AnimationController = animator }, out picture);
    }

    /// <summary>The layers up to the stage are on, the rest off.</summary>
    private static AnimationClip Pose(AnimationClip clip, IReadOnlyList<Node> layers, int stage)
    {
        foreach (var (index, layer) in layers.Index())
            _ = index < stage ? clip.Show(layer) : clip.Hide(layer);
        return clip;
    }
}
