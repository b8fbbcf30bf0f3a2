/*
 * Pairs each moment of the table that has a sound with a shared clip, so that the code playing it
 * names the moment and not the clip. The pairs are made once at construction and have no setter,
 * and a property need not share its clip's name: CardPickUp plays CardPlace.
 */
using Orindel.Art.Audio;
using Orindel.Frontend.App.Audio;

namespace Orindel.Games.MauMau.Table.Audio;

/// <summary>The sounds of the Mau Mau table.</summary>
public sealed class MauMauAudioCatalog : ITableSoundCatalog
{
    public RandomizedAudioClipDefinition CardSelected { get; } = new(Sounds.CardSelect);
    /// <summary>
    /// The state chart plays this as an animated deal sends a card to HandPlayerIndex0.
    /// </summary>
    public RandomizedAudioClipDefinition CardToDiscardLocation { get; } = new(Sounds.CardDeal);
    public RandomizedAudioClipDefinition CardPickUp { get; } = new(Sounds.CardPlace);
    public RandomizedAudioClipDefinition CardThrowOut { get; } = new(Sounds.CardDraw);
    public AudioClipDefinition Shuffle { get; } = new(Sounds.Shuffle);
    public AudioClipDefinition CallMau { get; } = new(Sounds.YourTurn);
    public AudioClipDefinition DrawCardsNotification { get; } = new(Sounds.Warning);
    public AudioClipDefinition SelectColor { get; } = new(Sounds.Sparkle);
    public AudioClipDefinition ActionDrawTwo { get; } = new(Sounds.Slam, 0.6f);
    public AudioClipDefinition ActionSkipTurn { get; } = new(Sounds.Whoosh);
    public AudioClipDefinition ActionReverseDirection { get; } = new(Sounds.Popup);
}
