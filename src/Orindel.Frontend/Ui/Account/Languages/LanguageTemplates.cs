/*
 * Builds the language row of the settings and the selection popup that it opens. Setting and
 * Selection are separate trees that meet at run time through the widget's popup call. Selection
 * leaves its list empty and gives the presenter Item as the factory for the rows.
 */
using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Shared.Items;

namespace Orindel.Frontend.Ui.Account.Languages;

internal static class LanguageTemplates
{
    /// <summary>
    /// UseLanguagePopup is set, so a tap here opens the popup and does not step to the next
    /// language.
    /// </summary>
    public static Node Setting() =>
        Pressable(
                out var button,
                ListRow(
                    Palette.Slate,
                    Icon(MaterialIconKind.Translate),
                    Body(out var text).Left().Wrapping(false).Flex(),
                    ItemIcon(out var flag, 72),
                    Icon(MaterialIconKind.ChevronRight)
                )
            )
            .Named("Button_Language")
            .Wide()
            .Do(_ => button.Animate = false)
            .With(
                new ChangeLanguageWidget
                {
                    UseLanguagePopup = true,
                    Button = button,
                    LanguageText = text,
                    ItemIconImage = flag,
                }
            );

    /// <summary>
    /// The column starts without children; the presenter fills it from LanguageListItem at each
    /// opening. Item is therefore passed as a method, because every language needs its own node and
    /// its own view.
    /// </summary>
    public static Node Selection() =>
        Popup(
                Title("Settings.Language"),
                CloseButton(out var close),
                Column().Wide().As(out var list),
                ButtonRow(
                    SecondaryButton(out var cancel, "Generic.Cancel"),
                    PrimaryButton(out var confirm, "Generic.Confirm")
                )
            )
            .With(
                new LanguageSelectionPopupPresenter
                {
                    CloseButton = close,
                    CancelButton = cancel,
                    ConfirmButton = confirm,
                    LanguageContainer = list,
                    LanguageListItem = Item,
                }
            );

    /// <summary>
    /// Holds two rows for one language, of which the gold one with the check mark starts hidden
    /// until SetSelected decides. The flag is docked outside both, so it shows in either state and
    /// needs to be set just once. Both rows begin with the same spacer, which leaves room for the
    /// flag and keeps the name in place when they swap.
    /// </summary>
    private static Node Item() =>
        Pressable(
                out var button,
                ListRow(Spacer(88), Heading(out var plain).Left().Flex()).As(out var inactive),
                ListRow(
                        Palette.Gold,
                        Spacer(88),
                        Heading(out var marked).Left().Flex(),
                        Icon(MaterialIconKind.CheckBold)
                    )
                    .Hidden()
                    .As(out var active),
                ItemIcon(out var flag, 80).Dock(Edge.Left, 24)
            )
            .Wide()
            .Do(_ => button.Animate = false)
            .With(
                new LanguageSelectionItemView
                {
                    LanguageSelectionButton = button,
                    LanguageTextActive = marked,
                    LanguageTextInactive = plain,
                    Flag = flag,
                    Active = active,
                    Inactive = inactive,
                }
            );
}
