using Orindel.Engine.Rendering;
using SkiaSharp;

namespace Orindel.Engine.Tests.Core;

public sealed class SteadyImagesTests
{
    // Room for one picture of 10x10 pixels, not for two.
    private const long Budget = 600;
    private const long Size = 400;

    [Fact]
    public void APictureDrawnInEveryFrameTakesTheRoomOfOneThatNoLongerIs()
    {
        using var images = new SteadyImages<string>(Budget);
        DrawFrames(images, 3, "a while ago");
        DrawFrames(images, 1);

        // Wanted in two frames running, the new picture is made in the second, in place of the idle one.
        Assert.Null(Draw(images, "now"));
        images.EndFrame(IsStale);
        Assert.NotNull(Draw(images, "now"));
        images.EndFrame(IsStale);

        // The one let go is made anew when it is wanted again, as it would be after its time ran out.
        Assert.Null(Draw(images, "a while ago"));
    }

    [Fact]
    public void APictureDrawnInThisFrameOrTheLastKeepsItsRoom()
    {
        using var images = new SteadyImages<string>(Budget);
        DrawFrames(images, 3, "held");
        for (var frame = 0; frame < 3; frame++)
        {
            // The held one is drawn after the new one in one frame, before it in the next.
            var (first, second) = frame % 2 == 0 ? ("wanted", "held") : ("held", "wanted");
            var pictures = new[] { Draw(images, first), Draw(images, second) };
            images.EndFrame(IsStale);
            Assert.NotNull(pictures[first == "held" ? 0 : 1]);
            Assert.Null(pictures[first == "wanted" ? 0 : 1]);
        }
    }

    private static void DrawFrames(SteadyImages<string> images, int frames, params string[] keys)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            foreach (var key in keys)
                Draw(images, key);
            images.EndFrame(IsStale);
        }
    }

    private static SKImage? Draw(SteadyImages<string> images, string key) =>
        images.Find(key, Size, key, static _ => Picture());

    private static bool IsStale(string key) => false;

    private static SKImage Picture()
    {
        using var bitmap = new SKBitmap(10, 10);
        bitmap.Erase(SKColors.Gold);
        return SKImage.FromBitmap(bitmap);
    }
}
