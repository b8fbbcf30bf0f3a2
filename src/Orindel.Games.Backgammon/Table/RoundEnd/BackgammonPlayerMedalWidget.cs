/*
 * Builds a medal node with its two-state animator and drives it through two parameters, Rank and
 * MoveIn. SetRank shows the node and triggers the move in; Reset hides it and returns the
 * parameters to their start.
 */
using Orindel.Frontend.Ui.Kit.Indicators;

namespace Orindel.Games.Backgammon.Table.RoundEnd;

/// <summary>The medal of a player's place, which moves in once the place is known.</summary>
public sealed class BackgammonPlayerMedalWidget : Component
{
    public const string Rank = "Rank";
    public const string MoveIn = "MoveIn";

    public required Animator Animator { get; init; }

    public static Node Build(float size)
    {
        var medal = PlacementMedal(out var icon, size);
        // Declared before it is built because the OnEnter callback captures the variable; by the
        // time the state is entered, it holds the animator.
        Animator animator = null!;
        animator = new Animator(
            State("Out", Clip(0).Scale(medal, 0, 0)).When(MoveIn, "In"),
            State("In", Clip(0.4f).Scale(medal, 0, 1, Ease.OutBack))
                .OnEnter(() => icon.Init(animator.GetInteger(Rank)))
                .Unless(MoveIn, "Out")
        );
        return medal.With(animator).With(new BackgammonPlayerMedalWidget { Animator = animator });
    }

    public void Reset()
    {
        Animator.SetInteger(Rank, 0);
        Animator.SetBool(MoveIn, false);
        Animator.Node.Active = false;
    }

    /// <param name="rank">0 is the winner.</param>
    public void SetRank(int rank)
    {
        // Rank is set before MoveIn, because entering "In" reads it to choose the icon.
        Animator.Node.Active = true;
        Animator.SetInteger(Rank, rank);
        Animator.SetBool(MoveIn, true);
    }
}
