using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Skat.Rules.Messages.Game;

/// <summary>The round's result was confirmed.</summary>
public sealed class RoundOverActionMessageValue : IGameServerMessageValue;
