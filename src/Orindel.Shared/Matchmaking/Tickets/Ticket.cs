/*
 * Holds one request for a match: its author, its price, the wanted numbers of players and rounds,
 * and the possible rewards. TicketData keeps the table and the text settings, while typed
 * properties here hold values such as the ruleset and the seed; the class itself doesn't keep the
 * two in step. Once the ticket is matched, Assignment carries the match's id.
 */
using Orindel.Shared.Documents;
using Orindel.Shared.Items;

namespace Orindel.Shared.Matchmaking.Tickets;

/// <summary>A player's request for a match, as the backend keeps it until it is resolved.</summary>
public sealed class Ticket
{
    public string Id { get; set; } = "";
    public string Author { get; set; } = "";
    public Timestamp Created { get; set; }

    /// <summary>After this the client leaves the ticket to the backend.</summary>
    public Timestamp ClientExpireTime { get; set; }
    public Timestamp ServerExpireTime { get; set; }
    public string? BackendVersion { get; set; }
    public int WaitingDurationMs { get; set; }
    /// <summary>
    /// Starts as an empty assignment but may be null, so a reader must allow for both that and a
    /// null MatchId.
    /// </summary>
    public Assignment? Assignment { get; set; } = new();
    public TicketData TicketData { get; set; } = new();
    public int NumberOfRounds { get; set; }
    public int NumberOfPlayers { get; set; }
    public int NumberOfHumanPlayers { get; set; }
    public int NumberOfTeams { get; set; }
    public string NonHumanAiType { get; set; } = AiType.Default;
    /// <summary>
    /// The Matchmaking qualifier is needed because a bare FtueType would mean this string property,
    /// not the class.
    /// </summary>
    public string FtueType { get; set; } = Matchmaking.FtueType.None;
    public string? Ruleset { get; set; }
    public int StakeGroup { get; set; }
    public double DecayedScRoi { get; set; }
    public List<Item> TicketPrice { get; set; } = [];
    public List<Item> TicketPriceSoftCurrency { get; set; } = [];
    public List<Item>? OriginalEntryCost { get; set; }

    /// <summary>By place; "0" is the winner's.</summary>
    public Dictionary<string, List<Item>> PotentialTicketRewards { get; set; } = [];
    public int RandomSeed { get; set; } = -1;
    public string? FakeCardSet { get; set; }
    public bool OrleansBackend { get; set; }
    public string? MatchmakingMethod { get; set; }
    public string? MatchmakingLobby { get; set; }
}
