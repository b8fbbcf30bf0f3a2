/*
 * Holds one clip definition for each moment of play at the table, made once per catalog and kept
 * for its lifetime. Commands ask for the moment, such as a pass or a started turn, and hand the
 * definition to the audio service, so a clip is swapped here without touching them.
 */
using Orindel.Art.Audio;
using Orindel.Frontend.App.Audio;

namespace Orindel.Games.Tarot.Table.Audio;

/// <summary>The sounds of the Tarot table, each named after its field.</summary>
public sealed class TarotAudioCatalog : ITableSoundCatalog
{
    public AudioClipDefinition TrickWon { get; } = new(Sounds.Reward, 0.6f);
    /// <summary>
    /// Also played for each card turned face up from the dog, at the taker's turn and before a new
    /// deal, so a change here is heard there too.
    /// </summary>
    public RandomizedAudioClipDefinition CardSelected { get; } = new(Sounds.CardSelect);
    public RandomizedAudioClipDefinition CardToTrick { get; } = new(Sounds.CardPlace);
    public RandomizedAudioClipDefinition CardPickUp { get; } = new(Sounds.CardDraw);
    public RandomizedAudioClipDefinition CardThrowOut { get; } = new(Sounds.CardDeal);
    public AudioClipDefinition Shuffle { get; } = new(Sounds.Shuffle);
    public AudioClipDefinition SpeechBubbleDefault { get; } = new(Sounds.ChatReceived);
    public AudioClipDefinition BiddingPass { get; } = new(Sounds.CardsBack, 0.7f);
    public AudioClipDefinition BiddingAsk { get; } = new(Sounds.Popup);
    public AudioClipDefinition BiddingAccept { get; } = new(Sounds.Chip);
    public AudioClipDefinition TurnStarted { get; } = new(Sounds.YourTurn);
    /// <summary>
    /// Shared by the opening of the king call for the local player and by the announcement of a
    /// petit sec.
    /// </summary>
    public AudioClipDefinition AnnounceGame { get; } = new(Sounds.Sparkle);
    public AudioClipDefinition RoundWonSpecial { get; } = new(Sounds.Win);
    public AudioClipDefinition RoundEndTick { get; } = new(Sounds.Count);
    public AudioClipDefinition RoundEndPositive { get; } = new(Sounds.RoundWon);
    public AudioClipDefinition RoundEndNegative { get; } = new(Sounds.RoundLost);
}
