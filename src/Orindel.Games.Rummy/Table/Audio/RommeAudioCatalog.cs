/*
 * Maps each event at the table to the sound that is played for it. Commands read the entries
 * through their audio catalog, for instance Shuffle when the draw pile is refilled and PlaceCard
 * when an opponent discards. Every entry is created once with the catalog and has no setter, so
 * repeated reads give the same definition.
 */
using Orindel.Art.Audio;
using Orindel.Art.Painting;
using Orindel.Frontend.App.Audio;
using Orindel.Shared.Utilities;

namespace Orindel.Games.Rummy.Table.Audio;

/// <summary>The sounds of both rummy tables.</summary>
public sealed class RommeAudioCatalog : ITableSoundCatalog
{
    public AudioClipDefinition Shuffle { get; } = new(Sounds.Shuffle);
    public AudioClipDefinition TurnStarted { get; } = new(Sounds.YourTurn);
    /// <summary>
    /// Shares its sound with LayoffCleanBoard, so another sound for just one of them is chosen here
    /// and not in Sounds.
    /// </summary>
    public AudioClipDefinition RevokeBoard { get; } = new(Sounds.CardsBack);
    public AudioClipDefinition Warning { get; } = new(Sounds.Warning);
    public AudioClipDefinition LastCardWon { get; } = new(Sounds.Reward);
    public AudioClipDefinition LastCardLost { get; } = new(Sounds.Slam, 0.6f);
    public AudioClipDefinition LayoffCleanBoard { get; } = new(Sounds.CardsBack);
    public AudioClipDefinition LayoffTransitionToScore { get; } = new(Sounds.Whoosh);
    public AudioClipDefinition LayoffCardScore { get; } = new(Sounds.Count);
    /// <summary>
    /// Step 1 sounds like LayoffCardScore; step 2 and the bonus step each have a sound of their
    /// own.
    /// </summary>
    public AudioClipDefinition LayoffScoreCountStep1 { get; } = new(Sounds.Count);
    public AudioClipDefinition LayoffScoreCountStep2 { get; } = new(Sounds.CountHigh);
    public AudioClipDefinition LayoffScoreCountStepBonus { get; } = new(Sounds.Sparkle);
    public AudioClipDefinition LayoffScoreBubbleMovement { get; } = new(Sounds.Whoosh);
    public AudioClipDefinition LayoffTransitionResult { get; } = new(Sounds.Popup);
    public AudioClipDefinition LayoffScoreCalculation { get; } = new(Sounds.Coins);
    /// <summary>
    /// The four actions on cards from here on use the randomized type, which takes its sounds from
    /// a different kind of entry than the single clips above.
    /// </summary>
    public RandomizedAudioClipDefinition DrawCard { get; } = new(Sounds.CardDraw);
    public RandomizedAudioClipDefinition SelectCard { get; } = new(Sounds.CardSelect);
    public RandomizedAudioClipDefinition CreateMeld { get; } = new(Sounds.Meld);
    public RandomizedAudioClipDefinition PlaceCard { get; } = new(Sounds.CardPlace);
}
