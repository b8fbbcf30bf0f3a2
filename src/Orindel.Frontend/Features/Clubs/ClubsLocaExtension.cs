/*
 * Builds the text keys and sprite strings that the clubs screens show, as extension methods
 * without state. Club names go through L10N here and come back as finished text, while
 * ToHeadlineKey and ToClubsPageLocaKey return only keys that the caller still has to look up. A
 * stored name "12_7_3" becomes the texts of "Clubs.Name.12" and "Clubs.Name.7" followed by "3";
 * parts after the third are dropped, a name without an underscore is returned as it is, and null
 * gives an empty string.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Shared.Features.Clubs;

namespace Orindel.Frontend.Features.Clubs;

public static class ClubsLocaExtension
{
    /// <summary>
    /// Can stay a const only as long as ClubPointItemName is a const string too.
    /// </summary>
    private const string ClubPointSprite = "<sprite name=" + ClubsConstants.ClubPointItemName + ">";

    /// <summary>A club's name is stored as two word ids and perhaps a number, so that each player reads it in their language.</summary>
    public static string ToClubsName(this string? clubName, L10N l10N) =>
        clubName?.Split('_') is [var first, var second, .. var rest]
            ? string.Join(
                ' ',
                [l10N.GetText("Clubs.Name." + first), l10N.GetText("Clubs.Name." + second), .. rest.Take(1)]
            )
            : clubName ?? "";

    /// <summary>
    /// The rank layers are matched as a numeric range, so a value placed between
    /// LeagueResultRankLayer1 and LeagueResultRankLayer5 in the enum gets their headline as well.
    /// Types without an arm fall through to the club news.
    /// </summary>
    public static string ToHeadlineKey(this ClubMessageType type) =>
        type switch
        {
            ClubMessageType.LeagueResultChampion => "Clubs.ActivityFeed.Headline.ChampionOfTheSeason",
            >= ClubMessageType.LeagueResultRankLayer1 and <= ClubMessageType.LeagueResultRankLayer5 =>
                "Clubs.ActivityFeed.Headline.ResultsOfTheSeason",
            ClubMessageType.LeagueTopPush3 or ClubMessageType.LeagueTopPush5 => "Clubs.ActivityFeed.Headline.TopXPush",
            ClubMessageType.LeagueBonusLevelReachedDaily => "Clubs.ActivityFeed.Headline.LeagueBonusLevelReachedDaily",
            ClubMessageType.MissionStartedFinalMilestone or ClubMessageType.MissionFinishedFinalMilestone =>
                "Clubs.ActivityFeed.Headline.MissionAchievement",
            ClubMessageType.TopContributor => "Clubs.ActivityFeed.Headline.HugeContribution",
            _ => "Clubs.ActivityFeed.Headline.ClubNews",
        };

    /// <summary>
    /// Null means that the page has no headline, as with VIEWCLUB or NOT_SET. Only MEMBERS looks at
    /// ownClub.
    /// </summary>
    public static string? ToClubsPageLocaKey(this ClubMainScreenPage page, bool ownClub) =>
        page switch
        {
            ClubMainScreenPage.LEADERBOARD => "Clubs.Leaderboard.Headline",
            ClubMainScreenPage.MEMBERS => ownClub ? "Clubs.Members.MyClubmates" : "Clubs.Members.OtherClubmates",
            ClubMainScreenPage.ACTIVITY_FEED => "Clubs.Updates.Headline",
            ClubMainScreenPage.JOINCLUB_NOCLUB => "Clubs.Join.Headline",
            _ => null,
        };

    public static string GetClubsCurrencySprite() => ClubPointSprite;

    /// <summary>
    /// The number follows the sprite tag without a space or digit grouping, so 1500 ends in
    /// "&gt;1500".
    /// </summary>
    public static string ToClubsCurrencyString(this int points) => ClubPointSprite + points;
}

/// <summary>The pages of the clubs screen.</summary>
public enum ClubMainScreenPage
{
    LEADERBOARD = 0,
    MEMBERS = 1,
    ACTIVITY_FEED = 2,
    VIEWCLUB = 3,
    SEARCHING_FOR_CLUB = 4,
    JOINCLUB_NOCLUB = 5,
    JOINED_CLUB = 6,
    NOT_SET = 7,
}
