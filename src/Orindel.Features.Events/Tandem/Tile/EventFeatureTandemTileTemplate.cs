/*
 * Builds the node of the tandem lobby tile and wires its view. Build first makes the parts, then
 * the active layer from them, then the layers and the frame, and at last hands the view the very
 * nodes and widgets it will steer. The picture is fixed at the Bird in stage 3, whatever the
 * player's pets have reached.
 */
using Orindel.Features.Events.Looks;
using Orindel.Features.Events.Screens.Tile;
using Orindel.Features.Events.Tandem.Widgets;
using Orindel.Frontend.Ui.Kit.Indicators;
using Orindel.Frontend.Ui.Kit.Items;

namespace Orindel.Features.Events.Tandem.Tile;

/// <summary>The tandem tile: the pets' ladder at the left, a pet with the food to feed at the right.</summary>
public static class EventFeatureTandemTileTemplate
{
    public static Node Build(string themeId)
    {
        var look = EventThemeLooks.Of(themeId);
        var pet = Picture(PetPainter.Sprite("Bird", 3), 60, 60);
        var food = Row(ItemIcon(out var icon, 28), Small(out var amount)).Gap(4);
        // Starts hidden; the view's Refresh turns the badge's node on when a partner has fed a
        // pet.
        var badge = AlertBadge(out var feeding).Hidden();
        var active = Stack(Column(pet, food).Gap(0), badge.Dock(Edge.TopLeft, -16, -8));
        var (_, completed, states) = EventTileTemplates.Layers(active);
        return EventTileTemplates
            .Frame(look, out var button, out var title, out var ladder, active, completed)
            .With(states)
            .With(
                new EventFeatureTandemCarouselView
                {
                    EventTitle = title,
                    MilestoneProgressBarWidget = ladder,
                    Button = button,
                    LayerComposition = states,
                    PetFeedingNotificationBadge = feeding,
                    EventCurrencyWidget = new TandemCurrencyItemWidget { ItemIconImage = icon, AmountText = amount }.On(
                        food
                    ),
                    TandemEntityWidget = pet,
                }
            );
    }

    /// <summary>
    /// Returns the component rather than the node, so that a widget can be attached to its node
    /// inside the view's initializer.
    /// </summary>
    private static T On<T>(this T component, Node node)
        where T : Component
    {
        node.With(component);
        return component;
    }
}
