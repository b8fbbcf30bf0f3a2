/*
 * Builds the node trees of the lobby tiles and wires them to their views. SingleHome and Momentum
 * each make what stands on the right, pass it through Layers for the active and completed states,
 * and let Frame add the shared left side with title, progress bar and countdown. The out
 * parameters carry the inner widgets back, so that the view attached last can be given them.
 * Momentum also builds the animator whose rank-up clip raises the event its view listens for.
 */
using Orindel.Features.Events.Looks;
using Orindel.Frontend.Core.Helpers;
using Orindel.Frontend.Ui.Kit.Controls;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Frontend.Ui.Kit.Meters;

namespace Orindel.Features.Events.Screens.Tile;

/// <summary>The lobby tiles of the events, in the colours of their themes.</summary>
public static class EventTileTemplates
{
    private const float RewardSize = 88;

    public static Node SingleHome(string themeId)
    {
        var look = EventThemeLooks.Of(themeId);
        // ItemBox writes the widget straight into the array, and the view later fills the boxes by
        // index; a longer array would show more rewards of one milestone.
        var boxes = new ItemBoxWidget[1];
        var reward = ItemBox(out boxes[0], RewardSize);
        var (active, completed, states) = Layers(reward);
        // Frame runs before the view is created, because C# evaluates the receiver of With before
        // its argument; title, ladder and button are therefore set when the initializer reads
        // them.
        return Frame(look, out var button, out var title, out var ladder, active, completed)
            .With(states)
            .With(
                new EventFeatureSingleHomeCarouselView
                {
                    EventTitle = title,
                    MilestoneProgressBarWidget = ladder,
                    Button = button,
                    LayerComposition = states,
                    NextRewardItems = boxes,
                }
            );
    }

    public static Node Momentum(string themeId)
    {
        var look = EventThemeLooks.Of(themeId);
        var current = Roller(out var currentViews);
        var next = Roller(out var nextViews);
        // The gap is 0 because MultipliersWidth counts just two rollers and the 20 wide chevron.
        var multipliers = Row(current.Node, Icon(Material.Icons.MaterialIconKind.ChevronRight, 20), next.Node).Gap(0);
        // Just the next multiplier belongs to the active layer, so the completed sign takes its
        // place while the current multiplier stays outside the layers.
        var (active, completed, states) = Layers(next.Node);
        var settle = Clip(0);
        // The event comes at the very end of the roll, when the view copies the rolled-up value
        // from element 1 to element 0. It has to come before Idle puts the front icon back, or the
        // old value would show again.
        var roll = Clip(RollSeconds).Raise(RollSeconds, EventFeatureMomentumCarouselView.RankUpAnimationEvent);
        // Both rollers write their tracks into the same two clips, so they move in step and one
        // event serves both.
        foreach (var rolling in new[] { current, next })
        {
            rolling.Settle(settle);
            rolling.Roll(roll);
        }
        // The trigger leads to RankUp from any state, and RankUp falls back to Idle, whose clip of
        // length 0 resets the positions at once.
        var animator = new Animator(
            State("Idle", settle),
            State("RankUp", roll).Then("Idle"),
            AnyState().On(EventFeatureMomentumCarouselView.RankUpTrigger, "RankUp")
        );
        return Frame(look, out var button, out var title, out var ladder, MultipliersWidth, multipliers, completed)
            .With(states)
            .With(animator)
            .With(
                new EventFeatureMomentumCarouselView
                {
                    EventTitle = title,
                    MilestoneProgressBarWidget = ladder,
                    Button = button,
                    LayerComposition = states,
                    CurrentRankViews = currentViews,
                    NextRankViews = nextViews,
                    AnimatorController = animator,
                }
            );
    }

    /// <summary>
    /// A multiplier that rolls up: the one shown leaves upwards while the next one comes in from below.
    /// </summary>
    private static Rolling Roller(out IReadOnlyList<TableModsIndicatorWidget> views)
    {
        // The order of the two views is a contract with the momentum view: element 0 is the
        // visible front, element 1 the faded one that holds the coming value.
        var shown = ModifierIcon(out var front, RollerIcon);
        var coming = ModifierIcon(out var back, RollerIcon).Faded(0);
        views = [front, back];
        return new(Stack(shown, coming).Size(RollerIcon + 8, RewardSize).Clipped(), shown, coming);
    }

