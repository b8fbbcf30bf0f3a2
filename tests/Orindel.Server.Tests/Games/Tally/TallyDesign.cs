/*
 * Designs the tally's tables, ladder, cup and feature flag on top of the standard design.
 * TallyConfig adds a table group value to the shared config, and the callback that TallyDesign
 * hands to its base fills it, together with the tournaments. Group and Ladder build the table
 * groups from the constants here, which the tests also use to work out the chips, rounds and event
 * currency they expect. Numbers of players and rounds travel as text in the ticket data of a group
 * or table.
 */
using Orindel.Server.GameDesign;
using Orindel.Server.GameDesign.Progression;
using Orindel.Server.GameDesign.Tournaments;
using Orindel.Shared.Configuration;
using Orindel.Shared.Definitions;
using Orindel.Shared.Definitions.Competition;
using Orindel.Shared.Definitions.Tables;
using Orindel.Shared.Games;
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking;
using static Orindel.Shared.Matchmaking.Tickets.TicketDataConstants;

namespace Orindel.Server.Tests.Games.Tally;

/// <summary>
/// Holds the tally's own table groups beside what the shared config already has. It starts with
/// none, and the design's callback sets them.
/// </summary>
internal sealed class TallyConfig() : SharedConfig(Ids), ISharedConfig
{
    /// <summary>
    /// Static, because the ids are passed to the base constructor, where no instance field can be
    /// used yet.
    /// </summary>
    private static readonly SharedConfigIds Ids = new(
        "034d7202-11bc-5243-9c0d-6c66c43fe4c4",
        "a6a105cc-8756-549d-a60b-abea82361891",
        "88e2ab18-8391-5c4b-bfc3-1b69282fb8ca",
        "1f92340e-a516-5a70-8b8b-f11a087f8ebb",
        "1d164a2f-10b3-5c4c-8f7d-e447672cfe4b",
        "9907d3f3-197f-5f8d-a9d5-142229b08911",
        "5986403e-0a85-5fa0-959c-556492cc535f",
        "781f0c92-b449-5ff2-947a-58e3b9067c19",
        "dd50bad6-b30f-583e-ba04-ecd2bbba8be6",
        "4b63bcb8-b141-5ec4-a216-93e9ed3e06e2",
        "6c1fa20c-8e51-5854-b873-a487b48f3d0b",
        "bbb517c6-94c5-53f4-b142-06db03453cfa",
        "2b2da2c6-62f7-5563-91f7-9dbc21997fda",
        "d708f5c4-0bf2-5b94-b783-413375d6ffba",
        "7bba181e-6be1-5717-915f-8fec70230ca3",
        "f1e1d1d5-6962-5f88-ad0c-46c23418ec88"
    );

    public TypedConfigValue<TableGroupDefinition<TableDefinition>[]> TallyTableGroups { get; } =
        new([], "d972a524-54b9-57ce-92b0-c6fbda7cb32e");

    /// <summary>
    /// Reads the value on every call, so groups set after construction are seen.
    /// </summary>
    public override IReadOnlyList<ITableGroupDefinition> TableGroups => TallyTableGroups.Value;
}

