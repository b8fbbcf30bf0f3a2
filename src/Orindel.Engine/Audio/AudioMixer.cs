namespace Orindel.Engine.Audio;

/// <summary>Sums what plays. A sound device pulls from it on its own thread; without one the game is silent.</summary>
public sealed class AudioMixer
{
    public const int Channels = 2;
    private const int MaxVoices = 32;
    private const float Knee = 0.8f;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];

    public AudioMixer()
    {
        Sfx = new("Sfx", Master);
        Music = new("Music", Master);
        Groups = [Master, Sfx, Music];
    }

    /// <summary>Raised on the main thread when the sound goes to another device.</summary>
    public event Action? ConfigurationChanged;

    public AudioMixerGroup Master { get; } = new("Master");
    public AudioMixerGroup Sfx { get; }
    public AudioMixerGroup Music { get; }
    public IReadOnlyList<AudioMixerGroup> Groups { get; }

    public AudioSource CreateSource(AudioMixerGroup group) => new(this, group);

    public void NotifyConfigurationChanged() => ConfigurationChanged?.Invoke();

    /// <summary>Fills the buffer with interleaved stereo frames at <see cref="AudioClip.SampleRate"/>.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.AddTo(stereo);
            voices.RemoveAll(static voice => voice.IsOver);
        }

        foreach (ref var sample in stereo)
            sample = Limit(sample);
    }

    internal void Add(Voice voice)
    {
        lock (gate)
        {
            // Also what keeps the list short when no device ever pulls.
            if (voices.Count >= MaxVoices && voices.FindIndex(static v => v.IsExpendable) is >= 0 and var oldest)
                voices.RemoveAt(oldest);
            voices.Add(voice);
        }
    }

    private static float Limit(float sample)
    {
        var excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }
}
