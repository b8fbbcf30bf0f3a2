using Orindel.Platform.Windows;

namespace Orindel.Platform.Devices;

/// <summary>Stands in for the store's review dialog, and says that there is no store.</summary>
public sealed class StoreReview(SystemWindows windows)
{
    public Task LaunchAsync() => windows.ShowAsync(Window());

    internal static Node Window() =>
        NoticeTemplate.Build(Title("StoreReview.Title"), MaterialIconKind.Star, Body("StoreReview.NoStore"));
}
