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
        var boxes = new ItemBoxWidget[1];
        var reward = ItemBox(out boxes[0], RewardSize);
        var (active, completed, states) = Layers(reward);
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
        var multipliers = Row(
                ModifierIcon(out var current, 64),
                Icon(Material.Icons.MaterialIconKind.ChevronRight, 40),
                ModifierIcon(out var next, 64).As(out var nextNode)
            )
            .Gap(4);
        var (active, completed, states) = Layers(nextNode);
        return Frame(look, out var button, out var title, out var ladder, multipliers, completed)
            .With(states)
            .With(
                new EventFeatureMomentumCarouselView
                {
                    EventTitle = title,
                    MilestoneProgressBarWidget = ladder,
                    Button = button,
                    LayerComposition = states,
                    CurrentRankView = current,
                    NextRankView = next,
                }
            );
    }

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
    )
    {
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
        ladder = new GenericProgressBarWidget
        {
            ItemIconImage = currency,
            IconBackground = disc,
            Progressbar = bar,
            TimerTextWidget = timer,
            CollectBadge = badge,
        };
        return Pressable(
                out button,
                Row(ladderColumn, Stack(right).Size(RewardSize))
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
