using System.ComponentModel;
using Newtonsoft.Json;
using Orindel.Shared.CoreGame.Messages;
using Orindel.Shared.Tarot.Messages.Shared;
using Orindel.Shared.Tarot.Model;

namespace Orindel.Shared.Tarot.Messages.Server;

/// <summary>Not sent: the client cannot read it.</summary>
public sealed class TarotGameEndMessageValue : IGameServerMessageValue { }
