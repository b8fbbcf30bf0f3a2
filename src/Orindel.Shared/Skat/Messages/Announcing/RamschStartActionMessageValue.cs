using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Shared.Skat.Messages.Announcing;

/// <summary>The Ramsch round's start was confirmed.</summary>
public sealed class RamschStartActionMessageValue : IGameServerMessageValue;
