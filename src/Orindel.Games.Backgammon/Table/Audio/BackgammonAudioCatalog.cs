/*
 * Maps the table's events to sound definitions. Each is created once with the catalog, so repeated
 * reads give the same object. Placing and moving a checker use the randomized kind, the other
 * sounds the plain one.
 */
using Orindel.Art.Audio;
using Orindel.Frontend.App.Audio;

namespace Orindel.Games.Backgammon.Table.Audio;

/// <summary>The sounds of the Backgammon table.</summary>
public sealed class BackgammonAudioCatalog : ITableSoundCatalog
{
    public AudioClipDefinition TurnStarted { get; } = new(Sounds.YourTurn);
    public AudioClipDefinition Warning { get; } = new(Sounds.Warning);
    public AudioClipDefinition WinApplause { get; } = new(Sounds.Win);
    public AudioClipDefinition WinHighlight { get; } = new(Sounds.Sparkle);
    public AudioClipDefinition WinVictoryShort { get; } = new(Sounds.RoundWon);
    public AudioClipDefinition WonOpeningRollEffect { get; } = new(Sounds.OpeningRollWon);
    /// <summary>
    /// Plays the same sound as DiceRoll but passes 0.8 as a second argument, so a change to
    /// Sounds.DiceRoll affects both.
    /// </summary>
    public AudioClipDefinition OpeningRoll { get; } = new(Sounds.DiceRoll, 0.8f);
    public AudioClipDefinition DiceRoll { get; } = new(Sounds.DiceRoll);
    public AudioClipDefinition PlaceCheckerOnBar { get; } = new(Sounds.CheckerOnBar);
    public RandomizedAudioClipDefinition PlaceChecker { get; } = new(Sounds.CheckerPlace);
    public RandomizedAudioClipDefinition MoveChecker { get; } = new(Sounds.CheckerSlide);
}
