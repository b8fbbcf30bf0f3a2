using Orindel.Engine.Drawing;

namespace Orindel.Engine.Hosting;

/// <summary>
/// The window's surface. Screen space is in pixels from its bottom left corner; world space has its origin at the
/// centre and is <see cref="WorldHeight"/> units high.
/// </summary>
public sealed class Screen
{
    public const float WorldHeight = 10;

    private readonly Stage stage;

    internal Screen(Stage stage) => this.stage = stage;

    public event Action? Resized;

    public int Width { get; private set; } = 1280;

    public int Height { get; private set; } = 720;

    public Vector2 Size => new(Width, Height);

    public float Aspect => (float)Width / Height;

    public float Dpi { get; set; } = 96;

    /// <summary>The pixels at each edge that something, such as a camera notch, covers.</summary>
    public Insets CoveredEdges { get; set; }

    public Rect SafeArea => new Rect(0, 0, Width, Height).Shrink(CoveredEdges);

    /// <summary>What shows where nothing is drawn.</summary>
    public Color Background
    {
        get;
        set
        {
            field = value;
            stage.Redraw();
        }
    } = Color.Black;

    public float PixelsPerWorldUnit => Height / WorldHeight;

    internal Matrix3x2 WorldToScreen => new(PixelsPerWorldUnit, 0, 0, PixelsPerWorldUnit, Width / 2f, Height / 2f);

    public Vector2 ToWorld(Vector2 screen) => (screen - Size / 2) / PixelsPerWorldUnit;

    public Vector2 FromWorld(Vector2 world) => world * PixelsPerWorldUnit + Size / 2;

    public void Resize(int width, int height)
    {
        if (width <= 0 || height <= 0 || (width, height) == (Width, Height))
            return;

        using var entered = stage.Enter();
        (Width, Height) = (width, height);
        foreach (var canvas in stage.Scenes.FindAll<Canvas>(includeInactive: true))
            canvas.FitToScreen();
        stage.Redraw();
        Guard.Run(Resized);
    }
}
