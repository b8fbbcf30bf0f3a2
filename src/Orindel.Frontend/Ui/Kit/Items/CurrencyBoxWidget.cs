using System.Collections;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Profile.Inventories;
using Orindel.Frontend.Shop.Buying;
using Orindel.Frontend.Shop.Screens;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.FlyIns;

namespace Orindel.Frontend.Ui.Kit.Items;

/// <summary>The balance in a header. It leads to the shop, and holds a change back while a purchase is being shown.</summary>
public sealed class CurrencyBoxWidget : InventoryItemWidget
{
    // A purchase's reward waits for the player to collect it, and the balance counts up as it lands; only a
    // sequence that never ends lets the new balance show by itself.
    private const double LongestWait = 600;

    private int shopBalanceDelays;

    public required Button Button { get; init; }
    public required Node PlusContainer { get; init; }

    public bool LinkToShop
    {
        get;
        set
        {
            field = value;
            if (IsLive)
                ShowLink();
        }
    } = true;

    [Inject]
    private IUiSystem Ui { get; set; } = null!;

    [Inject]
    private UiCatalog Views { get; set; } = null!;

    protected override void OnCreated()
    {
        Button.Clicked += () =>
            Ui.Open(Views.ShopScreen, UiCanvasList.Screens, new ShopScreenUiData("CurrencyBox_" + ItemId));
        ShowLink();
    }

    protected override void OnBeforeOpen()
    {
        shopBalanceDelays = 0;
        base.OnBeforeOpen();
        Bus.Subscribe<ShopMessages.PurchaseInitiatedFromShop>(_ => shopBalanceDelays++, this);
        Bus.Subscribe<ShopMessages.PurchaseAbortedOrFailed>(_ => EndDelay(), this);
        Bus.Subscribe<FlyingRewardsMessages.SequenceOver>(_ => EndDelay(), this);
    }

    protected override void OnInventoryMessagesUpdated(InventoryMessages.Updated message)
    {
        if (shopBalanceDelays < 1 || !IsActiveAndEnabled)
        {
            base.OnInventoryMessagesUpdated(message);
            return;
        }

        this.StopAllRoutines();
        this.StartRoutine(RefreshAfterPurchase());
    }

    private IEnumerator RefreshAfterPurchase()
    {
        var deadline = Stage.Time.UnscaledNow + LongestWait;
        yield return Wait.Until(() => shopBalanceDelays == 0 || Stage.Time.UnscaledNow >= deadline);
        RefreshAmount(initialValue: false);
    }

    private void EndDelay() => shopBalanceDelays = Math.Max(shopBalanceDelays - 1, 0);

    private void ShowLink() => Button.Interactable = PlusContainer.Active = LinkToShop;
}
