/*
 * Lists the grand prize items handed over when the popup opens; the confirm and close buttons both
 * merely close it. Nothing is granted or collected here.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Kit.Items;

namespace Orindel.Features.Events.Tandem.Main;

/// <summary>What the tandem run pays when every pet is grown.</summary>
public sealed class EventFeatureTandemGrandPrizePopupPresenter : UiPresenter<EventFeatureGrandPrizeUiData>
{
    public required ItemListWidget ItemListWidget { get; init; }
    public required GenericButton ConfirmButton { get; init; }
    public required GenericButton CloseButton { get; init; }

    protected override void OnLoaded()
    {
        ConfirmButton.Clicked += Close;
        CloseButton.Clicked += Close;
    }

    protected override void OnSetUiData() => ItemListWidget.FillList(UiData.RewardItems);
}
