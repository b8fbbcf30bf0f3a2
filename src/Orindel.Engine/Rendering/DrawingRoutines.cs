using SkiaSharp;

namespace Orindel.Engine.Rendering;

/// <summary>
/// The drawing library picks the routines made for this processor (AVX2 where it has it) only when asked to, and
/// until then blends and filters with its baseline ones at about half the speed.
/// </summary>
internal static class DrawingRoutines
{
    /// <summary>Called before anything is painted or drawn, so that every picture is made by the same routines. The library chooses once.</summary>
    public static void Choose() => SKGraphics.Init();
}
