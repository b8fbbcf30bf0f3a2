using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Features.Clubs;
using Orindel.Frontend.Features.Leagues;
using Orindel.Frontend.Features.Missions;
using Orindel.Frontend.Features.Stickers;
using Orindel.Frontend.Features.Tournaments;
using Orindel.Frontend.Ui.Kit.InfoScreens;
using Orindel.Shared.Features.Leagues;

namespace Orindel.Frontend.Profile.Players;

/// <summary>The levels at which the meta features open.</summary>
public sealed class FeatureUnlockLevels(
    IFeatureFlagsService flags,
    ILeaguesService leagues,
    IStickerCollectionService stickers,
    ITournamentsService tournaments,
    IMissionsClientService missions,
    IClubsService clubs
)
{
    /// <summary>Null while there is no permanent league.</summary>
    public int? Leagues => leagues.GetLeague(LeagueIds.Permanent)?.LeagueDefinition.MinLevel;

    public int Collections => stickers.GetFeatureUnlockLevel();

    public int Missions => missions.GetFeatureUnlockLevel();

    /// <summary>A level unlocks one feature at most.</summary>
    public FeatureNameEnum? UnlockedBy(int level) =>
        level == Leagues ? FeatureNameEnum.Leagues
        : flags.GetFlag(FeatureFlag.StickerCollectionEnabled) && level == Collections ? FeatureNameEnum.Collections
        : flags.GetFlag(FeatureFlag.TournamentsEnabled) && level == tournaments.GetFeatureUnlockLevel()
            ? FeatureNameEnum.Tournaments
        : flags.GetFlag(FeatureFlag.MissionsEnabled) && level == Missions ? FeatureNameEnum.Missions
        : flags.GetFlag(FeatureFlag.ClubsEnabled) && level == clubs.GetFeatureUnlockLevel() ? FeatureNameEnum.Clubs
        : null;
}
