namespace Orindel.Frontend.CoreGame.Piles;

public abstract class BasePileView : Component
{
    /// <summary>The parent of the pile's cards, which must hold nothing else; by default the pile's own node.</summary>
    public Node CardContainer
    {
        get => field ?? Node;
        init;
    }
}
