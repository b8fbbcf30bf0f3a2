using System.Diagnostics.CodeAnalysis;
using Orindel.Engine.Animation;
using Orindel.Engine.Drawing;
using Orindel.Engine.Layout;
using Orindel.Engine.Nodes;
using SkiaSharp;

namespace Orindel.Engine.Text;

/// <summary>Shows a text. It is shaped, fitted and baked only when something about it changes.</summary>
public sealed class Label : Graphic, ILayoutContent
{
    private ShapedText? shaped;
    private (Vector2 Box, TextLayout Layout)? fitted;
    private (TextLayout Layout, Color Color, int Characters, Sprite Sprite)? painted;

    public Label(TextStyle style, string text = "") => (Style, Text, RaycastTarget) = (style, text, false);

    /// <summary>See <see cref="RichText"/> for the tags. Null stands for the empty text.</summary>
    [AllowNull]
    public string Text
    {
        get;
        set => Reshape(ref field, value ?? "");
    } = "";

    /// <summary>Setting it also sets <see cref="Graphic.Color"/>, which is the colour of the text.</summary>
    public TextStyle Style
    {
        get;
        set
        {
            Reshape(ref field, value);
            Color = value.Color;
        }
    }

    public float FontSize
    {
        get => Style.Size;
        set => Style = Style with { Size = value, Color = Color };
    }

    /// <summary>False shows tags as they stand, for what a player typed.</summary>
    public bool IsRich
    {
        get;
        set => Reshape(ref field, value);
    } = true;

    /// <summary>Hides the characters past this many; the rest stay where they are.</summary>
    public int MaxVisibleCharacters
    {
        get;
        set => SetAndRedraw(ref field, value);
    } = int.MaxValue;

    /// <summary>The text without its tags.</summary>
    public string PlainText => Shaped.Rich.Plain;

    public int LineCount => Layout.LineCount;

    /// <summary>Whether the text sticks out of its node even at its smallest size.</summary>
    public bool Overflows => PlainText != "" && Layout.Overflows;

    public IReadOnlyList<string> MissingSprites => Shaped.Rich.MissingSprites;

    public IEnumerable<char> MissingGlyphs => Shaped.MissingGlyphs;

    public TextLayout Layout
    {
        get
        {
            if (fitted?.Box != Node.Size)
                fitted = (Node.Size, Shaped.Fit(Node.Size));
            return fitted.Value.Layout;
        }
    }

    private ShapedText Shaped => shaped ??= new ShapedText(Text, Style, IsRich);

    /// <summary>The id of the link at a screen point. To get clicks, a label must be a raycast target.</summary>
    public string? LinkAt(Vector2 screen) => Layout.LinkAt(ToBox(screen));

    public Vector2 Measure(float maxWidth)
    {
        var size = Shaped.Measure(maxWidth);
        return size with { X = Math.Min(MathF.Ceiling(size.X), Math.Max(maxWidth, 0)) };
    }

    internal SKPoint ToBox(Vector2 screen)
    {
        var local = Node.ScreenToLocal(screen);
        return new SKPoint(local.X - Node.Rect.Left, Node.Rect.Top - local.Y);
    }

    internal Rect ToLocal(SKRect box) =>
        new(Node.Rect.Left + box.Left, Node.Rect.Top - box.Bottom, box.Width, box.Height);

    protected override void Draw(DrawContext context)
    {
        var (layout, color, characters) = (Layout, Color.WithAlpha(1), MaxVisibleCharacters);
        if (layout.Bounds.Width <= 0)
            return;

        if (painted is not { } last || (last.Layout, last.Color, last.Characters) != (layout, color, characters))
            painted = (layout, color, characters, Picture(layout, color, characters));
        context.Draw(painted.Value.Sprite, ToLocal(layout.Bounds), Color.White.WithAlpha(Alpha));
    }

    private static Sprite Picture(TextLayout layout, Color color, int characters) =>
        new(
            nameof(Label),
            layout.Bounds.Width,
            layout.Bounds.Height,
            (canvas, _) =>
            {
                canvas.Translate(-layout.Bounds.Left, -layout.Bounds.Top);
                layout.Paint(canvas, color, characters);
            }
        )
        {
            Bleed = layout.Bleed(),
        };

    private void Reshape<T>(ref T field, T value)
    {
        if (SetAndLayOut(ref field, value))
            (shaped, fitted) = (null, null);
    }
}
