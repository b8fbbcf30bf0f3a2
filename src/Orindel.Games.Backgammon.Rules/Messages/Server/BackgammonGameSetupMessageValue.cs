/*
 * Gives a client the frame of the match, such as its rounds, seats, board and rule set, before the
 * first round is set up.
 */
using System.ComponentModel;
using Newtonsoft.Json;
using Orindel.Shared.CoreGame.Messages;
using Orindel.Shared.Matchmaking;

namespace Orindel.Games.Backgammon.Rules.Messages.Server;

/// <summary>The first message of a match; a rejoining client gets it again.</summary>
public sealed class BackgammonGameSetupMessageValue : IGameServerMessageValue
{
    public int NumberOfRounds { get; set; }
    public int NumberOfPlayers { get; set; }

    /// <summary>
    /// Declared −1, so that seat 0 is not left out.
    /// </summary>
    [DefaultValue(-1)]
    public int LocalPlayerIndex { get; set; }
    public BackgammonBoard? Board { get; set; }
    public double BoardEquity { get; set; }
    public List<List<int>>? Teams { get; set; }
    public List<int>? PlayerOrder { get; set; }
    public List<PlayerTicketInfo>? PlayerTicketInfo { get; set; }
    public string? RuleSet { get; set; }

    /// <summary>
    /// Written even when false, whatever the serializer does with other defaults.
    /// </summary>
    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Include)]
    public bool IsInteractiveTutorial { get; set; }
}
