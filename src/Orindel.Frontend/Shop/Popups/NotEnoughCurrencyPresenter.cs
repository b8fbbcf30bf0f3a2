/*
 * Holds what the not-enough-currency popups share: header, message, close button and the way to
 * the shop. A subclass calls ShowMissing from OnSetUiData with the item the player lacks. The
 * close button, the back button and the shop button all go through Dismiss, so an override of it
 * covers all three.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Engagement.Tracking;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Shared.Definitions;

namespace Orindel.Frontend.Shop.Popups;

/// <summary>Tells the player what they lack, and leads to the shop.</summary>
public abstract class NotEnoughCurrencyPresenter<TData> : UiPresenter<TData>
    where TData : class, IUiData
{
    public required Label HeaderText { get; init; }
    public required Label MessageText { get; init; }
    public required GenericButton GoToShopButton { get; init; }
    public required GenericButton CloseButton { get; init; }

    [Inject]
    protected IUiSystem Ui { get; private set; } = null!;

    [Inject]
    protected UiCatalog Views { get; private set; } = null!;

    [Inject]
    protected L10N L10N { get; private set; } = null!;

    [Inject]
    protected ITracker Tracker { get; private set; } = null!;

    public override bool BackButtonPressed()
    {
        Dismiss();
        return true;
    }

    protected override void OnLoaded()
    {
        CloseButton.Clicked += Dismiss;
        GoToShopButton.Clicked += GoToShop;
    }

    /// <summary>
    /// Override this to add work on closing, and still call Close.
    /// </summary>
    protected virtual void Dismiss() => Close();

    protected void ShowMissing(ItemDefinition item)
    {
        // Text keys are built from the item's Id: an Id of "X" needs both
        // "NotEnoughCurrencyPopup.Header.X" and "NotEnoughCurrencyPopup.Copy.X".
        L10N.SetText(HeaderText, "NotEnoughCurrencyPopup.Header." + item.Id);
        L10N.SetText(MessageText, "NotEnoughCurrencyPopup.Copy." + item.Id);
        // The Id is part of the tracked screen name too, so each missing item counts as its own
        // screen.
        Tracker.EnterScreen($"{UiViewDefinition.UiViewName}_{item.Id}");
    }

    private void GoToShop()
    {
        // Dismisses this popup before the UI system is asked to leave for the shop.
        Dismiss();
        Ui.LeavePopupsForShop(Views, UiViewDefinition.UiViewName);
    }
}
