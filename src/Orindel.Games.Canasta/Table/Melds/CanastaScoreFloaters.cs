/*
 * Turns MeldScoreUpdated messages into short-lived labels that float over the scoring cards. While
 * open, the presenter picks a template for each message it accepts, instantiates it in its
 * container, places it and calls Show, which starts the rise and fade and ends by destroying the
 * node. Placing has to come before Show, because the rise is measured from the position held at
 * that call. Opening and closing both empty the container, so floaters cut short do not linger.
 */
using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Games.Canasta.Table.Model;
using static Orindel.Games.Canasta.Table.Model.CanastaCoreGameBusMessages;

namespace Orindel.Games.Canasta.Table.Melds;

/// <summary>The three floaters: points for our side, for theirs, and a canasta's bonus, which rise and fade.</summary>
internal static class CanastaScoreFloaterTemplate
{
    public static Node Us() => Floater(Heading(out var score).Tint(Palette.Gold).Outlined(), score, null);

    public static Node Them() => Floater(Heading(out var score).Outlined(), score, null);

    public static Node Canasta() =>
        Floater(
            Column(Display(out var score).Tint(Palette.Gold).Outlined(), Heading(out var label).Outlined()).Gap(0),
            score,
            label
        );

    /// <summary>
    /// The score and label handed in are already part of the content, so Show can write to them
    /// without searching the node.
    /// </summary>
    private static Node Floater(Node content, Label score, Label? label) =>
        Stack(content)
            .Named("ScoreFloater")
            .With(new IntendedOverlap("points float up over the table for a moment"))
            .ClickThrough()
            .Faded(1)
            .As(out CanvasGroup group)
            .With(
                new CanastaScoreFloater
                {
                    ScoreText = score,
                    LabelText = label,
                    Group = group,
                }
            );
}

public sealed class CanastaScoreFloater : Component
{
    private const float Rise = 90;
    private const float Seconds = 1.4f;

    public required Label ScoreText { get; init; }
    /// <summary>
    /// Null for the two team floaters, which ignore the label given to Show.
    /// </summary>
    public Label? LabelText { get; init; }
    public required CanvasGroup Group { get; init; }

    public void Show(int score, string label)
    {
        ScoreText.Text = $"+{score}";
        LabelText?.Text = label;
        Node.MoveLocalTo(Node.LocalPosition + new Vector2(0, Rise), Seconds, Ease.OutCubic);
        // Waits 0.7 seconds, then fades for 0.7, so the fade ends together with the 1.4 second
        // rise and the node goes only after that.
        Tweens
            .Sequence()
            .AppendInterval(Seconds * 0.5)
            .Append(Group.FadeTo(0, Seconds * 0.5))
            .AppendCallback(Node.Destroy)
            .SetLink(Node);
    }
}

/// <summary>Lets the points that a move scores rise from the cards that scored them.</summary>
public sealed class CanastaScoreFloatersPresenter : UiChildPresenter
{
    public required Node Container { get; init; }

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    protected override void OnBeforeOpen()
    {
        Clear();
        Bus.Subscribe<MeldScoreUpdated>(OnMeldScoreUpdated, this);
    }

    protected override void OnBeforeClose()
    {
        Clear();
        Bus.UnsubscribeAll(this);
    }

    private void OnMeldScoreUpdated(MeldScoreUpdated message)
    {
        // Min and Max below would throw on an empty list of cards.
        if (message.IsInstant || message.UpdatedCardViews.Count == 0)
            return;

        // The canasta arm comes first, so either side's canasta gets the same template; an
        // Undefined team falls through to the last arm.
        var template = message.ScoreType switch
        {
            CanastaScoreType.CanastaNatural or CanastaScoreType.CanastaMixed => CanastaScoreFloaterTemplate.Canasta(),
            _ when message.TeamMembership == CanastaTeamMembership.Us => CanastaScoreFloaterTemplate.Us(),
            _ => CanastaScoreFloaterTemplate.Them(),
        };
        var positions = message.UpdatedCardViews.Select(card => card.Node.WorldPosition).ToList();
        // The middle between the outermost cards, not their average: cards at X 0, 0 and 300 give
        // 150, not 100.
        var centre = new Vector2(
            (positions.Min(p => p.X) + positions.Max(p => p.X)) / 2,
            (positions.Min(p => p.Y) + positions.Max(p => p.Y)) / 2
        );
        var node = Scope.Instantiate(template, Container);
        node.WorldPosition = centre;
        node.Require<CanastaScoreFloater>().Show(message.Score, L10N.GetText("CoreGame.ScoreFloater.Canasta"));
    }

    private void Clear()
    {
        // Walks a copy, so the loop holds even if destroying a floater changes Children.
        foreach (var floater in Container.Children.ToList())
            floater.Destroy();
    }

    [Inject]
    private Autofac.ILifetimeScope Scope { get; set; } = null!;
}
