/*
 * Holds the definitions of the sounds that the app plays by property, and finds by name those that
 * features bring. AudioService receives a definition, asks it for a clip and volume, and uses its
 * AudioClipName in log messages. That name comes from the property that the definition
 * initialises, so renaming a property renames its sound in the log.
 */
using Orindel.Art.Audio;
using Orindel.Art.Items;
using Orindel.Art.Painting;

namespace Orindel.Frontend.App.Audio;

/// <summary>The sounds that all games share, and those that the features registered.</summary>
public sealed class AudioCatalog(IEnumerable<FeatureSound> featureSounds)
{
    /// <summary>
    /// When several features register the same name, the last one registered wins instead of the
    /// duplicate key throwing. The key is the FeatureSound's own name, which need not equal the
    /// clip's AudioClipName.
    /// </summary>
    private readonly Dictionary<string, AudioClipDefinition> features = featureSounds
        .GroupBy(sound => sound.Name)
        .ToDictionary(group => group.Key, group => group.Last().Clip);

    public AudioClipDefinition HomeScreenMusic { get; } = new(Tunes.Lobby);
    public AudioClipDefinition InGameMusic { get; } = new(Tunes.Table);
    public AudioClipDefinition ButtonClick { get; } = new(Sounds.Click);
    public AudioClipDefinition LevelUp { get; } = new(Sounds.LevelUp);
    /// <summary>
    /// Shares its asset with LevelUp but is a definition of its own. AudioService tells loops and
    /// wanted music apart by definition, not by asset, so a loop must be stopped with the same
    /// property that started it.
    /// </summary>
    public AudioClipDefinition VipRankUp { get; } = new(Sounds.LevelUp);
    public AudioClipDefinition Promotion { get; } = new(Sounds.Win);
    /// <summary>
    /// The asset here is a list of takes, so each play picks one of them, unlike the single-take
    /// definitions around it.
    /// </summary>
    public RandomizedAudioClipDefinition BonusWheelSpin { get; } = new(Sounds.WheelTick);
    public AudioClipDefinition BonusWheelCoins { get; } = new(Sounds.Coins);
    public AudioClipDefinition BonusWheelReward { get; } = new(Sounds.Reward);
    public AudioClipDefinition RoundWon { get; } = new(Sounds.RoundWon);
    public AudioClipDefinition RoundLost { get; } = new(Sounds.RoundLost);
    public AudioClipDefinition GameWon { get; } = new(Sounds.Win);
    public AudioClipDefinition GameLost { get; } = new(Sounds.Lose);
    /// <summary>
    /// This one and the others listed in TableSounds are made ahead when a table opens. A new
    /// shared sound that a table plays has to be added to that list by hand.
    /// </summary>
    public AudioClipDefinition Countdown { get; } = new(Sounds.Tick);
    public AudioClipDefinition TimeOut { get; } = new(Sounds.TimeOut);
    public AudioClipDefinition FlyingRewardStart { get; } = new(Sounds.Sparkle);
    public AudioClipDefinition FlyingRewardFly { get; } = new(Sounds.Whoosh);
    public AudioClipDefinition FlyingRewardArrive { get; } = new(Sounds.Chip);
    public AudioClipDefinition PurchaseSuccessful { get; } = new(Sounds.Purchase);
    public AudioClipDefinition MatchFound { get; } = new(Sounds.MatchFound);
    public AudioClipDefinition MatchmakingAvatarSpinning { get; } = new(Sounds.Rolling);
    public AudioClipDefinition MatchmakingPlayerFound { get; } = new(Sounds.PlayerFound);
    public AudioClipDefinition CollectionItemAppears { get; } = new(Sounds.StickerAppears);
    public AudioClipDefinition CollectionPackOpen { get; } = new(Sounds.PackTear);
    public AudioClipDefinition CollectionFindPack { get; } = new(Sounds.PackFound);
    public AudioClipDefinition CollectionItemFly { get; } = new(Sounds.StickerFly);
    public AudioClipDefinition CollectionJokerMoveIn { get; } = new(Sounds.JokerMoveIn);
    public AudioClipDefinition CollectionJokerImpact { get; } = new(Sounds.JokerImpact);
    public AudioClipDefinition CollectionCompleted { get; } = new(Sounds.AlbumComplete);
    public AudioClipDefinition MissionsTaskProgress { get; } = new(Sounds.CountHigh);
    public AudioClipDefinition EmojiSend { get; } = new(Sounds.ChatSent);
    public AudioClipDefinition EmojiReceived { get; } = new(Sounds.ChatReceived);
    public AudioClipDefinition EventCompleted { get; } = new(Sounds.Win);

    /// <summary>The shared sounds that a table plays, made when it opens as its game's own are.</summary>
    public IEnumerable<IAudioClipDefinition> TableSounds =>
        [RoundWon, RoundLost, GameWon, GameLost, Countdown, TimeOut, EmojiSend, EmojiReceived];

    /// <summary>A feature's sound; none when no feature registered one of that name.</summary>
    public AudioClipDefinition? Feature(string name) => features.GetValueOrDefault(name);
}
