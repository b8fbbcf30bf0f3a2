using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Engagement.Tracking;
using Orindel.Frontend.Ui.Kit.InfoScreens;

namespace Orindel.Frontend.Ui.Home.TablePopups;

public sealed class TableSelectionInfoPopupPresenter : UiPresenter<TableSelectionInfoPopupUiData>
{
    public required InfoHeaderBarPresenter InfoHeaderBarPresenter { get; init; }
    public required Label InfoText { get; init; }

    [Inject]
    private L10N Texts { get; set; } = null!;

    [Inject]
    private ITracker Tracker { get; set; } = null!;

    public override bool BackButtonPressed()
    {
        Close();
        return true;
    }

    protected override void OnLoaded() => InfoHeaderBarPresenter.CloseButton.Clicked += Close;

    protected override void OnSetUiData()
    {
        Texts.SetText(InfoText, "TableInfoScreen.PageHowItWorksContent." + UiData.TableGroupId);
        Tracker.EnterScreen($"{UiViewDefinition.UiViewName}_{UiData.TableGroupId}");
    }
}
