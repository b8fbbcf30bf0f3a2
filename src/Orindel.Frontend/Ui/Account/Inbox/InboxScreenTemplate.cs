/*
 * Builds the node tree of the inbox screen and wires its parts into the presenter and the views.
 * The builders hand out nodes through out variables while the tree is being put together, and the
 * With calls at the end consume them, so a part must be declared in the tree before the component
 * that needs it. Letter makes the detail view once, while Entry serves as a factory that the
 * presenter calls for each message. Look supplies the three variants of an entry.
 */
using Orindel.Art;
using Orindel.Art.Items;
using Orindel.Art.Kit;
using Orindel.Frontend.Ui.Kit.InfoScreens;

namespace Orindel.Frontend.Ui.Account.Inbox;

internal static class InboxScreenTemplate
{
    /// <summary>
    /// Width of the list column; Look derives the width of a row from it.
    /// </summary>
    private const float ListWidth = 620;

    /// <summary>
    /// The page holds both the note for an empty inbox and the row with list and letter; the
    /// presenter activates one of the two. The letter is stacked with a note that asks to choose a
    /// message, so hiding the letter leaves that note in view. The header presenter is attached
    /// first because the screen presenter takes it as a property. Entry is passed as a method, not
    /// called, and ListContainer is the scroll list's content node, so that rows land inside the
    /// scrolling area.
    /// </summary>
    public static Node Build() =>
        Screen(
                TitleBar(Title(out var title, "Inbox.Title"), out var back),
                Page(
                    EmptyNote(MaterialIconKind.EmailOpen, "Inbox.Empty").As(out var empty),
                    Row(
                            Column(
                                    Row(Strong("Inbox.Messages"), Spacer(), Pill(Small(out var amount)))
                                        .Pad(16, 0)
                                        .Wide(),
                                    ScrollList(out var list)
                                )
                                .Width(ListWidth)
                                .Tall(),
                            Stack(EmptyNote(MaterialIconKind.GestureTap, "Inbox.Choose"), Letter(out var letter)).Fill()
                        )
                        .Gap(40)
                        .Fill()
                        .As(out var messages)
                )
            )
            .With(new InfoHeaderBarPresenter { HeaderText = title, CloseButton = back }, out var header)
            .With(
                new InboxScreenPresenter
                {
                    InfoHeaderBarPresenter = header,
                    NoMessagesContainer = empty,
                    MessagesContainer = messages,
                    MessageAmountText = amount,
                    ListItemTemplate = Entry,
                    ListContainer = list.Content,
                    InboxScreenMessageView = letter,
                }
            );

    /// <summary>
    /// The rewards variable names the whole row, so switching it off hides the glow along with the
    /// items. The link button is created without a text and hands out its label instead, because
    /// its caption depends on the message shown. All three buttons are built here, and the view
    /// decides for each message which of them are active.
    /// </summary>
    private static Node Letter(out InboxScreenMessageView view) =>
        Panel(
                Palette.Paper,
                Row(
                        Emblem(MaterialIconKind.EmailOpen, Palette.Sky, 104),
                        Column(Title(out var headline).Left().Wide(), Caption(out var date).Left().Wide()).Gap(0).Flex()
                    )
                    .Gap(24)
                    .Wide(),
                Divider(),
                ScrollList(out _, Body(out var text).Left().Wide()),
                Row(Glow(380), ItemList(out var items, 200)).As(out var rewards),
                ButtonRow(
                    DangerButton(out var delete, "Inbox.Delete")
                        .WithIcon(MaterialIconKind.Delete)
                        .Named("DeleteButton"),
                    SecondaryButton(out var link).Width(400).As(out Label linkText).Named("DeepLinkButton"),
                    PrimaryButton(out var collect, "Generic.Collect").Width(400).Named("CollectButton")
                )
            )
            .Gap(24)
            .Pad(48, 40)
            .Fill()
            .With(
                new InboxScreenMessageView
                {
                    DateText = date,
                    HeadlineText = headline,
                    MessageText = text,
                    DeepLinkButtonText = linkText,
                    RewardsContainer = rewards,
                    MessageItems = items,
                    DeleteButton = delete,
                    CollectButton = collect,
                    DeepLinkButton = link,
                },
                out view
            );

    /// <summary>
    /// The three looks share one button, so a tap works the same in whichever state the entry is.
    /// The gift picture is docked beside the looks and not inside them, which lets it stay visible
    /// when the state changes.
    /// </summary>
    private static Node Entry() =>
        Pressable(
                out var button,
                Look(Palette.Paper, Icon(MaterialIconKind.Email, 56).Tint(Palette.Berry), out var unread),
                Look(Palette.Slate, Icon(MaterialIconKind.EmailOpen, 56), out var read),
                Look(Palette.Gold, Icon(MaterialIconKind.EmailOpen, 56), out var selected),
                Picture(Treasures.Gift, 72).Dock(Edge.Right, 20, 0).As(out var present)
            )
            .Named("InboxEntry")
            .With(
                new InboxScreenListItemView
                {
                    MessageButton = button,
                    StateUnread = unread,
                    StateRead = read,
                    StateSelected = selected,
                    PresentIndicator = present,
                }
            );

    /// <summary>
    /// One row variant, 580 wide (620 less 40) and 120 high. The fixed size keeps an entry from
    /// jumping when its look changes, and the headline wraps within it. The spacer at the end keeps
    /// the text away from the right edge, where Entry docks the gift.
    /// </summary>
    private static Node Look(Color color, Node icon, out InboxScreenListItemContentView look) =>
        ListRow(color, icon, Strong(out var headline).Left().Wrapping().Flex(), Spacer(56))
            .Size(ListWidth - 40, 120)
            .With(new InboxScreenListItemContentView { HeadlineText = headline }, out look);
}
