/*
 * Builds the node tree for the task toast: an emblem, the task's text over a progress meter, and a
 * reward box, docked to the top edge. The parts caught through out variables go to a
 * MissionsTaskProgressView on that same row, and the screen node around it carries the presenter.
 * The presenter finds the view through Require, so the row must have its view before the screen
 * node is built.
 */
using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Frontend.Ui.Kit.Toasts;

namespace Orindel.Features.Missions.Toasts;

/// <summary>A task's toast at the top of the screen, above everything but the blockers; it lets clicks through.</summary>
internal static class MissionsProgressScreenTemplate
{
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
            .With(new IntendedOverlap("a toast passes over the screen for a moment"))
            .Gap(24)
            .Pad(24, 12)
            .Size(1040, 152)
            .Dock(Edge.Top, 0, 24);
        // The same animator is attached to the toast and given to the view, so the triggers the
        // view sets reach this row's animation.
        var animator = TaskToastMotion.Build(toast);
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
