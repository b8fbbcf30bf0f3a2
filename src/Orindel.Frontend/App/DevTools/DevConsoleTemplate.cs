/*
 * Builds the console's panel: a popup whose scrolling list holds a grid of action buttons, then
 * one row for each flag in order of name. A button runs its action directly, while a row writes
 * the new setting to the device at once. The panel is a snapshot, and the close button destroys
 * it.
 */
using Orindel.Art.Kit;
using Orindel.Frontend.App.Launcher;

namespace Orindel.Frontend.App.DevTools;

internal static class DevConsoleTemplate
{
    /// <summary>
    /// The info overlay takes this plus one, so raising it moves both.
    /// </summary>
    public const int SortOrder = 30_000;

    public static Node Build(IReadOnlyDictionary<string, Action> actions, IEnumerable<ConsoleFeatureFlagVar> flags)
    {
        var popup = Popup(
            1560,
            940,
            Title().Says("Developer console"),
            CloseButton(out var close),
            // The features bring more cheats than a screen holds: actions and flags scroll as one list.
            ScrollList(
                    out _,
                    [
                        Grid(3, actions.Select(action => ActionButton(action.Key, action.Value))),
                        .. flags.OrderBy(flag => flag.Name, StringComparer.Ordinal).Select(FlagRow),
                    ]
                )
                .Flex()
        );
        var console = new Node(nameof(DevConsole), popup.Fill()).With(new Canvas { SortOrder = SortOrder });
        close.Clicked += console.Destroy;
        return console;
    }

    // The features' cheats have long names: they shrink to fit their button.
    private static Node ActionButton(string name, Action action) =>
        DevLauncherTemplate
            .Labelled(SecondaryButton(out var button).Compact().Width(480), name)
            .As(out Label label)
            .Do(_ =>
            {
                // Long names stay on one line and may shrink to 40% of the style's size, for
                // example from 30 to 12.
                label.Style = label.Style with { MinSize = label.Style.Size * 0.4f, Wraps = false };
                button.Clicked += action;
            });

    private static Node FlagRow(ConsoleFeatureFlagVar flag)
    {
        var row = ListRow(
            Strong().Says(flag.Name).Left().Flex(),
            QuietButton(out var next).Compact().Width(240).As(out Label state)
        );
        state.Text = flag.Value.ToString();
        next.Clicked += () =>
        {
            // Each click moves one on and wraps after the last: Default (0), On (1), Off (2), then
            // Default again. This relies on the order of the enum.
            flag.Value = flag.Value == ConsoleFeatureFlagState.Off ? ConsoleFeatureFlagState.Default : flag.Value + 1;
            // Reads the stored value back, so the label shows what was saved.
            state.Text = flag.Value.ToString();
        };
        return row;
    }
}