    private const float RollSeconds = 0.5f;
    private const float RollerIcon = 40;
    /// <summary>
    /// Two rollers of 40 + 8 and the chevron of 20 give 116; change it together with the roller's
    /// size or the icon's.
    /// </summary>
    private const float MultipliersWidth = 2 * (RollerIcon + 8) + 20;
    private const float RollDistance = 72;

    private sealed record Rolling(Node Node, Node Shown, Node Coming)
    {
        /// <summary>
        /// The rest pose: the shown icon at 0 and opaque, the coming one a RollDistance away and
        /// transparent. It equals the start of Roll, so a roll can begin from it without a jump.
        /// </summary>
        public void Settle(AnimationClip clip) =>
            clip.MoveY(Shown, 0, 0).Fade(Shown, 1, 1).MoveY(Coming, -RollDistance, -RollDistance).Fade(Coming, 0, 0);

        /// <summary>
        /// Ends with the two icons in swapped roles, the coming one at 0 and opaque; Settle undoes
        /// this once the values have been copied.
        /// </summary>
        public void Roll(AnimationClip clip) =>
            clip.MoveY(Shown, 0, RollDistance, Ease.InBack)
                .Fade(Shown, 1, 0)
                .MoveY(Coming, -RollDistance, 0, Ease.OutBack)
                .Fade(Coming, 0, 1);
    }

    /// <summary>
    /// Pairs the given node with a check sign that starts hidden. The layer names are the constants
    /// the views pass to SetActiveLayer, so both sides must use the same ones.
    /// </summary>
    internal static (Node Active, Node Completed, LayerComposition States) Layers(Node active)
    {
        var completed = Sign(Material.Icons.MaterialIconKind.CheckBold, Palette.Go, 88).Hidden();
        var states = new LayerComposition(
            new Layer(EventFeatureCarouselTileView.ActiveLayer, active),
            new Layer(EventFeatureCarouselTileView.CompletedLayer, completed)
        );
        return (active, completed, states);
    }

    internal static Node Frame(
        EventThemeLooks.Look look,
        out Art.Kit.Buttons.GenericButton button,
        out Label title,
        out GenericProgressBarWidget ladder,
        params Node[] right
    ) => Frame(look, out button, out title, out ladder, RewardSize, right);

    internal static Node Frame(
        EventThemeLooks.Look look,
        out Art.Kit.Buttons.GenericButton button,
        out Label title,
        out GenericProgressBarWidget ladder,
        float rightWidth,
        params Node[] right
    )
    {
        // The badge starts hidden and is handed to the progress widget as CollectBadge.
        var badge = Badge(out var mark).Hidden();
        mark.Text = "!";
        var icon = Stack(
            Shape(Shapes.Circle, Palette.Night).Cover(-4).As(out var disc),
            ItemIcon(out var currency, 44),
            badge.Dock(Edge.TopRight, -8, -8)
        );
        var ladderColumn = Column(
                Strong(out title).Wide(),
                Row(icon, Meter(out var bar, look.Banner, 24).Flex()).Gap(8).Wide(),
                Small().Countdown(out var timer).Wide()
            )
            .Gap(2)
            .Flex();
        // The widget gets the same nodes that were laid out above, so it drives this tile's own
        // icon, bar and timer.
        ladder = new GenericProgressBarWidget
        {
            ItemIconImage = currency,
            IconBackground = disc,
            Progressbar = bar,
            TimerTextWidget = timer,
            CollectBadge = badge,
            // The currency's icon pops as the bar fills; that tells the tile to bounce and show what comes next.
            FullBarAnimation = [Clip(0.6f).Scale(icon, (0, 1), (0.2f, 1.3f), (0.6f, 1))],
        };
        // The nodes on the right share one stack of rightWidth by RewardSize, so the active
        // content and the completed sign lie in the same place.
        return Pressable(
                out button,
                Row(ladderColumn, Stack(right).Size(rightWidth, RewardSize))
                    .Gap(8)
                    .Pad(12, 8)
                    .Fill()
                    .On(Shapes.Tile(look.Light))
                    .OnDark()
                    .With(ladder)
            )
            .Named("EventTile")
            .Fill();
    }
}
