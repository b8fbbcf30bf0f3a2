/*
 * Gives a client the fixed facts of the match, including which seat is its own.
 */
using System.ComponentModel;
using Newtonsoft.Json;
using Orindel.Games.Tarot.Rules.Messages.Shared;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Tarot.Rules.Messages.Server;

/// <summary>Once, at the start of the match.</summary>
public sealed class TarotGameSetupMessageValue : IGameServerMessageValue
{
    public int NumberOfRounds { get; set; }

    public int NumberOfPlayers { get; set; }

    [DefaultValue(-1)]
    public int LocalPlayerIndex { get; set; } = -1;

    public string? RuleSet { get; set; }

    /// <summary>
    /// Include overrides a serializer setting that omits defaults, so false is written out too and
    /// not left to be inferred.
    /// </summary>
    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Include)]
    public bool IsInteractiveTutorial { get; set; }
}
