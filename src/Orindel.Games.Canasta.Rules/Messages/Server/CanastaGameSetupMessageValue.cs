/*
 * Describes the match to one receiver: rounds, seats, teams and rule set. LocalPlayerIndex differs
 * by receiver, so one instance does not serve all players.
 */
using System.ComponentModel;
using Newtonsoft.Json;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Canasta.Rules.Messages.Server;

public sealed class CanastaGameSetupMessageValue : IGameServerMessageValue
{
    public int NumberOfRounds { get; set; }
    public int NumberOfPlayers { get; set; }

    /// <summary>The receiver's player index.</summary>
    [DefaultValue(-1)]
    public int LocalPlayerIndex { get; set; } = -1;

    /// <summary>
    /// The order of the teams matters beyond this message, since the round result lists its score
    /// details in the same order.
    /// </summary>
    public List<List<int>>? Teams { get; set; }
    public List<int>? PlayerOrder { get; set; }
    public string? RuleSet { get; set; }

    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Include)]
    public bool IsInteractiveTutorial { get; set; }
}
