namespace Orindel.Frontend.Shop.Buying;

public interface IPurchasesService
{
    /// <summary>Credits and shows the store purchases that still wait, and calls back after the last.</summary>
    void CheckPendingPurchases(Action? onCompleteAction);
}
