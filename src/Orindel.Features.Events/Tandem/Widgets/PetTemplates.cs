/*
 * Assembles a pet from stacked stage pictures and an animator state machine that shows one of them
 * at a time. TandemEntityWidget drives the machine through the tier number, the give and celebrate
 * flags and the upgrade trigger, and reads back the state tags. A tier change leads from a resting
 * state into that tier's enter state and on to its idle. Give, celebrate and upgrade leave the
 * pictures alone, so the last stage stays visible, and then read the tier to choose where to go.
 */
namespace Orindel.Features.Events.Tandem.Widgets;

/// <summary>
/// A pet's node: its five stage pictures, the light of an upgrade, and the animator that steers them. It waits
/// hidden until its stage is set, pops into each new stage, bobs while idle, hops when fed and dances when it
/// celebrates.
/// </summary>
public static class PetTemplates
{
    /// <summary>
    /// The side of the pet's square; TandemCameraWidget divides its own size by it to scale a pet
    /// down.
    /// </summary>
    public const float Size = 260;

    public static Node Build(string pet) => Build(pet, out _);

    public static Node Build(string pet, out TandemEntityWidget entity)
    {
        var stages = Enumerable
            .Range(1, PetPainter.Stages)
            .Select(stage => Picture(PetPainter.Sprite(pet, stage), Size, Size).Named($"Stage{stage}").At(0, 0))
            .ToArray();
        var body = Stack(stages).Named("Body").Size(Size);
        var light = Glow(Size * 1.6f, Palette.Gold.WithAlpha(0.9f)).Named("UpgradeLight");
        var sparkles = Sparkles().Fill().Hidden();

        // Tier 0 matches no transition below, so the pet stays hidden until a tier from 1 to 5 is
        // set.
        List<AnimatorState> states = [State("Hidden", Shown(Clip(0), stages, body, light, 0)).Tagged("Hidden")];
        var any = AnyState();
        foreach (var tier in Enumerable.Range(1, PetPainter.Stages))
        {
            var (enter, idle) = ($"Enter T{tier}", $"Idle T{tier}");
            // The three conditions guard each other: a running give, celebrate or upgrade isn't
            // cut off, and a pet already entering or idling in this tier doesn't pop in again.
            // With tier 3 set during "Idle T2" the pet goes to "Enter T3"; once there, the last
            // condition turns false.
            any.When(
                animator =>
                    IsResting(animator)
                    && animator.GetInteger(TandemEntityWidget.Tier) == tier
                    && !IsTier(animator, tier),
                enter
            );
            // Enter states count as resting as well, so a give or an upgrade needn't wait for the
            // pop to end.
            states.Add(
                Resting(
                    State(
                            enter,
                            Shown(Clip(0.35f), stages, body, light, tier)
                                .Scale(body, (0, 0.4f), (0.25f, 1.12f), (0.35f, 1))
                        )
                        .Then(idle)
                )
            );
            states.Add(
                Resting(
                    State(
                        idle,
                        Shown(Clip(2f).Loop(), stages, body, light, tier)
                            .MoveY(body, (0, 0), (1, 8), (2, 0))
                            .Scale(body, (0, 1), (1, 1.02f), (2, 1))
                    )
                )
            );
        }
        var give = State(
                TandemEntityWidget.TagGive,
                Clip(0.4f)
                    .Loop()
                    .Scale(body, (0, 1), (0.12f, 0.9f), (0.26f, 1.1f), (0.4f, 1))
                    .MoveY(body, (0, 0), (0.26f, 16), (0.4f, 0))
            )
            .Tagged(TandemEntityWidget.TagGive);
        var celebrate = State(
                TandemEntityWidget.TagCelebrate,
                Clip(1.2f)
                    .Rotate(body, (0, 0), (0.3f, -8), (0.6f, 8), (0.9f, -4), (1.2f, 0))
                    .MoveY(body, (0, 0), (0.3f, 30), (0.6f, 0), (0.9f, 20), (1.2f, 0))
                    .Show(sparkles)
                    .Hide(sparkles, 1.2f)
            )
            .Tagged(TandemEntityWidget.TagCelebrate);
        // Ends with the body at 0.3 and the light full. The enter state that follows puts the
        // light out, swaps the picture and pops the body up from 0.4, which hides the change of
        // stage.
        var upgrade = State(
                TandemEntityWidget.TagUpgrade,
                Clip(1.4f)
                    .Scale(body, (0, 1), (0.5f, 1.2f), (1.1f, 0.3f), (1.4f, 0.3f))
                    .Rotate(body, (0, 0), (0.2f, -6), (0.4f, 6), (0.6f, -6), (0.8f, 6), (1.1f, 0))
                    .Fade(light, (0, 0), (1.1f, 1), (1.4f, 1))
                    .Show(sparkles)
                    .Hide(sparkles, 1.4f)
            )
            .Tagged(TandemEntityWidget.TagUpgrade);
        // A transition has a fixed target, so each tier gets its own and the tier condition picks
        // one. With a tier outside 1 to 5 none would match and the pet would stay in the
        // animation, which is why TandemEntityWidget clamps the number.
        foreach (var tier in Enumerable.Range(1, PetPainter.Stages))
        {
            give.Then(
                $"Idle T{tier}",
                a => !a.GetBool(TandemEntityWidget.IsGiving) && a.GetInteger(TandemEntityWidget.Tier) == tier
            );
            // Both flags must be lowered by TandemEntityWidget once the state is reached, or the
            // pet keeps looping here.
            celebrate.Then(
                $"Idle T{tier}",
                a => !a.GetBool(TandemEntityWidget.IsCelebrating) && a.GetInteger(TandemEntityWidget.Tier) == tier
            );
            // Leads to the enter state rather than the idle, for the new picture's pop. The tier
            // must name the new stage by then; UpgradeSteps sets it after the upgrade state has
            // begun.
            upgrade.Then($"Enter T{tier}", a => a.GetInteger(TandemEntityWidget.Tier) == tier);
        }
        var animator = new Animator([any, .. states, give, celebrate, upgrade]);
        // The light lies behind the body and the sparkles in front of it.
        return new Node($"Pet_{pet}", light, body, sparkles)
            .Size(Size)
            .With(animator)
            .With(new TandemEntityWidget { Animator = animator }, out entity);
    }

