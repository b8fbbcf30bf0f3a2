namespace Orindel.Engine.Text;

public enum TextAlign
{
    Left,
    Center,
    Right,
}

public enum VerticalTextAlign
{
    Top,
    Middle,
    Bottom,
}

public readonly record struct TextOutline(Color Color, float Width);

/// <summary>A copy of the text, <paramref name="Drop"/> units below it.</summary>
public readonly record struct TextShadow(Color Color, float Drop, float Blur = 0);

/// <summary>How a text looks and how it fits into its box. Derive one style from another by <c>with</c>.</summary>
public sealed record TextStyle(FontFace Face, float Size, Color Color)
{
    /// <summary>The size down to which the text shrinks to fit its box; without one it keeps its size.</summary>
    public float? MinSize { get; init; }

    public bool Wraps { get; init; } = true;

    /// <summary>Ends a text that does not fit with an ellipsis.</summary>
    public bool Truncates { get; init; }

    public TextAlign Align { get; init; } = TextAlign.Center;
    public VerticalTextAlign VerticalAlign { get; init; } = VerticalTextAlign.Middle;

    /// <summary>The distance between lines as a multiple of the font size.</summary>
    public float LineHeight { get; init; } = 1.3f;

    public TextOutline? Outline { get; init; }
    public TextShadow? Shadow { get; init; }
    public ITextTheme? Theme { get; init; }
}
