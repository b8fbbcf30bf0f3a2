/*
 * Builds the node tree of the selection screen: a logo, a grid with a pressable tile per game, and
 * a caption. The local function GameTile makes each tile and stores its button in a dictionary.
 * That same dictionary goes to GameSelectionView, which attaches the clicks by game id.
 */
using Orindel.Art.Kit;
using Orindel.Art.Kit.Buttons;
using Orindel.Art.Scenery;
using Orindel.Shared.Games;

namespace Orindel.Frontend.App.Launcher;

internal static class GameSelectionTemplate
{
    public static Node Build(IEnumerable<GameId> games)
    {
        var buttons = new Dictionary<GameId, GenericButton>();
        var group = new CanvasGroup();
        return new Node(
            "GameSelection",
            Screen(
                Page(Picture(Logo.Wordmark, 640, 176), Grid(4, games.Select(GameTile)).Gap(32), Caption(out var info))
                    .Justify(Align.Center)
                    .Gap(40)
            )
        ).With(
            new Canvas(),
            group,
            new GameSelectionView
            {
                GameButtons = buttons,
                EnvInfoText = info,
                Group = group,
            }
        );

        Node GameTile(GameId game, int index)
        {
            // The theme goes by position, not by game: the third game gets All[2]. Reordering the
            // games therefore changes their colours and scenes, and there must be at least as many
            // themes as games.
            var theme = TableTheme.All[index];
            var tile = Pressable(
                out var button,
                Tile(
                        theme.Color,
                        Picture(theme.Scene, 320, 240),
                        Title().Says(FrontendGameInfo.Infos[game].Name).Flex()
                    )
                    .Gap(8)
                    .Size(400, 360)
            );
            buttons[game] = button;
            return tile.Named($"{game}Button");
        }
    }
}
