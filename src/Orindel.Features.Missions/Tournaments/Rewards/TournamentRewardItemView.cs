/*
 * Fills one row of the rewards page, either for a band of places or for the pity prize. The two
 * Init overloads differ only in medal and range text; both then show the player's avatar, if the
 * row has one, and spread the rewards over the row's containers.
 */
using System.Globalization;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Kit.Indicators;
using Orindel.Frontend.Ui.Kit.People;
using Orindel.Shared.Definitions.Competition;
using Orindel.Shared.Items;

namespace Orindel.Features.Missions.Tournaments.Rewards;

/// <summary>What a band of places pays, or the prize of those who took part below the rewarded places.</summary>
public sealed class TournamentRewardItemView : Component
{
    public required Label RangeText { get; init; }
    /// <summary>
    /// Null in rows that are not the player's own, which then skip the profile.
    /// </summary>
    public AvatarWidget? AvatarWidget { get; init; }
    public required PlacementIconWidget PlacementIconWidget { get; init; }

    /// <summary>Each carries a label for one reward.</summary>
    public required Node[] RewardItemContainers { get; init; }

    [Inject]
    private IPlayerProfileService Profiles { get; set; } = null!;

    public void Init(TournamentRewardRange rewardRange, List<Item> rewards)
    {
        // Places in a range count from 1 and the medal from 0, so place 1 becomes 0.
        PlacementIconWidget.Init(rewardRange.MinPlace - 1);
        // A band from 3 to 3 reads "3", one from 4 to 10 reads "4-10".
        RangeText.Text =
            rewardRange.MinPlace == rewardRange.MaxPlace
                ? rewardRange.MinPlace.GetFormattedNumber()
                : $"{rewardRange.MinPlace.GetFormattedNumber()}-{rewardRange.MaxPlace.GetFormattedNumber()}";
        ShowOwnAvatar();
        FillRewards(rewards);
    }

    public void Init(int pityPlace, List<Item> rewards)
    {
        PlacementIconWidget.Hide();
        // The place passed in is the first one past the rewarded bands: with 10 rewarded places it
        // is 11 and reads "11+".
        RangeText.Text = string.Format(CultureInfo.InvariantCulture, "{0}+", pityPlace);
        ShowOwnAvatar();
        FillRewards(rewards);
    }

    public void FillRewards(List<Item> rewards)
    {
        foreach (var (index, container) in RewardItemContainers.Index())
        {
            // With three containers and two rewards the third is hidden. Rewards beyond the last
            // container are not shown.
            container.Active = index < rewards.Count;
            if (index < rewards.Count)
                container.GetInChildren<Label>()!.Text = LocaKeyHelper.GetItemIconAmountText(rewards[index]);
        }
    }

    private void ShowOwnAvatar()
    {
        if (AvatarWidget is null)
            return;
        var profile = Profiles.MyPublicProfile;
        AvatarWidget.SetAvatar(profile.Avatar, profile.Level, profile.Region);
        // The frame is set only when the avatar was built with a frame widget among its children.
        AvatarWidget.Node.GetInChildren<AvatarFrameWidget>()?.Init(profile.AvatarFrameInfo.AvatarFrameId);
    }
}
