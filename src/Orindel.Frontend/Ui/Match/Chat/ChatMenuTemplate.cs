/*
 * Lays out the chat menu as a popup with a row of emojis above a grid of texts in two columns, and
 * connects it to its presenter. The containers start empty; the presenter calls the two entry
 * methods once for each chat key, so every entry gets its own button and view.
 */
using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Frontend.Matchmaking.Chat;
using Orindel.Frontend.Ui.Kit.Controls;

namespace Orindel.Frontend.Ui.Match.Chat;

internal static class ChatMenuTemplate
{
    public static Node Build() =>
        Popup(
                880,
                Title("CoreGame.Chat.Header"),
                CloseButton(out var close),
                Well(Row().Gap(12).Height(112).As(out var emojis)).Pad(16, 12).Wide(),
                Grid(2).Gap(16).As(out var texts)
            )
            .ClosesOnBackdrop()
            .With(
                new ChatMenuPresenter
                {
                    CloseButton = close,
                    EmojiContainer = emojis,
                    EmojiTemplate = EmojiEntry,
                    TextContainer = texts,
                    TextTemplate = TextEntry,
                    CoolDown = new(CoolDownType.Growing, coolDownInSeconds: 3),
                }
            );

    /// <summary>
    /// Both icons are made here without an item; ChatEmojiView sets the key on each, the inactive
    /// one being faded.
    /// </summary>
    private static Node EmojiEntry() =>
        Choice(out var button, ItemIcon(out var active, 112), ItemIcon(out var inactive, 112).Faded(0.35f))
            .With(
                new ChatEmojiView
                {
                    Button = button,
                    IconImageActive = active,
                    IconImageInActive = inactive,
                }
            );

    /// <summary>
    /// The label is empty until ChatTextView sets it. Two buttons of 384 with the grid's gap of 16
    /// take 784, within the 880 given to the popup.
    /// </summary>
    private static Node TextEntry() =>
        MatchWords
            .ActivatableColorButton(out var button, Palette.Sky, () => Strong())
            .Compact()
            .Width(384)
            .With(new ChatTextView { Button = button });
}
