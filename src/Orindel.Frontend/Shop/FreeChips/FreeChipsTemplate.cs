/*
 * Builds the tile from two packs of equal size, one free and one for a video, and gives their
 * widgets to FreeChipsWidget, which decides which one shows. Pack makes a ready and a waiting face
 * with Face, puts both into one pressable, and attaches the FreeChipsTimerWidget that switches
 * between them.
 */
using Orindel.Art;
using Orindel.Art.Items;
using Orindel.Art.Kit;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Frontend.Ui.Kit.Timers;

namespace Orindel.Frontend.Shop.FreeChips;

/// <summary>The lobby's tile of free chips.</summary>
public static class FreeChipsTemplate
{
    /// <summary>
    /// The video pack starts hidden, so the two do not cover each other before FreeChipsWidget has
    /// made its choice.
    /// </summary>
    public static Node Build(float width, float height) =>
        new Node(
            "FreeChips",
            Pack(out var free, Palette.Go, Picture(Chips.Pile(2), 136), width, height).Named("Button_FreeChips"),
            Pack(out var video, Palette.Sky, Emblem(MaterialIconKind.MoviePlay, Palette.Gold, 96), width, height)
                .Named("Button_VideoChips")
                .Hidden()
        )
            .Size(width, height)
            .With(new FreeChipsWidget { FreeChipsTimerWidget = free, FreeChipsVideoTimerWidget = video });

    private static Node Pack(out FreeChipsTimerWidget widget, Color color, Node lure, float width, float height)
    {
        // The lure has a stack of its own, so the widget can hide it during a collect while the
        // texts stay.
        var ready = Face(
            color,
            Stack(lure.Pulsing()).As(out var coins),
            out var readyText,
            Heading().ItemText(out var reward)
        );
        var waiting = Face(
            Palette.Slate,
            Picture(Chips.Pile(2), 128),
            out var waitingText,
            Row(
                    Icon(MaterialIconKind.ClockOutline, 36).Tint(Palette.Gold),
                    Strong().MaxWidth(176).Tint(Palette.Gold).TimerCountdown(out var timer)
                )
                .Gap(8)
        );
        // One button covers both faces, so a tap on the waiting face also reaches the widget,
        // which answers it with a message. The instance assigned to the out parameter is the one
        // attached to the node.
        return Pressable(out var collect, ready, waiting.Hidden())
            .Size(width, height)
            .With(
                widget = new()
                {
                    CollectButton = collect,
                    StatusTexts = [readyText, waitingText],
                    ItemTextWidget = reward,
                    TimerServiceTextWidget = timer,
                    CollectableContainer = ready,
                    WaitingContainer = waiting,
                    CoinsContainer = coins,
                    RewardSpawn = collect.Node,
                }
            );
    }

    /// <summary>
    /// Gives both faces the same layout, so picture and status text keep their places when the
    /// faces swap.
    /// </summary>
    private static Node Face(Color color, Node picture, out Label status, Node detail) =>
        Tile(
                color,
                Row(Stack(picture).Width(136), Column(Strong(out status).MaxWidth(220), detail).Gap(0).Flex())
                    .Gap(8)
                    .Wide()
            )
            .Pad(16, 0)
            .Fill();
}
