/*
 * Builds the sticker card as a node tree with its layers, animations and widget. StickerCards
 * gives one factory per rarity, and each call of a factory runs StickerCard for a new card. The
 * layers decide which of veil, dim, name and joker band are visible, the animator moves the inner
 * face, and the CollectionsStickerItemWidget attached at the end drives both through the names
 * given here. Layers, states and triggers must therefore keep the names that the widget uses.
 */
using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Art.Stickers;
using Orindel.Frontend.Core.Helpers;
using Orindel.Frontend.Ui.Kit.Controls;

namespace Orindel.Features.Stickers.Widgets;

/// <summary>The sticker card in its five rarities, and the album's other small pictures.</summary>
internal static class StickerCardWords
{
    public const float CardWidth = 200;
    public const float CardHeight = 260;
    private const float PictureSize = 140;

    /// <summary>One template per rarity, Common to Legendary, as the screens index them.</summary>
    public static Func<Node>[] StickerCards(bool hiddenUntilRevealed = false, float scale = 1) =>
        [
            .. Enumerable
                .Range(0, StickerArt.RarityColors.Length)
                .Select(rarity => (Func<Node>)(() => StickerCard(rarity, hiddenUntilRevealed, scale))),
        ];

    /// <summary>
    /// The rarity picks only the frame and the node's name; the rest of the card is built alike for
    /// all of them.
    /// </summary>
    public static Node StickerCard(int rarity, bool hiddenUntilRevealed = false, float scale = 1)
    {
        // The picture takes the height from 12 to 152. The name below, 64 high and 36 above the
        // bottom edge of a 260 high card, takes 160 to 224, which leaves 8 between them.
        var picture = Picture(out var image, PictureSize).Dock(Edge.Top, 0, 12);
        var veil = Stack(
                Shape(Shapes.Rounded(18), Palette.Sand.WithAlpha(0.92f)).Fill(),
                Icon(MaterialIconKind.Lock, 56).Tint(Palette.SandDeep.Shaded(0.3f))
            )
            .Size(PictureSize)
            .Dock(Edge.Top, 0, 12)
            .Hidden();
        // Darkens the picture while the joker is in use and cannot take this sticker, whether the
        // player lacks it or already has it.
        var dim = Shape(Shapes.Rounded(18), Palette.Night.WithAlpha(0.45f))
            .Size(PictureSize)
            .Dock(Edge.Top, 0, 12)
            .Hidden();
        var jokerName = Pill(Palette.Plum, Small(out var jokerNameText)).Pad(12, 2).Width(CardWidth - 16);
        var joker = Stack(
                Shape(Shapes.Outline(22, 8), Palette.Gold).Cover(-6).Pulsing(),
                Emblem(MaterialIconKind.StarFourPoints, Palette.Plum, 72).At(0, -20).Pulsing(0.1f),
                jokerName.Dock(Edge.Bottom, 0, 8)
            )
            .Cover()
            .Hidden();
        // Long names (French ones most) shrink to fit their two lines.
        var name = Small(out var nameText)
            .Wrapping()
            .Size(CardWidth - 20, 64)
            .Dock(Edge.Bottom, 0, 36)
            .Do(_ => nameText.Style = nameText.Style with { MinSize = 18 });
        // Where the joker can take the sticker, its band names the sticker in place of the plain name.
        var nameSlot = new Node("NameSlot", name).Cover().Hidden();
        var fresh = Pill(Palette.Berry, Small("Collections.Sticker.New"))
            .Pad(14, 0)
            .Height(40)
            .Dock(Edge.TopRight, -10, -12)
            .Hidden();
        // The widget hides the parent of the points label when there are no points, so the label
        // has to stay directly inside the part that should vanish.
        var duplicate = Pill(Palette.Plum, Small(out var points))
            .Pad(14, 0)
            .Height(40)
            .Dock(Edge.TopLeft, -10, -12)
            .Hidden();
        // The name needs its own slot because two owners switch it: the layers switch the slot,
        // and Init switches the label inside by showName. The name appears only when both are on.
        var layers = new LayerComposition(
            new Layer("Locked", veil, nameSlot),
            new Layer("Unlocked", nameSlot),
            new Layer("UseJoker", veil, joker),
            new Layer("UseJoker_Locked", veil, dim, nameSlot),
            new Layer("UseJoker_Unlocked", dim, nameSlot)
        );
        // The order is the stacking order: veil and dim lie over the picture, and the two corner
        // pills come last, on top of the rest.
        var face = new Node(
            "Wrapper",
            Picture(StickerArt.CardFrame(rarity)).Fill(),
            picture,
            veil,
            dim,
            nameSlot,
            joker,
            fresh,
            duplicate
        )
            .Size(CardWidth, CardHeight)
            .OnLight();
        var card = Pressable(out var button, face)
            .Size(CardWidth, CardHeight)
            .Named($"StickerCard_{rarity}")
            .Scaled(scale);

        // The face grows from 0.2 to 1.12 at 0.3 seconds and settles at 1 at 0.45. The clips act
        // on the face and not on the card, so the scale given to the card is kept.
        var reveal = Clip(0.45f)
            .Scale(face, (0, 0.2f), (0.3f, 1.12f), (0.45f, 1))
            .Fade(face, 0, 1)
            .Rotate(face, -12, 0, Ease.OutBack);
        // Sets scale, fade and rotation outright, because Skip can cut the reveal short with the
        // face still small, faint and tilted.
        var shown = Clip(0).Scale(face, 1, 1).Fade(face, 1, 1).Rotate(face, 0, 0);
        // The same scale and fade that the reveal starts from, so the reveal begins without a
        // jump.
        var hidden = Clip(0).Scale(face, 0.2f, 0.2f).Fade(face, 0, 0);
        // The face stays opaque for 0.3 seconds while it shrinks and fades out only in the last
        // 0.1.
        var place = Clip(0.4f).Scale(face, 1, 0.35f, Ease.InQuad).Fade(face, (0, 1), (0.3f, 1), (0.4f, 0));
        // A card hidden until revealed waits in Idle, invisible, until Reveal or Skip is
        // triggered. Both end in Shown, Reveal after its clip and Skip directly.
        var animator = new Animator(
            State("Idle", hiddenUntilRevealed ? hidden : shown),
            State("Reveal", reveal).Then("Shown"),
            State("Shown", shown),
            State("PlaceInCollection", place),
            AnyState().On("Reveal", "Reveal").On("Skip", "Shown").On("PlaceInCollection", "PlaceInCollection")
        );
        return card.With(layers, animator)
            .With(
                new CollectionsStickerItemWidget
                {
                    Button = button,
                    IconImages = [picture.Attach(new CollectionsIconImage { IconImage = image })],
                    NotificationBadge = fresh,
                    LayerComposition = layers,
                    StickerNameText = nameText,
                    StickerNameUseJokerStateText = jokerNameText,
                    Animator = animator,
                    DuplicatePointsText = points,
                }
            );
    }
}
