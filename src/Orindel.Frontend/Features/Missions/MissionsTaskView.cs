/*
 * Draws one daily task as a pressable tile and collects its reward. Build makes the nodes and the
 * four looks, OnCreated starts with the locked one, and Init fills in a task and picks the look
 * that fits. A click then either collects a finished task through the backend or shows a hint for
 * an unfinished one. Collecting switches the look before the answer is in and takes it back if the
 * backend refuses.
 */
using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Frontend.Backend.Functions;
using Orindel.Frontend.Core.Helpers;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Ui.Kit.FlyIns;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Frontend.Ui.Kit.Meters;
using Orindel.Frontend.Ui.Kit.Toasts;
using Orindel.Shared.Backend;
using Orindel.Shared.Features.Missions;

namespace Orindel.Frontend.Features.Missions;

/// <summary>A daily task: what to do, how far it has come and its reward, which a click collects once it is done.</summary>
public sealed class MissionsTaskView : Component
{
    public const string Locked = "Locked";
    public const string Unfinished = "Unfinished";
    public const string Completed = "Completed";
    public const string Collected = "Collected";

    /// <summary>
    /// Null until Init has run; clicks are ignored until then.
    /// </summary>
    private MissionsTaskProgress? missionsTaskProgress;
    /// <summary>
    /// The backend is told which task to collect by this number alone, so it must be the task's
    /// place in the backend's order, not just a place on the screen.
    /// </summary>
    private int index;
    /// <summary>
    /// Where collected rewards fly to; null means that nothing flies.
    /// </summary>
    private Node? rewardTargetTransform;

    public required GenericButton TileButton { get; init; }
    public required LayerComposition LayerComposition { get; init; }
    public required IReadOnlyList<ItemBoxWidget> ItemBoxWidget { get; init; }
    public required IReadOnlyList<Label> MissionText { get; init; }
    public required IReadOnlyList<ProgressBarWidget> ProgressBarWidget { get; init; }

    [Inject]
    private MissionsFunctions Functions { get; set; } = null!;

    [Inject]
    private IMissionsClientService Missions { get; set; } = null!;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    public MissionsTaskProgress? Mission => missionsTaskProgress;

    /// <param name="stacked">For a narrow spot: the text above the bar, the reward beside the bar.</param>
    public static Node Build(out MissionsTaskView view, bool stacked = false)
    {
        // These start hidden, as do the veil and the signs below, and appear only through the
        // layer they belong to.
        var (ready, collect) = (
            Shape(Shapes.Outline(24, 6), Palette.Gold).Cover(-3).Hidden(),
            Pill(Palette.Go, Small("Generic.Collect")).Pad(20, 4).Dock(Edge.Bottom, 0, -14).Pulsing().Hidden()
        );
        var done = Sign(MaterialIconKind.CheckBold, Palette.Go, 56).Dock(Edge.TopRight, -10, -10).Hidden();
        var veil = Shape(Shapes.Rounded(24), Palette.Paper.WithAlpha(0.55f)).Cover().Hidden();
        var padlock = Sign(MaterialIconKind.Lock, Palette.Steel, 56).Dock(Edge.TopRight, -10, -10).Hidden();
        // Unfinished has no nodes of its own: it is the plain row.
        var states = new LayerComposition(
            new Layer(Locked, padlock),
            new Layer(Unfinished),
            new Layer(Completed, ready, collect),
            new Layer(Collected, veil, done)
        );
        // Both branches fill the same three variables, text, progress and reward, so the view
        // below is put together in the same way for either layout. The stacked one also lets its
        // text wrap, with a minimum size of three quarters of the normal one.
        var row = stacked
            ? ListRow(
                    Column(
                            Row(
                                    Emblem(MaterialIconKind.ClipboardCheck, Palette.Go, 72),
                                    Strong(out var text).Left().Flex().Height(120)
                                )
                                .Gap(16)
                                .Wide(),
                            Row(Meter(out var progress).Flex(), ItemBox(out var reward, 96)).Gap(16).Wide()
                        )
                        .Gap(12)
                        .Flex()
                )
                .Pad(24, 16)
                .Height(264)
                .Do(_ => text.Style = text.Style with { Wraps = true, MinSize = text.Style.Size * 0.75f })
            : ListRow(
                    Emblem(MaterialIconKind.ClipboardCheck, Palette.Go, 96),
                    Column(Strong(out text).Wide().Left(), Meter(out progress).Wide())
                        .Gap(12)
                        .Justify(Align.Center)
                        .Flex(),
                    ItemBox(out reward, 132)
                )
                .Gap(24)
                .Pad(24, 16)
                .Height(164);
        return Pressable(out var button, row, ready, collect, veil, done, padlock)
            .Named("MissionTask")
            .With(states)
            .With(
                new MissionsTaskView
                {
                    TileButton = button,
                    LayerComposition = states,
                    ItemBoxWidget = [reward],
                    MissionText = [text],
                    ProgressBarWidget = [progress],
                },
                out view
            );
    }

