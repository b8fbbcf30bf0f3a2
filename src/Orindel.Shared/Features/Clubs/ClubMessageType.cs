namespace Orindel.Shared.Features.Clubs;

/// <summary>The kinds of message in a club's activity feed. Messages store the name.</summary>
public enum ClubMessageType
{
    CheatMessage,
    Gift,
    LeagueResultChampion,
    LeagueResultRankLayer1,
    LeagueResultRankLayer2,
    LeagueResultRankLayer3,
    LeagueResultRankLayer4,
    LeagueResultRankLayer5,
    LeagueTopPush3,
    LeagueTopPush5,
    LeagueBonusLevelReachedDaily,
    MissionStartedFinalMilestone,
    MissionFinishedFinalMilestone,
    TopContributor,
}
