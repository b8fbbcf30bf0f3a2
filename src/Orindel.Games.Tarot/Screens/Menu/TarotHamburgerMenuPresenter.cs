using Orindel.Art.Kit;
using Orindel.Frontend.Ui.Account.Settings;

namespace Orindel.Games.Tarot.Screens.Menu;

/// <summary>
/// Tarot's lobby menu keeps to the common entries: its rules are read at the table, and the app is left as any other.
/// </summary>
public sealed class TarotHamburgerMenuPresenter : HamburgerMenuPresenterBase
{
    public static IReadOnlyList<HamburgerMenuEntry> Entries { get; } =
    [HamburgerMenuEntry.Settings, HamburgerMenuEntry.Faq, HamburgerMenuEntry.Support, HamburgerMenuEntry.Share];

    public static Node Build() =>
        HamburgerMenuTemplate.Build(
            Entries,
            buttons => new TarotHamburgerMenuPresenter
            {
                CloseButton = buttons.Close,
                FaqButton = buttons[HamburgerMenuEntry.Faq],
                SupportButton = buttons[HamburgerMenuEntry.Support],
                SettingsButton = buttons[HamburgerMenuEntry.Settings],
                ShareButton = buttons[HamburgerMenuEntry.Share],
            }
        );
}
