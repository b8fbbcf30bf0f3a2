using Orindel.Platform.Support;
using Orindel.Platform.Windows;

namespace Orindel.Platform.Links;

/// <summary>Stands in for the browser: shows a page of the support desk, and offers to copy any other address.</summary>
public sealed class UrlOpener(SystemWindows windows, SupportPages pages) : IUrlOpener
{
    public void Open(string url) => windows.Show(pages.At(url) is { } article ? Page(article) : Window(url));

    internal static Node Window(string url) =>
        CopyWindowTemplate.Build(Title("UrlOpener.Title"), "UrlOpener.Note", url);

    internal static Node Page(SupportArticle article) =>
        Popup(
                1280,
                920,
                Title(article.TitleKey),
                CloseButton(out var close),
                ScrollList(out _, Body(article.TextKey).Left().Wide())
            )
            .With(new SystemWindow { CloseButton = close });
}
