using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Skat.Rules.Messages.Announcing;

/// <summary>The Ramsch round's start was confirmed.</summary>
public sealed class RamschStartActionMessageValue : IGameServerMessageValue;
