using Orindel.Frontend.App.Localization;

namespace Orindel.Frontend.Ui.Account.Inbox;

internal static class InboxTexts
{
    /// <summary>System messages name keys, while content cards bring their own words.</summary>
    public static string GetKeyOrText(this L10N l10n, string keyOrText) =>
        l10n.HasKey(keyOrText) ? l10n.GetText(keyOrText) : keyOrText;
}
