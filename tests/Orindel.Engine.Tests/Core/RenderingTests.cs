using Orindel.Engine.Drawing;
using Orindel.Engine.Nodes;
using Orindel.Engine.Rendering;
using SkiaSharp;

namespace Orindel.Engine.Tests.Core;

public sealed class RenderingTests : StageTest
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    private int paintings;

    [Fact]
    public void ASpriteStandsUprightAndIsTintedFadedAndClipped()
    {
        var flag = Host.Show(new Node().With(new Image(Flag()), out var image));
        Assert.Equal("#FF0000 #0000FF #000000", PixelsAt((0, 40), (0, -40), (0, 60)));

        flag.Rotation = 90;
        Assert.Equal("#FF0000 #0000FF", PixelsAt((-40, 0), (40, 0)));

        image.Color = Red;
        flag.SetParent(Host.Show(Box("Window", 60, 60).With(new ClipMask(), new CanvasGroup { Alpha = 0.2f })));
        Assert.Equal("#330000 #000000 #000000", PixelsAt((-20, 0), (20, 0), (-40, 0)));
    }

    [Fact]
    public void GroupsThatFadeBetweenVisibleOpacitiesAreDrawnAnewWithoutGatheringTheGraphicsAgain()
    {
        var (outer, inner) = (new CanvasGroup { Alpha = 0.5f }, new CanvasGroup { Alpha = 0.4f });
        var (middle, flag) = (new Node("Inner").With(inner), new Node("Flag").With(new Image(Flag())));
        middle.SetParent(Host.Show(new Node("Outer").With(outer)));
        flag.SetParent(middle);
        Assert.Equal("#330000", PixelsAt((0, 40)));

        var gathered = Stage.Display.Version;
        (CanvasGroup Group, float Alpha, string Seen)[] steps =
        [
            (outer, 1, "#660000"),
            (inner, 1, "#FF0000"),
            (inner, 0.6f, "#990000"),
        ];
        foreach (var (group, alpha, seen) in steps)
        {
            group.Alpha = alpha;
            Assert.True(Stage.NeedsDraw);
            Assert.Equal(seen, PixelsAt((0, 40)));
        }

        Assert.Equal(gathered, Stage.Display.Version);

        // Faded out and back in, what is below is shown again and its own changes are drawn.
        inner.Alpha = 0;
        Assert.Equal("#000000", PixelsAt((0, 40)));
        inner.Alpha = 0.6f;
        Assert.Equal("#990000", PixelsAt((0, 40)));
        flag.Rotation = 180;
        Assert.True(Stage.NeedsDraw);
        Assert.Equal("#000099", PixelsAt((0, 40)));
    }

    [Fact]
    public void ALiveSpriteIsFilledWhereItStandsTintedAndFadedAndNeverBaked()
    {
        using var white = SKShader.CreateColor(SKColors.White);
        using var builder = new SKPathBuilder();
        builder.AddRect(SKRect.Create(100, 50));
        var topHalf = new Sprite("top half", 100, 100, (_, _) => paintings++) { Live = new(builder.Detach(), white) };

        var flag = Host.Show(new Node().With(new Image(topHalf) { Color = Red }));
        Assert.Equal("#FF0000 #000000", PixelsAt((0, 40), (0, -40)));

        flag.Rotation = 90;
        flag.SetParent(Host.Show(new Node("Faded").With(new CanvasGroup { Alpha = 0.2f })));
        Assert.Equal("#330000 #000000", PixelsAt((-40, 0), (40, 0)));
        Assert.Equal((0, 0L), (paintings, Stage.BakedBytes));
    }

    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0.16f, 30f)]
    public void AFigureOfOneColourLooksAsItDoesFilledThroughItsShading(float alpha, float rotation)
    {
        var gold = new Color(1, 0.8f, 0.3f);
        using var shading = SKShader.CreateColor(gold);
        using var plain = Render(new LiveShape(Ring(), gold));
        using var shaded = Render(new LiveShape(Ring(), shading));

        Assert.InRange(plain.Bytes.Zip(shaded.Bytes, (a, b) => Math.Abs(a - b)).Max(), 0, 2);

        // The tint halves the red, and the ring is faded by its own alpha and its group's; its hole shows the cloth.
        var red = 0.5f * alpha * 0.5f * 255;
        Assert.InRange(plain.GetPixel(960 + 40, 539).Red, red - 2, red + 2);
        Assert.Equal(SKColors.Blue, plain.GetPixel(960, 539));

        // A ring of 50 units about the middle of its box, with a hole of 30, tinted and faded by its group.
        SKBitmap Render(LiveShape figure)
        {
            using var host = new HeadlessHost();
            host.Stage.Screen.Resize(1920, 1080);
            host.Show(Box("Cloth", 1920, 1080).With(new Image(Sprite.Shape("cloth", (c, _) => c.Clear(Blue)))));
            var sprite = new Sprite("ring", 100, 100, (_, _) => { }) { Live = figure };
            var faded = host.Show(new Node("Faded").With(new CanvasGroup { Alpha = 0.5f }));
            Box("Ring", 200, 200).With(new Image(sprite) { Color = new Color(0.5f, 1, 1, alpha) }).SetParent(faded);
            faded.Children[0].Rotation = rotation;
            return host.Render();
        }

        static SKPath Ring()
        {
            using var builder = new SKPathBuilder();
            builder.AddCircle(50, 50, 25);
            builder.AddCircle(50, 50, 15, SKPathDirection.CounterClockwise);
            return builder.Detach();
        }
    }

    [Fact]
    public void ATintOrAShadingKeptFromFrameToFrameLooksAsItDidWhenFirstDrawn()
    {
        // A radial gradient, which looks the same at any turn, in a square's top half.
        using var halo = SKShader.CreateRadialGradient(
            new SKPoint(50, 50),
            50,
            [SKColors.White, SKColors.Transparent],
            SKShaderTileMode.Clamp
        );
        using var builder = new SKPathBuilder();
        builder.AddRect(SKRect.Create(100, 50));
        var rays = new Sprite("rays", 100, 100, (_, _) => { })
        {
            Live = new(builder.Detach(), halo) { IsRound = true },
        };
        var flag = Host.Show(Box("Flag", 300, 300, -400).With(new Image(Flag()) { Color = Red }, out var tinted));
        var burst = Host.Show(Box("Rays", 400, 400, 300).With(new Image(rays) { Color = Blue }, out var shaded));
        (flag.Rotation, burst.Rotation) = (30, 90);

        using var first = Host.Render();
        for (var frame = 0; frame < 3; frame++)
        {
            Stage.Redraw();
            using var later = Host.Render();
            Assert.InRange(first.Bytes.Zip(later.Bytes, (a, b) => Math.Abs(a - b)).Max(), 0, 2);
        }

        // The rays turn while their shading stays, and each new tint shows at once.
        burst.Rotation = 180;
        (tinted.Color, shaded.Color) = (Blue, Red);
        Assert.Equal("#0000FF #000000", PixelsAt((-400, -100), (300, 100)));
        using var turned = Host.Render();
        Assert.InRange(turned.GetPixel(960 + 300, 539 + 100).Red, 120, 135);
    }

    [Fact]
    public void ARoundFigureThatWaitsFadedOutForAFewFramesIsShadedAheadAndFadesInWithoutShading()
    {
        using var halo = SKShader.CreateRadialGradient(
            new SKPoint(50, 50),
            50,
            [SKColors.White, SKColors.Transparent],
            SKShaderTileMode.Clamp
        );
        using var builder = new SKPathBuilder();
        builder.AddRect(SKRect.Create(100, 50));
        var rays = new Sprite("rays", 100, 100, (_, _) => { })
        {
            Live = new(builder.Detach(), halo) { IsRound = true },
        };
        var faded = new CanvasGroup { Alpha = 0 };
        var burst = Host.Show(Box("Rays", 800, 800).With(new Image(rays) { Color = Blue }, faded));
        using var kept = new SKBitmap(1920, 1080);
        using var canvas = new SKCanvas(kept);

        var shaded = new List<int>();
        for (var frame = 1; frame <= 10; frame++)
        {
            burst.Rotation = frame * 7;
            faded.Alpha = Math.Max(frame - 3, 0) * 0.15f;
            Stage.DrawChanges(canvas);
            shaded.Add(Stage.FiguresShaded);
        }

        // Shaded off the frames while it waits, however briefly and however busy they are, and then only blitted as it
        // fades in and turns.
        Assert.Equal(Enumerable.Repeat(0, 10), shaded);
    }

    [Fact]
    public void WhatIsFadedBelowAPixelsLeastLevelIsNotDrawnAndLeavesThePictureAsIfItWereGone()
    {
        using var halo = SKShader.CreateRadialGradient(
            new SKPoint(50, 50),
            50,
            [SKColors.White, SKColors.Transparent],
            SKShaderTileMode.Clamp
        );
        using var builder = new SKPathBuilder();
        builder.AddRect(SKRect.Create(100, 50));
        var rays = new Sprite("rays", 100, 100, (_, _) => { })
        {
            Live = new(builder.Detach(), halo) { IsRound = true },
        };

        // Faded out fully, and to an opacity that is nought in eight bits, after a frame that showed both.
        var drawn = new[] { 0, 0.4f / 255 }.Select(Fade).ToList();
        Assert.Equal(drawn[0].Work, drawn[1].Work);
        Assert.Equal(drawn[0].Pixels, drawn[1].Pixels);

        ((int, int) Work, byte[] Pixels) Fade(float alpha)
        {
            using var host = new HeadlessHost();
            host.Stage.Screen.Resize(1920, 1080);
            host.Show(Box("Cloth", 1920, 1080).With(new Image(Sprite.Shape("cloth", (c, _) => c.Clear(Blue)))));
            var group = new CanvasGroup();
            var faded = host.Show(new Node("Faded").With(group));
            Box("Rays", 800, 800, 300).With(new Image(rays) { Color = Red }).SetParent(faded);
            Box("Flag", 300, 300, -400).With(new Image(Flag())).SetParent(faded);
            faded.Children[0].Rotation = 30;

            // Painted sharp first, so that the frames compared draw the same bakes, not one a stand-in for the other.
            host.Render().Dispose();
            using var kept = new SKBitmap(1920, 1080);
            using var canvas = new SKCanvas(kept);
            host.Stage.DrawChanges(canvas);
            group.Alpha = alpha;
            host.Stage.DrawChanges(canvas);
            return (host.Stage.DrawingWork, kept.Bytes);
        }
    }

    [Fact]
    public void WhatOnlyFadesIsBlittedFromACopyThatLooksAsItDoesDrawnAfresh()
    {
        using var kept = new SKBitmap(1920, 1080);
        using var canvas = new SKCanvas(kept);
        var faded = FadingScene(Host);
        Host.Render().Dispose();

        var copies = new List<int>();
        foreach (var alpha in new[] { 1, 0.8f, 0.55f, 0.3f, 0.1f, 1 })
        {
            faded.Alpha = alpha;
            Stage.DrawChanges(canvas);
            copies.Add(Stage.CopiesBlitted);

            using var fresh = new HeadlessHost();
            fresh.Stage.Screen.Resize(1920, 1080);
            FadingScene(fresh).Alpha = alpha;
            using var drawn = fresh.Render();
            Assert.Equal(0, fresh.Stage.CopiesBlitted);
            Assert.InRange(kept.Bytes.Zip(drawn.Bytes, (a, b) => Math.Abs(a - b)).Max(), 0, 2);
        }

        // The stretched glow and the clipped face, copied in the frames that first drew the scene sharp.
        Assert.Equal(Enumerable.Repeat(2, 6), copies);

        // Over a cloth, a glow stretched from a small bake, and a face under a round clip that overlaps it.
        static CanvasGroup FadingScene(HeadlessHost host)
        {
            var glow = new Sprite("glow", 100, 100, Halo) { Detail = 40 };
            var face = new Sprite(
                "face",
                100,
                100,
                (c, box) =>
                {
                    c.Clear(SKColors.White);
                    c.ClipRect(SKRect.Create(box.Width, box.MidY));
                    c.Clear(SKColors.Red);
                }
            );
            host.Show(Box("Cloth", 1920, 1080).With(new Image(Sprite.Shape("cloth", (c, _) => c.Clear(Blue)))));
            var group = new CanvasGroup();
            var seat = host.Show(new Node("Seat").With(group));
            Box("Glow", 450, 450, 30, 10).With(new Image(glow)).SetParent(seat);
            var window = Box("Window", 240, 240, -60, 20).With(new ClipMask { Radius = 120 });
            window.SetParent(seat);
            Box("Face", 300, 300).With(new Image(face)).SetParent(window);
            return group;
        }

        static void Halo(SKCanvas canvas, SKRect box)
        {
            using var shader = SKShader.CreateRadialGradient(
                new SKPoint(box.MidX, box.MidY),
                box.Width / 2,
                [SKColors.Gold, SKColors.Transparent],
                SKShaderTileMode.Clamp
            );
            using var paint = new SKPaint { Shader = shader };
            canvas.DrawRect(box, paint);
        }
    }

    [Theory]
    [InlineData(FillMethod.FromLeft, "#FFFFFF #000000 #000000 #FFFFFF")]
    [InlineData(FillMethod.FromTop, "#FFFFFF #FFFFFF #000000 #000000")]
    [InlineData(FillMethod.Clockwise, "#000000 #FFFFFF #000000 #000000")]
    [InlineData(FillMethod.CounterClockwise, "#FFFFFF #000000 #000000 #000000")]
    public void AQuarterFillShowsTheRightCorners(FillMethod method, string clockwiseFromTopLeft)
    {
        Host.Show(Box("Bar", 100, 100).With(new Image { FillMethod = method, FillAmount = 0.25f }));

        Assert.Equal(clockwiseFromTopLeft, PixelsAt((-40, 40), (40, 40), (40, -40), (-40, -40)));
    }

    [Fact]
    public void ASlicedSpriteKeepsItsBorders()
    {
        var frame = new Sprite(
            "frame",
            30,
            30,
            (canvas, _) =>
            {
                canvas.Clear(Red);
                canvas.ClipRect(new SKRect(10, 10, 20, 20));
                canvas.Clear(Blue);
            }
        )
        {
            Border = 12,
        };

        Host.Show(Box("Panel", 600, 200).With(new Image(frame)));

        Assert.Equal(
            "#000000 #FF0000 #0000FF #FF0000 #0000FF",
            PixelsAt((-301, 0), (-291, 0), (-289, 0), (0, 95), (0, 88))
        );
    }

    [Fact]
    public void ASpriteIsPaintedOnceForEachScaleItRestsAt()
    {
        var flag = Flag();
        var nodes = Enumerable.Range(0, 5).Select(_ => Host.Show(new Node().With(new Image(flag)))).ToList();
        using var surface = SKSurface.Create(new SKImageInfo(1920, 1080));

        for (var frame = 0; frame <= 20; frame++)
        {
            (nodes[0].Scale, nodes[1].Rotation) = (new Vector2(1 + frame / 100f), frame);
            Stage.RunFrame(Present);
        }

        Assert.Equal(1, paintings);
        Stage.RunFrame(Present);
        Assert.Equal(2, paintings);
        Assert.False(Stage.NeedsDraw);

        void Present() => Stage.Draw(surface.Canvas);
    }

    [Fact]
    public void OnlyAVisibleChangeAsksForAFrame()
    {
        var (shown, covered) = (new Node().With(new Image(Flag())), new Node().With(new Image(Flag())));
        Host.Canvas.Add(shown, new Node("Behind", covered).With(new Canvas { Enabled = false }, out var behind));

        Assert.False(Redraws(() => covered.Rotation = 30));
        Assert.False(Redraws(() => shown.Rotation = 0));
        Assert.True(Redraws(() => shown.Rotation = 30));
        Assert.True(Redraws(() => behind.Enabled = true));
        Assert.True(Redraws(() => covered.Require<Image>().Alpha = 0.5f));
        Assert.True(Redraws(covered.Destroy));
        Assert.True(Redraws(() => shown.Active = false));
        Assert.True(Redraws(() => Stage.Screen.Resize(800, 600)));

        bool Redraws(Action change)
        {
            Host.Render().Dispose();
            change();
            Host.Step();
            return Stage.NeedsDraw;
        }
    }

    [Fact]
    public void DrawingOnlyTheChangesGivesTheSamePictureAsDrawingAll()
    {
        var (random, flag) = (new Random(5), Flag());
        Host.Show(
            Box("Backdrop", 1500, 1000).With(new Image(Sprite.Shape("cloth", (canvas, _) => canvas.Clear(Blue))))
        );
        var window = Host.Show(Box("Window", 500, 400).With(new ClipMask(), out var mask));
        var nodes = Enumerable
            .Range(0, 30)
            .Select(i =>
                Box("Piece", 100, 100).With(new Image(i % 3 == 0 ? null : flag) { FillMethod = (FillMethod)(i % 6) })
            )
            .Select(Host.Show)
            .ToList();
        Action<Node>[] changes =
        [
            node =>
                node.AnchoredPosition = new Vector2(random.Next(-900, 900), random.Next(-500, 500)) / random.Next(1, 4),
            node => node.Rotation = random.Next(4) * 90,
            node => node.Active = !node.Active,
            node => node.BringToFront(),
            node => node.SetParent(node.Parent == window ? Host.Canvas : window),
            node => node.Require<Image>().Alpha = random.Next(3) / 2f,
            node => node.Require<Image>().FillAmount = random.Next(5) / 4f,
            _ => mask.Padding = random.Next(150),
        ];
        using var kept = new SKBitmap(1920, 1080);
        using var canvas = new SKCanvas(kept);

        // A window that is sent only the pixels named as changed.
        using var shown = new SKBitmap(1920, 1080);
        using var screen = new SKCanvas(shown);

        for (var round = 0; round < 10; round++)
        {
            Update();
            for (var change = 0; change < 20; change++)
            {
                changes[random.Next(changes.Length)](nodes[random.Next(nodes.Count)]);
                while (Update() || Stage.NeedsDraw) { }
            }

            using var whole = Host.Render();

            // A smoothed edge can come out a shade off where a region ends.
            Assert.InRange(whole.Bytes.Zip(kept.Bytes, (a, b) => Math.Abs(a - b)).Max(), 0, 40);
            Assert.Equal(kept.Bytes, shown.Bytes);
        }

        bool Update()
        {
            if (!Stage.DrawChanges(canvas))
                return false;

            using var picture = SKImage.FromBitmap(kept);
            using var copy = new SKPaint { BlendMode = SKBlendMode.Src };
            foreach (var region in Stage.Changes)
            {
                var pixels = SKRectI.Ceiling(SKRect.Create(region.X, region.Y, region.Width, region.Height), true);
                screen.DrawImage(picture, pixels, pixels, SKSamplingOptions.Default, copy);
            }
            return true;
        }
    }

    [Fact]
    public void WhatStandsStillUnderAndOverATurningFigureIsBlittedFromLayersAndLooksAsIfDrawnAfresh()
    {
        var turning = Table(Host);
        using var kept = new SKBitmap(1920, 1080);
        using var canvas = new SKCanvas(kept);
        Settle(canvas);

        for (var frame = 1; frame <= 6; frame++)
        {
            turning.Rotation = frame * 7;
            Assert.True(Stage.DrawChanges(canvas));
            Assert.True(
                (1, 2) == Stage.DrawingWork,
                $"{frame}: {Stage.DrawingWork} in {string.Join(" ", Stage.Changes.ToArray())}"
            );
        }

        // Nothing moves: nothing is drawn.
        Assert.False(Stage.DrawChanges(canvas));
        Assert.Equal((0, 0), Stage.DrawingWork);

        // A card over the figure that moves is drawn itself, and so is the one card above it.
        turning.Parent!.Children[^2].AnchoredPosition += new Vector2(0, 40);
        turning.Rotation += 7;
        Assert.True(Stage.DrawChanges(canvas));
        Assert.Equal((3, 2), Stage.DrawingWork);

        using var fresh = new HeadlessHost();
        fresh.Stage.Screen.Resize(1920, 1080);
        var again = Table(fresh);
        again.Rotation = turning.Rotation;
        again.Parent!.Children[^2].AnchoredPosition += new Vector2(0, 40);
        using var whole = fresh.Render();
        Assert.InRange(whole.Bytes.Zip(kept.Bytes, (a, b) => Math.Abs(a - b)).Max(), 0, 2);

        // A cloth, cards on it, a figure that turns over them, and cards over the figure.
        Node Table(HeadlessHost host)
        {
            host.Show(Box("Cloth", 1920, 1080).With(new Image(Sprite.Shape("cloth", (c, _) => c.Clear(Blue)))));
            Node Card(int i) =>
                host.Show(
                    Box("Card", 120, 160, i % 6 * 150 - 400, i / 6 * 300 - 150).With(new Image(Flag()) { Alpha = 0.8f })
                );
            foreach (var i in Enumerable.Range(0, 6))
                Card(i);
            var figure = host.Show(
                Box("Turning", 700, 700).With(new Image(Flag()) { Color = new Color(0, 1, 0, 0.6f) })
            );
            foreach (var i in Enumerable.Range(6, 6))
                Card(i);
            return figure;
        }
    }

    [Fact]
    public void AFrameThatChangesMuchOfTheWindowIsDrawnOnSeveralThreadsAsItIsOnOne()
    {
        using var halo = SKShader.CreateRadialGradient(
            new SKPoint(50, 50),
            50,
            [SKColors.White, SKColors.Transparent],
            SKShaderTileMode.Clamp
        );
        using var builder = new SKPathBuilder();
        for (var ray = 0f; ray < 6; ray += 0.5f)
            builder.AddPoly([new(50, 50), new(50 + 60 * MathF.Cos(ray), 50 + 60 * MathF.Sin(ray)), new(50, 110)]);
        var rays = new Sprite("rays", 100, 100, (_, _) => { })
        {
            Live = new(builder.Detach(), halo) { IsRound = true },
        };

        using var banded = new Scene(rays, Flag);
        using var alone = new Scene(rays, Flag);
        using var pixels = banded.Kept.PeekPixels();
        var layerPixels = 0L;
        for (var frame = 1; frame <= 16; frame++)
        {
            // Scraps fly all over the window over a turning sunburst and the cards at rest, which are soon painted into a
            // layer; in the last frame one small glow changes alone.
            var isSmall = frame == 16;
            banded.Move(frame, isSmall);
            alone.Move(frame, isSmall);
            Assert.True(banded.Host.Stage.DrawChanges(banded.Canvas, pixels));
            Assert.True(alone.Host.Stage.DrawChanges(alone.Canvas));
            Assert.Equal(isSmall ? 0 : Bands.Strips, banded.Host.Stage.Strips);
            layerPixels += banded.Host.Stage.LayerPixelsPainted;

            // A smoothed edge can come out a shade off where a strip ends, as where a region does.
            var differences = banded.Kept.Bytes.Zip(alone.Kept.Bytes, (a, b) => Math.Abs(a - b)).ToList();
            Assert.InRange(differences.Max(), 0, 40);
            Assert.InRange(differences.Count(level => level > 2), 0, differences.Count / 500);
        }

        Assert.InRange(layerPixels, 1_000_000, long.MaxValue);
    }

    [Fact]
    public void AFigureTurningOverTheClothIsDrawnOnOneThreadThoughItChangesMuchOfTheWindow()
    {
        HeadlessHost[] hosts = [new(), new()];
        var (banded, alone) = (hosts[0], hosts[1]);
        var turning = hosts.Select(Table).ToList();
        using var kept = new SKBitmap(1920, 1080);
        using var canvas = new SKCanvas(kept);
        using var pixels = kept.PeekPixels();
        using var plain = new SKBitmap(1920, 1080);
        using var plainCanvas = new SKCanvas(plain);
        try
        {
            // Painted sharp first, so that both draw the same bakes, not one a stand-in for the other.
            foreach (var host in hosts)
                host.Render().Dispose();

            // The first frame draws the whole window, and is worth the threads; the cloth then stands still.
            Assert.True(banded.Stage.DrawChanges(canvas, pixels));
            Assert.Equal(Bands.Strips, banded.Stage.Strips);
            for (var frame = 0; frame < SteadyLayers.SteadyFrames * 2; frame++)
            {
                banded.Stage.DrawChanges(canvas, pixels);
                alone.Stage.DrawChanges(plainCanvas);
            }
            for (var frame = 1; frame <= 6; frame++)
            {
                turning.ForEach(arrows => arrows.Rotation = 30 + frame * 5);
                Assert.True(banded.Stage.DrawChanges(canvas, pixels));
                Assert.True(alone.Stage.DrawChanges(plainCanvas));

                var changed = 0f;
                foreach (var change in banded.Stage.Changes)
                    changed += change.Width * change.Height;
                Assert.InRange(changed, Bands.Worth, float.MaxValue);
                Assert.Equal(0, banded.Stage.Strips);
                Assert.Equal(plain.Bytes, kept.Bytes);
            }
        }
        finally
        {
            foreach (var host in hosts)
                host.Dispose();
        }

        Node Table(HeadlessHost host)
        {
            host.Stage.Screen.Resize(1920, 1080);
            host.Show(Box("Cloth", 1920, 1080).With(new Image(Sprite.Shape("cloth", (c, _) => c.Clear(Blue)))));
            return host.Show(Box("Arrows", 360, 360).With(new Image(Flag()) { Alpha = 0.8f }));
        }
    }

    [Fact]
    public void AFigureTurningOverASteadyClothDrawsItsRegionOnceUnderItAndNoClearOfTheBackground()
    {
        HeadlessHost[] hosts = [new(), new()];
        var (host, fresh) = (hosts[0], hosts[1]);
        var turning = hosts.Select(Table).ToList();
        using var kept = new SKBitmap(1280, 720);
        using var canvas = new SKCanvas(kept);
        using var whole = new SKBitmap(1280, 720);
        using var wholeCanvas = new SKCanvas(whole);
        try
        {
            // Painted sharp first: the frames come back to back, and a worker that is slow to paint the arrows sharp
            // would leave them drawn from a coarser stand-in.
            foreach (var each in hosts)
                each.Render().Dispose();
            for (var frame = 0; frame <= SteadyLayers.SteadyFrames * 2; frame++)
                host.Stage.DrawChanges(canvas);
            for (var frame = 1; frame <= 4; frame++)
            {
                turning.ForEach(arrows => arrows.Rotation = frame * 7);
                Assert.True(host.Stage.DrawChanges(canvas));
                Assert.Equal(1, host.Stage.DrawingWork.Layers);

                // The cloth's layer once over the changes, and the arrows over it; no clear beneath the layer.
                var changed = 0f;
                foreach (var change in host.Stage.Changes)
                    changed += change.Width * change.Height;
                Assert.InRange(host.Stage.PixelsDrawn, (long)changed, (long)(changed * 2));

                fresh.Stage.Draw(wholeCanvas);
                Assert.Equal(whole.Bytes, kept.Bytes);
            }
        }
        finally
        {
            foreach (var each in hosts)
                each.Dispose();
        }

        Node Table(HeadlessHost host)
        {
            host.Stage.Screen.Resize(1280, 720);
            // The cloth in two halves, so that no one call hides what the arrows change.
            foreach (var side in new[] { -320, 320 })
                host.Show(Box("Cloth", 640, 720, side).With(new Image(Sprite.Shape("cloth", (c, _) => c.Clear(Blue)))));
            foreach (var i in Enumerable.Range(0, 4))
                host.Show(Box("Card", 120, 160, i * 60 - 90, 0).With(new Image(Flag())));
            return host.Show(Box("Arrows", 300, 300).With(new Image(Flag()) { Alpha = 0.8f }));
        }
    }

    [Fact]
    public void ALayerOfFewSmallCardsOverATurningFigureCountsOnlyThePixelsItCopies()
    {
        using var host = new HeadlessHost();
        host.Stage.Screen.Resize(1280, 720);
        host.Show(Box("Cloth", 1280, 720).With(new Image(Sprite.Shape("cloth", (c, _) => c.Clear(Blue)))));
        var arrows = host.Show(Box("Arrows", 300, 300).With(new Image(Flag()) { Alpha = 0.8f }));
        foreach (var i in Enumerable.Range(0, 4))
            host.Show(Box("Card", 20, 20, i * 10, 0).With(new Image(Flag())));
        using var kept = new SKBitmap(1280, 720);
        using var canvas = new SKCanvas(kept);

        // Painted sharp first: the frames come back to back, and a worker that is slow to paint the cloth sharp would
        // have it drawn anew, layer and all, when the sharp one is done.
        host.Render().Dispose();
        for (var frame = 0; frame <= SteadyLayers.SteadyFrames * 2; frame++)
            host.Stage.DrawChanges(canvas);

        for (var frame = 1; frame <= 4; frame++)
        {
            arrows.Rotation = frame * 7;
            Assert.True(host.Stage.DrawChanges(canvas));
            Assert.Equal(1, host.Stage.DrawingWork.Layers);

            // The cloth and the arrows over the changes, and the cards' few inked quarters of the layer over them.
            var changed = 0f;
            foreach (var change in host.Stage.Changes)
                changed += change.Width * change.Height;
            Assert.InRange(host.Stage.PixelsDrawn, (long)changed, (long)(changed * 2) + 16 * 32 * 32);
        }
    }

    /// <summary>A cloth with cards, a turning sunburst, a face in a round window, and scraps over all of it.</summary>
    private sealed class Scene : IDisposable
    {
        private readonly Node burst;
        private readonly List<Node> scraps;
        private readonly Image glow;

        public Scene(Sprite rays, Func<Sprite> flag)
        {
            Host.Stage.Screen.Resize(1920, 1080);
            Host.Show(Box("Cloth", 1920, 1080).With(new Image(Sprite.Shape("cloth", (c, _) => c.Clear(Blue)))));
            foreach (var i in Enumerable.Range(0, 6))
                Host.Show(Box("Card", 120, 160, i * 150 - 400, -150).With(new Image(flag()) { Alpha = 0.8f }));
            burst = Host.Show(Box("Rays", 900, 900).With(new Image(rays) { Color = Red }));
            var window = Host.Show(Box("Window", 240, 240, -60, 20).With(new ClipMask { Radius = 120 }));
            Box("Face", 200, 200).With(new Image(flag()) { Alpha = 0.9f }).SetParent(window);
            scraps = Enumerable
                .Range(0, 120)
                .Select(i => Box("Scrap", 24, 12, i * 97 % 1800 - 900, i * 53 % 1000 - 500))
                .Select(scrap => Host.Show(scrap.With(new Image(flag()) { Alpha = 0.6f })))
                .ToList();
            Host.Show(Box("Glow", 40, 40, 700, 400).With(new Image(flag()), out glow));
            Canvas = new SKCanvas(Kept);
        }

        public HeadlessHost Host { get; } = new();
        public SKBitmap Kept { get; } = new(1920, 1080);
        public SKCanvas Canvas { get; }

        public void Move(int frame, bool onlyTheGlow)
        {
            glow.Alpha = frame % 2 == 0 ? 0.4f : 0.7f;
            if (onlyTheGlow)
                return;

            burst.Rotation = frame * 7.3f;
            for (var index = 0; index < scraps.Count; index++)
            {
                scraps[index].AnchoredPosition += new Vector2(index % 7 - 3, index % 5 - 4) * 5.5f;
                scraps[index].Rotation += index % 9 * 3.1f;
            }
        }

        public void Dispose()
        {
            Canvas.Dispose();
            Kept.Dispose();
            Host.Dispose();
        }
    }

    [Fact]
    public void ALayerOverATurningFigureIsNotBlittedWhereItHoldsNothing()
    {
        // Frames around the figure, as seats stand around a table's middle: their boxes reach over it, their pixels don't.
        var turning = Table(Host);
        using var kept = new SKBitmap(1920, 1080);
        using var canvas = new SKCanvas(kept);
        Settle(canvas);

        for (var frame = 1; frame <= 6; frame++)
        {
            turning.Rotation = frame * 7;
            Assert.True(Stage.DrawChanges(canvas));

            // The cloth and the figure; the frames' layer is found, and left alone.
            Assert.Equal((2, 0), Stage.DrawingWork);
        }

        using var fresh = new HeadlessHost();
        fresh.Stage.Screen.Resize(1920, 1080);
        Table(fresh).Rotation = turning.Rotation;
        using var whole = fresh.Render();
        Assert.InRange(whole.Bytes.Zip(kept.Bytes, (a, b) => Math.Abs(a - b)).Max(), 0, 2);

        Node Table(HeadlessHost host)
        {
            host.Show(Box("Cloth", 1920, 1080).With(new Image(Sprite.Shape("cloth", (c, _) => c.Clear(Blue)))));
            foreach (var i in Enumerable.Range(0, 4))
                host.Show(Box("Card", 120, 160, i * 150 - 800, 300).With(new Image(Flag())));
            var figure = host.Show(
                Box("Turning", 300, 300).With(new Image(Flag()) { Color = new Color(0, 1, 0, 0.6f) })
            );
            var edge = Sprite.Shape(
                "edge",
                (c, box) =>
                {
                    c.ClipRect(SKRect.Inflate(box, -20, -20), SKClipOperation.Difference);
                    c.Clear(Red);
                }
            );
            foreach (var i in Enumerable.Range(0, 4))
                host.Show(Box("Frame", 700 + i * 60, 700 + i * 60).With(new Image(edge) { Alpha = 0.8f }));
            return figure;
        }
    }

    [Fact]
    public void AGlowThatChangesNowAndThenBesideATurningFigurePaintsNoLayerAgain()
    {
        // A band of glow over the cloth's cards, under the figure: its own region reaches the cards' layer, as the
        // figure's does, and in the frames it rests it would join the cards' run.
        var (turning, glow) = Table(Host);
        using var kept = new SKBitmap(1920, 1080);
        using var canvas = new SKCanvas(kept);
        Settle(canvas);

        var painted = new List<int>();
        for (var frame = 1; frame <= 40; frame++)
        {
            turning.Rotation = frame * 7;
            if (frame % 3 == 0)
                glow.Alpha = glow.Alpha > 0.5f ? 0.4f : 0.8f;
            Assert.True(Stage.DrawChanges(canvas));
            painted.Add(Stage.LayersPainted);
        }

        // Once the glow has shown it never rests long: the layers under and over the figure are painted in part as it
        // turns towards its widest, at 45 degrees, a piece at most once, and then only blitted.
        Assert.All(painted[7..], count => Assert.Equal(0, count));
        Assert.All(painted, count => Assert.InRange(count, 0, 2));
        Assert.InRange(painted.Sum(), 1, 14);

        using var fresh = new HeadlessHost();
        fresh.Stage.Screen.Resize(1920, 1080);
        var (again, itsGlow) = Table(fresh);
        (again.Rotation, itsGlow.Alpha) = (turning.Rotation, glow.Alpha);
        using var whole = fresh.Render();
        Assert.InRange(whole.Bytes.Zip(kept.Bytes, (a, b) => Math.Abs(a - b)).Max(), 0, 2);

        (Node, Image) Table(HeadlessHost host)
        {
            host.Show(Box("Cloth", 1920, 1080).With(new Image(Sprite.Shape("cloth", (c, _) => c.Clear(Blue)))));
            foreach (var i in Enumerable.Range(0, 6))
                host.Show(Box("Card", 120, 160, i * 150 - 400, -150).With(new Image(Flag()) { Alpha = 0.8f }));
            host.Show(Box("Glow", 1800, 60, 0, -150).With(new Image(Flag()) { Alpha = 0.8f }, out var image));
            var figure = host.Show(
                Box("Turning", 700, 700).With(new Image(Flag()) { Color = new Color(0, 1, 0, 0.6f) })
            );
            foreach (var i in Enumerable.Range(0, 6))
                host.Show(Box("Card", 120, 160, i * 150 - 400, 150).With(new Image(Flag()) { Alpha = 0.8f }));
            return (figure, image);
        }
    }

    /// <summary>Draws until nothing is left to draw, and on for as long as steady calls take to be layered.</summary>
    private void Settle(SKCanvas canvas)
    {
        while (Stage.DrawChanges(canvas) || Stage.NeedsDraw) { }
        for (var frame = 0; frame < SteadyLayers.SteadyFrames; frame++)
            Assert.False(Stage.DrawChanges(canvas));
    }

    [Fact]
    public void ScrapsFlyingAllOverTheWindowAreDrawnInOneRegionEachOnce()
    {
        // Scraps scattered over the whole window, as confetti is, each move on in every frame.
        Host.Show(Box("Cloth", 1920, 1080).With(new Image(Sprite.Shape("cloth", (c, _) => c.Clear(Blue)))));
        var scraps = Enumerable
            .Range(0, 96)
            .Select(i =>
                Host.Show(Box("Scrap", 40, 30, i % 12 * 160 - 880, i / 12 * 135 - 470)).With(new Image(Flag()))
            )
            .ToList();
        using var kept = new SKBitmap(1920, 1080);
        using var canvas = new SKCanvas(kept);
        Settle(canvas);

        for (var frame = 1; frame <= 3; frame++)
        {
            foreach (var (scrap, i) in scraps.Select((scrap, i) => (scrap, i)))
                scrap.AnchoredPosition = new Vector2(i % 12 * 160 - 880 + frame * 9, i / 12 * 135 - 470 + frame * 7);
            Assert.True(Stage.DrawChanges(canvas));

            // The changes cover nearly all of the window, so its regions would draw every scrap on their borders twice.
            Assert.Single(Stage.Changes.ToArray());
            Assert.Equal(1 + scraps.Count, Stage.DrawingWork.Calls);
        }

        using var whole = Host.Render();
        Assert.Equal(whole.Bytes, kept.Bytes);
    }

    [Fact]
    public void ALayerPaintedAgainTakesTheCallsOfTheOneItLetGo()
    {
        // Many cards stand still over a marker that walks under them, and above one more of the first cards in each frame,
        // by more places than a layer waits unused, so that the runs of cards over it, and their layers, are new in
        // every frame and let go: a list of so many calls would go to the large-object heap each time.
        Host.Show(Box("Cloth", 1920, 1080).With(new Image(Sprite.Shape("cloth", (c, _) => c.Clear(Blue)))));
        foreach (var i in Enumerable.Range(0, 600))
            Host.Show(Box("Card", 40, 60, i % 40 * 45 - 900, i / 40 * 65 - 480).With(new Image(Flag())));
        var marker = Host.Show(Box("Marker", 100, 100).With(new Image(Flag()) { Alpha = 0.5f }));
        using var kept = new SKBitmap(1920, 1080);
        using var canvas = new SKCanvas(kept);
        Settle(canvas);

        var step = 0;
        (int Painted, long Allocated) Walk(int frames)
        {
            var (painted, allocated) = (0, 0L);
            for (var frame = 0; frame < frames; frame++, step++)
            {
                marker.AnchoredPosition = new Vector2(step % 15 * 120 - 840, step / 15 % 3 * 300 - 300);
                marker.SiblingIndex = 1 + step % 40;

                // Only the drawing: moving a node among 600 others has costs of its own.
                var before = GC.GetAllocatedBytesForCurrentThread();
                Assert.True(Stage.DrawChanges(canvas));
                allocated += GC.GetAllocatedBytesForCurrentThread() - before;
                painted += Stage.LayersPainted;
            }

            return (painted, allocated);
        }

        Walk(50);
        var (painted, allocated) = Walk(10);
        Assert.InRange(painted, 10, 40);

        // Each recording of the cards' calls holds over 50 KiB.
        Assert.InRange(allocated, 0, 10 * 8 << 10);
    }

    [Fact]
    public void ACardFlyingOverCardsAtRestPaintsEachPartOfTheirLayerOnceAndLooksAsIfDrawnAfresh()
    {
        // An opponent's fan of turned cards with their soft shadows, and a card that flies over it and back, faster
        // than the region around it stays inside the last one.
        var flying = Table(Host);
        using var kept = new SKBitmap(1920, 1080);
        using var canvas = new SKCanvas(kept);
        Settle(canvas);

        var painted = new List<int>();
        foreach (var x in Enumerable.Range(1, 8).Select(step => step * 60 - 240).Concat([180, 60, -60, -180, -240]))
        {
            flying.AnchoredPosition = new Vector2(x, 320);
            Assert.True(Stage.DrawChanges(canvas));

            // The card itself is drawn; the cloth and the fan are blitted.
            Assert.Equal((1, 1), Stage.DrawingWork);
            painted.Add(Stage.LayersPainted);
        }

        // On the way out it paints the pieces it reaches; on the way back they are all there.
        Assert.InRange(painted[..8].Sum(), 1, 8);
        Assert.All(painted[8..], count => Assert.Equal(0, count));

        using var fresh = new HeadlessHost();
        fresh.Stage.Screen.Resize(1920, 1080);
        Table(fresh).AnchoredPosition = flying.AnchoredPosition;
        using var whole = fresh.Render();
        Assert.InRange(whole.Bytes.Zip(kept.Bytes, (a, b) => Math.Abs(a - b)).Max(), 0, 2);

        Node Table(HeadlessHost host)
        {
            host.Show(Box("Cloth", 1920, 1080).With(new Image(Sprite.Shape("cloth", (c, _) => c.Clear(Blue)))));
            var shadow = Sprite.Shape("shadow", (c, box) => c.Clear(new SKColor(0, 0, 0, 90)));
            foreach (var i in Enumerable.Range(0, 8))
            {
                var (x, turn) = (i * 70 - 245, i * 4 - 14);
                host.Show(Box("Shadow", 130, 170, x + 6, 294).With(new Image(shadow) { Alpha = 0.5f })).Rotation = turn;
                host.Show(Box("Card", 120, 160, x, 300).With(new Image(Flag()))).Rotation = turn;
            }

            return host.Show(Box("Flying", 120, 160, -240, 320).With(new Image(Flag())));
        }
    }

    [Fact]
    public void ACardLeavingADeckFromUnderItsTopCardPaintsOnlyThePiecesAroundItAgain()
    {
        // A deal: each card leaves the deck from under its top card and flies over the cloth to a fan of turned cards.
        var (deck, flying) = Table(Host);
        using var kept = new SKBitmap(1920, 1080);
        using var canvas = new SKCanvas(kept);
        Settle(canvas);

        var painted = new List<long>();
        for (var card = 1; card <= 5; card++)
        {
            deck[^(card + 1)].Active = false;
            var pixels = 0L;
            for (var step = 0; step <= 8; step++)
            {
                flying.AnchoredPosition = new Vector2(step * 150 - 600, 40);
                Assert.True(Stage.DrawChanges(canvas));
                pixels += Stage.LayerPixelsPainted;
            }

            painted.Add(pixels);
        }

        // The first flight paints the pieces along its way; after it, only those that the card leaves are painted
        // again, twelve at most for a card of 120 by 160 pixels, in place of the whole way once more.
        Assert.InRange(painted[0], 40 * 64 * 64, 1920 * 1080);
        Assert.All(painted[1..], pixels => Assert.InRange(pixels, 1, 12 * 64 * 64));

        using var fresh = new HeadlessHost();
        fresh.Stage.Screen.Resize(1920, 1080);
        var (itsDeck, itsCard) = Table(fresh);
        foreach (var card in itsDeck[^6..^1])
            card.Active = false;
        itsCard.AnchoredPosition = flying.AnchoredPosition;
        using var whole = fresh.Render();
        Assert.InRange(whole.Bytes.Zip(kept.Bytes, (a, b) => Math.Abs(a - b)).Max(), 0, 2);

        (List<Node>, Node) Table(HeadlessHost host)
        {
            host.Show(Box("Cloth", 1920, 1080).With(new Image(Sprite.Shape("cloth", (c, _) => c.Clear(Blue)))));
            var shadow = Sprite.Shape("shadow", (c, _) => c.Clear(new SKColor(0, 0, 0, 90)));
            host.Show(Box("Shadow", 150, 190, -586, 4).With(new Image(shadow) { Alpha = 0.5f }));
            var cards = Enumerable
                .Range(0, 20)
                .Select(i => host.Show(Box("Card", 120, 160, i - 600, i).With(new Image(Flag()))))
                .ToList();

            foreach (var i in Enumerable.Range(0, 8))
                host.Show(Box("Card", 120, 160, i * 40 + 500, 40)).With(new Image(Flag())).Rotation = i * 4 - 14;
            return (cards, host.Show(Box("Flying", 120, 160, -600, 40).With(new Image(Flag()))));
        }
    }

    [Fact]
    public void SeatsOverConfettiKeepTheirLayerWhileTheConfettiUnderThemThins()
    {
        // Scraps fly to and fro under a popup's seats and die one by one, so the seats' calls begin ever earlier.
        var scraps = Popup(Host);
        using var kept = new SKBitmap(1920, 1080);
        using var canvas = new SKCanvas(kept);
        Settle(canvas);

        var painted = new List<long>();
        for (var frame = 1; frame <= 10; frame++)
        {
            scraps[^frame].Active = false;
            Fly(scraps, frame);
            Assert.True(Stage.DrawChanges(canvas));
            painted.Add(Stage.LayerPixelsPainted);
        }

        // The seats' pieces over the scraps' two places are painted in the first two frames, and none after them.
        Assert.InRange(painted[0], 1, 1920 * 1080);
        Assert.All(painted[2..], pixels => Assert.Equal(0, pixels));

        using var fresh = new HeadlessHost();
        fresh.Stage.Screen.Resize(1920, 1080);
        var itsScraps = Popup(fresh);
        foreach (var scrap in itsScraps[^10..])
            scrap.Active = false;
        Fly(itsScraps, 10);
        using var whole = fresh.Render();
        Assert.InRange(whole.Bytes.Zip(kept.Bytes, (a, b) => Math.Abs(a - b)).Max(), 0, 2);

        List<Node> Popup(HeadlessHost host)
        {
            host.Show(Box("Cloth", 1920, 1080).With(new Image(Sprite.Shape("cloth", (c, _) => c.Clear(Blue)))));
            var scraps = Enumerable
                .Range(0, 30)
                .Select(i => host.Show(Box("Scrap", 24, 16, i * 24 - 360, 0).With(new Image(Flag()))))
                .ToList();
            foreach (var i in Enumerable.Range(0, 6))
                host.Show(Box("Seat", 120, 160, i * 130 - 325, 20).With(new Image(Flag())));
            return scraps;
        }

        static void Fly(List<Node> scraps, int frame)
        {
            foreach (var (scrap, i) in scraps.Select((scrap, i) => (scrap, i)))
                scrap.AnchoredPosition = new Vector2(i * 24 - 360, frame % 2 * 40);
        }
    }

    [Fact]
    public void ATurningFigureRedrawsOnlyAroundItsOutlineAndLeavesNoTrace()
    {
        // A small patch in a corner of a large box, as a ring of arrows leaves most of its box clear.
        using var white = SKShader.CreateColor(SKColors.White);
        using var builder = new SKPathBuilder();
        builder.AddRect(SKRect.Create(10, 10, 20, 20));
        var patch = new Sprite("patch", 100, 100, (_, _) => { }) { Live = new(builder.Detach(), white) };
        Node Scene(HeadlessHost host)
        {
            host.Show(Box("Cloth", 1920, 1080).With(new Image(Sprite.Shape("cloth", (c, _) => c.Clear(Blue)))));
            return host.Show(Box("Turning", 600, 600).With(new Image(patch) { Color = Red }));
        }

        var turning = Scene(Host);
        using var kept = new SKBitmap(1920, 1080);
        using var canvas = new SKCanvas(kept);
        while (Stage.DrawChanges(canvas) || Stage.NeedsDraw) { }

        for (var frame = 1; frame <= 8; frame++)
        {
            turning.Rotation = frame * 11;
            Assert.True(Stage.DrawChanges(canvas));
            var area = 0f;
            foreach (var change in Stage.Changes)
                area += change.Width * change.Height;

            // The patch's two places, a 120 pixel square turned, against 600 pixels square for the box.
            Assert.InRange(area, 1, 2 * 175 * 175);
        }

        using var fresh = new HeadlessHost();
        fresh.Stage.Screen.Resize(1920, 1080);
        Scene(fresh).Rotation = turning.Rotation;
        using var whole = fresh.Render();
        Assert.InRange(whole.Bytes.Zip(kept.Bytes, (a, b) => Math.Abs(a - b)).Max(), 0, 2);
    }

    [Fact]
    public void AFrameDoesNotWaitForALargeSprite()
    {
        using var mayFinish = new ManualResetEventSlim();
        var slow = Sprite.Shape(
            "slow",
            (canvas, _) => canvas.Clear(canvas.TotalMatrix.ScaleX == 1 && mayFinish.Wait(10_000) ? Red : Blue)
        );
        Host.Show(Box("Panel", 800, 600).With(new Image(slow)));
        using var kept = new SKBitmap(1920, 1080);
        using var canvas = new SKCanvas(kept);

        Stage.DrawChanges(canvas);
        Assert.Equal(SKColors.Blue, kept.GetPixel(960, 540));
        Assert.False(Stage.DrawChanges(canvas));

        mayFinish.Set();
        while (Stage.NeedsDraw)
            Stage.DrawChanges(canvas);
        Assert.Equal(SKColors.Red, kept.GetPixel(960, 540));
    }

    [Fact]
    public void ASpriteFirstShownIsPaintedByAWorkerAndDrawnInThatFrame()
    {
        var painters = new List<int>();
        var flag = new Sprite(
            "flag",
            100,
            100,
            (canvas, _) =>
            {
                lock (painters)
                    painters.Add(Environment.CurrentManagedThreadId);
                canvas.Clear(SKColors.Red);
            }
        );
        Host.Show(new Node().With(new Image(flag)));
        using var kept = new SKBitmap(1920, 1080);
        using var canvas = new SKCanvas(kept);

        Stage.DrawChanges(canvas);
        Assert.Equal(SKColors.Red, kept.GetPixel(960, 540));
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, painters);
        Assert.Single(painters);
    }

    /// <summary>Red above blue.</summary>
    private Sprite Flag() =>
        new(
            "flag",
            100,
            100,
            (canvas, box) =>
            {
                paintings++;
                canvas.Clear(Blue);
                canvas.ClipRect(SKRect.Create(box.Width, box.MidY));
                canvas.Clear(Red);
            }
        );

    private string PixelsAt(params (int X, int Y)[] offsets)
    {
        using var picture = Host.Render();
        return string.Join(' ', offsets.Select(at => Color.Rgb((uint)picture.GetPixel(960 + at.X, 539 - at.Y))));
    }
}
