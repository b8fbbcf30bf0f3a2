/*
 * Mirrors the player's inventory document into a list and picks the popup for a price that can't
 * be paid. InventoryStartListen subscribes to the document; from then on OnSnapshot swaps the list
 * and publishes a message. The popup doesn't look at that list: it depends on the offers running
 * for its spot and, through the scaling service, on what their packs credit.
 */
using Orindel.Frontend.Backend.Documents;
using Orindel.Frontend.Backend.SignIn;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Shop.Offers;
using Orindel.Frontend.Shop.Popups;
using Orindel.Frontend.Shop.Scaling;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Shared.Definitions;
using Orindel.Shared.Items;
using Orindel.Shared.Shop.Offers;

namespace Orindel.Frontend.Profile.Inventories;

/// <summary>The player's items, as the backend last wrote them.</summary>
public sealed class InventoryService(
    DocumentListener listener,
    IFirebaseService cloud,
    IFirebaseSettings cloudSettings,
    IMessageBus bus,
    IUiSystem ui,
    UiCatalog views,
    Lazy<IOffersService> offers,
    Lazy<IEcoScalingService> scaling
) : IInventoryService, IDisposable
{
    private const string OutOfCurrencySpot = "out_of_currency";

    public List<Item> Inventory { get; private set; } = [];

    public Task InventoryStartListen()
    {
        var path = InventoryConstants.GetInventoryDocumentPath(
            cloudSettings.RootDocumentPath,
            cloud.GetCurrentUserId()!
        );
        return listener.StartListenAsync(cloud.Firestore.Document(path), OnSnapshot);
    }

    public void ShowOutOfCurrencyPopup(ItemDefinition missingItem)
    {
        var packs = offers.Value.GetRunningOfferPacksBySpot(OutOfCurrencySpot);
        if (packs.Count == 0)
            ui.Open(views.NotEnoughCurrencyPopup, UiCanvasList.Popups, new NotEnoughCurrencyPopupUiData(missingItem));
        else
            ui.Open(
                views.NotEnoughCurrencyWithOfferPopup,
                UiCanvasList.Popups,
                new NotEnoughCurrencyWithOfferPopupUiData(
                    missingItem,
                    SmallestSufficient(packs, missingItem) ?? packs[0]
                )
            );
    }

    public void Dispose() => listener.StopListen();

    /// <summary>
    /// Flattens the packs into their credits, keeps those of the missing item that cover the whole
    /// price and takes the least: for a price of 500, credits of 300, 600 and 1000 give the pack
    /// with 600. A pack without a scaled definition drops out. Null means that no pack is enough,
    /// and the caller then shows the first one.
    /// </summary>
    private RunningOfferPack? SmallestSufficient(List<RunningOfferPack> packs, ItemDefinition missing) =>
        (
            from pack in packs
            from credit in scaling.Value.GetScaledPackDefinition(pack.PackageId)?.CreditItems ?? []
            where credit.Id == missing.Id && credit.Amount >= missing.Amount
            orderby credit.Amount
            select pack
        ).FirstOrDefault();

    private void OnSnapshot(DocumentSnapshot snapshot)
    {
        // A missing document keeps the last list and publishes nothing.
        if (!snapshot.Exists)
            return;

        // Swapped before the message goes out, so that listeners find the new items.
        Inventory = snapshot.ConvertTo<ItemContainer>()!.Items;
        bus.PublishOnMainThread(InventoryMessages.Updated.Instance);
    }
}
