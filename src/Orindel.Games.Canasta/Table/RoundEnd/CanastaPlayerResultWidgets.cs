/*
 * Shows a seat's standing by setting animator parameters. The result widget takes the values for
 * its seat and passes the rank on to the medal widget, whose animator holds one pair of states per
 * medal and picks the medal by comparing ranks. Both widgets fetch their animator in OnCreated, so
 * values can be set only after that.
 */
using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Frontend.Ui.Match.Results;
using static Orindel.Engine.Animation.AnimationWords;

namespace Orindel.Games.Canasta.Table.RoundEnd;

/// <summary>The medal of a seat's final place, which moves in once the match is over.</summary>
public sealed class CanastaPlayerMedalWidget : Component
{
    public const string MoveIn = "MoveIn";
    public const string Rank = "Rank";

    /// <summary>
    /// Rank 1 is at index 0. The length also sets how many medals are built, so with four colours a
    /// rank of 5 shows none.
    /// </summary>
    private static readonly Color[] Metals = [Palette.Gold, Palette.Silver, Palette.Bronze, Palette.Stone];

    private Animator animator = null!;

    /// <summary>A medal for each place; the one of the rank moves in.</summary>
    public static Node Build()
    {
        var medals = Enumerable.Range(1, Metals.Length).Select(Medal).ToList();
        var animator = new Animator(MedalStates(1, medals[0]));
        // Each further medal gets a layer of its own, so it switches independently of the others.
        // Index runs before Skip, so the second medal keeps i = 1 and gets the layer Rank2 and
        // rank 2.
        foreach (var (i, medal) in medals.Index().Skip(1))
            animator.Layer($"Rank{i + 1}", MedalStates(i + 1, medal));
        return Stack(medals).Named("Medal").At(-60, -56).With(animator, new CanastaPlayerMedalWidget());
    }

    private static Node Medal(int rank) =>
        Stack(Shape(Shapes.Circle, Metals[rank - 1]), Heading().Says($"{rank}").Tint(Palette.Ink))
            .Size(64, 64)
            .Named($"Medal{rank}");

    private static AnimatorState[] MedalStates(int rank, Node medal)
    {
        // With MoveIn set and Rank at 2, this holds for the second medal alone; the others stay in
        // Off or return to it.
        bool IsShown(Animator a) => a.GetBool(MoveIn) && a.GetInteger(Rank) == rank;
        return
        [
            State("Off", Clip(0).Hide(medal)).When(IsShown, "On"),
            State("On", Clip(0.35f).Show(medal).Scale(medal, 0, 1, Ease.OutBack).MoveY(medal, 40, 0, Ease.OutCubic))
                .When(a => !IsShown(a), "Off"),
        ];
    }

    public void SetRank(int rank)
    {
        // Reset leaves the node inactive, so it has to be switched on again for the medal to show.
        animator.Node.Active = true;
        animator.SetInteger(Rank, rank);
        animator.SetBool(MoveIn, true);
    }

    public void Reset()
    {
        // No medal has rank 0, as they are numbered from 1.
        animator.SetInteger(Rank, 0);
        animator.SetBool(MoveIn, false);
        animator.Node.Active = false;
    }

    protected override void OnCreated() => animator = Node.Require<Animator>();
}

/// <summary>One seat in the standings: its cards left, whether it leads or won the match, and its medal.</summary>
public sealed class CanastaPlayerResultWidget : PlayerResultWidget
{
    public const string CardAmount = "CardAmount";
    public const string IsGameLeader = "IsGameLeader";
    public const string IsGameWinner = "IsGameWinner";

    private Animator animator = null!;

    public required Label TextCardAmount { get; init; }
    public required CanastaPlayerMedalWidget CanastaPlayerMedalWidget { get; init; }

    public override void Reset()
    {
        base.Reset();
        CanastaPlayerMedalWidget.Reset();
    }

    public override void SetCardAmount(int amount)
    {
        // The number goes to the animator as well as to the label, so that states can depend on
        // it.
        animator.SetInteger(CardAmount, amount);
        TextCardAmount.Text = $"{amount}";
    }

    /// <summary>The round's winner is not marked here.</summary>
    public override void SetHighlights(bool isRoundWinner, bool isGameLeader, bool isGameWinner)
    {
        animator.SetBool(IsGameLeader, isGameLeader);
        animator.SetBool(IsGameWinner, isGameWinner);
    }

    public override void SetRank(int rank) => CanastaPlayerMedalWidget.SetRank(rank);

    protected override void OnCreated()
    {
        base.OnCreated();
        animator = Node.Require<Animator>();
    }
}
