namespace Orindel.Engine.Animation;

/// <summary>What a clip does to one property: stretches of change, between which the value rests.</summary>
internal sealed class ClipTrack
{
    private readonly List<(float Start, float End, Action<float> Apply)> stretches = [];

    /// <param name="apply">Sets the property for a progress from 0 to 1.</param>
    public void Add(float start, float end, Action<float> apply) =>
        stretches.Insert(stretches.FindLastIndex(other => other.Start <= start) + 1, (start, end, apply));

    public void Sample(float time)
    {
        var index = stretches.Count - 1;
        while (index > 0 && stretches[index].Start > time)
            index--;

        var (start, end, apply) = stretches[index];
        apply(
            time >= end ? 1
            : time <= start ? 0
            : (time - start) / (end - start)
        );
    }
}
