/*
 * Sends the results of the rounds, with flags for the end of the game and for a deadlock.
 */
using System.ComponentModel;
using Newtonsoft.Json;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Rummy.Rules.Messages.Server;

public sealed class RoundResultMessageValue : IGameServerMessageValue
{
    [DefaultValue(-1)]
    public int CurrentRoundIndex { get; set; }

    /// <summary>
    /// Always written, while IsDeadlock follows the serializer's general setting.
    /// </summary>
    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Include)]
    public bool IsGameOver { get; set; }
    public bool IsDeadlock { get; set; }
    public DateTime TimeStampTimeOut { get; set; }
    public List<RommeRoundResult> RoundResults { get; set; } = [];
}
