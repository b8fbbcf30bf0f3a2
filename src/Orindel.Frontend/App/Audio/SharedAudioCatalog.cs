/*
 * Gives each sound of the shared events a definition named after its property. TandemGive is built
 * from a list of takes and picks one per play; the others have a single take.
 */
using Orindel.Art.Audio;
using Orindel.Art.Painting;

namespace Orindel.Frontend.App.Audio;

/// <summary>The sounds of the events that players take on together.</summary>
public sealed class SharedAudioCatalog
{
    public AudioClipDefinition TandemCelebration { get; } = new(Sounds.Win);
    public AudioClipDefinition TandemGiveError { get; } = new(Sounds.Error);
    public AudioClipDefinition TandemUpgrade { get; } = new(Sounds.LevelUp);
    public RandomizedAudioClipDefinition TandemGive { get; } = new(Sounds.CardSelect);
    public AudioClipDefinition CommunityEventMilestoneCelebrationProgressBar { get; } = new(Sounds.Sparkle);
    public AudioClipDefinition CommunityEventMilestoneCelebrationConfetti { get; } = new(Sounds.Reward);
}
