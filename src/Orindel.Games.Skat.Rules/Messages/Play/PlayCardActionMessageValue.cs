using Orindel.Games.Skat.Rules.Actions;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Skat.Rules.Messages.Play;

/// <summary>A card was played.</summary>
public sealed class PlayCardActionMessageValue : IGameServerMessageValue
{
    public int PlayerIndex { get; set; }
    public SimSkatPlayAction PlayAction { get; set; }

    /// <summary>The current trick after this card.</summary>
    public SkatCoreGameTrickInfo TrickInfo { get; set; } = new();

    /// <summary>The last complete trick.</summary>
    public SkatCoreGameTrickInfo LastTrickInfo { get; set; } = new();

    /// <summary>Card points taken so far, by player index.</summary>
    public List<int> Points { get; set; } = [];
    public bool PointsIncludesSkat { get; set; }
    public int PointsInSkat { get; set; }
}
