/*
 * Drives a medal's animator: SetRank activates the node, then sets rank and MoveIn, while Reset
 * clears both and deactivates it.
 */
namespace Orindel.Games.Rummy.Table.RoundEnd.Results;

public sealed class RommePlayerMedalWidget : Component
{
    private Animator Animator => Node.Require<Animator>();

    public void Reset()
    {
        Animator.SetInteger("Rank", 0);
        Animator.SetBool("MoveIn", false);
        Node.Active = false;
    }

    public void SetRank(int rank)
    {
        Node.Active = true;
        Animator.SetInteger("Rank", rank);
        Animator.SetBool("MoveIn", true);
    }
}
