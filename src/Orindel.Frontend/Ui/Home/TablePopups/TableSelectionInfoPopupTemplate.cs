using Orindel.Art.Scenery;
using Orindel.Frontend.Ui.Kit.InfoScreens;

namespace Orindel.Frontend.Ui.Home.TablePopups;

internal static class TableSelectionInfoPopupTemplate
{
    public static Node Build()
    {
        var closeButton = CloseButton(out var close);
        return Popup(
                Title("TableInfoScreen.Title").AsInfoHeader(close, out var header),
                closeButton,
                Picture(TableTheme.Of(1).Fan, 400, 300),
                Body(out var info)
            )
            .With(new TableSelectionInfoPopupPresenter { InfoHeaderBarPresenter = header, InfoText = info });
    }
}
