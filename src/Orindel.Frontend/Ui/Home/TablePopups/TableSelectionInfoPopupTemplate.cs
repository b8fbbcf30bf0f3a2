/*
 * Builds the table info popup and wires its parts to the presenter. The public overloads differ in
 * the picture and in whether the game has hands of its own, and all end in the private Build. With
 * hands, the picture is only a first one, which the presenter replaces when it gets its UI data.
 */
using Orindel.Art.Scenery;
using Orindel.Frontend.Ui.Kit.InfoScreens;

namespace Orindel.Frontend.Ui.Home.TablePopups;

public static class TableSelectionInfoPopupTemplate
{
    public static Node Build() => Build(TableTheme.Of(1).Fan);

    /// <param name="handsIn">The cards of this game's lobby tiles, in the player's deck front.</param>
    public static Node Build(Func<string?, TableHands> handsIn) => Build(TableTheme.Of(1).Fan, handsIn);

    /// <param name="picture">What this game's tables are played with.</param>
    public static Node Build(Sprite picture) => Build(picture, handsIn: null);

    private static Node Build(Sprite picture, Func<string?, TableHands>? handsIn)
    {
        // Made ahead of the popup because the title, which comes before the button in the argument
        // list, already needs its close part for the header.
        var closeButton = CloseButton(out var close);
        return Popup(
                Title("TableInfoScreen.Title").AsInfoHeader(close, out var header),
                closeButton,
                Picture(picture, 400, 300).As(out Image fan),
                Body(out var info)
            )
            .With(
                new TableSelectionInfoPopupPresenter
                {
                    InfoHeaderBarPresenter = header,
                    InfoText = info,
                    Fan = fan,
                    HandsIn = handsIn,
                }
            );
    }
}
