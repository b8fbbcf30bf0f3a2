/*
 * Builds two header buttons: the shop button, which changes its look with the running offers, and
 * the triple offer button with its countdown. The templates lay out the nodes and hand them to the
 * widgets that run them. For the shop button, ShopSpecialOfferSwitcher picks a look from a
 * dictionary of factories, puts it into an empty container, and shows or hides the speech bubble.
 */
using Orindel.Art;
using Orindel.Art.Items;
using Orindel.Art.Kit;
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Timers;
using static Orindel.Frontend.Shop.OfferWidgets.ShopSpecialOfferSwitcher;

namespace Orindel.Frontend.Shop.OfferWidgets;

/// <summary>The header's buttons that advertise offers.</summary>
public static class OfferWidgetTemplates
{
    /// <summary>
    /// Both buttons take their size from these two values, so they stay alike in the header.
    /// </summary>
    private const float Width = 260;
    private const float Height = 92;

    /// <summary>The shop button while offers run.</summary>
    public static Node SpecialOfferButton(out GenericButton button)
    {
        // Hangs below the button, with the tail turned round so that it points up at it. Clicks
        // pass through, so the bubble doesn't block what it covers. It stays hidden until the
        // switcher has something to say.
        var bubble = Panel(
                Stack(Shape(Shapes.BubbleTail, Palette.Paper).Size(44, 28).Rotated(180)).Dock(Edge.Top, 0, -26),
                Small(out var text)
            )
            .Pad(24, 16)
            .Dock(Edge.Bottom, 0, -100)
            .ClickThrough()
            // It hangs out of the header, over what is drawn after that.
            .With(new Canvas { SortOrder = 1 - UiCanvasList.Screens.Ordinal })
            .Hidden();
        // The container fills the button and stays empty until the switcher adds a look. Looks are
        // given as factories because the switcher destroys the old one at each change and needs a
        // fresh node. Each offer type but Default has an entry, and Generic must keep its own,
        // since it is the fallback for a type without one.
        return Pressable(out button, Stack().Fill().As(out var container), bubble)
            .Size(Width, Height)
            .With(
                new ShopSpecialOfferSwitcher
                {
                    Button = button,
                    Container = container,
                    SpeechBubbleRoot = bubble,
                    SpeechBubbleLabel = text,
                    OfferButtons = new Dictionary<OfferType, Func<Node>>
                    {
                        [OfferType.Generic] = () => Look(Palette.Gold, MaterialIconKind.Cart),
                        [OfferType.Easter] = () => Look(Palette.Teal, MaterialIconKind.EggEaster),
                        [OfferType.Fall] = () => Look(Palette.Wine, MaterialIconKind.LeafMaple),
                        [OfferType.Halloween] = () => Look(Palette.Amber, MaterialIconKind.Halloween),
                        [OfferType.NewYear] = () => Look(Palette.Plum, MaterialIconKind.Firework),
                        [OfferType.Spring] = () => Look(Palette.Go, MaterialIconKind.FlowerTulip),
                        [OfferType.Summer] = () => Look(Palette.Sky, MaterialIconKind.WhiteBalanceSunny),
                        [OfferType.Valentine] = () => Look(Palette.Rose, MaterialIconKind.Heart),
                    },
                }
            );
    }

    public static Node TripleOfferButton()
    {
        // Starts hidden, so that the header shows no triple offer until the button is activated.
        var button = ColorButton(
                out var open,
                Palette.Wine,
                Picture(Treasures.Gift, 56),
                Column(Small("TripleOffer.Button").MaxWidth(160), Small(out var time).Tint(Palette.Gold).MaxWidth(160))
                    .Gap(-6)
            )
            .Compact()
            .Size(Width, Height)
            .Named("Button_TripleOffer")
            .Hidden();
        // The timer has to be attached first, as the button's widget takes it as a property. The
        // timer's container is the label's own node, so it covers the time and not the whole
        // button.
        return button
            .With(new EnhancedTimerTextWidget { TimerText = time, TimerContainer = time.Node }, out var timer)
            .With(new TripleOfferButtonWidget { OfferButton = open, TimerTextWidget = timer });
    }

    /// <summary>
    /// Of the looks above, only the generic one is gold, and so only that one is set up for a light
    /// background.
    /// </summary>
    private static Node Look(Color color, MaterialIconKind icon) =>
        // The spacer keeps a long word clear of the sale's rosette on the corner.
        Row(Sparkles(), Icon(icon, 48), Heading("ShopButton.Label"), Spacer(24), SaleMark())
            .On(Shapes.Button(color))
            .OnLight(color == Palette.Gold)
            .Pad(new Insets(0, 0, 0, 8))
            .Fill();

    /// <summary>
    /// The negative offsets push the rosette a little beyond the button's top right corner.
    /// </summary>
    private static Node SaleMark() =>
        Stack(Picture(Badges.Rosette(Palette.Berry), 60), Small().Says("%"))
            .OnDark()
            .Dock(Edge.TopRight, -14, -12)
            .Pulsing();
}
