/*
 * Assigns a clip from the shared Sounds to each event of the table. The definitions are created
 * together with the catalog and kept in get-only properties, so repeated reads return the same
 * object.
 */
using Orindel.Art.Audio;
using Orindel.Frontend.App.Audio;

namespace Orindel.Games.Skat.Table.Audio;

/// <summary>The Skat table's own sounds: the cards, the bidding and the declaration said aloud, a special round.</summary>
public sealed class SkatAudioCatalog : ITableSoundCatalog
{
    public AudioClipDefinition TrickWon { get; } = new(Sounds.CardsBack);
    /// <summary>
    /// The four card movements use the randomized definition, though each is given a single sound.
    /// </summary>
    public RandomizedAudioClipDefinition CardSelected { get; } = new(Sounds.CardSelect);
    public RandomizedAudioClipDefinition CardToTrick { get; } = new(Sounds.CardDeal);
    public RandomizedAudioClipDefinition CardPickUp { get; } = new(Sounds.CardPlace);
    public RandomizedAudioClipDefinition CardThrowOut { get; } = new(Sounds.CardDraw);
    public AudioClipDefinition Shuffle { get; } = new(Sounds.Shuffle);
    public AudioClipDefinition SpeechBubbleDefault { get; } = new(Sounds.ChatReceived);
    /// <summary>
    /// The only entry that passes a second argument; the others keep the definition's default.
    /// </summary>
    public AudioClipDefinition BiddingPass { get; } = new(Sounds.Click, 0.7f);
    public AudioClipDefinition BiddingAsk { get; } = new(Sounds.Count);
    public AudioClipDefinition BiddingAccept { get; } = new(Sounds.CountHigh);
    public AudioClipDefinition AnnounceGame { get; } = new(Sounds.Popup);
    public AudioClipDefinition RoundWonSpecial { get; } = new(Sounds.Win);
}
