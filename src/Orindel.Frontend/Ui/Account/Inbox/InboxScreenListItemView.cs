/*
 * Shows one inbox message as a row with three prepared looks, of which SetSelected activates one.
 * Init must run first, because selection and taps both read Message. A tap does not change the row
 * itself: it raises OnMessageTapped, and the owner answers by calling SetSelected.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.Engagement.Inbox;

namespace Orindel.Frontend.Ui.Account.Inbox;

public sealed class InboxScreenListItemView : Component
{
    public event Action<InboxMessageModel>? OnMessageTapped;

    public required GenericButton MessageButton { get; init; }
    public required InboxScreenListItemContentView StateUnread { get; init; }
    public required InboxScreenListItemContentView StateRead { get; init; }
    public required InboxScreenListItemContentView StateSelected { get; init; }
    public required Node PresentIndicator { get; init; }

    public InboxMessageModel Message { get; private set; } = null!;

    private InboxScreenListItemContentView[] Looks => [StateUnread, StateRead, StateSelected];

    public void Init(InboxMessageModel message, bool isSelected)
    {
        Message = message;
        // Every look gets the title now, so that later changes of state need only switch nodes.
        foreach (var look in Looks)
            look.Show(message.Title);
        SetSelected(isSelected);
        PresentIndicator.Active = message.HasOpenRewards;
    }

    public void SetSelected(bool isSelected)
    {
        // Selection outranks the read state: an unread message that is selected shows
        // StateSelected, and StateRead after deselection if it was read meanwhile.
        var shown =
            isSelected ? StateSelected
            : Message.IsRead ? StateRead
            : StateUnread;
        foreach (var look in Looks)
            look.Node.Active = look == shown;
    }

    protected override void OnCreated() => MessageButton.Clicked += () => OnMessageTapped?.Invoke(Message);
}
