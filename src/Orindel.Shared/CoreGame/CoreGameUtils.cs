/*
 * Packs messages as compressed JSON and turns score lists into places. Both placement methods
 * build a ranking of scores, best first, and PlacesIn looks each player's score up in it, so
 * results keep the order of the input.
 */
using Newtonsoft.Json;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Shared.CoreGame;

public static class CoreGameUtils
{
    public static byte[] GetCompressedMessage(object message, JsonSerializerSettings jsonSerializerSettings) =>
        CompressionHelper.CompressText(JsonConvert.SerializeObject(message, jsonSerializerSettings));

    public static string GetUncompressedGameServerMessage(byte[]? compressedBytes) =>
        compressedBytes is null ? "" : CompressionHelper.DecompressText(compressedBytes);

    /// <summary>Each player's place, 0 being the best. Equal scores share the better place.</summary>
    public static List<int> GetSortedPlacement(IReadOnlyList<int> scoreList) =>
        PlacesIn([.. scoreList.OrderDescending()], scoreList);

    /// <summary>Like <see cref="GetSortedPlacement"/>, but players whom a bot replaced rank behind the others.</summary>
    public static List<int> GetSortedPlacementWithBotsLast(
        IReadOnlyList<int> scoreList,
        IReadOnlyDictionary<int, CoreGamePlayerStatus> playerStatusMap
    )
    {
        // False sorts before true, so replaced players go last, and the score decides within each
        // group. With scores [50, 20, 30] and player 0 replaced, the ranking is [30, 20, 50] and
        // the places are [2, 1, 0].
        var ranking = scoreList
            .Index()
            .OrderBy(player =>
                playerStatusMap.GetValueOrDefault(player.Index) == CoreGamePlayerStatus.HumanReplacedByAgent
            )
            .ThenByDescending(player => player.Item)
            .Select(player => player.Item);
        return PlacesIn([.. ranking], scoreList);
    }

    /// <summary>
    /// IndexOf finds the first match, which makes ties share a place: [10, 30, 30] ranks as [30,
    /// 30, 10] and gives [2, 0, 0].
    /// </summary>
    private static List<int> PlacesIn(List<int> ranking, IReadOnlyList<int> scores) =>
        [.. scores.Select(score => ranking.IndexOf(score))];
}
