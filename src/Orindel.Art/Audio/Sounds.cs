/*
 * Holds recipes for short effects rather than samples: initialising the class only creates
 * references, and a recipe runs on a worker when its sound is loaded. Sound gives the recipe an
 * empty Track of the stated seconds, and ToClip then scales the result to the stated peak and
 * fades its last sixth. Gains inside a recipe therefore set only the balance between its layers.
 * Takes makes three variants through a take index of 0 to 2. A recipe may run again after its clip
 * is released, so it should depend on nothing but its arguments.
 */
using static Orindel.Art.Audio.Instrument;

namespace Orindel.Art.Audio;

/// <summary>The effects, synthesised when first loaded. All are in C major, so they agree with each other and the tunes.</summary>
public static partial class Sounds
{
    /// <summary>
    /// The fade covers the last sixth of the tape, here from 0.075 s, so the glide, over at 0.06 s,
    /// is untouched by it.
    /// </summary>
    public static readonly AssetReference Click = Sound(
        nameof(Click),
        0.09f,
        0.3f,
        t => t.Glide(0, 0.06f, 79, 72).Swish(0, 0.02f, 2600, 1800, 0.3f)
    );
    public static readonly AssetReference Popup = Sound(
        nameof(Popup),
        0.25f,
        0.25f,
        t => t.Glide(0, 0.14f, 62, 79).Swish(0, 0.18f, 600, 1800, 0.4f)
    );
    public static readonly AssetReference Whoosh = Sound(
        nameof(Whoosh),
        0.4f,
        0.22f,
        t => t.Swish(0, 0.38f, 400, 2200, peak: 0.55f)
    );
    /// <summary>
    /// The second note starts at 0.12 s and would ring until 0.62 s. What passes the end of the
    /// tape is dropped, and the closing fade hides the cut.
    /// </summary>
    public static readonly AssetReference Error = Sound(
        nameof(Error),
        0.5f,
        0.34f,
        t => t.Run(Mallet, 0, 0.12f, 1, 57, 53)
    );
    /// <summary>
    /// InRoom comes last because it echoes only what is already on the tape.
    /// </summary>
    public static readonly AssetReference Warning = Sound(
        nameof(Warning),
        0.7f,
        0.34f,
        t => t.Run(Mallet, 0, 0.16f, 1, 76, 76).InRoom()
    );
    public static readonly AssetReference Tick = Sound(nameof(Tick), 0.1f, 0.26f, t => t.Play(Block, 0, 84));
    public static readonly AssetReference TimeOut = Sound(
        nameof(TimeOut),
        1,
        0.36f,
        t => t.Run(Pluck, 0, 0.14f, 1, 67, 64, 57).InRoom()
    );
    public static readonly AssetReference YourTurn = Sound(
        nameof(YourTurn),
        1.2f,
        0.36f,
        t => t.Run(Bell, 0, 0.12f, 1, 79, 84).InRoom()
    );
    public static readonly AssetReference ChatSent = Sound(
        nameof(ChatSent),
        0.14f,
        0.26f,
        t => t.Glide(0, 0.11f, 70, 86)
    );
    /// <summary>
    /// The second glide starts at 0.09 s, just as the first has faded to nothing, so the two chirps
    /// don't overlap.
    /// </summary>
    public static readonly AssetReference ChatReceived = Sound(
        nameof(ChatReceived),
        0.24f,
        0.28f,
        t => t.Glide(0, 0.09f, 74, 84).Glide(0.09f, 0.12f, 79, 89)
    );
    public static readonly AssetReference PlayerFound = Sound(
        nameof(PlayerFound),
        0.6f,
        0.34f,
        t => t.Run(Mallet, 0, 0.07f, 1, 72, 79).InRoom()
    );
    /// <summary>
    /// The bell falls on the next step after the four plucks: 4 times 0.08 is 0.32 s.
    /// </summary>
    public static readonly AssetReference MatchFound = Sound(
        nameof(MatchFound),
        1.4f,
        0.42f,
        t => t.Run(Pluck, 0, 0.08f, 1, 60, 67, 72, 76).Play(Bell, 0.32f, 84).InRoom()
    );

