/*
 * Ties the events of the Spades table to sounds from the shared set, so that the code playing them
 * names an event and not a clip. Each definition is created once with the catalog and cannot be
 * replaced, so repeated reads give the same object. Several events share one sound, as BiddingAsk,
 * AnnounceGame and ShowTable do; giving one of them another sound here leaves the rest as they
 * are.
 */
using Orindel.Art.Audio;
using Orindel.Frontend.App.Audio;

namespace Orindel.Games.Spades.Table.Audio;

/// <summary>The sounds of the Spades table, each named as its member.</summary>
public sealed class SpadesAudioCatalog : ITableSoundCatalog
{
    public AudioClipDefinition TrickWon { get; } = new(Sounds.CardsBack);
    /// <summary>
    /// The card events from here to CardThrowOut use the randomized definition, unlike the other
    /// entries; changing one to the plain type changes the type its callers receive.
    /// </summary>
    public RandomizedAudioClipDefinition CardSelected { get; } = new(Sounds.CardSelect);
    /// <summary>
    /// Shares its sound with CardToTrick and CardThrowOut and differs only in the 0.5.
    /// </summary>
    public RandomizedAudioClipDefinition CardRevealed { get; } = new(Sounds.CardPlace, 0.5f);
    public RandomizedAudioClipDefinition CardToTrick { get; } = new(Sounds.CardPlace);
    public RandomizedAudioClipDefinition CardPickUp { get; } = new(Sounds.CardDraw, 0.7f);
    public RandomizedAudioClipDefinition CardThrowOut { get; } = new(Sounds.CardPlace);
    public AudioClipDefinition Shuffle { get; } = new(Sounds.Shuffle);
    public AudioClipDefinition SpeechBubbleDefault { get; } = new(Sounds.ChatReceived);
    public AudioClipDefinition BiddingPass { get; } = new(Sounds.Click);
    public AudioClipDefinition BiddingAsk { get; } = new(Sounds.Popup);
    public AudioClipDefinition BiddingAccept { get; } = new(Sounds.Chip);
    public AudioClipDefinition ShowBanner { get; } = new(Sounds.Whoosh);
    public AudioClipDefinition TurnStarted { get; } = new(Sounds.YourTurn);
    public AudioClipDefinition AnnounceGame { get; } = new(Sounds.Popup);
    public AudioClipDefinition RoundWonSpecial { get; } = new(Sounds.Sparkle);
    public AudioClipDefinition RoundEndTick { get; } = new(Sounds.Tick);
    public AudioClipDefinition RoundEndPositive { get; } = new(Sounds.RoundWon);
    public AudioClipDefinition RoundEndNegative { get; } = new(Sounds.RoundLost);
    public AudioClipDefinition ShowBidSpeechBubble { get; } = new(Sounds.ChatReceived);
    public AudioClipDefinition ShowInfoPanel { get; } = new(Sounds.Whoosh);
    public AudioClipDefinition WinApplause { get; } = new(Sounds.Win);
    public AudioClipDefinition WinHighlight { get; } = new(Sounds.Sparkle);
    public AudioClipDefinition WinVictoryShort { get; } = new(Sounds.Reward);
    /// <summary>
    /// The seven steps climb in two runs: Count with 0.7, 0.8, 0.9 and then no number, followed by
    /// CountHigh with 0.8, 0.9 and no number. Keep that order, or the count will not rise evenly
    /// from step to step.
    /// </summary>
    public AudioClipDefinition LayoffScoreCountStep1 { get; } = new(Sounds.Count, 0.7f);
    public AudioClipDefinition LayoffScoreCountStep2 { get; } = new(Sounds.Count, 0.8f);
    public AudioClipDefinition LayoffScoreCountStep3 { get; } = new(Sounds.Count, 0.9f);
    public AudioClipDefinition LayoffScoreCountStep4 { get; } = new(Sounds.Count);
    public AudioClipDefinition LayoffScoreCountStep5 { get; } = new(Sounds.CountHigh, 0.8f);
    public AudioClipDefinition LayoffScoreCountStep6 { get; } = new(Sounds.CountHigh, 0.9f);
    public AudioClipDefinition LayoffScoreCountStep7 { get; } = new(Sounds.CountHigh);
    public AudioClipDefinition RoundResultScoreAnimationSound { get; } = new(Sounds.Coins);
    public AudioClipDefinition ShowTable { get; } = new(Sounds.Popup);
    /// <summary>
    /// The four sounds of the broken spades make two pairs: Whoosh for moving in and out, Slam for
    /// ropes and chains. Within a pair only the 0.6 tells one from the other.
    /// </summary>
    public AudioClipDefinition SpadesBrokenMoveIn { get; } = new(Sounds.Whoosh);
    public AudioClipDefinition SpadesBrokenMoveOut { get; } = new(Sounds.Whoosh, 0.6f);
    public AudioClipDefinition SpadesBrokenRopes { get; } = new(Sounds.Slam, 0.6f);
    public AudioClipDefinition SpadesBrokenChainsBreaking { get; } = new(Sounds.Slam);
}
