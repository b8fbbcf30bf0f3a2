using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Home.TablePopups;
using Orindel.Frontend.Ui.Kit.Catalogs;

namespace Orindel.Driving;

/// <summary>The host's offer of the first real table, opened over the lobby as the onboarding opens it.</summary>
public static class FirstTablePopup
{
    public static TableUnlockOnboardingPopupPresenter Open(HeadlessApp app)
    {
        app.Resolve<IUiSystem>()
            .Open(
                app.Resolve<UiCatalog>().TableUnlockOnboardingPopup,
                UiCanvasList.Popups,
                new TableUnlockOnboardingPopupUiData(null)
            );
        return app.Find<TableUnlockOnboardingPopupPresenter>();
    }
}
