namespace Orindel.Frontend.CoreGame.Piles;

public abstract class BasePileView : Component
{
    /// <summary>Which of the piles of its type this is; for a seat's pile, the seat counted from the local player.</summary>
    public int PileIndex { get; set; }

    /// <summary>The parent of the pile's cards, which must hold nothing else; by default the pile's own node.</summary>
    public Node CardContainer
    {
        get => field ?? Node;
        init;
    }
}
