/*
 * Picks the places where an item's icons land from the targets below a container. OnCreated
 * collects and hides them, so lookups before that find nothing.
 */
using Orindel.Shared.Utilities;

namespace Orindel.Frontend.Ui.Kit.FlyIns;

public sealed class FlyingRewardTargets : Component
{
    private List<FlyingRewardTarget> rewardTargets = [];

    public required Node RewardTargetsContainer { get; init; }

    private FlyingRewardTarget? DefaultTarget =>
        rewardTargets.Find(target => target.ItemId == FlyingRewardTarget.DefaultId);

    public List<FlyingRewardTarget> GetTargets(string itemId)
    {
        // The default target steps in when neither an id nor a pattern matches.
        var matches = rewardTargets.FindAll(target => target.ItemId == itemId || target.MatchesPattern(itemId));
        return matches is [] && DefaultTarget is { } fallback ? [fallback] : matches;
    }

    /// <summary>
    /// An exact id wins over a pattern that stands earlier in the list. The result is null when
    /// there is no default target either.
    /// </summary>
    public FlyingRewardTarget? GetTarget(string itemId) =>
        rewardTargets.Find(target => target.ItemId == itemId) ?? GetTargets(itemId).FirstOrDefault();

    public void HideAllTargets() => rewardTargets.ForEach(target => target.Hide());

    public void FillWithCurrentState() => rewardTargets.ForEach(target => target.FillWithCurrentState());

    protected override void OnCreated()
    {
        // Targets hide themselves between fly-ins, so a search of active nodes alone would miss
        // them.
        rewardTargets = RewardTargetsContainer.GetAllInChildren<FlyingRewardTarget>(includeInactive: true);
        HideAllTargets();
    }
}
