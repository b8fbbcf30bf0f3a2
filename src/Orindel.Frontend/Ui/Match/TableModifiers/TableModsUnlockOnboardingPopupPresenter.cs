using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.Config.Screens;
using Orindel.Frontend.Matchmaking.TableModifiers;
using Orindel.Frontend.Ui.Home.Tables;

namespace Orindel.Frontend.Ui.Match.TableModifiers;

/// <summary>Points out the modifier icons on the table tiles, the first time that there are any.</summary>
public sealed class TableModsUnlockOnboardingPopupPresenter
    : TableModsScreenPresenter<TableModsUnlockOnboardingPopupPopupUiData>
{
    public required GenericButton ContinueButton { get; init; }

    public override bool BackButtonPressed()
    {
        if (!IsClosing)
            OnContinue();
        return true;
    }

    protected override void OnLoaded() => ContinueButton.Clicked += OnContinue;

    protected override void OnSetUiData()
    {
        if (!TableMods.HasAnyTableMods() || ScreenInfoExtension.GetCurrentScreen() == ScreenType.Tournament)
            Close();
        else
            Node.GetInChildren<DynamicTableIconHighlightWidget>()
                ?.Init(DynamicTableIconHighlightWidget.FeatureHighlightType.TABLE_MODIFIER);
    }

    // However it closes, the lobby's next introduction may follow.
    protected override void OnClosed() => TableModsOnboardingExtension.CurrentlyOnboarding = false;

    private void OnContinue()
    {
        UiData.CompleteAction?.Invoke();
        Close();
    }
}
