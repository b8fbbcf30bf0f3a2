/*
 * Builds a lobby menu from a list of entries. Each entry becomes a row, and its button is recorded
 * in a dictionary under that entry. HamburgerMenuButtons wraps the dictionary, and a callback
 * picks from it the buttons its presenter needs. The parameterless Build lists every entry for
 * HamburgerMenuPresenter, while the other overload takes a game's own list and presenter.
 */
using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.Ui.Kit.Controls;

namespace Orindel.Frontend.Ui.Account.Settings;

/// <summary>The entries a lobby menu may list, in the order they are shown.</summary>
public enum HamburgerMenuEntry
{
    /// <summary>
    /// The member names reach the screen: Settings yields the text key HamburgerMenu.Settings and
    /// the node name Button_Settings, so renaming a member changes both.
    /// </summary>
    Settings,
    Rules,
    Faq,
    Support,
    Share,
    MoreGames,
    Quit,
}

/// <summary>The buttons of a built menu: its close button and one for each entry it lists.</summary>
public sealed class HamburgerMenuButtons(
    GenericButton close,
    IReadOnlyDictionary<HamburgerMenuEntry, GenericButton> entries
)
{
    public GenericButton Close => close;

    /// <summary>
    /// Throws KeyNotFoundException for an entry the menu does not list, so it suits the buttons a
    /// presenter requires.
    /// </summary>
    public GenericButton this[HamburgerMenuEntry entry] => entries[entry];

    /// <summary>
    /// Returns null for an entry that is not listed, which suits a presenter's optional buttons.
    /// </summary>
    public GenericButton? Find(HamburgerMenuEntry entry) => entries.GetValueOrDefault(entry);
}

public static class HamburgerMenuTemplate
{
    /// <summary>
    /// Enum.GetValues sorts by value, which here is the order of declaration. A member added to the
    /// enum therefore appears in the default menu too, at its place in that order.
    /// </summary>
    public static IReadOnlyList<HamburgerMenuEntry> LobbyEntries { get; } = Enum.GetValues<HamburgerMenuEntry>();

    public static Node Build() =>
        Build(
            LobbyEntries,
            buttons => new HamburgerMenuPresenter
            {
                CloseButton = buttons.Close,
                FaqButton = buttons[HamburgerMenuEntry.Faq],
                SupportButton = buttons[HamburgerMenuEntry.Support],
                SettingsButton = buttons[HamburgerMenuEntry.Settings],
                ShareButton = buttons[HamburgerMenuEntry.Share],
                CloseAppButton = buttons[HamburgerMenuEntry.Quit],
                CrossPromoButton = buttons[HamburgerMenuEntry.MoreGames],
                RulesButton = buttons.Find(HamburgerMenuEntry.Rules),
            }
        );

    /// <summary>A menu of the given entries, driven by the game's presenter.</summary>
    public static Node Build(
        IReadOnlyList<HamburgerMenuEntry> entries,
        Func<HamburgerMenuButtons, HamburgerMenuPresenterBase> presenter
    )
    {
        var buttons = new Dictionary<HamburgerMenuEntry, GenericButton>();
        // ToArray runs the lazy Select at once and only once. The dictionary must be full before
        // the presenter callback reads it, and a second enumeration would build new rows and
        // replace the recorded buttons.
        var rows = entries.Select(entry => Entry(buttons, entry)).ToArray();
        return Popup(640, Title("HamburgerMenu.Header"), CloseButton(out var close), Column(rows).Gap(8).Wide())
            // It unfolds from the corner that holds the menu button.
            .Do(popup => popup.Find("Sheet")!.Dock(Edge.TopRight, 48, 48))
            .ClosesOnBackdrop()
            .With(presenter(new HamburgerMenuButtons(close, buttons)));
    }

    private static Node Entry(Dictionary<HamburgerMenuEntry, GenericButton> buttons, HamburgerMenuEntry entry)
    {
        // Quit has no arm of its own and takes the last one, as would any new entry without an
        // arm.
        var (icon, color) = entry switch
        {
            HamburgerMenuEntry.Settings => (MaterialIconKind.Cog, Palette.Sky),
            HamburgerMenuEntry.Rules => (MaterialIconKind.BookOpenPageVariant, Palette.Go),
            HamburgerMenuEntry.Faq => (MaterialIconKind.Help, Palette.Amber),
            HamburgerMenuEntry.Support => (MaterialIconKind.Forum, Palette.Teal),
            HamburgerMenuEntry.Share => (MaterialIconKind.ShareVariant, Palette.Plum),
            HamburgerMenuEntry.MoreGames => (MaterialIconKind.CardsPlaying, Palette.Rose),
            _ => (MaterialIconKind.Power, Palette.Berry),
        };
        var row = Pressable(
                out var button,
                ListRow(Sign(icon, color, 72), Heading($"HamburgerMenu.{entry}").Left().Flex())
            )
            .Named($"Button_{entry}")
            .Wide();
        // An entry listed twice keeps only its last button here, so the earlier row would stay
        // without a handler.
        buttons[entry] = button;
        return row;
    }
}
