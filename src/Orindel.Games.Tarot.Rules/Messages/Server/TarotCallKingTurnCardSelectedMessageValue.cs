using System.ComponentModel;
using Newtonsoft.Json;
using Orindel.Games.Tarot.Rules.Messages.Shared;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Tarot.Rules.Messages.Server;

/// <summary>The called card, by rank and suit; its id stays hidden, as it would name the partner's hand.</summary>
public sealed class TarotCallKingTurnCardSelectedMessageValue : IGameServerMessageValue
{
    [DefaultValue(-1)]
    public int PlayerIndex { get; set; } = -1;

    public TarotCardVo? SelectedCard { get; set; }
}
