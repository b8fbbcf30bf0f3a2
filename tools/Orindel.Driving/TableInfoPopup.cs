using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Home.TablePopups;
using Orindel.Frontend.Ui.Kit.Catalogs;

namespace Orindel.Driving;

/// <summary>The "How it works" page of a table group, opened over the lobby as its info button opens it.</summary>
public static class TableInfoPopup
{
    public static TableSelectionInfoPopupPresenter Open(HeadlessApp app, string tableGroupId)
    {
        app.Resolve<IUiSystem>()
            .Open(
                app.Resolve<UiCatalog>().TableSelectionInfoPopup,
                UiCanvasList.Popups,
                new TableSelectionInfoPopupUiData(tableGroupId)
            );
        return app.Find<TableSelectionInfoPopupPresenter>();
    }
}
