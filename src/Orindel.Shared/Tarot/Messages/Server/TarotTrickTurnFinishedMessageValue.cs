/*
 * Reports who took a trick, with running and set-aside scores for attacker and defender.
 */
using System.ComponentModel;
using Newtonsoft.Json;
using Orindel.Shared.CoreGame.Messages;
using Orindel.Shared.Tarot.Messages.Shared;
using Orindel.Shared.Tarot.Model;

namespace Orindel.Shared.Tarot.Messages.Server;

/// <summary>A trick is taken; the card points of each side so far.</summary>
public sealed class TarotTrickTurnFinishedMessageValue : IGameServerMessageValue
{
    [DefaultValue(-1)]
    public int WinnerPlayerIndex { get; set; } = -1;

    public float AttackerScore { get; set; }

    public float DefenderScore { get; set; }

    /// <summary>
    /// Include overrides a serializer setting that drops default values, so false is written out
    /// too and the field is present in the JSON either way.
    /// </summary>
    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Include)]
    public bool ExcuseChangesSide { get; set; }

    public float AsideScoreAttacker { get; set; }

    public float AsideScoreDefender { get; set; }
}
