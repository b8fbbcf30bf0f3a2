/*
 * Puts a board picture where the tile's flavour icon sits. Init lets the base fill the tile, then
 * ShowBoard creates the image on first use and swaps its sprite on later calls.
 */
using Orindel.Frontend.Ui.Home.Tables;
using Orindel.Shared.Definitions.Tables;

namespace Orindel.Games.Backgammon.Screens.Home;

/// <summary>A table tile that shows a board in play in place of the card games' hand.</summary>
public sealed class BackgammonHomeScreenTableItemView : HomeScreenTableItemView
{
    /// <summary>
    /// Null until the first ShowBoard that finds an icon; kept afterwards so a tile initialised
    /// again does not gain a second image.
    /// </summary>
    private Image? board;

    public override void Init(ITableGroupDefinition tableGroupDefinition, TableDefinition tableDefinition)
    {
        base.Init(tableGroupDefinition, tableDefinition);
        ShowBoard(Pictures.Of(tableDefinition.TableId, Texts.CurrentLanguage));
    }

    private void ShowBoard(Sprite picture)
    {
        // Without an icon that has a parent there is no place to copy, so the tile stays as the
        // base made it.
        if (TableFlavorIcon?.Node is not { Parent: { } parent } icon)
            return;
        if (board is null)
        {
            var node = new Node("BoardScene")
            {
                AnchorMin = icon.AnchorMin,
                AnchorMax = icon.AnchorMax,
                Pivot = icon.Pivot,
                AnchoredPosition = icon.AnchoredPosition,
                SizeDelta = icon.SizeDelta,
            }.With(board = new Image { PreserveAspect = true, RaycastTarget = false });
            parent.Add(node);
            // Directly after the icon among its siblings, so the board takes the icon's place in
            // the drawing order.
            node.SiblingIndex = icon.SiblingIndex + 1;
            node.Free();
        }
        icon.Active = false;
        board.Sprite = picture;
    }
}
