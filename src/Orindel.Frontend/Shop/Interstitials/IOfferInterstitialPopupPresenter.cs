namespace Orindel.Frontend.Shop.Interstitials;

/// <summary>What a style container may ask of its popup.</summary>
public interface IOfferInterstitialPopupPresenter
{
    void OpenShop();

    /// <summary>Closes the popup when the pack on show ends.</summary>
    void SetPackCloseDelay(float totalSeconds);
}
