using static Orindel.Art.Audio.Instrument;

namespace Orindel.Art.Audio;

/// <summary>The wood and bone of a board game: dice in the cup, checkers on the points.</summary>
public static partial class Sounds
{
    /// <summary>Two dice rattle, tumble and settle.</summary>
    public static readonly AssetReference DiceRoll = Sound(
        nameof(DiceRoll),
        0.7f,
        0.3f,
        t =>
        {
            for (var knock = 0; knock < 9; knock++)
                t.Play(Block, knock * 0.055f + knock % 2 * 0.018f, 84 + knock * 5 % 7, 0.9f - knock * 0.07f);
            return t.Swish(0, 0.45f, 3200, 1800, 0.25f).InRoom(0.1f);
        }
    );

    public static readonly AssetReference OpeningRollWon = Sound(
        nameof(OpeningRollWon),
        0.8f,
        0.26f,
        t => t.Run(Bell, 0, 0.08f, 0.6f, 72, 79, 84).InRoom()
    );

    /// <summary>A checker knocked onto the bar: a deeper knock that bounces once.</summary>
    public static readonly AssetReference CheckerOnBar = Sound(
        nameof(CheckerOnBar),
        0.3f,
        0.34f,
        t => t.Play(Block, 0, 60).Play(Block, 0.06f, 55, 0.6f).Glide(0, 0.1f, 48, 40, 0.5f)
    );

    public static readonly IReadOnlyList<AssetReference> CheckerPlace = Takes(
        nameof(CheckerPlace),
        0.15f,
        0.3f,
        (t, take) => t.Play(Block, 0, 67 + take * 2).Swish(0, 0.03f, 2000, 1200, 0.3f)
    );

    public static readonly IReadOnlyList<AssetReference> CheckerSlide = Takes(
        nameof(CheckerSlide),
        0.2f,
        0.18f,
        (t, take) => t.Swish(0, 0.16f, 900 + take * 200, 2200, 0.5f, 0.15f)
    );
}
