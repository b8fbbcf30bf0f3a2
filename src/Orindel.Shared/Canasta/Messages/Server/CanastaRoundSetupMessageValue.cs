using System.ComponentModel;
using Orindel.Shared.Canasta.Messages.Shared;
using Orindel.Shared.Canasta.Model;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Shared.Canasta.Messages.Server;

public sealed class CanastaRoundSetupMessageValue : IGameServerMessageValue
{
    [DefaultValue(-1)]
    public int CurrentRoundIndex { get; set; } = -1;

    public List<CanastaPlayerCardsData>? PlayerCardsData { get; set; }
    public List<CanastaCardVo>? DrawPile { get; set; }
    public List<CanastaCardVo>? DiscardPile { get; set; }
}
