/*
 * Shows a text entry by using its key as the button's label.
 */
namespace Orindel.Frontend.Ui.Match.Chat;

public sealed class ChatTextView : ChatEntryView
{
    protected override void Show(string key) => Button.SetLabel(key);
}
