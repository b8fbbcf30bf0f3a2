using System.ComponentModel;
using Newtonsoft.Json;
using Orindel.Shared.CoreGame.Messages;
using Orindel.Shared.Tarot.Messages.Shared;
using Orindel.Shared.Tarot.Model;

namespace Orindel.Shared.Tarot.Messages.Server;

/// <summary>The dog turn of this round is skipped.</summary>
public sealed class TarotDogTurnSkippedMessageValue : IGameServerMessageValue
{
    public override string ToString() => "";
}
