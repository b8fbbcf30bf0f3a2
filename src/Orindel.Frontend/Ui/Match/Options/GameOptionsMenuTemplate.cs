/*
 * Builds the options popup that games share and attaches the presenter that drives it. The shorter
 * Build overloads pass on to the last one: the first supplies the suit colours as its game row,
 * the second supplies the base presenter. A game with more controls of its own passes a presenter
 * function instead, which receives the created buttons and label as parts.
 */
using Orindel.Art.Kit;
using Orindel.Frontend.Ui.Kit.Controls;

namespace Orindel.Frontend.Ui.Match.Options;

/// <summary>The parts of the options menu that its presenter drives.</summary>
public sealed record GameOptionsMenuParts(Button Close, Button LeaveTable, Label MatchId, Button CopyMatchId);

/// <summary>
/// The order in the last overload matters: the popup's controls are created first and assigned
/// through their out variables, and only then does the presenter function run, so it gets the very
/// controls that are in the popup.
/// </summary>
public static class GameOptionsMenuTemplate
{
    public static Node Build() => Build(SuitColorsSetting());

    /// <param name="gameSettings">The rows that follow music and sound.</param>
    public static Node Build(params IEnumerable<Node> gameSettings) =>
        Build(
            parts => new BaseGameOptionsMenuPresenter
            {
                CloseButton = parts.Close,
                LeaveTableButton = parts.LeaveTable,
                MatchIdText = parts.MatchId,
                CopyMatchIdButton = parts.CopyMatchId,
            },
            gameSettings
        );

    /// <param name="presenter">A game's own presenter of the menu.</param>
    /// <param name="gameSettings">The rows that follow music and sound.</param>
    public static Node Build(
        Func<GameOptionsMenuParts, BaseGameOptionsMenuPresenter> presenter,
        params IEnumerable<Node> gameSettings
    ) =>
        Popup(
                Title("CoreGameOptionsMenu.Header"),
                CloseButton(out var close),
                Column([MusicSetting(), SoundSetting(), .. gameSettings]).Wide(),
                DangerButton(out var leave, "CoreGameOptionsMenu.LeaveTable")
                    .WithIcon(MaterialIconKind.ExitToApp)
                    .Named("LeaveTableButton"),
                Row(
                    Caption(out var matchId).Wrapping(false).MaxWidth(760),
                    IconButton(out var copy, MaterialIconKind.ContentCopy, size: 60)
                )
            )
            .ClosesOnBackdrop()
            .With(presenter(new(close, leave, matchId, copy)));
}
