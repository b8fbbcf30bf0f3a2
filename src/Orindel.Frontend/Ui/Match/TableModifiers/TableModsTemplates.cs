/*
 * Assembles the node trees of the modifier lists and screens, and attaches the widget or presenter
 * that drives each. ListOf underlies both lists, and Explanation both the info and the started
 * screen, which differ in confirm key, presenter and extras. The out variables are filled while a
 * tree is built, so With has to come after it.
 */
using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Art.People;
using Orindel.Frontend.Config.Onboarding;
using Orindel.Frontend.Ui.Home.Tables;
using Orindel.Frontend.Ui.Kit.Controls;
using Orindel.Frontend.Ui.Kit.Timers;

namespace Orindel.Frontend.Ui.Match.TableModifiers;

public static class TableModsTemplates
{
    /// <summary>The icons on a table's tile.</summary>
    public static Node TableStrip(out TableModsListWidget list) =>
        // The room below is the factor's, which hangs beneath its icon, so that what follows leaves it in sight.
        ListOf(() => Stack(Glow(170), ModifierIcon(out _, 96).Pulsing()).Pad(new Insets(0, 0, 0, 24)), out list);

    /// <summary>Every running modifier as a button with its countdown.</summary>
    public static Node RunningList() => ListOf(ActiveItem, out _);

    public static Node InfoScreen() =>
        Explanation("Generic.Ok", out var view).With(new TableModsInfoScreenPresenter { View = view });

    /// <summary>
    /// The confetti goes in as an extra and so becomes the last of the popup's contents.
    /// </summary>
    public static Node StartedScreen() =>
        Explanation("TableModifiers.ShowTable", out var view, Confetti())
            .With(new TableModsStartScreenPresenter { View = view });

    public static Node OnboardingScreen() =>
        TableTileSpotlight
            .Popup("TableModifiers.Onboarding", 820, 132, out var next, out _)
            .With(new TableModsUnlockOnboardingPopupPresenter { ContinueButton = next });

    /// <summary>
    /// Takes the item as a function, not a node, because the list widget builds fresh items
    /// whenever it refreshes. MomentumItemTemplate is left unset, so league rush points use the
    /// same item.
    /// </summary>
    private static Node ListOf(Func<Node> item, out TableModsListWidget list) =>
        Stack(Row().Gap(8).As(out var icons))
            .Named("TableModifiers")
            .With(new TableModsListWidget { ActiveItemTemplate = item, TableModsIconContainer = icons }, out list);

    /// <summary>
    /// The node's name matters beyond the tree: TableModsActiveItemWidget uses it as the id of its
    /// countdown.
    /// </summary>
    private static Node ActiveItem() =>
        Pressable(
                out var button,
                Pill(Palette.Plum, ModifierIcon(out var icon, 64), Small().Countdown(out var timer))
                    .Gap(8)
                    .Pad(new Insets(12, 4, 24, 4))
            )
            .Named("Button_TableModifier")
            .With(
                new TableModsActiveItemWidget
                {
                    TableModButton = button,
                    Timer = timer,
                    TableModsIndicatorWidget = icon,
                }
            );

    private static Node Explanation(string confirmKey, out TableModsInfoView view, params Node[] extras)
    {
        var popup = Popup([
            Title(out var title),
            CloseButton(out var close),
            Stack(Sunburst(440), Glow(400), ModifierIcon(out _, 240).Pulsing(), Sparkles()).Size(400, 300),
            Body(out var description),
            CountdownPill(out var timer),
            PrimaryButton(out var confirm, confirmKey),
            .. extras,
        ]);
        // Can be built only here, once the popup's contents have filled the five variables.
        view = new(title, description, timer, confirm, close);
        return popup.HeaderColor(Palette.Plum);
    }
}
