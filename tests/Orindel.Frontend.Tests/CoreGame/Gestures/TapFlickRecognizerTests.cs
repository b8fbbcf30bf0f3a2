/*
 * Checks how a recognizer tells flicks and taps from a series of pointer positions with times.
 * Each test presses first, then feeds drags and reads the flick answer that Drag returns, or asks
 * IsTap with a release time. Two flick rules are covered: one looks at the move since the last
 * event, the other at the last tenth of a second. Times are passed in as numbers, so nothing has
 * to wait.
 */
using Orindel.Frontend.CoreGame.Gestures;

namespace Orindel.Frontend.Tests.CoreGame.Gestures;

public sealed class TapFlickRecognizerTests : IDisposable
{
    private readonly Stage stage = new(new SteppedClock());

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Changes and returns the one screen of the stage, so a later call also alters the dpi for
    /// recognizers made earlier in the same test.
    /// </summary>
    private Screen Screen(float dpi = 96)
    {
        stage.Screen.Dpi = dpi;
        return stage.Screen;
    }

    [Theory]
    [InlineData(80f, 96, 0, 12, true)] // 144 / 96 = 1.5
    [InlineData(80f, 96, 0, 10, false)] // 100 / 96 = 1.04
    [InlineData(80f, 192, 0, 12, false)] // a sharper screen needs a longer move
    [InlineData(80f, 96, 11.8f, 2.1f, true)] // 79.9 degrees from up
    [InlineData(80f, 96, 12, 2, false)] // 80.5 degrees
    [InlineData(80f, 96, 0, -12, false)] // down
    [InlineData(45f, 96, 8, 8.2f, true)]
    [InlineData(45f, 96, 8.2f, 8, false)]
    [InlineData(null, 96, 0, -12, true)] // any direction
    [InlineData(null, 96, 12, 0, true)]
    public void AFlickIsAFastEnoughMoveSinceTheLastEventWithinTheAngle(
        float? maxAngle,
        float dpi,
        float dx,
        float dy,
        bool flick
    )
    {
        var recognizer = new TapFlickRecognizer(Screen(dpi), new FlickSinceLastMove(maxAngle));
        recognizer.Press(new(500, 100), 0);
        Assert.False(recognizer.Drag(new(500, 100), 0.01)); // standing still
        Assert.Equal(flick, recognizer.Drag(new Vector2(500 + dx, 100 + dy), 0.02));
    }

    [Fact]
    public void OnlyTheLatestMoveCounts()
    {
        // Moves are 8, 8, 8 and 16 pixels. At 96 dpi a step of 8 gives 64 / 96 = 0.67, too little,
        // while 16 gives 256 / 96 = 2.67. Measured from the press, the third drag at 24 pixels
        // would already count.
        var recognizer = new TapFlickRecognizer(Screen(), new FlickSinceLastMove(80));
        recognizer.Press(new(0, 0), 0);
        Assert.Equal(
            [false, false, false, true],
            new[] { 8f, 16, 24, 40 }.Select((y, i) => recognizer.Drag(new(0, y), i * 0.1))
        );
    }

    [Theory]
    [InlineData(new[] { 0f, 0.05f, 0.1f }, new[] { 0f, 20, 40 }, new[] { 0f, 0, 0 }, 1, true)]
    [InlineData(new[] { 0f, 0.25f, 0.5f }, new[] { 0f, 20, 40 }, new[] { 0f, 0, 0 }, 1, false)] // too slow
    [InlineData(new[] { 0f, 0.05f, 0.1f }, new[] { 0f, 20, 35 }, new[] { 0f, 18, 36 }, 1, false)] // too sideways
    [InlineData(new[] { 0f, 0.05f, 0.1f }, new[] { 0f, 20, 40 }, new[] { 0f, 0, 0 }, 2, false)] // 20 canvas units
    [InlineData(new[] { 0f, 0.02f, 0.04f, 0.13f }, new[] { 0f, 0, 0, 35 }, new[] { 0f, 0, 0, 0 }, 1, true)]
    [InlineData(new[] { 0f, 0.1f, 0.12f, 0.2f }, new[] { 0f, -30, 0, 10 }, new[] { 0f, 0, 0, 0 }, 1, true)] // from the 0.1 s old sample
    public void AWindowedFlickRisesFarEnoughWithinTheLastTenthOfASecond(
        float[] times,
        float[] ys,
        float[] xs,
        float scale,
        bool flick
    )
    {
        // Distances are divided by PixelsPerUnit: 40 pixels at scale 2 are 20 units and not
        // enough, while 35 at scale 1 are. In the last case the rise at 0.2 s is 40, from -30 to
        // 10, though the sample just before gives only 10.
        var recognizer = new TapFlickRecognizer(Screen(), new FlickWithinWindow()) { PixelsPerUnit = () => scale };
        recognizer.Press(new(xs[0], ys[0]), times[0]);
        var results = times.Skip(1).Select((time, i) => recognizer.Drag(new(xs[i + 1], ys[i + 1]), time)).ToList();
        Assert.Equal(flick, results[^1]);
    }

    [Theory]
    [InlineData(0.9, true)]
    [InlineData(1.1, false)]
    public void ATapIsAReleaseWithinASecond(double release, bool tap)
    {
        var recognizer = new TapFlickRecognizer(Screen(), new FlickSinceLastMove(45));
        // Pressing at 10 rather than 0 shows that the time is counted from the press: 10.9 is a
        // tap, 11.1 is not. With MaxTapTime null there is no limit.
        recognizer.Press(Vector2.Zero, 10);
        Assert.Equal(tap, recognizer.IsTap(10 + release));
        Assert.True(new TapFlickRecognizer(Screen(), new FlickWithinWindow()) { MaxTapTime = null }.IsTap(99));
    }
}
