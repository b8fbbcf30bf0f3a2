using System.ComponentModel;
using Newtonsoft.Json;
using Orindel.Shared.CoreGame.Messages;
using Orindel.Shared.Tarot.Messages.Shared;
using Orindel.Shared.Tarot.Model;

namespace Orindel.Shared.Tarot.Messages.Server;

/// <summary>The called card, by rank and suit; its id stays hidden, as it would name the partner's hand.</summary>
public sealed class TarotCallKingTurnCardSelectedMessageValue : IGameServerMessageValue
{
    [DefaultValue(-1)]
    public int PlayerIndex { get; set; } = -1;

    public TarotCardVo? SelectedCard { get; set; }
}