/// <summary>
/// Tables for two and three, one where the player chooses between them, the ladder of every game for two and for three,
/// and beside every game's tournaments a cup of two games at its own tables, the first of three rounds.
/// </summary>
internal sealed class TallyDesign()
    : StandardDesign<TallyConfig>(
        GameId.Lorvix,
        config =>
        {
            config.TallyTableGroups.Value =
            [
                Group("Tally_2", 2),
                Group("Tally_3", 3),
                Group(ChoosingGroup, null),
                TournamentTables.For(Group("Tally_2", 2)),
                Ladder(2),
                Ladder(3),
            ];
            /// <summary>
            /// The spread keeps the tournaments already in the config; assigning the cup alone
            /// would drop them.
            /// </summary>
            config.Tournaments.Value =
            [
                .. config.Tournaments.Value,
                new()
                {
                    Id = Cup,
                    TableGroupId = TableGroupIds.ListTournament,
                    AbortMatchPoints = AbortPoints,
                    Segments = [new() { WeightMax = int.MaxValue, EntryCost = [new(ItemConstants.SC, Entry)] }],
                    Games = [new() { Rounds = CupRounds, Rewards = WonGame }, new() { Rounds = 1, Rewards = WonGame }],
                    Rewards =
                    [
                        new()
                        {
                            // One entry covers places 1 to 3, which here count from 1, while
                            // places in a match result count from 0.
                            MinPlace = 1,
                            MaxPlace = 3,
                            Rewards = [new(ItemConstants.SC, 500)],
                        },
                    ],
                },
            ];
        }
    ),
        IGameDesign
{
    public const string ChoosingGroup = "Tally_choice";
    public const string Cup = "tally_cup";
    public const int CupRounds = 3;
    public const long GamePrize = 50;
    public const int GameTrophyPoints = 3;

    // Makes a new array on each read, so the cup's two games don't share one.
    private static ItemDefinition[] WonGame =>
        [new(ItemConstants.TournamentTrophy, GameTrophyPoints), new(ItemConstants.SC, GamePrize)];
    public const int AbortPoints = 5;
    public const long Entry = 100;

    /// <summary>Won by the first place, and claimed by a feature rather than the inventory.</summary>
    public const string EventCurrency = "item_ec_tally";

    /// <summary>The first place takes all but a tenth of two entries, and every place some experience.</summary>
    public static readonly long[] Prizes = [180, 0, 0];

    public const string Flag = "ff_TallyCountingEnabled";

    // Implemented on the interface, so it is reached through IGameDesign and not through
    // TallyDesign itself.
    IReadOnlyDictionary<string, bool> IGameDesign.FeatureFlags => new Dictionary<string, bool> { [Flag] = true };

    public const int LadderRounds = 3;
    private const int TypicalWin = 10;

    public override int TypicalWinningScore => TypicalWin;

    // Only the choosing group offers 2 or 3 players; an empty list elsewhere leaves the number to
    // the group's ticket data.
    IReadOnlyList<int> IGameDesign.PlayerCounts(ITableGroupDefinition group, TableDefinition table) =>
        group.TableGroupId == ChoosingGroup ? [2, 3] : [];

    /// <summary>The tables that a player of any game climbs; a match there lasts <see cref="LadderRounds"/> rounds.</summary>
    private static TableGroupDefinition<TableDefinition> Ladder(int players) =>
        new()
        {
            TableGroupId = TableGroupIds.For(TableGroupCategoryIds.FixedEntry, players),
            TableGroupCategoryId = TableGroupCategoryIds.FixedEntry,
            GroupTicketData = new() { [NumberOfPlayersKey] = $"{players}" },
            Tables =
            [
                .. TableLadder.Rungs.Select(rung =>
                {
                    // The rung makes the table from the number of players, a commission of a tenth
                    // and a typical win of 10; the rounds are then written on top.
                    var table = rung.Table<TableDefinition>(players, commission: 0.1f, TypicalWin);
                    table.TableTicketData[NumberOfRoundsKey] = $"{LadderRounds}";
                    return table;
                }),
            ],
        };

    // Makes a group with a single table of one round. With null for the players the group's ticket
    // data stays empty, so that the number can come from the player's ticket.
    private static TableGroupDefinition<TableDefinition> Group(string id, int? players) =>
        new()
        {
            TableGroupId = id,
            TableGroupCategoryId = TableGroupCategoryIds.FixedEntry,
            GroupTicketData = players is { } count ? new() { [NumberOfPlayersKey] = $"{count}" } : [],
            Tables =
            [
                new()
                {
                    TableId = "table_1",
                    UnlockLevel = 1,
                    EntryCost = [new(ItemConstants.SC, Entry)],
                    Rewards =
                    [
                        .. Prizes.Select(
                            (chips, place) =>
                                new ItemDefinition[]
                                {
                                    new(ItemConstants.SC, chips),
                                    new(ItemConstants.XP, 10),
                                    new(EventCurrency, place == 0 ? 3 : 0),
                                }
                        ),
                    ],
                    TableTicketData = { [NumberOfRoundsKey] = "1" },
                },
            ],
        };
}
