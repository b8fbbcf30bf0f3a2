/*
 * Carries both accounts to the linking popup, each with its own callback, so the popup need not
 * know what choosing an account sets off.
 */
using Orindel.Frontend.Core.Ui;
using Orindel.Shared.Items;
using Orindel.Shared.Profile;

namespace Orindel.Frontend.Ui.Account.Linking;

public sealed record AccountLinkingPopupUiData(
    AccountLinkingPopupUiData.AccountData CurrentAccountData,
    AccountLinkingPopupUiData.AccountData OtherAccountData
) : IUiData
{
    /// <param name="LinkCallback">Run when the player keeps this account.</param>
    public sealed record AccountData(PublicProfile PublicProfile, List<Item> Inventory, Action LinkCallback);
}
