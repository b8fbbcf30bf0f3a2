using Orindel.Frontend.Core.Lists;
using Orindel.Frontend.Ui.Kit.InfoScreens;

namespace Orindel.Frontend.Profile.Players;

/// <summary>
/// A feature that opens at a level. <see cref="Name"/> names its icon and texts ("League" has "LeagueUnlock" and
/// "League.UnlockItemText"); the level is null while the feature is off.
/// </summary>
public sealed record FeatureUnlock(string Name, int Position, FeatureNameEnum Feature, Func<int?> Level) : IListEntry;
