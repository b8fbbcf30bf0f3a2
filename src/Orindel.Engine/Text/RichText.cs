/*
 * Splits tagged text into plain characters and a format for each of them. The constructor reads
 * the text in one pass: a tag that Apply accepts vanishes and may change the current format, and
 * the characters kept go through Append. Open tags are held as functions, applied in order of
 * opening to get the current format. ShapedText then cuts its runs by Plain and FormatAt.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Orindel.Engine.Text;

/// <summary>
/// A text with its tags resolved: <c>b</c>, <c>i</c>, <c>u</c>, <c>br</c>, <c>color</c>, <c>size</c>, <c>style</c>,
/// <c>link</c> and <c>sprite</c>. Anything else between angle brackets stays as it is.
/// </summary>
public sealed partial class RichText
{
    private const char SpritePlace = '\uFFFC';
    /// <summary>
    /// Escape puts it after '&lt;' so that TagPattern can't match there; the constructor drops it,
    /// so it never reaches Plain.
    /// </summary>
    private const char WordJoiner = '\u2060';

    /// <summary>
    /// Parallel to Plain, one entry per character. Neighbours with no tag between them share one
    /// instance, and ShapedText finds its runs by that identity.
    /// </summary>
    private readonly List<TextFormat> formats = [];
    private readonly List<string> missingSprites = [];
    private readonly TextFormat plainFormat;

    public RichText(string text, TextStyle style, bool readTags = true)
    {
        plainFormat = new TextFormat(style.Face);
        var plain = new StringBuilder();
        var open = new List<(string Tag, Func<TextFormat, TextFormat> Change)>();
        var format = plainFormat;
        for (var i = 0; i < text.Length; i++)
        {
            // Apply comes last because it changes state. When it refuses, the '<' is kept as text.
            // The loop's own step covers the tag's last character, hence the -1.
            if (readTags && text[i] == '<' && TagPattern().Match(text, i) is { Success: true } tag && Apply(tag))
                i += tag.Length - 1;
            else if (text[i] is not (WordJoiner or '\r'))
                Append(text[i] == '\t' ? ' ' : text[i], format);
        }

        Plain = plain.ToString();

        void Append(char character, TextFormat how)
        {
            plain.Append(character);
            formats.Add(how);
        }

        bool Apply(Match tag)
        {
            var name = tag.Groups["name"].Value.ToLowerInvariant();
            var value = tag.Groups["value"].Value.Trim('"');
            if (tag.Groups["end"].Success)
            {
                // Closes the latest tag of that name even when others opened after it: in
                // "<b><i>x</b>y" the y stays italic. With nothing to close, the end tag just
                // vanishes.
                if (open.FindLastIndex(entry => entry.Tag == name) is >= 0 and var last)
                    open.RemoveAt(last);
            }
            else if (name == "br")
                Append('\n', format);
            else if (name == "sprite" && style.Theme?.FindSprite(value) is { } sprite)
                Append(SpritePlace, format with { Sprite = sprite });
            else if (name == "sprite")
                missingSprites.Add(value);
            else if (ChangeOf(name, value, style) is { } change)
                open.Add((name, change));
            else
                return false;

            // Worked out anew from the open tags, since one closed in the middle can't be taken
            // back out of the result.
            format = open.Aggregate(plainFormat, (around, entry) => entry.Change(around));
            return true;
        }
    }

    /// <summary>The text without tags; a sprite counts as one character.</summary>
    public string Plain { get; }

    /// <summary>The names in sprite tags that the theme does not know.</summary>
    public IReadOnlyList<string> MissingSprites => missingSprites;

    public TextFormat FormatAt(int index) => index < formats.Count ? formats[index] : plainFormat;

    /// <summary>Makes a text that a player typed safe to put inside a rich one: it shows as it was typed.</summary>
    public static string Escape(string? text) => text?.Replace("<", $"<{WordJoiner}") ?? "";

    /// <summary>
    /// Null leaves the tag standing in the text, as for an unknown colour or a size not between 0
    /// and 10 times the style's. Sizes count from the style, not from the tag around: at a style
    /// size of 40, "+4" gives 44 / 40 = 1.1 even inside "80%".
    /// </summary>
    private static Func<TextFormat, TextFormat>? ChangeOf(string tag, string value, TextStyle style) =>
        tag switch
        {
            "b" => around => around.Face < FontFace.ExtraBold ? around with { Face = FontFace.ExtraBold } : around,
            "i" => around => around with { IsItalic = true },
            "u" => around => around with { IsUnderlined = true },
            "link" => around => around with { Link = value, IsUnderlined = true },
            "style" => around => style.Theme?.ApplyStyle(value, around) ?? around,
            "color" when ColorOf(value, style) is { } color => around => around with { Color = color },
            "size" when ScaleOf(value, style.Size) is > 0 and < 10 and var scale => around =>
                around with
                {
                    Scale = scale,
                },
            _ => null,
        };

    private static Color? ColorOf(string value, TextStyle style) =>
        style.Theme?.FindColor(value) ?? (Color.TryParse(value, out var color) ? color : null);

    /// <summary>Reads "1.3em", "80%", "+4" and "40".</summary>
    private static float ScaleOf(string value, float size) =>
        !float.TryParse(value.TrimEnd('e', 'm', '%'), CultureInfo.InvariantCulture, out var number)
            ? 0
            : value switch
            {
                [.., 'm'] => number,
                [.., '%'] => number / 100,
                ['+' or '-', ..] => (size + number) / size,
                _ => number / size,
            };

    /// <summary>
    /// \G ties the match to the given index. An unquoted value is lazy, so the " /" of
    /// "&lt;sprite=x /&gt;" stays out of it.
    /// </summary>
    [GeneratedRegex(
        """\G<(?<end>/)?(?<name>b|i|u|br|color|size|style|link|sprite)(?:(?: name)?=(?<value>"[^"<>]*"|[^"<>]*?))? ?/?>""",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant
    )]
    private static partial Regex TagPattern();
}
