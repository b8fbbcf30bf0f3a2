namespace Orindel.Frontend.CoreGame.Decks;

/// <summary>The pictures of the loaded deck. Loading another refills this same object.</summary>
public sealed class DeckSprites
{
    /// <summary>In the game's own sprite order.</summary>
    public IReadOnlyList<Sprite> FrontCards { get; set; } = [];
    public IReadOnlyList<Sprite> Suits { get; set; } = [];
    public Sprite? BackCard { get; set; }
    public Sprite? GlowBackground { get; set; }
    public Sprite? Shadow { get; set; }
}
