using System.ComponentModel;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Backgammon.Rules.Messages.Client;

public sealed class BackgammonDoublingReactionMessageValue : IClientMessageValue
{
    /// <summary>Declared None, so that a rejection (0) is always written.</summary>
    [DefaultValue(BackgammonDoublingReaction.None)]
    public BackgammonDoublingReaction Action { get; set; } = BackgammonDoublingReaction.None;
}
