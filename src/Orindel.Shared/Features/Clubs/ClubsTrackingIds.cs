/*
 * Names the sources reported when a player joins or leaves a club. Renaming a constant leaves the
 * reported text alone, while changing its value separates new reports from earlier ones.
 */
namespace Orindel.Shared.Features.Clubs;

public static class ClubsTrackingIds
{
    public static class JoinAndLeaveSources
    {
        public const string Initial = "initial";
        public const string Inactivity = "inactivity";
        public const string PlayerChosen = "player_chosen";
        public const string ClubDiscoveryScreen = "club_discovery_screen";
        public const string ClubLeaderboard = "club_leaderboard";
        public const string PlayerProfile = "player_profile";
        public const string Cheat = "cheat";
    }
}
