/*
 * Adds collecting and explaining to a reward tile for event, mission and collection tracks. One of
 * the InitAs methods fills the tile through the base Init and records which kind of track it
 * belongs to. A later tap weighs that kind against the completion state: a completed tile raises
 * OnCollectReward, and the others publish a toast with the reason, if there is a text for the
 * pair. Until an InitAs method has run, the kind is Generic and a tap does nothing.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Ui.Kit.Toasts;
using Orindel.Shared.Items;
using static Orindel.Frontend.Ui.Kit.RewardTiles.RewardTileCompletionState;

namespace Orindel.Frontend.Ui.Kit.RewardTiles;

/// <summary>A tile that is collected by a click, or says why it cannot be.</summary>
public sealed class GenericRewardTileWidget : RewardTileWidget
{
    private RewardTileType rewardTileType;
    /// <summary>
    /// Written only for event tiles, though the tap handler passes its icon to each text it shows.
    /// </summary>
    private string eventCurrencyId = "";

    public event Action? OnCollectReward;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    public void InitAsEventTile(
        int rank,
        IReadOnlyList<Item> rewards,
        RewardTileCompletionState completionState,
        RewardProgressBarType progressBarType,
        bool isLastReward,
        string eventCurrencyId
    )
    {
        Init(rank, rewards, completionState, progressBarType);
        (rewardTileType, this.eventCurrencyId) = (RewardTileType.Event, eventCurrencyId);
        GrandPrizeVisualContainer.Active = isLastReward;
        // A reached milestone is collected by a tap on its tile, so only a collected one stops taking taps.
        Button.Interactable = completionState != Collected;
    }

    public void InitAsMissionTile(
        int rank,
        IReadOnlyList<Item> rewards,
        RewardTileCompletionState state,
        RewardProgressBarType progressBarType,
        bool isLastReward,
        bool isBonusReward
    )
    {
        Init(rank, rewards, state, progressBarType);
        // The button is left as it was, so a collected mission tile that still takes taps answers
        // with its AlreadyCollected text.
        rewardTileType = RewardTileType.Mission;
        GrandPrizeVisualContainer.Active = false;
        BonusVisualContainer?.Active = isBonusReward;
    }

    public void InitAsCollectionTile(
        int rank,
        IEnumerable<Item> rewards,
        RewardTileCompletionState state,
        RewardProgressBarType progressBarType
    )
    {
        // Shifted by one for display: a rank of 0 is written as 1.
        Init(rank + 1, [.. rewards], state, progressBarType);
        rewardTileType = RewardTileType.Collection;
        GrandPrizeVisualContainer.Active = false;
        // Unfinished and locked tiles keep taking taps, as the tap is what brings up their
        // explanation.
        Button.Interactable = state != Collected;
    }

    protected override void OnCreated() => Button.Clicked += OnTap;

    private void OnTap()
    {
        if (TileCompletionState == Completed && rewardTileType != RewardTileType.Generic)
            OnCollectReward?.Invoke();
        else if (ExplanationKey() is { } key)
            Bus.Publish(new BlimpMessages.Show(L10N.GetText(key, [LocaKeyHelper.GetIconFontText(eventCurrencyId)])));
    }

    /// <summary>
    /// Null means that a tap stays silent, as for a locked event or mission tile.
    /// </summary>
    private string? ExplanationKey() =>
        (rewardTileType, TileCompletionState) switch
        {
            (RewardTileType.Event, Unfinished) => "EventFeature.Rewards.collect_more",
            (RewardTileType.Event, Collected) => "EventFeature.Rewards.already_collected",
            (RewardTileType.Mission, Unfinished) => "Missions.Blimp.CollectMore",
            (RewardTileType.Mission, Collected) => "Missions.Blimp.AlreadyCollected",
            (RewardTileType.Collection, Unfinished) => "Collections.Duplicates.Blimp.CollectMore",
            (RewardTileType.Collection, Collected) => "Collections.Duplicates.Blimp.AlreadyCollected",
            (RewardTileType.Collection, Locked) => "Collections.Duplicates.Blimp.LockedReward",
            _ => null,
        };
}
