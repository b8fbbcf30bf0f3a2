/*
 * Small helpers around club missions, member reactions and season points. GetRandomMemberData
 * filters and copies the member entries, then mixes them with ClubsLeaderboardHelper.Shuffle.
 * Callers pass in the Random, so a seeded one gives repeatable picks. The season points come from
 * a participant's stored results and are matched by season number.
 */
using System.Globalization;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Features.Clubs;
using Orindel.Frontend.Features.Missions;
using Orindel.Shared.Features.Clubs;
using Orindel.Shared.Features.Missions;
using Orindel.Shared.Games;
using Orindel.Shared.Items;

namespace Orindel.Features.Leagues.Clubs;

internal static class ClubsMissionsExtension
{
    public static IReadOnlyList<string> PossibleMemberReactions { get; } =
    ["CoreGame.Chat.Nice", "CoreGame.Chat.ThankYou", "CoreGame.Chat.WellPlayed"];

    /// <summary>
    /// ToEmojiImageString turns these into picture names, such as Clubs_Emoji_Rocket, while the
    /// reactions above are text keys. GetRandomMemberReaction returns either kind as a plain
    /// string, so its caller has to tell them apart.
    /// </summary>
    public static IReadOnlyList<EmojiType> PossibleMemberEmojis { get; } =
    [EmojiType.Applaus, EmojiType.Cheers, EmojiType.Crown, EmojiType.Strong, EmojiType.Celebration, EmojiType.Rocket];

    public static bool IsClubPoint(this Item item) => IsClubPoint(item.Id);

    /// <summary>
    /// Matches the name anywhere in the id and ignores case, so an id with something before or
    /// after the name counts too.
    /// </summary>
    public static bool IsClubPoint(string itemId) =>
        CultureInfo.CurrentCulture.CompareInfo.IndexOf(
            itemId,
            ClubsConstants.ClubPointItemName,
            CompareOptions.IgnoreCase
        ) >= 0;

    public static string GetClubMissionBonusIconName(GameId game) => game + ClubsConstants.ClubMissionBonusIconSuffix;

    /// <summary>
    /// The moment of the reset itself isn't expired yet; both times must be on the same clock.
    /// </summary>
    public static bool IsBonusExpired(DateTime reset, DateTime now) => now > reset;

    /// <summary>The task's text, as the missions show it.</summary>
    public static string GetMissionText(MissionsTaskProgress task, L10N texts) => MissionTexts.Text(task, texts);

    /// <summary>An emoji's picture half the time, else a reaction's text key.</summary>
    public static string GetRandomMemberReaction(Random random) =>
        random.Next(2) == 1
            ? PossibleMemberEmojis[random.Next(PossibleMemberEmojis.Count)].ToEmojiImageString()
            : PossibleMemberReactions[random.Next(PossibleMemberReactions.Count)];

    /// <summary>Up to that many other members, in a random order.</summary>
    public static List<ClubMemberLeaderboardEntry> GetRandomMemberData(
        ClubsMemberLeaderboard leaderboard,
        string ownUserId,
        int amount,
        Random random
    )
    {
        // ToList makes a copy, so the shuffle leaves the leaderboard's own order alone.
        var others = leaderboard.ClubMemberEntries.Where(entry => entry.UID != ownUserId).ToList();
        ClubsLeaderboardHelper.Shuffle(others, random);
        return [.. others.Take(Math.Min(amount, others.Count))];
    }
}

internal static class ClubsLeaderboardHelper
{
    /// <summary>Fisher-Yates from the end.</summary>
    public static void Shuffle<T>(IList<T> list, Random random)
    {
        // Each round draws from the first n items and fixes the drawn one at index n - 1. With
        // four items, k is 0 to 3 and swaps with index 3, then 0 to 2 with index 2, and so on.
        // Lists of zero or one item skip the loop.
        for (var n = list.Count; n >= 2; n--)
        {
            var k = random.Next(n);
            (list[k], list[n - 1]) = (list[n - 1], list[k]);
        }
    }

    /// <summary>Last season's points and this season's, as the participation tells them; 0 where it doesn't.</summary>
    public static (int Last, int Current) GetLastAndCurrentSeasonPointsOfClub(
        Shared.Features.Leagues.ParticipantInfo? participant,
        int? currentSeason
    )
    {
        if (participant is null || currentSeason is not { } season)
            return (0, 0);
        // Only the last stored result is looked at, and it counts only for the season directly
        // before: in season 8, a result from season 7 gives its points and one from season 6 gives
        // 0.
        var last =
            participant.PreviousSeasonResults is [.., var previous] && previous.Season == season - 1
                ? previous.Points
                : 0;
        // A participation still on another season has no score for this one, so it gives 0.
        return (last, participant.CurrentSeason == season ? participant.CurrentScore : 0);
    }
}
