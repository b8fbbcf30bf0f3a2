/*
 * Maps the events of the Canasta table to sounds from the shared set. Each definition is created
 * once with the catalog, and every read returns that same object. Several events share one sound,
 * so replacing a sound in the shared set changes all the events that use it here.
 */
using Orindel.Art.Audio;
using Orindel.Art.Painting;
using Orindel.Frontend.App.Audio;

namespace Orindel.Games.Canasta.Table.Audio;

/// <summary>The sounds of the Canasta table.</summary>
public sealed class CanastaAudioCatalog : ITableSoundCatalog
{
    public AudioClipDefinition TurnStarted { get; } = new(Sounds.YourTurn);
    public AudioClipDefinition Warning { get; } = new(Sounds.Warning);
    public AudioClipDefinition LastCardWon { get; } = new(Sounds.Reward);
    public AudioClipDefinition LastCardLost { get; } = new(Sounds.Slam, 0.6f);
    /// <summary>
    /// The seven steps climb through three sounds: steps 1 to 3 use Count, 4 to 6 CountHigh, and 7
    /// Sparkle. Each step keeps a definition of its own, so one can be changed without touching its
    /// neighbours.
    /// </summary>
    public AudioClipDefinition LayoffScoreCountStep1 { get; } = new(Sounds.Count);
    public AudioClipDefinition LayoffScoreCountStep2 { get; } = new(Sounds.Count);
    public AudioClipDefinition LayoffScoreCountStep3 { get; } = new(Sounds.Count);
    public AudioClipDefinition LayoffScoreCountStep4 { get; } = new(Sounds.CountHigh);
    public AudioClipDefinition LayoffScoreCountStep5 { get; } = new(Sounds.CountHigh);
    public AudioClipDefinition LayoffScoreCountStep6 { get; } = new(Sounds.CountHigh);
    public AudioClipDefinition LayoffScoreCountStep7 { get; } = new(Sounds.Sparkle);
    public AudioClipDefinition WinApplause { get; } = new(Sounds.Win);
    public AudioClipDefinition WinHighlight { get; } = new(Sounds.Sparkle);
    public AudioClipDefinition WinVictoryShort { get; } = new(Sounds.RoundWon);
    public AudioClipDefinition ShowInvalidTriggerIndicator { get; } = new(Sounds.Error);
    public AudioClipDefinition HideInvalidTriggerIndicator { get; } = new(Sounds.Whoosh, 0.5f);
    /// <summary>
    /// The same sound as LastCardWon, though through a separate definition.
    /// </summary>
    public AudioClipDefinition CreateCanasta { get; } = new(Sounds.Reward);
    public AudioClipDefinition FreezePile { get; } = new(Sounds.Chip);
    public AudioClipDefinition LockPile { get; } = new(Sounds.Slam, 0.5f);
    public AudioClipDefinition Red3Meld { get; } = new(Sounds.Sparkle);
    /// <summary>
    /// The four card actions from here on use the randomized definition type, unlike the single
    /// events above; code that plays them has to accept that type.
    /// </summary>
    public RandomizedAudioClipDefinition DrawCard { get; } = new(Sounds.CardDraw);
    public RandomizedAudioClipDefinition SelectCard { get; } = new(Sounds.CardSelect);
    public RandomizedAudioClipDefinition CreateMeld { get; } = new(Sounds.Meld);
    public RandomizedAudioClipDefinition PlaceCard { get; } = new(Sounds.CardPlace);
}
