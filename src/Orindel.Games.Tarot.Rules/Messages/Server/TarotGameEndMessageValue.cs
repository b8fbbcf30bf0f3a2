using System.ComponentModel;
using Newtonsoft.Json;
using Orindel.Games.Tarot.Rules.Messages.Shared;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Tarot.Rules.Messages.Server;

/// <summary>Not sent: the client cannot read it.</summary>
public sealed class TarotGameEndMessageValue : IGameServerMessageValue { }
