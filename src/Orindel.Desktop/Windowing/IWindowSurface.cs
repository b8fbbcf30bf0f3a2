using SkiaSharp;

namespace Orindel.Desktop.Windowing;

/// <summary>Where a window's frames are drawn.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>Whether what is drawn stays on the canvas after it is shown, so that a frame may draw only its changes.</summary>
    bool KeepsFrames { get; }

    /// <summary>Whether the first call of each kind compiles a program for the graphics processor.</summary>
    bool CompilesPrograms { get; }

    /// <summary>Whether, since <see cref="Begin"/>, the canvas holds the frame last shown.</summary>
    bool HoldsLastFrame { get; }

    SKCanvas Begin(SKSizeI pixels);

    /// <summary>Since <see cref="Begin"/>, the pixels that its canvas draws into on the processor; null where it doesn't.</summary>
    SKPixmap? Pixels { get; }

    /// <summary>Shows the frame. Where the surface keeps its frames, only the pixels named are new; none names all.</summary>
    void Present(ReadOnlySpan<SKRectI> changes);

    /// <summary>An off-screen surface that is quick to copy to this one.</summary>
    SKSurface CreateLayer(SKSizeI pixels);
}
