using Orindel.Frontend.App.Localization;

namespace Orindel.Frontend.Ui.Account.Inbox;

/// <summary>One look of an entry in the inbox's list.</summary>
public sealed class InboxScreenListItemContentView : Component
{
    public required Label HeadlineText { get; init; }

    [Inject]
    private L10N L10N { get; set; } = null!;

    public void Show(string title) => HeadlineText.Text = L10N.GetKeyOrText(title);
}
