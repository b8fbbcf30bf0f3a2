/*
 * Names the keys under which TicketData.Data holds a request's settings, which TicketDataHelper
 * reads back as text, whole numbers or booleans. The helper's Get methods return the caller's
 * default for an absent key, so a writer and a reader that disagree on a key cause no error: the
 * setting is just ignored.
 */
namespace Orindel.Shared.Matchmaking;

/// <summary>The keys of a ticket's data. Every value is text.</summary>
public static class TicketDataConstants
{
    public const string RulesetKey = "Ruleset";
    public const string AccountingModeKey = "AccountingMode";
    public const string NumberOfRoundsKey = "NumberOfRounds";
    public const string NumberOfPlayersKey = "NumberOfPlayers";
    public const string NumberOfTeamsKey = "NumberOfTeams";
    /// <summary>
    /// The value ends in "Key" here, where others such as "Ruleset" don't, so use the constants and
    /// don't derive the text from a name.
    /// </summary>
    public const string RandomSeedKey = "RandomSeedKey";
    public const string FakeCardSetKey = "FakeCardSetKey";
    public const string StartedFromKey = "StartedFrom";
    public const string NumberOfHumanPlayersKey = "NumberOfHumanPlayers";
    public const string NonHumanAiTypeKey = "NonHumanAiType";
    public const string TournamentIdKey = "TournamentId";
    public const string ActiveEventTypeKey = "ActiveEventType";
    public const string EventTableNumberKey = "EventTableNumberKey";
    public const string EventTableOffsetKey = "EventTableOffset";
    public const string TableModTableOffsetNumberKey = "TableModTableOffsetNumberKey";
    public const string TableModTableTypeKey = "TableModTableTypeKey";
    public const string AbortMatchingAllowedKey = "AbortMatchingAllowed";
    public const string MoveTimeoutFactorKey = "MoveTimeoutFactor";
    public const string UnresponsiveMovesFactorKey = "UnresponsiveMovesFactor";
    public const string FreeTerminationKey = "FreeTermination";
    public const string RematchAllowedKey = "RematchAllowed";
    public const string FtueKey = "Ftue";
    public const string ExtendedFtueKey = "ExtendedFtue";
    public const string EasyGame0Key = "EasyGame0";
    public const string Ftue1x1Key = "Ftue1x1";
    public const string Ftue2x2Key = "Ftue2x2";
    /// <summary>
    /// Its name lacks the Key suffix of the other constants, but it is a key like them.
    /// </summary>
    public const string TableOrdinal = "TableOrdinal";
}
