/*
 * Dresses the draw pile's stack in the back and shadow sprites that the sprite service holds. It
 * does so once on load and again on each DeckSpriteMessages.Loaded, and stays subscribed until it
 * is unloaded, so a stack that is closed still follows a change of deck.
 */
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame.Decks;

namespace Orindel.Games.MauMau.Table.Centre;

/// <summary>The draw pile's stack, in the back of the player's deck.</summary>
public sealed class MauMauDeckView : UiChildPresenter
{
    public required IReadOnlyList<Image> CardImages { get; init; }
    public required IReadOnlyList<Image> CardShadowImages { get; init; }

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private ICardSpritesService CardSprites { get; set; } = null!;

    protected override void OnLoaded()
    {
        Refresh();
        Bus.Subscribe<DeckSpriteMessages.Loaded>(_ => Refresh(), this);
    }

    protected override void OnUnloaded() => Bus.UnsubscribeAll(this);

    private void Refresh()
    {
        var sprites = CardSprites.GetDeckSprites();
        // A sprite the service does not have yet leaves the image with its present one, until a
        // later refresh.
        foreach (var image in CardImages)
            image.Sprite = sprites.BackCard ?? image.Sprite;
        foreach (var image in CardShadowImages)
            image.Sprite = sprites.Shadow ?? image.Sprite;
    }
}
