using Orindel.Platform.Windows;

namespace Orindel.Platform.Links;

/// <summary>Stands in for the browser: shows the address and offers to copy it.</summary>
public sealed class UrlOpener(SystemWindows windows) : IUrlOpener
{
    public void Open(string url) => windows.Show(Window(url));

    internal static Node Window(string url) =>
        CopyWindowTemplate.Build(Title("UrlOpener.Title"), "UrlOpener.Note", url);
}