    /// <summary>
    /// The takes differ in where the sweep starts: 3400, 3700 and 4000 Hz. Every Track seeds its
    /// noise alike, so without the index the takes would be identical.
    /// </summary>
    public static readonly IReadOnlyList<AssetReference> CardDeal = Takes(
        nameof(CardDeal),
        0.1f,
        0.22f,
        (t, take) => t.Swish(0, 0.085f, 3400 + take * 300, 1700, peak: 0.2f)
    );
    public static readonly IReadOnlyList<AssetReference> CardDraw = Takes(
        nameof(CardDraw),
        0.2f,
        0.28f,
        (t, take) => t.Swish(0, 0.17f, 1200, 3200 + take * 350, peak: 0.6f)
    );
    public static readonly IReadOnlyList<AssetReference> CardSelect = Takes(
        nameof(CardSelect),
        0.07f,
        0.2f,
        (t, take) => t.Swish(0, 0.04f, 2600, 3800, peak: 0.15f).Glide(0, 0.04f, 76 + take, 81, 0.25f)
    );
    public static readonly IReadOnlyList<AssetReference> CardPlace = Takes(
        nameof(CardPlace),
        0.15f,
        0.36f,
        (t, take) => Slap(t, 0, take)
    );
    /// <summary>
    /// Each take starts one note higher in Scale: 72, 76, 79, then 76, 79, 84, then 79, 84, 88.
    /// Scale needs its five notes for the last take to have three.
    /// </summary>
    public static readonly IReadOnlyList<AssetReference> Meld = Takes(
        nameof(Meld),
        0.9f,
        0.38f,
        (t, take) => Slap(t, 0, take).Run(Pluck, 0.03f, 0.06f, 0.4f, [.. Scale.Skip(take).Take(3)]).InRoom()
    );
    public static readonly AssetReference CardsBack = Sound(
        nameof(CardsBack),
        0.4f,
        0.28f,
        t => t.Swish(0, 0.3f, 3000, 800).Run(Mallet, 0, 0.07f, 0.25f, 72, 67)
    );
    /// <summary>
    /// The gain of 1.4 puts the low thump well above the slap's own 0.5; it can't overdrive the
    /// clip, as ToClip levels the sum.
    /// </summary>
    public static readonly AssetReference Slam = Sound(
        nameof(Slam),
        1.1f,
        0.55f,
        t => Slap(t, 0, 0).Glide(0, 0.3f, 50, 30, 1.4f).Run(Bell, 0.02f, 0.015f, 0.25f, 72, 79, 84).InRoom()
    );
    public static readonly AssetReference Shuffle = Sound(nameof(Shuffle), 1, 0.3f, Riffle);

    public static readonly AssetReference Chip = Sound(
        nameof(Chip),
        0.3f,
        0.24f,
        t => t.Run(Coin, 0, 0.045f, 1, 91, 96)
    );
    /// <summary>
    /// The twelfth coin falls at 0.629 s and rings for 0.3 s, so the shower just fits the second.
    /// </summary>
    public static readonly AssetReference Coins = Sound(nameof(Coins), 1, 0.34f, t => Shower(t, 0, 12).InRoom());
    public static readonly AssetReference Count = Sound(nameof(Count), 0.2f, 0.2f, t => t.Play(Mallet, 0, 84));
    public static readonly AssetReference CountHigh = Sound(nameof(CountHigh), 0.2f, 0.2f, t => t.Play(Mallet, 0, 88));
    public static readonly AssetReference Sparkle = Sound(
        nameof(Sparkle),
        1,
        0.24f,
        t => t.Run(Bell, 0, 0.045f, 1, 88, 91, 93, 96, 100).InRoom(0.3f)
    );
    public static readonly AssetReference Reward = Sound(
        nameof(Reward),
        1.5f,
        0.42f,
        t => t.Run(Bell, 0, 0.08f, 1, 72, 76, 79, 84).Play(Pluck, 0, 60).InRoom()
    );
    /// <summary>
    /// Times are absolute, not relative to the previous call: the bells sound at 0, 0.1 and 0.2 s,
    /// before the first coin at 0.25 s.
    /// </summary>
    public static readonly AssetReference Purchase = Sound(
        nameof(Purchase),
        1.6f,
        0.44f,
        t => Shower(t, 0.25f, 9).Run(Bell, 0, 0.1f, 1.3f, 76, 79, 84).InRoom()
    );
    public static readonly AssetReference LevelUp = Sound(
        nameof(LevelUp),
        2.2f,
        0.5f,
        t => Flourish(t.Run(Pluck, 0, 0.075f, 1, 60, 64, 67, 72, 76, 79), 0.52f)
    );
    /// <summary>
    /// The bass goes from C to the G below, and the flourish at 0.94 s returns to C, which closes
    /// the phrase. Moving one of these times means moving the others.
    /// </summary>
    public static readonly AssetReference Win = Sound(
        nameof(Win),
        2.6f,
        0.5f,
        t =>
            Flourish(
                t.Run(Pluck, 0, 0.13f, 1, 67, 72, 76, 79)
                    .Run(Pluck, 0.62f, 0.13f, 1, 77, 79)
                    .Run(Bass, 0, 0.52f, 0.7f, 48, 43),
                0.94f
            )
    );
    /// <summary>
    /// The chord enters at 0.72 s, the fourth step of 0.24 s, and is A minor, so the tune ends
    /// without the C major close of Win.
    /// </summary>
    public static readonly AssetReference Lose = Sound(
        nameof(Lose),
        2.2f,
        0.36f,
        t => t.Run(Pluck, 0, 0.24f, 1, 76, 72, 71).Run(Keys, 0.72f, 0.03f, 0.5f, 57, 60, 64, 69).InRoom()
    );
    /// <summary>
    /// The flourish takes the fourth step of the run, at 3 times 0.1 s.
    /// </summary>
    public static readonly AssetReference RoundWon = Sound(
        nameof(RoundWon),
        1.8f,
        0.44f,
        t => Flourish(t.Run(Pluck, 0, 0.1f, 1, 67, 72, 76), 0.3f)
    );
    public static readonly AssetReference RoundLost = Sound(
        nameof(RoundLost),
        1.3f,
        0.32f,
        t => t.Run(Pluck, 0, 0.18f, 1, 72, 69, 64).InRoom()
    );
    public static readonly IReadOnlyList<AssetReference> WheelTick = Takes(
        nameof(WheelTick),
        0.07f,
        0.22f,
        (t, take) => t.Play(Block, 0, 79 + take).Swish(0, 0.015f, 3000, 2000, 0.6f)
    );

