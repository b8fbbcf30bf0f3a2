/*
 * Builds the node trees for the steps of a reward track and attaches the widgets that drive them.
 * RewardTile makes a pressable card with item slots, state marks and tags, and FirstRewardTile
 * makes the opening step with a single glowing icon. Both go through Step, which adds the rank
 * badge and the progress bar, so all steps share one size. The slots and marks start hidden, and
 * the caller has to fill the widget it gets back before they show.
 */
using Orindel.Art;
using Orindel.Art.Items;
using Orindel.Art.Kit;
using Orindel.Frontend.Core.Helpers;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Frontend.Ui.Kit.Meters;

namespace Orindel.Frontend.Ui.Kit.RewardTiles;

/// <summary>The steps of a reward track. Put them in a row without gaps, and their bars join up.</summary>
public static class RewardTileWords
{
    /// <summary>
    /// Other widths follow from this: the card takes 264 of it and the bar 240.
    /// </summary>
    private const float StepWidth = 296;
    private const float StepHeight = 500;
    private const float CardHeight = 400;
    /// <summary>
    /// The most items a tile can show, since RewardTileWidget passes over rewards beyond its slots.
    /// </summary>
    private const int Slots = 3;

    public static Node RewardTile(out GenericRewardTileWidget tile)
    {
        // The same nodes go into the card and into ItemContainers, so the widget switches the very
        // slots that are laid out here.
        Node[] slots = [.. Enumerable.Range(0, Slots).Select(_ => Slot())];
        var (ready, collect) = (
            Shape(Shapes.Outline(32, 8), Palette.Gold).Cover(-4),
            Tag(Palette.Go, "Generic.Collect").Dock(Edge.Bottom, 0, -16).Pulsing()
        );
        var (check, padlock) = (
            Seal(MaterialIconKind.CheckBold, Palette.Go),
            Seal(MaterialIconKind.Lock, Palette.Steel)
        );
        // Layers are looked up by the name of the state, so they have to match the enum. None and
        // Unfinished have no marks and therefore no layer here.
        var states = new LayerComposition(
            new Layer(nameof(RewardTileCompletionState.Completed), ready.Hidden(), collect.Hidden()),
            new Layer(nameof(RewardTileCompletionState.Collected), check.Hidden()),
            new Layer(nameof(RewardTileCompletionState.Locked), padlock.Hidden())
        );
        // Docked at the same spot as the bonus tag, so showing both would lay one over the other.
        // InitAsMissionTile switches this one off before it decides on the bonus.
        var grandPrize = Tag(Palette.Berry, "RewardTile.GrandPrize").Dock(Edge.Top, 0, -20).Hidden();
        var bonus = Tag(Palette.Plum, "RewardTile.Bonus").Dock(Edge.Top, 0, -20).Hidden();
        var card = Panel([.. slots, ready, collect, check, padlock, grandPrize, bonus])
            .Gap(0)
            .Pad(16, 32)
            .Size(StepWidth - 32, CardHeight);

        return Step(Pressable(out var button, card), out var rank, out var way)
            .With(states)
            .With(
                new GenericRewardTileWidget
                {
                    LayerComposition = states,
                    RankText = rank,
                    ItemContainers = slots,
                    GrandPrizeVisualContainer = grandPrize,
                    BonusVisualContainer = bonus,
                    Button = button,
                    ProgressBarWidget = way,
                },
                out tile
            );
    }

    public static Node FirstRewardTile(out GenericInitialRewardItemView tile) =>
        Step(
                Stack(Glow(360).As(out var light), ItemIcon(out var icon, 168)).Height(CardHeight),
                out var rank,
                out var way
            )
            .With(
                new GenericInitialRewardItemView
                {
                    RankText = rank,
                    ProgressBarWidget = way,
                    ItemIconImage = icon,
                    IconBackground = light,
                },
                out tile
            );

    /// <summary>
    /// The bar is moved sideways by half a step, 148, so that it reaches across the border to the
    /// next step. Being 56 narrower than a step, it leaves that much room between one bar and the
    /// next, where the rank badge sits.
    /// </summary>
    private static Node Step(Node above, out Label rank, out ProgressBarWidget way) =>
        new Node(
            "RewardTile",
            above.Dock(Edge.Top),
            Meter(out way, Palette.Gold, 24).Width(StepWidth - 56).Dock(Edge.Bottom, StepWidth / 2, 24),
            Stack(Picture(Badges.Level, 72), Strong(out rank)).OnDark().Dock(Edge.Bottom)
        ).Size(StepWidth, StepHeight);

    /// <summary>
    /// Starts hidden until FillSlots has an item for it.
    /// </summary>
    private static Node Slot()
    {
        var line = Divider().Dock(Edge.Top).Wide(16).Hidden();
        var veil = Shape(Shapes.Rounded(16), Palette.Paper.WithAlpha(0.6f)).Cover().Hidden();
        // One veil serves both states, so a collected and a locked item are dimmed alike.
        var states = new LayerComposition(
            new Layer(nameof(RewardTileCompletionState.Collected), veil),
            new Layer(nameof(RewardTileCompletionState.Locked), veil)
        );
        // The name has to match the one GenericRewardTileItemView asks for in slots after the
        // first, which is where the line shows.
        var firstItem = new LayerComposition(new Layer("No", line));
        return Column(
                new Node("Container").Wide().Flex().MaxHeight(180).As(out var picture),
                Strong(out var amount),
                line,
                veil
            )
            .Named("Slot")
            .Gap(0)
            .Pad(24, 6)
            .Fill()
            .With(
                new ItemBoxWidget
                {
                    ItemContainer = picture,
                    ItemAmountText = amount,
                    ItemAmountTextContainer = amount.Node,
                }
            )
            .With(states, firstItem, new GenericRewardTileItemView { States = states, FirstItem = firstItem })
            .Hidden();
    }

    private static Node Tag(Color color, string key) => Pill(color, Small(key)).Pad(20, 4);

    private static Node Seal(MaterialIconKind icon, Color color) => Sign(icon, color, 72).Dock(Edge.TopRight, -8, -12);
}
