using SkiaSharp;

namespace Orindel.Desktop.Windowing;

/// <summary>Where a window's frames are drawn.</summary>
internal interface IWindowSurface : IDisposable
{
    SKCanvas Begin(SKSizeI pixels);
    void Present();

    /// <summary>An off-screen surface that is quick to copy to this one.</summary>
    SKSurface CreateLayer(SKSizeI pixels);
}
