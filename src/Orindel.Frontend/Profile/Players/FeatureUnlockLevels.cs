using Orindel.Frontend.Core.Lists;
using Orindel.Frontend.Features.Leagues;
using Orindel.Frontend.Features.Missions;
using Orindel.Frontend.Features.Stickers;
using Orindel.Frontend.Ui.Kit.InfoScreens;
using Orindel.Shared.Features.Leagues;

namespace Orindel.Frontend.Profile.Players;

/// <summary>The levels at which the meta features open, as the features registered them.</summary>
public sealed class FeatureUnlockLevels(
    ILeaguesService leagues,
    IStickerCollectionService stickers,
    IMissionsClientService missions,
    IEnumerable<FeatureUnlock> unlocks,
    IEnumerable<Placement<FeatureUnlock>> placements
)
{
    /// <summary>The features in the order in which a level-up names them.</summary>
    public IReadOnlyList<FeatureUnlock> All { get; } = Ordered<FeatureUnlock>.Arrange(unlocks, placements);

    /// <summary>Null while there is no permanent league.</summary>
    public int? Leagues => leagues.GetLeague(LeagueIds.Permanent)?.LeagueDefinition.MinLevel;

    public int Collections => stickers.GetFeatureUnlockLevel();

    public int Missions => missions.GetFeatureUnlockLevel();

    /// <summary>A level unlocks one feature at most.</summary>
    public FeatureNameEnum? UnlockedBy(int level) => All.FirstOrDefault(unlock => unlock.Level() == level)?.Feature;
}
