namespace Orindel.Frontend.Config.Triggers;

/// <summary>Shows whatever is due when the player arrives in the lobby, one popup at a time.</summary>
public interface ICrmService
{
    int ShopCloseWithoutPurchase { get; }

    int EnterHomeScreen { get; }

    void SetSessionStartStatistics(IReadOnlyDictionary<string, long> statistics);

    void CountEnterHomeScreen();

    void CountShopCloseWithoutPurchase();

    void ResetShopCloseWithoutPurchaseCount();

    /// <summary>Completes when the lobby is free.</summary>
    Task TriggerEnterHomeScreen();

    Task TriggerCloseShop();

    /// <summary>Makes ahead the offer that the home screen would advertise now, as a table opens before the way back.</summary>
    void PreloadHomeScreenInterstitials();
}
