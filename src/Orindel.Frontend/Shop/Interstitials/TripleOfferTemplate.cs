/*
 * Builds the triple offer popup: three part tiles in a row, and below them a row that sells the
 * whole bundle. Build makes these pieces first, lays them out, and then fetches their components
 * to hand them to the presenter. PopsIn gives each piece an animator that answers the presenter's
 * Start and Reset triggers. The arrow on each part has a separate animator, driven through the
 * part's own view.
 */
using Orindel.Art;
using Orindel.Art.Items;
using Orindel.Art.Kit;
using Orindel.Frontend.Shop.Packages;
using static Orindel.Frontend.Shop.Packages.PackageWords;

namespace Orindel.Frontend.Shop.Interstitials;

internal static class TripleOfferTemplate
{
    public static Node Build()
    {
        // The order here settles three things: which sub pack each part shows, when it pops in,
        // and through the index how long its arrow waits.
        Node[] parts = [Part(Palette.Teal, 0), Part(Palette.Sky, 1), Part(Palette.Plum, 2)];
        var bundle = Bundle();
        return Popup(
                1400,
                Title(out var header),
                CloseButton(out var close),
                Row(Body(out var description), LabeledCountdown(out var timer)).Gap(24),
                Row(parts).Gap(32),
                bundle
            )
            .HeaderColor(Palette.Berry)
            .With(
                new TripleOfferInterstitialPopupPresenter
                {
                    CloseButton = close,
                    HeaderText = header,
                    DescriptionText = description,
                    EnhancedTimerWidget = timer,
                    TripleOfferView = bundle.Require<TripleOfferMainPackageView>(),
                    TripleOfferAnimator = bundle.Require<Animator>(),
                    SubOfferViews = [.. parts.Select(part => part.Require<TripleOfferSubPackageView>())],
                    SubOfferAnimators = [.. parts.Select(part => part.Require<Animator>())],
                }
            );
    }

    /// <summary>
    /// The arrow delays come to 1.75, 1.95 and 2.15 seconds for the indexes 0 to 2. The first
    /// equals the bundle's start in the presenter's sequence, 0.25 + 3 * 0.5, so a change to the
    /// timing there calls for a look at this one.
    /// </summary>
    private static Node Part(Color color, int index)
    {
        // The negative offset hangs the arrow out of the tile's bottom edge, towards the bundle.
        var arrow = Icon(MaterialIconKind.ChevronDoubleDown, 56).Tint(color).Dock(Edge.Bottom, 0, -60);
        // Idle keeps the arrow invisible. No trigger joins the two states, so the view that
        // receives this animator has to choose between them. Point takes 1.2 seconds and ends at
        // the offset it began with, 4, so the loop doesn't jump.
        var pointing = new Animator(
            State("Idle", Clip(0).Fade(arrow, 0, 0)),
            State("Point", Clip(1.2f).Fade(arrow, 1, 1).MoveY(arrow, (0, 4), (0.6f, -6), (1.2f, 4)).Loop())
        );
        // The layout view is attached before the package view, because the latter takes it as its
        // Content.
        return Tile(
                color,
                Heading(out var title),
                ItemBoxes(out var boxes, 168),
                Strong(out var vip),
                PriceButton(out var buy, out var price, out _).Compact().FaceColor(Palette.Gold).Wide(),
                arrow.With(pointing)
            )
            .Gap(12)
            .Width(TileWidth)
            .With(
                new SpecialOfferTileLayout2View
                {
                    OfferTitle = title,
                    ShopItemBoxWidgets = boxes,
                    VipPointsValueText = vip,
                },
                out var content
            )
            .With(
                new TripleOfferSubPackageView
                {
                    Content = content,
                    PriceLabel = price,
                    BuyButton = buy,
                    ArrowAnimation = pointing,
                    ArrowDelay = 1.75f + 0.2f * index,
                }
            )
            .PopsIn();
    }

    /// <summary>
    /// The package view and the animator go on the outer column, not on the row within, because
    /// that column is the node which Build asks for both.
    /// </summary>
    private static Node Bundle() =>
        Column(
                Spacer(36),
                ListRow(
                        Picture(Chips.Pile(5), 160),
                        Heading(out var description).Flex(),
                        PriceButton(out var buy, out var price, out var loading).Large().Named("Button_BuyAll")
                    )
                    .Width(1264)
            )
            .Gap(0)
            .With(
                new TripleOfferMainPackageView
                {
                    DescriptionText = description,
                    BuyButton = buy,
                    PriceLabel = price,
                    LoadingIndicator = loading,
                }
            )
            .PopsIn();

    /// <summary>
    /// Hidden holds the node at scale 0, and Start grows it to full size in 0.4 seconds, with a
    /// slight overshoot from OutBack. Start is answered only in Hidden, so a piece already shown
    /// needs a Reset before it can pop in again. The trigger names must match those that the
    /// presenter sets.
    /// </summary>
    private static Node PopsIn(this Node node) =>
        node.With(
            new Animator(
                State("Hidden", Clip(0).Scale(node, 0, 0)).On("Start", "Shown"),
                State("Shown", Clip(0.4f).Scale(node, 0, 1, Ease.OutBack)),
                AnyState().On("Reset", "Hidden")
            )
        );
}
