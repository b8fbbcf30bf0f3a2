/*
 * Shows one seat's cards to the table between two time stamps; a hand of this kind is also a
 * reshuffle reason, PetitSec.
 */
using System.ComponentModel;
using Newtonsoft.Json;
using Orindel.Games.Tarot.Rules.Messages.Shared;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Tarot.Rules.Messages.Server;

/// <summary>A hand whose only trump is the Petit, shown to all.</summary>
public sealed class TarotPetitSecAnnouncedMessageValue : IGameServerMessageValue
{
    [DefaultValue(-1)]
    public int PlayerIndex { get; set; } = -1;

    public DateTime TimeStampNow { get; set; }
    public DateTime TimeStampTimeOut { get; set; }

    public List<TarotCardVo>? PlayerCards { get; set; }
}
