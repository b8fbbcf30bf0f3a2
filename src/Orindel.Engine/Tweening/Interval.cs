namespace Orindel.Engine.Tweening;

/// <summary>A tween that only lets time pass: the body of delayed calls and of a sequence's callbacks.</summary>
internal sealed class Interval(double seconds) : Tween
{
    private protected override long PassLength { get; } = Micros.From(seconds);

    private protected override void Play(long time) { }

    private protected override void Show(long time) { }
}
