/*
 * Builds the payment window, awaits ShowAsync and only then reads the choice, which starts out as
 * Cancel.
 */
using Orindel.Platform.Windows;

namespace Orindel.Platform.Stores;

public sealed class StoreDialog(SystemWindows windows) : IStoreDialog
{
    public async Task<StoreChoice> Ask(ProductMetadata product)
    {
        var window = StoreDialogTemplate.Build(product);
        var presenter = window.Require<StoreWindow>();
        await windows.ShowAsync(window);
        return presenter.Choice;
    }
}
