/*
 * Loading wires the close button, and setting the data gives each tile its account and a tap
 * action.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.Core.Ui;

namespace Orindel.Frontend.Ui.Account.Linking;

/// <summary>Asks which of two accounts to go on with, when the provider being linked already has one.</summary>
public sealed class AccountLinkingPopupPresenter : UiPresenter<AccountLinkingPopupUiData>
{
    public required GenericButton CloseButton { get; init; }
    public required AccountLinkingPopupTile CurrentAccountTile { get; init; }
    public required AccountLinkingPopupTile OtherAccountTile { get; init; }

    /// <summary>
    /// Reports the press as handled without calling Close, unlike the profile popup.
    /// </summary>
    public override bool BackButtonPressed() => true;

    protected override void OnLoaded() => CloseButton.Clicked += Close;

    protected override void OnSetUiData()
    {
        Offer(CurrentAccountTile, UiData.CurrentAccountData);
        Offer(OtherAccountTile, UiData.OtherAccountData);
    }

    /// <summary>
    /// Delegates run in the order they are added, so the popup closes before the account's callback
    /// starts.
    /// </summary>
    private void Offer(AccountLinkingPopupTile tile, AccountLinkingPopupUiData.AccountData account) =>
        tile.Init(account, Close + account.LinkCallback);
}
