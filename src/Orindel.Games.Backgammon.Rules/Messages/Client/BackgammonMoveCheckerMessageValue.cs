using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Backgammon.Rules.Messages.Client;

public sealed class BackgammonMoveCheckerMessageValue : IClientMessageValue
{
    /// <summary>The chosen move's position in the latest possible moves.</summary>
    public int SelectedMoveIndex { get; set; }
}
