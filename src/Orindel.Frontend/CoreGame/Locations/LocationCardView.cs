using Orindel.Frontend.CoreGame.Decks;
using Orindel.Shared.CoreGame.Simulation;

namespace Orindel.Frontend.CoreGame.Locations;

/// <summary>
/// A card token that card locations hand on to one another. It keeps no identity: the location that takes it writes
/// its id, and -1 stands for a card this client does not know. It draws itself only from its fields.
/// </summary>
public class LocationCardView : Component
{
    public const int HiddenId = -1;

    public required Image CardImage { get; init; }

    /// <summary>One shadow for each look; types missing here fall back to <see cref="LocationShadowType.Default"/>.</summary>
    public IReadOnlyDictionary<LocationShadowType, Node> Shadows { get; init; } =
        new Dictionary<LocationShadowType, Node>();

    public Color ColorBright { get; init; } = Color.White;

    /// <summary>The tint of a card that may not be played; each game states its own.</summary>
    public Color ColorDark { get; init; } = Color.Rgb(0xE6E6E6);

    public int Id { get; set; } = HiddenId;
    public SimPlayer Owner { get; set; } = SimPlayer.Invalid;
    public bool IsLegalMove { get; set; }
    public bool IsNotMyTurn { get; set; }
    public bool DarkenOnIllegalMove { get; set; }
    public bool DarkenOnNotMyTurn { get; set; }
    public bool IsSelected { get; set; }
    public bool IsDragged { get; set; }
    public bool IsVisible { get; set; } = true;
    public bool ForceUpsideDown { get; set; }

    /// <summary>While dragged: the pointer's world position less the card's.</summary>
    public Vector2 MouseOffset { get; set; }

    public DeckSprites? DeckSprites { get; set; }
    public LocationShadowType ShadowType { get; private set; }

    /// <summary>Only an interactable card is found by the pointer.</summary>
    public bool IsInteractable
    {
        get => CanvasGroup.BlocksRaycasts;
        set => CanvasGroup.BlocksRaycasts = value;
    }

    public bool ShowsBack => ForceUpsideDown || Id < 0;

    /// <summary>The ease of every move and relayout of a card between and in locations.</summary>
    public virtual Ease MoveEase => Ease.InOutSine;

    /// <summary>Whether a darkening rule holds; the turn's rule is checked before the legal move's.</summary>
    public bool IsDarkened =>
        !ShowsBack && ((DarkenOnNotMyTurn && IsNotMyTurn) || (DarkenOnIllegalMove && !IsLegalMove));

    protected CanvasGroup CanvasGroup => field ??= Node.GetOrAdd<CanvasGroup>();

    public void RefreshView(LocationShadowType shadowType)
    {
        Node.Active = IsVisible;
        RefreshShadowType(shadowType);
        if (ShowsBack)
        {
            CardImage.Sprite = DeckSprites?.BackCard;
            CardImage.Color = ColorBright;
            Node.Name = BackName;
        }
        else
        {
            var front = DeckSprites is { } deck && Id < deck.FrontCards.Count ? deck.FrontCards[Id] : null;
            CardImage.Sprite = front;
            CardImage.Color = IsDarkened ? ColorDark : ColorBright;
            Node.Name = $"{front?.Name} ({Id})";
        }
        RefreshFace(!ShowsBack);
    }

    public void RefreshShadowType(LocationShadowType shadowType)
    {
        ShadowType = shadowType;
        var shown = Shadows.ContainsKey(shadowType) ? shadowType : LocationShadowType.Default;
        foreach (var (type, shadow) in Shadows)
        {
            shadow.Active = type == shown;
            if (type == shown && shadow.Get<Image>() is { } image && DeckSprites?.Shadow is { } sprite)
                image.Sprite = sprite;
        }
    }

    public void RefreshDeckAsset(DeckSprites deckSprites)
    {
        DeckSprites = deckSprites;
        RefreshView(ShadowType);
    }

    /// <summary>
    /// Forgets the marks of the last location as a new one takes the card: it belongs to that location's owner, is
    /// neither interactable, legal, selected nor dragged, and is shown.
    /// </summary>
    public virtual void ResetForLocation(SimPlayer owner)
    {
        Owner = owner;
        IsInteractable = false;
        IsLegalMove = false;
        DarkenOnIllegalMove = false;
        DarkenOnNotMyTurn = false;
        IsNotMyTurn = true;
        IsSelected = false;
        IsDragged = false;
        IsVisible = true;
    }

    /// <summary>The name of a card that shows its back.</summary>
    protected virtual string BackName => "FaceDownCard";

    /// <summary>Draws what a game adds on top of the picture, such as a glow; called at the end of every refresh.</summary>
    protected virtual void RefreshFace(bool faceUp) { }

    protected override void OnCreated()
    {
        (Node.LocalPosition, Node.Rotation, Node.Scale) = (Vector2.Zero, 0, Vector2.One);
        _ = CanvasGroup;
    }
}
