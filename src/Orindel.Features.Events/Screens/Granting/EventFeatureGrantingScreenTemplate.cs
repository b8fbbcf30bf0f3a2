/*
 * Builds the node tree of the granting screen and connects it to its presenter. Celebration lays
 * out the look and hands back, through out parameters, the widgets that a presenter has to fill;
 * Build passes them to a new EventFeatureGrantingScreenPresenter. Another screen can take the same
 * look and attach a presenter of its own.
 */
namespace Orindel.Features.Events.Screens.Granting;

/// <summary>A milestone's rewards on the dimmed lobby, under a ribbon with the event's name.</summary>
public static class EventFeatureGrantingScreenTemplate
{
    /// <summary>
    /// Celebration runs before the presenter is created, so its out variables are set by the time
    /// the initializer reads them. The presenter thus drives the very widgets that stand in the
    /// tree.
    /// </summary>
    public static Node Build() =>
        Celebration(out var title, out var icon, out var description, out var list, out var collect, out var hint)
            .With(
                new EventFeatureGrantingScreenPresenter
                {
                    CollectButton = collect,
                    EventIconItemWidget = icon,
                    ItemListWidget = list,
                    TapToCloseHint = hint,
                    DescriptionText = description,
                    TitleText = title,
                }
            );

    /// <summary>The look that the granting screen and the event-completed popup share.</summary>
    public static Node Celebration(
        out Label title,
        out Frontend.Ui.Kit.Items.ItemIconImage icon,
        out Label description,
        out Frontend.Ui.Kit.Items.ItemListWidget list,
        out Art.Kit.Buttons.GenericButton collect,
        out Node hint
    ) =>
        Dimmed(
                Stack(Sunburst(720), Glow(520), ItemIcon(out icon, 200), Sparkles()).Height(300),
                Ribbon(Display(out title).MaxWidth(900).MaxHeight(110), Palette.Plum),
                Body(out description).Wrapping().MaxWidth(1000),
                Panel(Palette.Paper, ItemList(out list, 200)).Pad(24),
                PrimaryButton(out collect, "Generic.Collect").Width(440),
                Small("EventFeature.Granting.Hint").As(out hint)
            )
            .Named("EventCelebration");
}
