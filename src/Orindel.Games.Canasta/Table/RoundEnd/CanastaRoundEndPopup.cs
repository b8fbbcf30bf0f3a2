/*
 * Builds the round-end popup and binds it to its presenter. Build stacks three outcome ribbons
 * under one animator, makes a score row for each name in Rows, and hands the labels, row
 * containers and animator to the presenter. Everything that is revealed starts hidden: the ribbons
 * wait for a trigger on the animator, and each cell of a score row waits for its own animation
 * widget.
 */
using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Kit.Presentation;
using Orindel.Games.Canasta.Rules.Messages.Server;
using static Orindel.Engine.Animation.AnimationWords;

namespace Orindel.Games.Canasta.Table.RoundEnd;

public sealed record CanastaRoundEndData(CanastaRoundResultMessageValue RoundResultData) : IUiData;

/// <summary>One row of the round's end: its name and both sides' values, each revealed by its own clip.</summary>
public sealed record CanastaRoundEndRowContainer(
    AnimationWidget? LabelAnimationWidget,
    AnimationWidget? UsValueAnimationWidget,
    Label UsValueText,
    AnimationWidget? ThemValueAnimationWidget,
    Label ThemValueText
);

/// <summary>A round's end: whether our side won, drew or lost, and the seven rows of both sides' scores.</summary>
internal static class CanastaRoundEndPopupTemplate
{
    private const float NameWidth = 460;
    private const float ValueWidth = 260;

    /// <summary>The rows' names, in the order in which they are revealed.</summary>
    public static readonly string[] Rows =
    [
        "CardsInHand",
        "Melds",
        "NaturalCanastas",
        "MixedCanastas",
        "RedThrees",
        "GoingOut",
        "Round",
    ];

    /// <summary>
    /// The rows are bound to the presenter by position, so the order of Rows and the indexes used
    /// below must change together. For example, rows[0] is CardsInHand and becomes
    /// TeamDeadwoodRowContainer, and rows[6] is Round and becomes TotalScoreRowContainer.
    /// </summary>
    public static Node Build()
    {
        var won = Ribbon(Title("Canasta.RoundEnd.Won"), Palette.Gold).Named("Win").Hidden();
        var draw = Ribbon(Title("Canasta.RoundEnd.Draw"), Palette.Sky).Named("Draw").Hidden();
        var lost = Ribbon(Title("Canasta.RoundEnd.Lost"), Palette.Stone).Named("Lose").Hidden();
        // Only the last row is the total: with seven names, that is i = 6.
        var rows = Rows.Select((name, i) => ScoreRow(name, isTotal: i == Rows.Length - 1)).ToList();
        // The same animator is attached to the ribbons' stack and given to the presenter, so the
        // triggers the presenter sets reach these ribbons.
        var resultAnimator = ResultAnimator(won, draw, lost);
        return Popup(
                1100,
                Stack(won, draw, lost).Named("Result").Height(140).With(resultAnimator),
                Column(
                        Row(
                                Strong().Width(NameWidth),
                                Strong(out var ours).Width(ValueWidth).Named("VictoryText"),
                                Strong(out var theirs).Width(ValueWidth)
                            )
                            .Gap(16),
                        Column(rows.Select(row => row.Node)).Gap(6)
                    )
                    .Gap(12),
                ButtonRow(PrimaryButton(out var confirm, "Generic.Continue").Named("ContinueButton"))
            )
            .With(
                new CanastaRoundEndPresenter
                {
                    ConfirmButton = confirm,
                    VictoryTextLabel = ours,
                    ThemLabel = theirs,
                    ResultAnimator = resultAnimator,
                    TeamDeadwoodRowContainer = rows[0].Container,
                    TeamMeldRowContainer = rows[1].Container,
                    NaturalCanastaRowContainer = rows[2].Container,
                    MixedCanastaRowContainer = rows[3].Container,
                    RedThreesRowContainer = rows[4].Container,
                    GoingOutRowContainer = rows[5].Container,
                    TotalScoreRowContainer = rows[6].Container,
                }
            );
    }

    /// <summary>
    /// The name serves twice, as the node's name and as the end of the text key: Melds gives
    /// Canasta.RoundEnd.Melds. Renaming a row therefore needs a text under the new key.
    /// </summary>
    private static (Node Node, CanastaRoundEndRowContainer Container) ScoreRow(string name, bool isTotal)
    {
        // Creates a value cell and hands out its label, so the caller can animate the node and the
        // presenter can fill in the text.
        Node Text(out Label label) => (isTotal ? Heading() : Body()).As(out label);
        var title = (isTotal ? Heading($"Canasta.RoundEnd.{name}") : Body($"Canasta.RoundEnd.{name}")).Width(NameWidth);
        // Our side's total alone gets the felt colour; the other side's values keep the default
        // tint.
        var us = Text(out var usText).Width(ValueWidth).Tint(isTotal ? Palette.Felt : Palette.Ink);
        var them = Text(out var themText).Width(ValueWidth);
        var container = new CanastaRoundEndRowContainer(Reveal(title), Reveal(us), usText, Reveal(them), themText);
        return (Row(title, us, them).Gap(16).Named(name), container);
    }

    /// <summary>Hidden until revealed, then pops in.</summary>
    private static AnimationWidget Reveal(Node node)
    {
        // ShowClip has to show the node itself, because fading and scaling alone would leave a
        // hidden node unseen. ResetClip takes no time and hides it again, ready for another
        // reveal.
        var widget = new AnimationWidget
        {
            ShowClip = Clip(0.25f).Show(node).Fade(node, 0, 1).Scale(node, 0.7f, 1, Ease.OutBack),
            ResetClip = Clip(0).Hide(node),
        };
        // Hides the cell from the start, before any clip has played.
        node.Hidden().With(widget);
        return widget;
    }

    /// <summary>The ribbon of the outcome pops in on its trigger; the win's raises its sounds.</summary>
    private static Animator ResultAnimator(Node won, Node draw, Node lost)
    {
        // Shared by the three outcomes; each state adds the hiding of the other two ribbons, so
        // only one is seen.
        AnimationClip PopIn(Node ribbon) =>
            Clip(0.4f).Show(ribbon).Scale(ribbon, 0.4f, 1, Ease.OutBack).Fade(ribbon, 0, 1);
        // Transitions are declared from Idle alone, one per trigger. In Won, the banner event is
        // raised as the clip starts and the highlight event at 0.4 seconds, when the ribbon has
        // reached full size; a change to the length of PopIn should move that second time too.
        return new Animator(
            State("Idle", Clip(0).Hide(won).Hide(draw).Hide(lost))
                .On(CanastaRoundEndPresenter.Win, "Won")
                .On(CanastaRoundEndPresenter.Draw, "Drawn")
                .On(CanastaRoundEndPresenter.Lose, "Lost"),
            State(
                "Won",
                PopIn(won)
                    .Hide(draw)
                    .Hide(lost)
                    .Raise(0, CanastaRoundEndPresenter.WinnerBannerEvent)
                    .Raise(0.4f, CanastaRoundEndPresenter.WinnerHighlightEvent)
            ),
            State("Drawn", PopIn(draw).Hide(won).Hide(lost)),
            State("Lost", PopIn(lost).Hide(won).Hide(draw))
        );
    }
}
