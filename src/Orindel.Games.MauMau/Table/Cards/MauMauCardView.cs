using Orindel.Frontend.CoreGame.Decks;
using Orindel.Shared.CoreGame.Simulation;

namespace Orindel.Games.MauMau.Table.Cards;

/// <summary>
/// One card on the table, in exactly one location at a time. Its id is the card's number, or -1 while this client does
/// not know its face. It takes no input itself: the local hand finds it by hit test.
/// </summary>
public sealed class MauMauCardView : Component
{
    public enum ShadowType
    {
        Default = 0,
        PlayerHand = 1,
        RemotePlayerHand = 2,
        Dragged = 3,
        OnTable = 4,
        OnStack = 5,
    }

    public static readonly Color DefaultBright = Color.White;
    public static readonly Color DefaultDark = new(0.62f, 0.62f, 0.66f);

    private bool isInteractable;
    private DeckSprites deckSprites = new();

    public required Image CardImage { get; init; }

    /// <summary>One shadow image for each <see cref="ShadowType"/>, in its order; exactly one is shown.</summary>
    public required IReadOnlyList<Image> ShadowImages { get; init; }
    public required MauMauLastCardEffectView LastCardEffectView { get; init; }
    public Color ColorBright { get; init; } = DefaultBright;

    // Darker than a plain tint, so that a card that may not be played reads as such on the felt.
    public Color ColorDark { get; init; } = DefaultDark;

    public int Id { get; set; } = -1;
    public SimPlayer Owner { get; set; } = SimPlayer.Invalid;
    public bool IsLegalMove { get; set; }
    public bool IsNotMyTurn { get; set; }
    public bool DarkenOnIllegalMove { get; set; }
    public bool DarkenOnNotMyTurn { get; set; }
    public bool IsSelected { get; set; }
    public bool IsDragged { get; set; }
    public bool IsVisible { get; set; } = true;
    public bool ForceUpsideDown { get; set; }
    public Vector2 MouseOffset { get; set; }
    public ShadowType Shadow { get; private set; }

    /// <summary>Also decides whether the card catches the pointer.</summary>
    public bool IsInteractable
    {
        get => isInteractable;
        set
        {
            isInteractable = value;
            CardImage.RaycastTarget = value;
        }
    }

    public void RefreshDeckAsset(DeckSprites sprites)
    {
        deckSprites = sprites;
        RefreshView(Shadow);
    }

    public void RefreshView(ShadowType shadowType)
    {
        Node.Active = IsVisible;
        RefreshShadowType(shadowType);
        if (!ForceUpsideDown && Id >= 0 && Id < deckSprites.FrontCards.Count)
        {
            var front = deckSprites.FrontCards[Id];
            CardImage.Sprite = front;
            Node.Name = $"{front.Name} ({Id})";
            CardImage.Color =
                DarkenOnNotMyTurn && IsNotMyTurn ? ColorDark
                : DarkenOnIllegalMove && !IsLegalMove ? ColorDark
                : ColorBright;
        }
        else
        {
            Node.Name = "FaceDownCard";
            CardImage.Sprite = deckSprites.BackCard ?? CardImage.Sprite;
            CardImage.Color = ColorBright;
        }
    }

    protected override void OnCreated()
    {
        IsVisible = true;
        (Node.LocalPosition, Node.Rotation, Node.Scale) = (Vector2.Zero, 0, Vector2.One);
        IsInteractable = false;
    }

    private void RefreshShadowType(ShadowType shadowType)
    {
        Shadow = shadowType;
        var shown = (int)shadowType is >= 0 and < 6 ? (int)shadowType : 0;
        foreach (var (i, image) in ShadowImages.Index())
        {
            image.Sprite = deckSprites.Shadow ?? image.Sprite;
            image.Node.Active = i == shown;
        }
    }
}
