/*
 * Tells a client the fixed facts of a game: rounds, players, its own seat and the rule set.
 */
using System.ComponentModel;
using Newtonsoft.Json;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Rummy.Rules.Messages.Server;

public sealed class GameSetupMessageValue : IGameServerMessageValue
{
    public int NumberOfRounds { get; set; }
    public int NumberOfPlayers { get; set; }

    /// <summary>
    /// Must be assigned, since an unset index reads as seat 0.
    /// </summary>
    [DefaultValue(-1)]
    public int LocalPlayerIndex { get; set; }
    public string RuleSet { get; set; } = "";

    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Include)]
    public bool IsInteractiveTutorial { get; set; }
}
