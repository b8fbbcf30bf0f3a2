using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Tournaments;
using Orindel.Frontend.Ui.Kit.InfoScreens;

namespace Orindel.Features.Missions.Tournaments.Popups;

/// <summary>How tournaments work, on pages; opened by an onboarding, it goes on with that when it closes.</summary>
public sealed class TournamentInfoPopupPresenter : GenericPagesInfoScreenPresenter
{
    private Action? completeAction;

    public override void SetUiData(IUiData? uiData)
    {
        base.SetUiData(uiData);
        completeAction = (uiData as TournamentsInfoPopupUiData)?.CompleteAction;
    }

    protected override void OnClosed()
    {
        base.OnClosed();
        var done = completeAction;
        completeAction = null;
        done?.Invoke();
    }
}
