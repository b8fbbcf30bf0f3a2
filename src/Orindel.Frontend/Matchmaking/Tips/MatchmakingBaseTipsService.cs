using System.Collections.Concurrent;
using Orindel.Shared.Utilities;

namespace Orindel.Frontend.Matchmaking.Tips;

/// <summary>A game's own tips mixed with those for all games, in one random order that outlasts reloads.</summary>
/// <param name="specificKey">The middle of the game's own keys, as in "GameTips.Rummy_1".</param>
public abstract class MatchmakingBaseTipsService(
    Stage stage,
    string specificKey,
    int specificKeysCount,
    int allGamesKeysCount
) : IMatchmakingTipsService, IInitializable
{
    private const string BaseTipsKey = "GameTips.";
    private const string AllGamesKey = "AllGames_";

    // By service, because the hub can start one game after another; apps in one process (the tests') share it.
    private static readonly ConcurrentDictionary<Type, List<string>> TipsForSession = [];

    private int nextKeyIndex;

    private List<string> Tips => TipsForSession.GetOrAdd(GetType(), _ => []);

    public void Initialize()
    {
        lock (Tips)
        {
            if (Tips.Count == 0)
                MergeTips();
        }
    }

    public string GetNextTipKey() => Tips.Count == 0 ? "" : Tips[nextKeyIndex++ % Tips.Count];

    public void MergeTips()
    {
        Tips.AddRange(SpecificTips.Select(tip => BaseTipsKey + tip));
        AddTipsToList(BaseTipsKey + AllGamesKey, allGamesKeysCount);
        Tips.Shuffle(stage.Random);
    }

    /// <summary>The game's own tips, after "GameTips.": by default the prefix numbered from 1 to the count.</summary>
    protected virtual IEnumerable<string> SpecificTips =>
        Enumerable.Range(1, Math.Max(specificKeysCount, 0)).Select(number => specificKey + number);

    public void AddTipsToList(string key, int num) =>
        Tips.AddRange(Enumerable.Range(1, Math.Max(num, 0)).Select(number => key + number));
}
