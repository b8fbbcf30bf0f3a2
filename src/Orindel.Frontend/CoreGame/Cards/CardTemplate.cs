using Orindel.Art.Cards;
using Orindel.Art.Kit;
using Orindel.Frontend.Core.Helpers;

namespace Orindel.Frontend.CoreGame.Cards;

/// <summary>The looks that every game's cards share.</summary>
public static class CardTemplate
{
    /// <summary>A card-sized picture for a layer of a card: its shadow, glow, face or veil. It takes no hits.</summary>
    public static Node Layer(string name, Sprite? sprite, out Image image) =>
        new Node(name) { Size = CardArt.Size }.With(new Image(sprite) { RaycastTarget = false }, out image);

    /// <summary>A card's root: the layers behind the face, the face, and those above it, all in the effect wrapper.</summary>
    public static Node Build(out Image face, out Node effectWrapper, IEnumerable<Node> behind, IEnumerable<Node> above)
    {
        effectWrapper = new Node("EffectWrapper", [.. behind, Layer("Face", CardArt.Back(), out face), .. above])
        {
            Size = CardArt.Size,
        };
        face.RaycastTarget = true;
        return new Node("Card", effectWrapper) { Size = CardArt.Size }.With(new CanvasGroup());
    }

    /// <summary>A card as a picture in the player's deck. It needs a deco-card container above it.</summary>
    public static Node Deco(Func<Image, Component> view, float width = CardArt.Width) =>
        new Node(
            "DecoCard",
            Layer("Shadow", CardArt.Shadow, out _).Fill(),
            Layer("Face", CardArt.Back(), out var face).Fill()
        )
        {
            Size = CardArt.Size * (width / CardArt.Width),
        }.With(view(face));
}
