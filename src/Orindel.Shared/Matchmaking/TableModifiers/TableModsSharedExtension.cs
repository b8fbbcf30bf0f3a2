/*
 * Adds the table modifier rules as extension methods: reading types and numbers from text, testing
 * dates, turning a definition into a running record, and finding records in a player's progress.
 * Callers pass the time in as now. The digit readers end in ReadDigits, which throws when there is
 * no digit or the number exceeds an int.
 */
using System.Globalization;
using Orindel.Shared.Definitions.Tables;
using Orindel.Shared.Documents;

namespace Orindel.Shared.Matchmaking.TableModifiers;

public static class TableModsSharedExtension
{
    private const int BestStickerPack = 5;

    /// <summary>
    /// The start is included and the end is not, so of two periods that touch, just the later one
    /// runs at the shared moment.
    /// </summary>
    public static bool IsTableModRunning(this TableModsDefinition definition, DateTime now) =>
        definition.StartDate <= now && now < definition.EndDate;

    /// <summary>
    /// A null modifier counts as not expired, because a comparison with null gives false.
    /// </summary>
    public static bool IsTableModExpired(this RunningTableModsProgress? modifier, DateTime now) =>
        now > modifier?.EndDate.ToDateTime();

    /// <summary>
    /// TryParse also accepts numbers, so without IsDefined "99" would pass as a nameless value; "1"
    /// gives MultiXp.
    /// </summary>
    public static TableModsType ToTableModsType(this string text) =>
        Enum.TryParse<TableModsType>(text, out var type) && Enum.IsDefined(type) ? type : TableModsType.Undefined;

    /// <summary>
    /// "3,5" gives 3 and 5. A part that is empty or no number throws, and so does empty text, which
    /// splits into one empty part.
    /// </summary>
    public static List<int> ToTableModsOffsetTables(this string text) =>
        [.. text.Split(',').Select(part => int.Parse(part, CultureInfo.InvariantCulture))];

    public static bool IsTableModsType(this string text) => text.Contains(TableModsConstants.TableModsPrefix);

    /// <summary>All the digits of the text, read as one number.</summary>
    public static int ToInt(this string text) => ReadDigits(text.Where(char.IsAsciiDigit));

    /// <summary>
    /// Casts by the enum's number: "tm_2" gives MultiLeaguePoints.
    /// </summary>
    public static TableModsType ToTableModsTypeFromPropertyParam(this string text) =>
        text.IsTableModsType() ? (TableModsType)text.ToInt() : TableModsType.Undefined;

    /// <summary>
    /// The record keeps the caller's list itself, so later changes to that list show in it.
    /// </summary>
    public static RunningTableModsProgress ToRunningTableModsProgress(
        this TableModsDefinition definition,
        List<TableModsTableSetupProgress> tables
    ) =>
        new()
        {
            TableModInstanceId = definition.TableModInstanceId,
            TableModsTableSetupProgress = tables,
            StartDate = Timestamp.FromDateTime(definition.StartDate),
            EndDate = Timestamp.FromDateTime(definition.EndDate),
        };

    /// <summary>
    /// Takes the first match in the given order, so it is the nearest one if the definitions are
    /// sorted by start.
    /// </summary>
    public static TableModsDefinition? GetNextUpcomingTableModsDefinition(
        this IEnumerable<TableModsDefinition> definitions,
        DateTime now
    ) => definitions.FirstOrDefault(definition => definition.StartDate > now);

    public static string UpgradeStickerPackString(this string packItemId)
    {
        // Reads the first run of digits, where ToInt joins them all. Pack 3 becomes 4, and pack 5
        // stays at 5.
        var pack = ReadDigits(packItemId.SkipWhile(letter => !char.IsAsciiDigit(letter)).TakeWhile(char.IsAsciiDigit));
        return $"item_sticker_pack_{Math.Min(pack + 1, BestStickerPack)}";
    }

    /// <summary>What each active modifier does to the table.</summary>
    public static List<TableModsTableSetupProgress> GetTableModsSetupProgressesByTableId(
        this TableModsProgress progress,
        string tableId
    ) =>
        [
            .. progress
                .ActiveTableModProgresses.Select(modifier =>
                    modifier.TableModsTableSetupProgress.Find(table => table.TableId == tableId)
                )
                .OfType<TableModsTableSetupProgress>(),
        ];

    /// <summary>
    /// History is searched first when asked for, so an id in both lists yields the history's
    /// record.
    /// </summary>
    public static RunningTableModsProgress? GetRunningTableModProgressById(
        this TableModsProgress progress,
        string instanceId,
        bool fromHistory
    ) =>
        (fromHistory ? progress.HistoryTableModProgresses : [])
            .Concat(progress.ActiveTableModProgresses)
            .FirstOrDefault(modifier => modifier.TableModInstanceId == instanceId);

    public static bool IsLeaguePointsType(this TableModsType type) =>
        type is TableModsType.MultiLeaguePoints or TableModsType.LeagueRushPoints;

    private static int ReadDigits(IEnumerable<char> digits) =>
        int.Parse(string.Concat(digits), CultureInfo.InvariantCulture);
}
