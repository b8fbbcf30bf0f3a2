/*
 * Builds the node trees of the shop button and the spin tile and attaches the widgets that drive
 * them. The kit calls hand back their parts through out variables, and each builder passes those
 * on to a widget, so the tree and its widget work on the same nodes. SpinEntry lays two
 * arrangements over each other, made from DailyTile and GoldenTile, and both of these go through
 * SpinTile for the face, the button and the countdown they have in common.
 */
using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Art.Kit.Buttons;
using Orindel.Art.Scenery;
using Orindel.Frontend.Shop.OfferWidgets;
using Orindel.Frontend.Ui.Kit.Timers;

namespace Orindel.Frontend.Shop.Buttons;

public static class ShopButtonTemplates
{
    /// <summary>
    /// The stack is built before the argument of With is evaluated, so both out variables are set
    /// when the widget takes them.
    /// </summary>
    public static Node ShopButton() =>
        Stack(
                GoldButton(out var normal, "ShopButton.Label")
                    .Size(260, 92)
                    .WithIcon(MaterialIconKind.Cart)
                    .Named("Button_Shop"),
                OfferWidgetTemplates.SpecialOfferButton(out var offer).Named("Button_ShopOffers")
            )
            .Named("Shop")
            .With(new MainShopButtonWidget { NormalButton = normal, OfferButton = offer });

    /// <summary>Both designs of the spin tile; give it a size of about 400 by 372.</summary>
    public static Node SpinEntry() =>
        Stack(
                Stack(DailyTile().As(out var daily), GoldenTile().As(out var golden))
                    .Fill()
                    .With(new DailyGoldenSpinSwitchWidget { DailySpinButton = daily, GoldenSpinButton = golden }),
                Stack(DailyTile(), Shape(Shapes.Rounded(32), Palette.Night.WithAlpha(0.35f)).Cover().As(out var veil))
                    .Fill()
                    .With(new ActivatableButton { StateDisabled = veil }, out var tab)
                    .With(new DailySpinSwitchWidget { DailySpinButton = tab })
            )
            .Named("DailySpin");

    /// <summary>
    /// Makes a new tile on each call, with its own badge, label, button and widget. That is why
    /// SpinEntry can call it twice and let different widgets switch the two results.
    /// </summary>
    private static Node DailyTile()
    {
        // The badge is made ahead of the tile because its text is set here, and because the tile
        // and the widget must get the same node.
        var badge = Badge(out var count);
        count.Text = "1";
        return SpinTile(Palette.Plum, Wheel.Whole, badge, out var button, out var name)
            .Named("Button_DailySpin")
            .With(
                new DailySpinButtonWidget
                {
                    NotificationBadge = badge,
                    SpinText = name,
                    SpinButton = button,
                }
            );
    }

    /// <summary>
    /// The node that AlertBadge returns goes into the tile, while the widget gets the badge from
    /// its out variable.
    /// </summary>
    private static Node GoldenTile() =>
        SpinTile(Palette.Wine, Wheel.GoldenWhole, AlertBadge(out var badge), out var button, out var name)
            .Named("Button_GoldenSpin")
            .With(
                new GoldenSpinButtonWidget
                {
                    NotificationBadge = badge,
                    SpinText = name,
                    SpinButton = button,
                }
            );

    /// <summary>
    /// The heading gets no text here: its label goes out to the caller, who hands it to a widget as
    /// SpinText. The ready and waiting parts share one stack of fixed height, so the rest of the
    /// tile keeps its place when NextSpinCountdown swaps them.
    /// </summary>
    private static Node SpinTile(Color color, Sprite wheel, Node badge, out GenericButton button, out Label name) =>
        Pressable(
                out button,
                Tile(
                        color,
                        Heading(out name).Wide(),
                        Stack(Glow(340, Color.White.WithAlpha(0.3f)), Picture(wheel, 204)),
                        Stack(
                                Row(Strong("Spin.SpinButton"))
                                    .On(Shapes.Button(Palette.Go, 22))
                                    .Pad(new Insets(0, 0, 0, 8))
                                    .Size(280, 72)
                                    .As(out var ready),
                                Pill(
                                        Column(
                                                Small("Spin.NextFreeSpin"),
                                                Small().Tint(Palette.Gold).TimerCountdown(out var timer)
                                            )
                                            .Gap(-6)
                                    )
                                    .Pad(32, 4)
                                    .As(out var waiting)
                            )
                            .Height(72)
                    )
                    .Gap(4)
                    .Pad(16, 12)
                    .Fill(),
                badge
            )
            .Fill()
            .With(
                new NextSpinCountdown
                {
                    Timer = timer,
                    Waiting = waiting,
                    Ready = ready,
                }
            );
}
