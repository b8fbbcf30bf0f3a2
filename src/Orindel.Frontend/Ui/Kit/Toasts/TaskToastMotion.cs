using Orindel.Art;
using Orindel.Art.Kit;

namespace Orindel.Frontend.Ui.Kit.Toasts;

/// <summary>
/// How a task's toast at the top of the screen moves: it drops in, shows a tick when its task is done and rises away.
/// The daily missions' toast and the club task's toast move alike.
/// </summary>
public static class TaskToastMotion
{
    public const string ShowTrigger = "Show";
    public const string TaskCompletedTrigger = "TaskCompleted";
    public const string HideTrigger = "Hide";

    private const float Travel = 280;

    /// <summary>Adds the tick to the toast and gives the animator of its moves.</summary>
    public static Animator Build(Node toast)
    {
        var done = Sign(MaterialIconKind.CheckBold, Palette.Go, 64).Dock(Edge.Right, -16, 0).Faded(0);
        toast.Add(done);
        var (up, down) = (new Vector2(0, Travel), Vector2.Zero);
        return new Animator(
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
            AnyState().On(ShowTrigger, "Showing").On(TaskCompletedTrigger, "Completing").On(HideTrigger, "Hiding")
        );
    }
}
