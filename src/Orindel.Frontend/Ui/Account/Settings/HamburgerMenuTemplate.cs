using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.Ui.Kit.Controls;

namespace Orindel.Frontend.Ui.Account.Settings;

internal static class HamburgerMenuTemplate
{
    public static Node Build() =>
        Popup(
                640,
                Title("HamburgerMenu.Header"),
                CloseButton(out var close),
                Column(
                        Entry(out var settings, "Settings", MaterialIconKind.Cog, Palette.Sky),
                        Entry(out var rules, "Rules", MaterialIconKind.BookOpenPageVariant, Palette.Go),
                        Entry(out var faq, "Faq", MaterialIconKind.Help, Palette.Amber),
                        Entry(out var support, "Support", MaterialIconKind.Forum, Palette.Teal),
                        Entry(out var share, "Share", MaterialIconKind.ShareVariant, Palette.Plum),
                        Entry(out var moreGames, "MoreGames", MaterialIconKind.CardsPlaying, Palette.Rose),
                        Entry(out var quit, "Quit", MaterialIconKind.Power, Palette.Berry)
                    )
                    .Gap(8)
                    .Wide()
            )
            // It unfolds from the corner that holds the menu button.
            .Do(popup => popup.Find("Sheet")!.Dock(Edge.TopRight, 48, 48))
            .ClosesOnBackdrop()
            .With(
                new HamburgerMenuPresenter
                {
                    CloseButton = close,
                    FaqButton = faq,
                    SupportButton = support,
                    SettingsButton = settings,
                    ShareButton = share,
                    CloseAppButton = quit,
                    CrossPromoButton = moreGames,
                    RulesButton = rules,
                }
            );

    private static Node Entry(out GenericButton button, string name, MaterialIconKind icon, Color color) =>
        Pressable(out button, ListRow(Sign(icon, color, 72), Heading($"HamburgerMenu.{name}").Left().Flex()))
            .Named($"Button_{name}")
            .Wide();
}
