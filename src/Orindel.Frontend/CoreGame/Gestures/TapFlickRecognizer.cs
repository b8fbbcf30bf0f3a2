namespace Orindel.Frontend.CoreGame.Gestures;

/// <summary>
/// Tells a tap from a flick in one press-drag-release gesture on a card. A tap is a release within
/// <see cref="MaxTapTime"/> of the press; a flick is what the game's <see cref="FlickRule"/> says, judged on each drag
/// event against the screen's dots per inch or the canvas's scale. Times are the caller's, unscaled for the hands.
/// </summary>
public sealed class TapFlickRecognizer(Screen screen, FlickRule rule)
{
    public const double DefaultMaxTapTime = 1.0;

    private readonly List<PointerSample> history = [];
    private double pressTime = double.NegativeInfinity;

    /// <summary>The longest press that counts as a tap; null when any press does.</summary>
    public double? MaxTapTime { get; init; } = DefaultMaxTapTime;

    /// <summary>The scale factor of the canvas the gesture happens on, for rules in canvas units.</summary>
    public Func<float> PixelsPerUnit { get; init; } = () => 1;

    public IReadOnlyList<PointerSample> History => history;

    public void Press(Vector2 position, double time)
    {
        pressTime = time;
        history.Clear();
        history.Add(new(time, position));
    }

    /// <summary>Notes a drag event and tells whether this movement is a flick.</summary>
    public bool Drag(Vector2 position, double time)
    {
        Record(new(time, position));
        return rule.IsFlick(history, screen.Dpi, PixelsPerUnit());
    }

    /// <summary>Notes a sample without judging it, as a press that continues a gesture does.</summary>
    public void Record(PointerSample sample)
    {
        rule.Prune(history, sample.Time);
        history.Add(sample);
    }

    public bool IsTap(double releaseTime) => MaxTapTime is not { } limit || releaseTime - pressTime < limit;

    /// <summary>Whether the samples kept now make a flick, as the latest one was judged.</summary>
    public bool IsFlick() => rule.IsFlick(history, screen.Dpi, PixelsPerUnit());
}