    /// <summary>An idle state, from which the pet may be fed, celebrate or grow.</summary>
    private static AnimatorState Resting(AnimatorState state) =>
        state
            .Tagged(TandemEntityWidget.TagIdle)
            .When(TandemEntityWidget.IsGiving, TandemEntityWidget.TagGive)
            .When(TandemEntityWidget.IsCelebrating, TandemEntityWidget.TagCelebrate)
            .On(TandemEntityWidget.Upgrade, TandemEntityWidget.TagUpgrade);

    /// <summary>
    /// Covers the enter and idle states, which share one tag, and the hidden start.
    /// </summary>
    private static bool IsResting(Animator animator) =>
        animator.GetStateInfo().IsTag(TandemEntityWidget.TagIdle) || animator.GetStateInfo().IsTag("Hidden");

    private static bool IsTier(Animator animator, int tier) =>
        animator.StateName == $"Enter T{tier}" || animator.StateName == $"Idle T{tier}";

    /// <summary>A clip that shows one stage's picture, at rest, and no upgrade light; tier 0 shows none.</summary>
    private static AnimationClip Shown(AnimationClip clip, Node[] stages, Node body, Node light, int tier)
    {
        // Pictures are indexed from 0 and tiers from 1, so tier 1 shows stages[0].
        foreach (var (index, stage) in stages.Index())
            if (index + 1 == tier)
                clip.Show(stage);
            else
                clip.Hide(stage);
        // Clears what an upgrade or a dance may have left on the light and the body. Scale isn't
        // reset here, so the enter and idle clips set it themselves.
        return clip.Fade(light, 0, 0).Rotate(body, 0, 0).MoveY(body, 0, 0);
    }
}