    /// <summary>A second of soft ticks, for something that rolls or searches.</summary>
    public static readonly AssetReference Rolling = Sound(
        nameof(Rolling),
        1,
        0.15f,
        t => t.Run(Block, 0, 0.1f, 1, 79, 76, 79, 76, 79, 76, 79, 76, 79, 76)
    );

    /// <summary>
    /// The notes of the C major chord from 72 up. Meld takes runs of three from it, and Shower uses
    /// the first four.
    /// </summary>
    private static float[] Scale => [72, 76, 79, 84, 88];

    // Made on a worker, so that a frame that first plays a sound doesn't synthesise it.
    private static AssetReference Sound(string name, float seconds, float peak, Func<Track, Track> record) =>
        Recording.Of($"Sounds/{name}", () => record(new Track(seconds)).ToClip(name, peak));

    // A sound that is heard often comes in takes that differ a little, so that it doesn't tire the ear.
    private static AssetReference[] Takes(string name, float seconds, float peak, Func<Track, int, Track> record) =>
        [.. Enumerable.Range(0, 3).Select(take => Sound($"{name}{take + 1}", seconds, peak, t => record(t, take)))];

    /// <summary>
    /// A brief brush of noise with a falling thump under it. A higher take darkens the noise, from
    /// 2400 down to 1900 Hz, and raises the thump's first note by a semitone.
    /// </summary>
    private static Track Slap(Track track, float at, int take) =>
        track.Swish(at, 0.08f, 2400 - take * 250, 900, peak: 0.08f).Glide(at, 0.08f, 54 + take, 42, 0.5f);

    /// <summary>
    /// Card flicks that quicken, a longer swish as the halves fall together, and a slap that lands
    /// when the swish ends at 0.8 s.
    /// </summary>
    private static Track Riffle(Track track)
    {
        // The power below 1 shrinks the gaps, from about 0.052 s after the first card to 0.023 s
        // before the last, where the flicks of 0.035 s overlap.
        for (var card = 0; card < 22; card++)
            track.Swish(0.62f * MathF.Pow(card / 22f, 0.8f), 0.035f, 2200 + card % 3 * 500, 3000, 0.7f, 0.15f);
        return Slap(track.Swish(0.6f, 0.2f, 2600, 1000, 0.6f), 0.8f, 1);
    }

    /// <summary>
    /// Expects at most 24 coins: the gain drops by 0.03 a coin and would turn negative after that.
    /// </summary>
    private static Track Shower(Track track, float at, int coins)
    {
        // The uneven delay of 0, 0.012 or 0.024 s keeps the coins from sounding mechanical, and
        // the index runs 0, 3, 2, 1, giving notes 84, 96, 91, 88 over and over.
        for (var coin = 0; coin < coins; coin++)
            track.Play(Coin, at + coin * 0.055f + coin % 3 * 0.012f, Scale[coin * 3 % 4] + 12, 0.7f - coin * 0.03f);
        return track;
    }

    /// <summary>
    /// Strums a C major chord under rising bells. It adds the room itself, so callers pass a track
    /// with everything else already laid and don't call InRoom again, which would echo the echoes.
    /// </summary>
    private static Track Flourish(Track track, float at) =>
        track.Run(Keys, at, 0.015f, 0.5f, 48, 60, 64, 67, 72).Run(Bell, at, 0.07f, 0.6f, 84, 88, 91, 96).InRoom();
}
