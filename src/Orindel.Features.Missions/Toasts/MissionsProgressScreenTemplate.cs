using Orindel.Art;
using Orindel.Art.Kit;

namespace Orindel.Features.Missions.Toasts;

/// <summary>A task's toast at the top of the screen, above everything but the blockers; it lets clicks through.</summary>
internal static class MissionsProgressScreenTemplate
{
    private const float Travel = 280;

    public static Node Build()
    {
        var toast = ListRow(
                Emblem(MaterialIconKind.ClipboardCheck, Palette.Go, 88),
                Column(Strong(out var text).Wide().Left(), Meter(out var progress).Wide())
                    .Gap(10)
                    .Justify(Align.Center)
                    .Flex(),
                ItemBox(out var reward, 120)
            )
            .Named("MissionsToast")
            .Gap(24)
            .Pad(24, 12)
            .Size(1040, 152)
            .Dock(Edge.Top, 0, 24);
        var done = Sign(MaterialIconKind.CheckBold, Palette.Go, 64).Dock(Edge.Right, -16, 0).Faded(0);
        toast.Add(done);
        var (up, down) = (new Vector2(0, Travel), Vector2.Zero);
        var animator = new Animator(
            State("Hidden", Clip(0).MoveY(toast, Travel, Travel)),
            State("Showing", Clip(0.35f).Move(toast, up, down, Ease.OutBack).Fade(done, 0, 0)).Then("Shown"),
            State("Shown"),
            State(
                    "Completing",
                    Clip(1.2f)
                        .Fade(done, (0, 0), (0.2f, 1))
                        .Scale(done, (0, 0.4f), (0.3f, 1.2f), (0.45f, 1))
                        .MoveY(toast, (0.9f, 0), (1.2f, Travel))
                )
                .Then("Hidden"),
            State("Hiding", Clip(0.3f).Move(toast, down, up, Ease.InBack)).Then("Hidden"),
            AnyState()
                .On(MissionsTaskProgressView.ShowTrigger, "Showing")
                .On(MissionsTaskProgressView.TaskCompletedTrigger, "Completing")
                .On(MissionsTaskProgressView.HideTrigger, "Hiding")
        );
        toast.With(
            animator,
            new MissionsTaskProgressView
            {
                MissionText = text,
                ProgressBarWidget = progress,
                ItemBoxWidget = reward,
                AnimatorController = animator,
            }
        );
        return new Node("MissionsProgressScreen", toast)
            .Fill()
            .ClickThrough()
            .With(
                new MissionsProgressScreenPresenter
                {
                    MissionsTaskProgressView = toast.Require<MissionsTaskProgressView>(),
                }
            );
    }
}
