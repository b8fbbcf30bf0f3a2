using Orindel.Engine.Assets;
using Orindel.Engine.Audio;

namespace Orindel.Art.Audio;

/// <summary>
/// A sound or tune as it is recorded: the same every time, so a recording still held, by this stage or by one before
/// it, is handed out again rather than made anew; once nothing holds it, it is recorded again when next asked for.
/// </summary>
/// <remarks>A tune takes a worker a good part of a second and some megabytes to record, and the lobby's is asked for
/// each time the player comes back to it.</remarks>
internal sealed class Recording(Func<AudioClip> record)
{
    private readonly WeakReference<AudioClip?> held = new(null);
    private readonly Lock gate = new();

    public AudioClip Take()
    {
        lock (gate)
        {
            if (held.TryGetTarget(out var clip))
                return clip;
            clip = record();
            held.SetTarget(clip);
            return clip;
        }
    }

    /// <summary>The reference by which a stage loads it, made on a worker.</summary>
    public static AssetReference Of(string address, Func<AudioClip> record) =>
        AssetReference.To(address, new Recording(record).Take, onWorker: true);
}
