/*
 * Builds the fly-in screen: an overlay with the landing places and, beside it, an empty container
 * for the flying icons. Counter makes a place that shows an amount, Spot one that is a bare
 * position. Each carries a FlyingRewardTarget, which FlyingRewardTargets collects from the overlay
 * and the presenter looks up by item id. Places may overlap, as those for XP and VIP points do,
 * because targets are hidden outside their own fly-in.
 */
using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Art.Painting;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Shared.Items;

namespace Orindel.Frontend.Ui.Kit.FlyIns;

internal static class FlyingRewardsScreenTemplate
{
    // The targets lie where the lobby's header shows the same things.
    public static Node Build() =>
        Overlay(
                Overlay(
                        Counter(ItemConstants.SC).Dock(Edge.Top, 0, 22),
                        Counter(ItemConstants.LeaguePoint, ItemConstants.LeaguePointNewEconomy).Dock(Edge.Top, 450, 22),
                        Spot(ItemConstants.XP).Dock(Edge.TopLeft, 56, 22),
                        Spot(ItemConstants.VipPoint).Dock(Edge.TopLeft, 56, 22),
                        // The lobby's event tile shows its currency here, above the bottom bar and the pages' footer.
                        Spot(ItemConstants.EventCurrencyPrefix, ItemConstants.EventCurrencyPrefix)
                            .Dock(Edge.BottomLeft, 44, 256),
                        Spot(FlyingRewardTarget.DefaultId).Dock(Edge.Bottom, 0, 40)
                    )
                    .As(out var places)
                    .With(new FlyingRewardTargets { RewardTargetsContainer = places }, out var targets),
                Overlay().As(out var container)
            )
            .ClickThrough()
            .With(
                new FlyingRewardsScreenPresenter
                {
                    IconTemplate = FlyingIcon,
                    Container = container,
                    FlyingRewardTargets = targets,
                }
            );

    /// <summary>
    /// An empty pattern matches no further ids, so the place then takes its exact item id alone.
    /// </summary>
    private static Node Counter(string itemId, string pattern = "")
    {
        // The item widget makes the plate's icon the landing point and lets the target refresh the
        // amount when an icon arrives.
        var plate = CounterPlate(out var icon, out var amount)
            .With(new ItemWidget { ItemIconImage = icon, LabelText = amount }, out var widget);
        // The wrapping node takes the plate's size, so that docking places it by the plate's real
        // extent.
        return new Node(itemId, plate)
            .Size(plate.Width, plate.Height)
            .With(
                new FlyingRewardTarget
                {
                    ItemId = itemId,
                    ItemIdPattern = pattern,
                    ItemWidget = widget,
                }
            );
    }

    /// <summary>
    /// With no item widget, icons land on the node itself and there is no amount to fill or update.
    /// </summary>
    private static Node Spot(string itemId, string pattern = "") =>
        new Node(itemId).Size(84).With(new FlyingRewardTarget { ItemId = itemId, ItemIdPattern = pattern });

    /// <summary>
    /// Passed to the presenter as a method, not as a node, because every flying icon needs a fresh
    /// node of its own.
    /// </summary>
    private static Node FlyingIcon()
    {
        var (flash, trail, burst) = (Glow(220), Glow(150), Shape(Shapes.Sparkle).Size(220).At(0, 0));
        // The flash grows from 0.4 to full size while it fades out, over 0.4 s.
        flash.With(new ClipPlayer(Clip(0.4f).Scale(flash, 0.4f, 1).Fade(flash, 1, 0)));
        return new Node(
            "FlyingReward",
            flash,
            trail,
            ItemIcon(out var icon, 88),
            burst,
            Heading(out var amount).Outlined().At(0, -72)
        )
            .Size(88)
            .With(
                new FlyingRewardsItemView
                {
                    IconImage = icon,
                    AmountText = amount,
                    SpawnFx = flash,
                    TrailFx = trail,
                    ArrivalFx = burst,
                }
            );
    }
}
