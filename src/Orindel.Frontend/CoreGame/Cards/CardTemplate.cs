using Orindel.Art.Cards;
using Orindel.Art.Kit;
using Orindel.Frontend.Core.Helpers;
using Orindel.Frontend.CoreGame.Locations;

namespace Orindel.Frontend.CoreGame.Cards;

/// <summary>The looks that every game's cards share.</summary>
public static class CardTemplate
{
    /// <summary>A picture that covers its parent and takes no hits: a card's shadow, glow or veil, say.</summary>
    public static Node Layer(Sprite sprite, Color? tint = null) =>
        new Node(sprite.Name).Cover().With(new Image(sprite) { Color = tint ?? Color.White, RaycastTarget = false });

    public static Node CardSized(this Node node) => node.Size(CardArt.Width, CardArt.Height);

    /// <summary>A card's root: the layers behind the face, the face, and those above it, all in the effect wrapper.</summary>
    public static Node Build(out Image face, out Node effectWrapper, IEnumerable<Node> behind, IEnumerable<Node> above)
    {
        face = new Image(CardArt.Blank);
        effectWrapper = new Node(
            "EffectWrapper",
            [.. behind, new Node("Face").Cover().With(face), .. above]
        ).CardSized();
        return new Node("Card", effectWrapper).CardSized();
    }

    /// <summary>
    /// One shadow for each kind of place a card can lie, given in the order of <see cref="LocationShadowType"/>: each
    /// dropped below the card by its distance, and as opaque as its alpha.
    /// </summary>
    public static Node[] Shadows(
        IReadOnlyList<(float Down, float Alpha)> shadows,
        out Dictionary<LocationShadowType, Node> byType
    )
    {
        var nodes = shadows
            .Select(
                (shadow, i) =>
                    Layer(CardArt.Shadow, Color.White.WithAlpha(shadow.Alpha))
                        .Named($"Shadow_{(LocationShadowType)i}")
                        .Cover(new Insets(0, shadow.Down, 0, -shadow.Down))
            )
            .ToArray();
        byType = nodes.Index().ToDictionary(entry => (LocationShadowType)entry.Index, entry => entry.Item);
        return nodes;
    }

    /// <summary>A card as a picture in the player's deck. It needs a deco-card container above it.</summary>
    public static Node Deco(Func<Image, Component> view, float width = CardArt.Width) =>
        new Node("DecoCard", Layer(CardArt.Shadow), Layer(CardArt.Back()).Named("Face").As(out Image face))
        {
            Size = CardArt.Size * (width / CardArt.Width),
        }.With(view(face));
}
