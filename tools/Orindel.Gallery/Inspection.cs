/*
 * Walks the graphics on a stage and describes visible defects as lines of text, each ending with
 * the path of its node. FindFlaws drops hidden graphics through IsShown and passes the rest to
 * FlawsOf, which tells labels from images. FindCoveredTexts words the stage's own overlap hits,
 * and IsFlaw applies a similar judgement to log entries.
 */
using System.Text.RegularExpressions;

namespace Orindel.Gallery;

/// <summary>Looks over what a stage shows for what a player should never see.</summary>
public static partial class Inspection
{
    public static IEnumerable<string> FindFlaws(Stage stage) =>
        stage
            .Scenes.FindAll<Graphic>(includeInactive: false)
            .Where(IsShown)
            .SelectMany(graphic => FlawsOf(graphic).Select(flaw => $"{flaw} at {graphic.Node.Path}"));

    /// <summary>Texts that another widget's solid pixels hide, unless the view names the overlap as intended.</summary>
    public static IEnumerable<string> FindCoveredTexts(Stage stage) =>
        stage
            .FindCoveredTexts()
            .Select(hit =>
                $"text \"{hit.Text.PlainText}\" is {100 * hit.HiddenPixels / hit.InkPixels}% covered by "
                + $"{hit.Cover.Node.Path} at {hit.Text.Node.Path}"
            );

    public static bool IsFlaw(LogEntry entry) =>
        entry.IsError || entry.Message.Contains("Missing text", StringComparison.Ordinal);

    /// <summary>
    /// Only a white image of some size counts as lacking its sprite; a tinted one passes as a plain
    /// area of colour.
    /// </summary>
    private static IEnumerable<string> FlawsOf(Graphic graphic) =>
        graphic switch
        {
            Label label => FlawsOf(label),
            Image { Sprite.Name: "unknown" } => ["missing sprite"],
            Image { Sprite: null, Node.Rect.IsEmpty: false } image when image.Color == Color.White =>
            [
                "image without a sprite",
            ],
            _ => [],
        };

    private static IEnumerable<string> FlawsOf(Label label)
    {
        // A text that is missing shows its key.
        if (label.IsRich && KeyOrPlaceholder().Match(label.PlainText) is { Success: true } unresolved)
            yield return $"missing text \"{unresolved.Value}\"";
        foreach (var name in label.MissingSprites)
            yield return $"missing sprite \"{name}\"";
        // A glyph is reported once per label however often it occurs, as in U+00E9 for é.
        foreach (var character in label.MissingGlyphs.Distinct())
            yield return $"missing glyph U+{(int)character:X4}";
        if (label.Overflows)
            yield return $"text \"{label.PlainText}\" overflows its {label.Node.Width:0} x {label.Node.Height:0} box";
    }

    private static bool IsShown(Graphic graphic)
    {
        // Starts at the graphic's own node, since a transparent group or a disabled canvas at any
        // level above hides it too.
        for (var node = graphic.Node; node is not null; node = node.Parent)
            if (node.Get<CanvasGroup>() is { Alpha: <= 0 } || node.Get<Canvas>() is { Enabled: false })
                return false;
        return graphic is { IsActiveAndEnabled: true, Alpha: > 0 };
    }

    /// <summary>
    /// Matches dotted keys such as Shop.Title and unfilled placeholders such as {0}. A sentence
    /// like "Done. Next" passes, because a space follows its dot.
    /// </summary>
    [GeneratedRegex(@"\b[A-Z]\w{2,}(\.\w+)*\.([A-Z]\w+|\w+_\w+|\d+\b)|\{\d+[^}]*\}|^IsNullOrEmpty$")]
    private static partial Regex KeyOrPlaceholder();
}
