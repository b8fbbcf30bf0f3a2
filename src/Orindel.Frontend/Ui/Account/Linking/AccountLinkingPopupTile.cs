/*
 * Shows one account on a card of the linking popup and runs the given action when the card is
 * tapped. Init does all the work: it wires the button first, then fills name, avatar, join date,
 * chips and the league and VIP icons from the public profile.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Ui.Account.PlayerProfile;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Frontend.Ui.Kit.People;
using Orindel.Shared.Features.Leagues;
using Orindel.Shared.Items;

namespace Orindel.Frontend.Ui.Account.Linking;

public sealed class AccountLinkingPopupTile : Component
{
    /// <summary>
    /// The CurrentAccount prefix means nothing here, since the card for the other account uses the
    /// same members.
    /// </summary>
    public required GenericButton CurrentAccountButton { get; init; }
    public required AvatarWidget CurrentAccountAvatar { get; init; }
    public required Label CurrentAccountPlayerNameText { get; init; }
    public required Label CurrentAccountJoinedDateText { get; init; }
    public required Label CurrentAccountChipsBalanceText { get; init; }
    public required ItemIconImage LeagueFeatureIcon { get; init; }
    public required ItemIconImage VipFeatureIcon { get; init; }

    public void Init(AccountLinkingPopupUiData.AccountData account, Action choose)
    {
        // Init may run again on the same tile, and without this a tap would also run the previous
        // account's action.
        CurrentAccountButton.RemoveAllListeners();
        CurrentAccountButton.Clicked += choose;
        // Without a profile the error is logged and the texts and icons keep what they had, but
        // the button is already wired.
        if (account.PublicProfile is not { } profile)
        {
            Log.Exception(new InvalidOperationException("[AccountLinkingPopupTile] Public profile doesn't exist"));
            return;
        }

        CurrentAccountPlayerNameText.Text = profile.PlayerName;
        CurrentAccountAvatar.SetProfile(profile);
        CurrentAccountJoinedDateText.Text = profile.JoinDate.ToString("d", DisplayCulture.Current);
        ShowChips(account.Inventory);
        // A player with no entry for this league counts as division 0.
        var division = profile.LeagueDivision.GetValueOrDefault(LeagueIds.Permanent);
        LeagueFeatureIcon.SetItem(IconHelper.GetDivisionIcon(LeagueIds.Permanent, division));
        VipFeatureIcon.SetItem(IconHelper.GetVipRankIcon(profile.VipRankInfo.VipRank));
    }

    // A player who has not finished the tutorial may own nothing yet.
    private void ShowChips(List<Item>? inventory) =>
        CurrentAccountChipsBalanceText.Text = (inventory ?? []).GetAmount(ItemConstants.SC).GetFormattedNumber();
}
