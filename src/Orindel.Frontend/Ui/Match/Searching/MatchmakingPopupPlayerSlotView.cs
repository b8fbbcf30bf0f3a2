/*
 * Shows one seat of the plain popup as either taken or still empty. Both public methods go through
 * ShowFound, so the two looks can't be visible together.
 */
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Items;
using Orindel.Frontend.Ui.Kit.People;
using Orindel.Shared.Features.Leagues;
using Orindel.Shared.Profile;

namespace Orindel.Frontend.Ui.Match.Searching;

public sealed class MatchmakingPopupPlayerSlotView : Component
{
    public required Node PlayerFoundContainer { get; init; }
    public required Node PlayerNotFoundContainer { get; init; }
    public required AvatarWidget AvatarWidget { get; init; }
    public required Label PlayerNameText { get; init; }
    public required ItemIconImage DivisionIconImage { get; init; }

    public void ShowPlayer(PublicProfile profile)
    {
        ShowFound(true);
        AvatarWidget.SetProfile(profile);
        PlayerNameText.Text = profile.PlayerName;
        // A profile with no entry for the permanent league yields the default division, and the
        // icon is looked up for that.
        var division = profile.LeagueDivision.GetValueOrDefault(LeagueIds.Permanent);
        DivisionIconImage.SetItem(IconHelper.GetDivisionIcon(LeagueIds.Permanent, division));
    }

    public void ShowPlayerNotFound() => ShowFound(false);

    private void ShowFound(bool isFound)
    {
        // The name and the division icon are switched one by one because the template places them
        // in a row outside the found container.
        PlayerFoundContainer.Active = PlayerNameText.Node.Active = DivisionIconImage.Node.Active = isFound;
        PlayerNotFoundContainer.Active = !isFound;
    }
}
