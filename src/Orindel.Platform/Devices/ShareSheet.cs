/*
 * Offers a text and its url in a copy window, and reports whether the user copied them. ShareAsync
 * gets hold of the window's CopyWindow before showing it, and reads HasCopied only once ShowAsync
 * has completed.
 */
using Orindel.Platform.Windows;

namespace Orindel.Platform.Devices;

public enum ShareResult
{
    /// <summary>
    /// ShareAsync returns only the other two values.
    /// </summary>
    Unknown,
    Shared,
    NotShared,
}

/// <summary>Stands in for the share sheet. Its one target is the clipboard.</summary>
public sealed class ShareSheet(SystemWindows windows)
{
    public async Task<(ShareResult Result, string? Target)> ShareAsync(string subject, string text, string url)
    {
        var window = Window(subject, text, url);
        var sheet = window.Require<CopyWindow>();
        await windows.ShowAsync(window);
        return sheet.HasCopied ? (ShareResult.Shared, "Clipboard") : (ShareResult.NotShared, null);
    }

    internal static Node Window(string subject, string text, string url) =>
        CopyWindowTemplate.Build(Title().Typed().Says(subject), "ShareSheet.Note", $"{text}\n{url}");
}
