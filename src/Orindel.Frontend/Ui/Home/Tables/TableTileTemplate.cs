/*
 * Builds the node tree of a table's tile and attaches a view to it that can change its parts.
 * Build collects the parts through out variables while it lays out the tree, adds a
 * LayerComposition that switches the play face between cost and ticket, and then creates the view
 * with those parts and two animation clips. Parts that depend on the table or the player, such as
 * modifiers, rewards and the highlight, start hidden. The tile itself holds no table until the
 * view's Init is called.
 */
using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Art.Kit.Buttons;
using Orindel.Art.Scenery;
using Orindel.Frontend.Core.Helpers;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Frontend.Ui.Match.TableModifiers;

namespace Orindel.Frontend.Ui.Home.Tables;

public static class TableTileTemplate
{
    /// <summary>A tile's height in a 16:9 lobby; a taller window makes it taller.</summary>
    public const float Height = 660;

    /// <summary>
    /// Three tiles with two gaps of 32 take 3 × 426 + 2 × 32 = 1342, which fits the 1390 that
    /// TableSelectionTemplate gives the pages.
    /// </summary>
    public const float Width = 426;

    /// <summary>
    /// The type parameter lets a derived view share this layout. It needs a parameterless
    /// constructor because the view is created here with an initializer, the one place where its
    /// init-only parts can be set.
    /// </summary>
    public static Node Build<TView>()
        where TView : HomeScreenTableItemView, new()
    {
        // Table 1's art only fills the background until Init puts in the art of the table shown.
        var tile = Pressable(
                out _,
                Shape(TableTheme.Of(1).Tile()).Cover().As(out Image background),
                Title(out var name).MaxWidth(380).Dock(Edge.Top, 0, 28),
                ItemIcon(out var scene).Size(400, 300).At(0, 52),
                Column(
                        TableModsTemplates.TableStrip(out var modifiers).Hidden(),
                        Pill(Palette.Plum, ItemView(out var eventCurrency, 40)).Hidden(),
                        Pill(Palette.Night, Small().As(out Label leagueFactor)).Hidden(),
                        Column().Gap(8).Named("FeatureWidgets").Hidden().As(out var features)
                    )
                    .Named("Extras")
                    .Gap(8)
                    .Dock(Edge.TopRight, 12, 108),
                Row(
                        Strong(out var prize).Do(_ => prize.Style = Shrinking(prize.Style)),
                        Hint(out var xp),
                        Hint(out var vip),
                        Hint(out var club)
                    )
                    .Gap(20)
                    .MaxWidth(400)
                    .Dock(Edge.Bottom, 0, 150),
                PlayFace(out var cost, out var ticket).Dock(Edge.Bottom, 0, 28),
                Shape(Shapes.Outline(38, 6), Palette.Gold).Cover(-3).Hidden().As(out var highlight),
                Lock(out var lockedText, out var padlock).As(out var locked),
                Confetti(out var confetti).Hidden()
            )
            .OnDark()
            .Width(Width)
            .MinHeight(Height);
        // Both clips scale this wrapper. In the unlock clip the padlock shakes until 0.6 and then
        // grows to twice its size, while the cover fades between 0.65 and 1. The confetti appears
        // as the fade begins, and the wrapper swells to 1.05 and is back at 1 by 1.2. Changing one
        // of these times means moving the others with it.
        var body = tile.GetWrapper()!;

        // The layer names are the view's own constants, because ShowEntry activates a layer by
        // name. PlayFace leaves both labels hidden, so the active layer decides which one is seen.
        return tile.With(
                new LayerComposition(
                    new Layer(HomeScreenTableItemView.DefaultEntry, cost.Node),
                    new Layer(HomeScreenTableItemView.TicketsEntry, ticket.Node)
                )
            )
            .With(
                new TView
                {
                    Background = background,
                    Highlight = highlight,
                    TableNameText = name,
                    TableFlavorIcon = scene,
                    EntryCostText = cost,
                    EntryCostTableTicketText = ticket,
                    PrizeText = prize,
                    LeaguePointsText = leagueFactor,
                    XpReward = xp,
                    VipPointsReward = vip,
                    ClubPointsReward = club,
                    EventCurrencyItem = eventCurrency,
                    FeatureWidgetsContainer = features,
                    TableModsListWidget = modifiers,
                    LockedContainer = locked,
                    LockedText = lockedText,
                    SwitchRulesClip = Clip(0.35f).ScaleX(body, 0, 1, Ease.OutBack),
                    UnlockClip = Clip(1.4f)
                        .Rotate(padlock, (0, 0), (0.12f, 14), (0.24f, -14), (0.36f, 14), (0.48f, -14), (0.6f, 0))
                        .Scale(padlock, (0, 1), (0.6f, 1.15f), (1, 2))
                        .Fade(locked, (0, 1), (0.65f, 1), (1, 0))
                        .Scale(body, (0.6f, 1), (0.85f, 1.05f), (1.2f, 1))
                        .Show(confetti.Node, 0.65f),
                }
            );
    }

    // A long prize or many rewards share the tile's one line, each giving way down to seven tenths of its size.
    private static TextStyle Shrinking(TextStyle style) => style with { MinSize = style.Size * 0.7f, Wraps = false };

    /// <summary>
    /// The smallest size is taken from the label's own style, so a size of 20 could shrink to 14.
    /// Do comes after As because it needs the label that As hands out.
    /// </summary>
    private static Node Hint(out ItemTextWidget item) =>
        Small().As(out Label text).Do(_ => text.Style = Shrinking(text.Style)).ItemText(out item).Hidden();

    // Only looks like a button: the whole tile is one.
    private static Node PlayFace(out Label cost, out Label ticket) =>
        Row(Heading("Generic.Play"), Heading(out cost).Hidden(), Heading(out ticket).Hidden())
            .Named("Play")
            .On(Shapes.Button(Palette.Go))
            .Pad(new Insets(20, 0, 20, 8))
            .Size(356, 100);

    /// <summary>
    /// The padlock is handed out apart from the cover because the unlock clip shakes and grows it
    /// alone, while the fade takes the whole cover. The text's plate, 116 high and docked at 18,
    /// reaches from 18 to 134 and so spans the play face, which lies between 28 and 128.
    /// </summary>
    private static Node Lock(out Label text, out Node padlock) =>
        new Node(
            "Locked",
            Shape(Shapes.Rounded(36), Palette.Night.WithAlpha(0.58f)).Cover(),
            Stack(
                    Shape(Shapes.Circle, Palette.Night).Cover(),
                    Shape(Shapes.Ring(4), Palette.Stone).Cover(),
                    Icon(MaterialIconKind.Lock, 84).Tint(Palette.Gold)
                )
                .Size(152)
                .At(0, 40)
                .As(out padlock),
            Row(Strong(out text)).On(Shapes.Plate(Palette.Night)).Pad(16, 0).Size(384, 116).Dock(Edge.Bottom, 0, 18)
        )
            .With(new IntendedOverlap("the lock stands over the play button until the unlock fades it"))
            .Cover();
}
