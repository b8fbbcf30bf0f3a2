using System.ComponentModel;
using Orindel.Games.Backgammon.Rules.MatchState;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Backgammon.Rules.Messages.Server;

/// <summary>Offers the active player the next single-checker move.</summary>
public sealed class BackgammonPlaceCheckersMessageValue : IGameServerMessageValue
{
    [DefaultValue(-1)]
    public int ActivePlayerIndex { get; set; }
    public bool CanUndo { get; set; }
    public bool IsActivePlayerBlocked { get; set; }

    /// <summary>The client plays the move without asking.</summary>
    public bool CanForceMove { get; set; }

    /// <summary>What the player may do now, in this order; an answer names one by its position.</summary>
    public List<BackgammonMove>? PossibleMoves { get; set; }
    public BackgammonDiceState? DiceState { get; set; }
}
