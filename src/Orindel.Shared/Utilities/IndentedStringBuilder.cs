/*
 * Builds text whose lines start with padding for the current indent level. Append and AppendLine
 * go through AppendIndentIfNecessary, which pads only when isNewLine is set. AppendLine sets that
 * flag again, so line breaks inside a passed text get no padding after them.
 */
using System.Text;

namespace Orindel.Shared.Utilities;

public sealed class IndentedStringBuilder(
    StringBuilder stringBuilder,
    int paddingCountPerLevel = 1,
    char paddingChar = ' '
)
{
    private bool isNewLine = true;

    /// <summary>
    /// The parameter order is the reverse of the primary constructor's; WithTabs and WithSpaces
    /// rely on it.
    /// </summary>
    public IndentedStringBuilder(char paddingChar = ' ', int paddingCountPerLevel = 1)
        : this(new StringBuilder(), paddingCountPerLevel, paddingChar) { }

    public StringBuilder StringBuilder { get; } = stringBuilder;

    public int IndentLevel
    {
        get;
        set => field = value >= 0 ? value : throw new ArgumentException("level must not be less than 0");
    }

    /// <summary>
    /// With 4 characters per level, level 2 gives 8.
    /// </summary>
    public string PaddingString => new(paddingChar, paddingCountPerLevel * IndentLevel);

    public static IndentedStringBuilder WithTabs(int paddingCountPerLevel = 1) => new('\t', paddingCountPerLevel);

    public static IndentedStringBuilder WithSpaces(int paddingCountPerLevel = 4) => new(' ', paddingCountPerLevel);

    public IndentedStringBuilder SetIndentLevel(int level)
    {
        IndentLevel = level;
        return this;
    }

    public IndentedStringBuilder Append(string? text)
    {
        AppendIndentIfNecessary().StringBuilder.Append(text);
        return this;
    }

    public IndentedStringBuilder AppendLine(string? text = null)
    {
        // Going through Append means that even an empty line receives its padding.
        Append(text).StringBuilder.AppendLine();
        isNewLine = true;
        return this;
    }

    /// <summary>
    /// Pads at any position and leaves isNewLine as it is; AppendIndentIfNecessary clears it.
    /// </summary>
    public IndentedStringBuilder AppendIndent()
    {
        StringBuilder.Append(PaddingString);
        return this;
    }

    public IndentedStringBuilder AppendIndentIfNecessary()
    {
        if (isNewLine)
            AppendIndent();
        isNewLine = false;
        return this;
    }

    public IndentedStringBuilder DoIndented(Action<IndentedStringBuilder> action)
    {
        IndentLevel++;
        action(this);
        IndentLevel--;
        return this;
    }

    public override string ToString() => StringBuilder.ToString();
}
