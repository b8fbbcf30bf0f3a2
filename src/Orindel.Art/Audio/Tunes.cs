/*
 * Builds two looping clips in code from small tables, one chord to a bar. Each recording method
 * sizes a track to its table, walks the bars placing notes at times in seconds, then finishes the
 * track with room sound and turns it into a clip. Both tunes draw on the same chords, so altering
 * one chord changes both.
 */
using Orindel.Engine.Audio;

namespace Orindel.Art.Audio;

/// <summary>Two quiet loops in four-four time.</summary>
public static class Tunes
{
    /// <summary>
    /// Hands over the method, not its result: static initialisers run from top to bottom, so the
    /// chords below are still null at this point.
    /// </summary>
    public static readonly AssetReference Lobby = Recording.Of("Tunes/Lobby", RecordLobby);
    public static readonly AssetReference Table = Recording.Of("Tunes/Table", RecordTable);

    private static readonly Chord C = new(36, [55, 59, 64, 67]);
    private static readonly Chord Dm = new(38, [53, 57, 60, 65]);
    private static readonly Chord Em = new(40, [55, 59, 62, 67]);
    private static readonly Chord F = new(41, [57, 60, 64, 69]);
    private static readonly Chord G = new(43, [53, 59, 62, 67]);
    private static readonly Chord Am = new(45, [55, 60, 64, 67]);

    /// <summary>An easy swing for keys, bass and brushes, with the melody on a bell.</summary>
    private static AudioClip RecordLobby()
    {
        const float beat = 60f / 100;

        // Eight quavers a bar; zero is a rest.
        (Chord Chord, float[] Melody)[] bars =
        [
            (C, [76, 0, 0, 79, 0, 0, 76, 74]),
            (Am, [72, 0, 0, 0, 0, 0, 69, 72]),
            (Dm, [74, 0, 0, 77, 0, 0, 76, 74]),
            (G, [71, 0, 0, 67, 0, 0, 0, 0]),
            (Em, [76, 0, 0, 79, 0, 0, 83, 81]),
            (Am, [79, 0, 76, 0, 0, 0, 72, 76]),
            (Dm, [77, 0, 76, 74, 0, 0, 69, 0]),
            (G, [74, 0, 0, 0, 0, 0, 0, 0]),
            (F, [81, 0, 0, 79, 0, 0, 77, 76]),
            (G, [74, 0, 0, 79, 0, 0, 0, 0]),
            (Em, [79, 0, 0, 76, 0, 0, 74, 71]),
            (Am, [72, 0, 0, 76, 0, 0, 0, 0]),
            (Dm, [69, 0, 72, 77, 0, 0, 76, 74]),
            (G, [71, 0, 74, 79, 0, 0, 76, 74]),
            (C, [72, 0, 0, 0, 0, 0, 0, 0]),
            (G, [0, 0, 0, 0, 0, 67, 71, 74]),
        ];
        // Sixteen bars of four 0.6-second beats give 38.4 seconds. The length follows the table,
        // so the loop still ends on a bar line when bars are added.
        var track = new Track(bars.Length * 4 * beat, loops: true);
        foreach (var (bar, (chord, melody)) in bars.Index())
        {
            track.Play(Instrument.Bass, At(0), chord.Root, 0.7f).Play(Instrument.Bass, At(4), chord.Fifth, 0.5f);
            track
                .Run(Instrument.Keys, At(0), 0.014f, 0.17f, chord.Notes)
                .Run(Instrument.Keys, At(3), 0.01f, 0.11f, chord.Notes);
            track.Swish(At(2), 0.14f, 4600, 3800, 0.07f, 0.1f).Swish(At(6), 0.14f, 4600, 3800, 0.07f, 0.1f);
            foreach (var (quaver, note) in melody.Index().Where(step => step.Item > 0))
                track.Play(Instrument.Bell, At(quaver), note, quaver % 2 == 0 ? 0.42f : 0.34f);

            // Off-beat quavers fall 0.64 into their beat, not halfway, which makes the swing.
            // Quaver 3 of the first bar lands at 1 + 0.64 beats, or 0.984 seconds.
            float At(int quaver) => (bar * 4 + quaver / 2 + quaver % 2 * 0.64f) * beat;
        }
        return track.InRoom().ToClip("Lobby", 0.26f);
    }

    /// <summary>Slow broken chords without a melody, to think over.</summary>
    private static AudioClip RecordTable()
    {
        const float beat = 60f / 76;
        Chord[] bars = [C, Em, F, C, Am, Em, Dm, G, F, G, Em, Am, Dm, F, C, G];
        int[][] pickings =
        [
            [0, 1, 2, 3, -1, 2, 1, -1],
            [0, 2, -1, 1, 3, -1, 2, -1],
        ];
        var track = new Track(bars.Length * 4 * beat, loops: true);
        foreach (var (bar, chord) in bars.Index())
        {
            var start = bar * 4 * beat;
            track
                .Play(Instrument.Bass, start, chord.Root, 0.55f)
                .Run(Instrument.Keys, start, 0.02f, 0.14f, chord.Notes);
            // A rest is -1 here because 0 picks the chord's first note. Indexing before filtering
            // keeps each note's place in the bar.
            foreach (var (quaver, finger) in pickings[bar % 2].Index().Where(step => step.Item >= 0))
                track.Play(Instrument.Pluck, start + quaver * beat / 2, chord.Notes[finger], 0.26f - quaver * 0.012f);
            if (bar % 4 == 2)
                track.Run(Instrument.Bell, start + 2 * beat, beat, 0.13f, chord.Notes[3] + 12, chord.Notes[2] + 12);
        }
        return track.InRoom(0.28f).ToClip("Table", 0.18f);
    }

    private sealed record Chord(float Root, float[] Notes)
    {
        /// <summary>
        /// Takes the fifth below for the higher roots, which keeps the bass between 36 and 47: 41
        /// drops to 36, while 40 rises to 47.
        /// </summary>
        public float Fifth => Root > 40 ? Root - 5 : Root + 7;
    }
}
