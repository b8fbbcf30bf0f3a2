using Orindel.Frontend.App.Shell;
using Orindel.Shared.Features.Events;

namespace Orindel.Games.Rummy.App.German;

/// <summary>Leaves the table modifiers to a momentum event while one runs.</summary>
public sealed class RommeMetaGameChart : MetaGameChart
{
    protected override Task CheckPendingTableModsActivity() =>
        Features.Events.GetActiveEventType() == EventFeatureConstants.MomentumEvent
            ? Task.CompletedTask
            : base.CheckPendingTableModsActivity();
}
