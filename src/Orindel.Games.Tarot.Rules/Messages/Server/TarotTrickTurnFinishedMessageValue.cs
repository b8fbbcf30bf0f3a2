/*
 * Closes a trick with its winner and the running points of both sides, the points of the aside
 * cards being held in fields of their own.
 */
using System.ComponentModel;
using Newtonsoft.Json;
using Orindel.Games.Tarot.Rules.Messages.Shared;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Tarot.Rules.Messages.Server;

/// <summary>A trick is taken; the card points of each side so far.</summary>
public sealed class TarotTrickTurnFinishedMessageValue : IGameServerMessageValue
{
    [DefaultValue(-1)]
    public int WinnerPlayerIndex { get; set; } = -1;

    public float AttackerScore { get; set; }

    public float DefenderScore { get; set; }

    /// <summary>
    /// Written even when false, so the client is told after each trick whether the Excuse moves.
    /// </summary>
    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Include)]
    public bool ExcuseChangesSide { get; set; }

    public float AsideScoreAttacker { get; set; }

    public float AsideScoreDefender { get; set; }
}
