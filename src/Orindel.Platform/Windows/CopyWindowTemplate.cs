/*
 * Builds a window that shows a text in shortened form, while its CopyWindow receives the whole
 * text to copy.
 */
using Orindel.Art.Kit;

namespace Orindel.Platform.Windows;

internal static class CopyWindowTemplate
{
    /// <summary>
    /// A text of 400 characters appears in full; one of 401 loses its last character to an
    /// ellipsis.
    /// </summary>
    private const int MostShown = 400;

    /// <summary>
    /// Cuts before escaping, so that no escape sequence is split.
    /// </summary>
    public static Node Build(Node title, string noteKey, string text) =>
        Popup(
                1100,
                title,
                CloseButton(out var close),
                Body(noteKey),
                Well(Body().Says(RichText.Escape(text.Length > MostShown ? text[..MostShown] + "…" : text))).Wide(),
                PrimaryButton(out var copy, "Platform.Copy").WithIcon(MaterialIconKind.ContentCopy),
                Caption("Platform.SimulatedWindow")
            )
            .HeaderColor(Palette.Teal)
            .With(
                new CopyWindow
                {
                    CloseButton = close,
                    CopyButton = copy,
                    Text = text,
                }
            );
}
