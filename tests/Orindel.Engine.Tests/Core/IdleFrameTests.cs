/*
 * Checks that a hundred frames of an unchanging scene, with a sprite, a row layout and a placed
 * pointer, allocate no bytes on the stepping thread.
 */
using Orindel.Engine.Drawing;
using Orindel.Engine.Layout;
using Orindel.Engine.Nodes;
using Orindel.Engine.Scenes;
using SkiaSharp;

namespace Orindel.Engine.Tests.Core;

[Collection<AllocationMeasures>]
public sealed class IdleFrameTests : StageTest
{
    [Fact]
    public void AnIdleFrameAllocatesNothing()
    {
        var flag = new Sprite("flag", 100, 100, (canvas, _) => canvas.Clear(SKColors.Red));
        Host.Show(new Node("Row", new Node().With(new Image(flag), new NodeScope(_ => { }))).With(new RowLayout()));
        Stage.Input.MovePointer(At(0, 0));
        // Warm-up frames keep what is allocated only at the start out of the measurement.
        Host.Step(10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Host.Step(100);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
