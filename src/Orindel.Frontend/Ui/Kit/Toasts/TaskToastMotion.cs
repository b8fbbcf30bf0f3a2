using Orindel.Art;
using Orindel.Art.Kit;

namespace Orindel.Frontend.Ui.Kit.Toasts;

/// <summary>
/// How a task's toast at the top of the screen moves: it drops in, counts its task up, rests on the counter reached,
/// shows a tick when its task is done and rises away. The daily missions' toast and the club task's toast move alike.
/// </summary>
public static class TaskToastMotion
{
    public const string ShowTrigger = "Show";
    public const string TaskCompletedTrigger = "TaskCompleted";
    public const string HideTrigger = "Hide";

    private const float Travel = 280;

    private const double DropSeconds = 0.8;
    private const double CountSeconds = 1;

    /// <summary>
    /// The count eases into the counter reached, a chip or a point at a time over its last frames; the toast stays on
    /// it a moment, so that what is read as it leaves is what the task reached.
    /// </summary>
    private const double RestSeconds = 0.4;

    private const double HidingSeconds = 1.5;
    private const double CompletingSeconds = 2;

    /// <summary>
    /// The toast's time once it drops in: it counts from <paramref name="from"/> to <paramref name="to"/>, rests on
    /// the counter reached, and <paramref name="leave"/> sends it away; the sequence ends as it is gone.
    /// </summary>
    /// <param name="counting">As the count starts, for its sound.</param>
    /// <param name="completed">The task is done: the toast leaves with its tick, which takes longer.</param>
    public static Sequence Play(
        Tweener tweens,
        int from,
        int to,
        Action<int> show,
        Action counting,
        Action leave,
        bool completed
    ) =>
        tweens
            .Sequence()
            .AppendInterval(DropSeconds)
            .AppendCallback(counting)
            .Append(tweens.Count(from, to, CountSeconds, show))
            .AppendInterval(RestSeconds)
            .AppendCallback(leave)
            .AppendInterval(completed ? CompletingSeconds : HidingSeconds);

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
