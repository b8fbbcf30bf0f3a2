using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.Core.Ui;

namespace Orindel.Frontend.Ui.Home.TablePopups;

/// <summary>The host shows a new player to their first real table.</summary>
public sealed class TableUnlockOnboardingPopupPresenter : UiPresenter<TableUnlockOnboardingPopupUiData>
{
    public required GenericButton ContinueButton { get; init; }

    protected override void OnLoaded() =>
        ContinueButton.Clicked += () =>
        {
            Close();
            UiData.CompleteAction?.Invoke();
        };
}
