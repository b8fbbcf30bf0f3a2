namespace Orindel.Games.Rummy.Rules.Messages;

/// <summary>The last melds and the last discard, as one move.</summary>
public sealed class GoingOutAction
{
    public List<CreateMeldAction> MeldActions { get; set; } = [];
    public MoveCardAction DiscardCardAction { get; set; } = null!;
}
