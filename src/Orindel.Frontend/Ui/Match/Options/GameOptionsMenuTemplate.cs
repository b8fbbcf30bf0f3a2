using Orindel.Art.Kit;
using Orindel.Frontend.Ui.Kit.Controls;

namespace Orindel.Frontend.Ui.Match.Options;

public static class GameOptionsMenuTemplate
{
    public static Node Build() => Build(SuitColorsSetting());

    /// <param name="gameSettings">The rows that follow music and sound.</param>
    public static Node Build(params IEnumerable<Node> gameSettings) =>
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
            .With(
                new BaseGameOptionsMenuPresenter
                {
                    CloseButton = close,
                    LeaveTableButton = leave,
                    MatchIdText = matchId,
                    CopyMatchIdButton = copy,
                }
            );
}
