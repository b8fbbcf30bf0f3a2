using Orindel.Art.Scenery;
using Orindel.Frontend.Ui.Kit.InfoScreens;

namespace Orindel.Frontend.Ui.Home.TablePopups;

public static class TableSelectionInfoPopupTemplate
{
    public static Node Build() => Build(TableTheme.Of(1).Fan);

    /// <param name="picture">What this game's tables are played with.</param>
    public static Node Build(Sprite picture)
    {
        var closeButton = CloseButton(out var close);
        return Popup(
                Title("TableInfoScreen.Title").AsInfoHeader(close, out var header),
                closeButton,
                Picture(picture, 400, 300),
                Body(out var info)
            )
            .With(new TableSelectionInfoPopupPresenter { InfoHeaderBarPresenter = header, InfoText = info });
    }
}
