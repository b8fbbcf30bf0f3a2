using System.ComponentModel;
using Orindel.Games.Canasta.Rules.Messages.Shared;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Canasta.Rules.Messages.Server;

/// <summary>A turn begins: red threes laid out and replaced; the draws go to the active seat alone.</summary>
public sealed class CanastaTurnStartedMessageValue
    : IGameServerMessageValue,
        IActivePlayerIndexProvider,
        ICanastaBonusCardsProvider
{
    [DefaultValue(-1)]
    public int ActivePlayerIndex { get; set; } = -1;

    public DateTime TimeStampNow { get; set; }
    public DateTime TimeStampTimeOut { get; set; }
    public List<RedThreeReplacement>? RedThreeReplacements { get; set; }
    public List<CanastaDrawCardAction>? DrawCardActions { get; set; }
}
