using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Stickers;
using Orindel.Frontend.Ui.Kit.InfoScreens;

namespace Orindel.Features.Stickers.Screens.Info;

/// <summary>The album's explanation; after the onboarding's unlock popup it leads on when it closes.</summary>
public sealed class CollectionsInfoPopupPresenter : GenericPagesInfoScreenPresenter
{
    private Action? completeAction;

    public override void SetUiData(IUiData? uiData)
    {
        if (uiData is CollectionsInfoPopupUiData data)
            completeAction = data.CompleteAction;
    }

    protected override void OnClosed()
    {
        base.OnClosed();
        var action = completeAction;
        completeAction = null;
        action?.Invoke();
    }
}