    /// <summary>Collected rewards fly from the first progress bar.</summary>
    public void Init(MissionsTaskProgress task, int taskIndex) =>
        Init(task, taskIndex, ProgressBarWidget.Count > 0 ? ProgressBarWidget[0].Node : null);

    /// <summary>
    /// Can be called again with a newer state of the task, as it sets the texts, bars, button and
    /// look anew.
    /// </summary>
    public void Init(MissionsTaskProgress task, int taskIndex, Node? rewardTarget)
    {
        (missionsTaskProgress, index, rewardTargetTransform) = (task, taskIndex, rewardTarget);
        var text = Missions.GetMissionText(task);
        foreach (var label in MissionText)
            label.Text = text;
        // Only the first reward is shown. A task without rewards leaves the boxes as they were.
        if (task.Rewards is [var first, ..])
            foreach (var box in ItemBoxWidget)
                box.SetItem(first);
        foreach (var bar in ProgressBarWidget)
            bar.InitTextTemplate(task.ObjectiveCounter, task.Objective, "{0}/{1}");
        // An unfinished task stays pressable, since a click on it shows the hint.
        TileButton.Interactable = !task.IsCollected;
        // IsCollected counts only for a completed task; one that isn't completed shows as
        // Unfinished whatever that flag says.
        LayerComposition.SetActiveLayer(task.IsCompleted() ? (task.IsCollected ? Collected : Completed) : Unfinished);
    }

    public void OnTileClicked()
    {
        // Stops clicks before Init and on a task that is already collected.
        if (missionsTaskProgress is not { IsCollected: false } task)
            return;
        if (task.IsCompleted())
            Collect().Forget();
        else
            Bus.Publish(new BlimpMessages.Show(Missions.GetMissionHintText(task)));
    }

    protected override void OnCreated()
    {
        TileButton.Clicked += OnTileClicked;
        // The lock shows until Init picks another look, so Init has to come after this.
        LayerComposition.SetActiveLayer(Locked);
    }

    private async Task Collect()
    {
        Bus.Publish(new FlyingRewardsMessages.ClearTargets());
        // Blocks a second click, and so a second request, while this one is under way.
        TileButton.Interactable = false;
        var box = ItemBoxWidget.Count > 0 ? ItemBoxWidget[0] : null;
        // Both positions are read before the request, because the tile may have moved or gone by
        // the time the answer comes.
        var (start, end) = (box?.Node.ScreenPosition, rewardTargetTransform?.ScreenPosition);
        LayerComposition.SetActiveLayer(Collected);
        var response = await Functions.CollectMissionTaskReward(index);
        // A null response fails this test too, so it is handled like a refusal.
        if (response?.ErrorCode != RequestErrorCode.Success)
        {
            // The screen may have been closed during the request; a destroyed tile must not be
            // touched. Otherwise the tile becomes collectable again.
            if (!Node.IsDestroyed)
            {
                TileButton.Interactable = true;
                LayerComposition.SetActiveLayer(Completed);
            }
            return;
        }
        // The flight needs an item in the first box and a target.
        if (box?.GetItem() is { } item && end is { } target)
            Bus.Publish(new FlyingRewardsMessages.Show(item, start, target, FlyingRewardsStyle.MultipleFew));
    }
}
