namespace Orindel.Games.Skat.Table.Cards;

/// <summary>The picture of the deck's stack, with the backs of the player's deck and a shuffle.</summary>
public sealed class SkatDeckView : Component
{
    public const string ShuffleClip = "Shuffle";

    public required IReadOnlyList<Image> CardImages { get; init; }
    public required IReadOnlyList<Image> CardShadowImages { get; init; }
    public required Animator Animator { get; init; }

    public void RefreshDeckAsset(Orindel.Frontend.CoreGame.Decks.DeckSprites deckSprites)
    {
        foreach (var image in CardImages)
            image.Sprite = deckSprites.BackCard ?? image.Sprite;
        foreach (var image in CardShadowImages)
            image.Sprite = deckSprites.Shadow ?? image.Sprite;
    }

    public void PlayShuffleAnimation() => Animator.SetTrigger(ShuffleClip);
}
