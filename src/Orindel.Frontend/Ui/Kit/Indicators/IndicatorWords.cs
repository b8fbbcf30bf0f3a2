/*
 * Builds small indicators as nodes and hands out the widgets that drive them. Parts that must be
 * reached later, such as a label, a timer or a spinner, are captured while the node is built and
 * passed to the widget, so the caller needs no search through the tree.
 */
using Orindel.Art.Items;
using Orindel.Art.Kit;
using Orindel.Frontend.Ui.Kit.Timers;

namespace Orindel.Frontend.Ui.Kit.Indicators;

public static class IndicatorWords
{
    /// <summary>A mark on the top right corner of its parent.</summary>
    public static Node AlertBadge(out NotificationBadgeWidget badge) =>
        Badge(out var text)
            .Says(NotificationBadgeWidget.ExclamationMark)
            .Gap(4)
            .Add(ItemIcon(out var emoji, 32).Hidden())
            .With(new NotificationBadgeWidget { Text = text, Image = emoji }, out badge);

    /// <summary>The content of a buy button: the price, or the time until it is free again.</summary>
    public static Node PriceLabel(out PriceLabelWidget price)
    {
        // The price, the countdown and the spinner share one place, so what is not wanted has to
        // be hidden.
        var node = Stack(
            Heading(out var label),
            Heading().TimerCountdown(out var timer),
            Spinner(48).As(out var loading).Hidden()
        );
        // The price gives way while the timer ticks and returns when it stops. This handler works
        // without the price widget.
        timer.OnChanged += isTicking => label.Node.Active = !isTicking;
        return node.Named("Price")
            .With(
                new PriceLabelWidget
                {
                    LabelText = label,
                    TimerServiceTextWidget = timer,
                    LoadingIndicator = loading,
                },
                out price
            );
    }

    /// <summary>Makes a text a number that counts.</summary>
    public static Node Counting(this Node text, out AnimateCountTextWidget count) =>
        text.With(new AnimateCountTextWidget { Text = text.Require<Label>() }, out count);

    /// <summary>
    /// The medals are made in order from place 1, so index 0 holds the first place; 3 places give
    /// Medal(1) to Medal(3). A negative count throws.
    /// </summary>
    public static Node PlacementMedal(out PlacementIconWidget medal, float size = 80, int places = 3) =>
        Picture(out var icon, size)
            .Named("Placement")
            .With(
                new PlacementIconWidget
                {
                    PlacementIcon = icon,
                    PlacementIcons = [.. Enumerable.Range(1, places).Select(Badges.Medal)],
                },
                out medal
            );
}
