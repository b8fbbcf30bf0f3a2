using System.ComponentModel;
using Newtonsoft.Json;
using Orindel.Games.Tarot.Rules.Messages.Shared;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Tarot.Rules.Messages.Server;

/// <summary>The dog turn of this round is skipped.</summary>
public sealed class TarotDogTurnSkippedMessageValue : IGameServerMessageValue
{
    public override string ToString() => "";
}
