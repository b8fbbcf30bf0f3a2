/*
 * Builds the joker that is played when a sticker is filled by one, and carries the delays that go
 * with it. Build creates one picture per tier, a layer set to choose between them and an animator
 * that runs from Idle through Fly to Impact once UseJoker is set.
 */
using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Frontend.Core.Helpers;

namespace Orindel.Features.Stickers.Widgets;

/// <summary>The joker that flies onto the sticker it fills; its timings pace the sticker overview.</summary>
public sealed class CollectionsAnimatedJokerWidget : Component
{
    public required LayerComposition JokerTierLayerComposition { get; init; }
    public required Animator JokerAnimator { get; init; }
    /// <summary>
    /// Equals the length of the fly clip in Build, so a change to one calls for a change to the
    /// other.
    /// </summary>
    public float DelayForMoveAnimationDuration { get; init; } = 0.55f;
    public float DelayForImpactAnimationDuration { get; init; } = 2f;
    public float MoveInSfxDelay { get; init; } = 0.2f;
    public float ImpactSfxDelay { get; init; } = 0.59f;

    /// <summary>The joker in each of its tiers, 3 to 5.</summary>
    public static Node Build()
    {
        var jokers = Enumerable
            .Range(3, 3)
            .Select(rarity => Picture(Atlas.Get($"item_sticker_joker_{rarity}"), 180).Hidden())
            .ToArray();
        // Maps index 0, 1 and 2 to layers T3, T4 and T5, in step with the rarities of the
        // pictures.
        var tiers = new LayerComposition([.. jokers.Select((joker, index) => new Layer($"T{index + 3}", joker))]);
        var glow = Glow(360, Palette.Gold).Hidden();
        var face = Stack([glow, .. jokers]).Size(200);
        // Ends at scale 1, where the impact clip begins, so the joker does not jump between the
        // two.
        var fly = Clip(0.55f).Scale(face, (0, 1.4f), (0.45f, 0.9f), (0.55f, 1)).Show(glow);
        // Swells to 1.35 by 0.15 seconds, then shrinks to nothing at 0.6. The opacity holds at 1
        // until 0.4 seconds, so only the last part fades.
        var impact = Clip(0.6f).Scale(face, (0, 1), (0.15f, 1.35f), (0.6f, 0)).Fade(face, (0, 1), (0.4f, 1), (0.6f, 0));
        var animator = new Animator(
            State("Idle", Clip(0).Scale(face, 1, 1).Fade(face, 1, 1)).When("UseJoker", "Fly"),
            State("Fly", fly).Then("Impact"),
            State("Impact", impact)
        );
        return new Node("AnimatedJoker", face)
            .Size(200)
            .Scaled(1.6f)
            .Rotated(-20)
            .With(tiers, animator)
            .With(new CollectionsAnimatedJokerWidget { JokerTierLayerComposition = tiers, JokerAnimator = animator });
    }
}
