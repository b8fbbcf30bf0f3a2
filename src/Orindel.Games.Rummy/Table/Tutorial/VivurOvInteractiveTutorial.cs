/*
 * Follows the best-sort order of steps while its flag is on, and the base order otherwise. The
 * flag is read at each use of Order, not once per match.
 */
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Engagement.Tracking;

namespace Orindel.Games.Rummy.Table.Tutorial;

public sealed class VivurOvInteractiveTutorial(IMessageBus bus, ITracker tracker, IFeatureFlagsService flags)
    : RommeInteractiveTutorial(bus, tracker)
{
    protected override IReadOnlyList<InteractiveTutorialStepEnum> Order =>
        flags.GetFlag(FeatureFlag.BestSortEnabled)
            ? InteractiveTutorialStepOrder.BestSortTutorialOrderList
            : base.Order;
}
