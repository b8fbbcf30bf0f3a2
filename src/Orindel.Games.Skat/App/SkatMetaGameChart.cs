using Orindel.Frontend.App.Shell;

namespace Orindel.Games.Skat.App;

/// <summary>
/// Skat's lobby has no table-modifier step. The task progress shows while the lobby's views are rebuilt, so the
/// resting state only starts the listeners.
/// </summary>
public sealed class SkatMetaGameChart : MetaGameChart
{
    protected override bool ShowsTaskUpdatesWhileLoading => true;

    protected override string SetupDoneState => "metaGameSetupDone";

    protected override IEnumerable<MetaGameCheck> OwnChecks() =>
        base.OwnChecks().Where(check => check.Name != MetaGameChecks.TableModsActivity);

    protected override void FinalizeMetaGameSetup() => StartMetaGameListeners();
}
