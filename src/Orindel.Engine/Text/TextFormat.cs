namespace Orindel.Engine.Text;

/// <summary>What the tags around a character make of it.</summary>
public sealed record TextFormat(FontFace Face)
{
    /// <summary>The size as a multiple of the style's.</summary>
    public float Scale { get; init; } = 1;

    /// <summary>Replaces the style's colour.</summary>
    public Color? Color { get; init; }

    public bool IsItalic { get; init; }
    public bool IsUnderlined { get; init; }
    public string? Link { get; init; }

    /// <summary>Shown in place of the character.</summary>
    public Sprite? Sprite { get; init; }
}
