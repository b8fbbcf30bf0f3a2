/*
 * Maps the events of going out, the motivation banners and the search for players to their sounds,
 * as a catalog beside RommeAudioCatalog.
 */
using Orindel.Art.Audio;
using Orindel.Art.Painting;
using Orindel.Frontend.App.Audio;

namespace Orindel.Games.Rummy.Table.Audio;

/// <summary>The sounds that only US rummy has.</summary>
public sealed class VivurOvAudioCatalog : ITableSoundCatalog
{
    public AudioClipDefinition RummyButtonAppears { get; } = new(Sounds.Reward);
    public AudioClipDefinition GoingOutButtonAppears { get; } = new(Sounds.Sparkle);
    /// <summary>
    /// The button, this effect and the easy banner share Sparkle, so a change to that sound is
    /// heard in all three places.
    /// </summary>
    public AudioClipDefinition GoingOutLastCardSparkle { get; } = new(Sounds.Sparkle);
    public AudioClipDefinition GoingOutLastCardSwish { get; } = new(Sounds.Whoosh);
    public AudioClipDefinition GoingOutLastCardSlam { get; } = new(Sounds.Slam);
    public AudioClipDefinition MotivationBannerGroupEasy { get; } = new(Sounds.Sparkle);
    public AudioClipDefinition MotivationBannerGroupMedium { get; } = new(Sounds.Reward);
    public AudioClipDefinition MatchmakingAvatarSpinning { get; } = new(Sounds.Rolling);
    public AudioClipDefinition MatchmakingPlayerFound { get; } = new(Sounds.PlayerFound);
}
