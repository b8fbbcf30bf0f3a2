namespace Orindel.Platform.Links;

/// <summary>The one way out of the app: web pages, the store page and mail links.</summary>
public interface IUrlOpener
{
    void Open(string url);
}
