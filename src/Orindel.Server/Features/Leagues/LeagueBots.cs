using Orindel.Server.GameDesign;
using Orindel.Server.Storage;
using Orindel.Shared.Definitions.Competition;
using Orindel.Shared.Features.Leaderboards;

namespace Orindel.Server.Features.Leagues;

/// <summary>
/// The bots that fill a new bucket. Each is drawn a final score when the bucket opens, kept where only the server reads
/// it, and reaches it in step with the season, so that a bucket looks alive from the first day.
/// </summary>
internal static class LeagueBots
{
    private const string Prefix = "bot_";

    private static readonly string[] Names =
    [
        "Anka",
        "Bodo",
        "Carla",
        "Dario",
        "Elif",
        "Finn",
        "Greta",
        "Hugo",
        "Ines",
        "Jonas",
        "Kira",
        "Lars",
        "Mila",
        "Nico",
        "Olga",
        "Paul",
        "Quirin",
        "Rosa",
        "Sven",
        "Tilda",
    ];

    public static bool IsBot(string uid) => uid.StartsWith(Prefix, StringComparison.Ordinal);

    private static string TargetsPath(Transaction store, string bucketPath) =>
        $"{store.Root}/LeagueBots/{bucketPath.Replace('/', '_')}";

    public static string NewId(Transaction store) => $"{Prefix}{new Guid(store.Dice.Bytes(16)):N}";

    /// <summary>A name that none of <paramref name="taken"/> bears, while one is left.</summary>
    public static string NewName(Transaction store, IEnumerable<string?> taken)
    {
        var free = Names.Except(taken.OfType<string>()).ToArray();
        var names = free.Length > 0 ? free : Names;
        return names[store.Dice.Roll(0, names.Length - 1)];
    }

    private static readonly string[] Avatars =
    [
        .. new[] { "Male", "Female", "Diverse" }.SelectMany(kind =>
            Enumerable.Range(1, 8).Select(number => $"Avatar_{kind}_{number}")
        ),
    ];

    /// <summary>A face that none of <paramref name="taken"/> wears, while one is left.</summary>
    public static string NewAvatar(Transaction store, IEnumerable<string?> taken)
    {
        var free = Avatars.Except(taken.OfType<string>()).ToArray();
        var faces = free.Length > 0 ? free : Avatars;
        return faces[store.Dice.Roll(0, faces.Length - 1)];
    }

    public static void Fill(Transaction store, string bucketPath, FixedLeaderboard bucket, int count)
    {
        for (var bot = 0; bot < count; bot++)
        {
            var uid = NewId(store);
            Aim(store, bucketPath, uid, FinalScore(store));
            bucket.AddEntry(
                new()
                {
                    UID = uid,
                    Name = NewName(store, bucket.Entries.Select(entry => entry.Name)),
                    Avatar = NewAvatar(store, bucket.Entries.Select(entry => entry.Avatar)),
                },
                true,
                store.Now
            );
        }
    }

    /// <summary>A bot's points by a season's end: from a few won matches to two hundred, at the game's typical score.</summary>
    public static int FinalScore(Transaction store) =>
        store.Dice.Roll(7, 200) * Designs.For(store.Project.Game).TypicalWinningScore;

    /// <summary>Gives an entry of the bucket the final score that it reaches by the season's end.</summary>
    public static void Aim(Transaction store, string bucketPath, string uid, int score) =>
        store.Edit<BotTargets>(TargetsPath(store, bucketPath)).Scores[uid] = score;

    /// <summary>Raises each bot's count to its share of its final score by the season's elapsed time.</summary>
    public static void Grow(
        Transaction store,
        string bucketPath,
        FixedLeaderboard bucket,
        LeagueDefinition league,
        int season
    )
    {
        if (store.Get<BotTargets>(TargetsPath(store, bucketPath)) is not { } targets)
            return;
        var start = LeagueCalendar.StartOf(league, season);
        var progress = Math.Clamp((store.Now - start) / LeagueCalendar.Length(league), 0, 1);
        foreach (var entry in bucket.Entries)
            if (targets.Scores.TryGetValue(entry.UID, out var target))
                entry.Count = Math.Max(entry.Count, (int)(target * progress));
    }

    internal sealed class BotTargets
    {
        public Dictionary<string, int> Scores { get; set; } = [];
    }
}
