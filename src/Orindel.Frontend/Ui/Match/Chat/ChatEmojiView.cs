/*
 * Shows an emoji entry by giving the same key to both icons, so the active and inactive faces show
 * the same item.
 */
using Orindel.Frontend.Ui.Kit.Items;

namespace Orindel.Frontend.Ui.Match.Chat;

public sealed class ChatEmojiView : ChatEntryView
{
    public required ItemIconImage IconImageActive { get; init; }
    public required ItemIconImage IconImageInActive { get; init; }

    protected override void Show(string key)
    {
        IconImageActive.SetItem(key);
        IconImageInActive.SetItem(key);
    }
}
