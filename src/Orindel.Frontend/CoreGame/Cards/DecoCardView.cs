namespace Orindel.Frontend.CoreGame.Cards;

/// <summary>A card shown as a picture, which follows the player's deck.</summary>
public class DecoCardView<TSuit, TRank> : Component
    where TSuit : struct, Enum
    where TRank : struct, Enum
{
    public required Image CardImage { get; init; }

    /// <summary>Set by the template, or else read from a placeholder sprite named like "hearts_queen".</summary>
    public TSuit Suit { get; set; }
    public TRank Rank { get; set; }

    public void SetSprite(Sprite? sprite) => CardImage.Sprite = sprite;

    protected override void OnCreated()
    {
        if (CardImage.Sprite is not { Name: var name })
            return;

        Rank = NamedIn<TRank>(name) ?? Rank;
        Suit = NamedIn<TSuit>(name) ?? Suit;
    }

    // From the highest value down, so that "seventeen" is not taken for "seven".
    private static T? NamedIn<T>(string spriteName)
        where T : struct, Enum =>
        Enum.GetValues<T>().Cast<T?>().LastOrDefault(value => spriteName.Contains($"{value}".ToLowerInvariant()));
}
