/*
 * Puts a text on the clipboard of the stage's app.
 */
namespace Orindel.Frontend.Core.Helpers;

public static class ClipboardHelper
{
    public static void CopyToClipboard(this Stage stage, string text) => stage.App.Clipboard.Text = text;
}
