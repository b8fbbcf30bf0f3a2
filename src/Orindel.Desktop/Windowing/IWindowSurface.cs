using SkiaSharp;

namespace Orindel.Desktop.Windowing;

/// <summary>Where a window's frames are drawn.</summary>
internal interface IWindowSurface : IDisposable
{
    SKCanvas Begin(SKSizeI pixels);
    void Present();
}
