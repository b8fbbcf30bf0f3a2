using Orindel.Art.Kit;
using Orindel.Frontend.Core.Ui;
using Orindel.Games.Rummy.Table.Cards;
using Orindel.Games.Rummy.Table.Piles;

namespace Orindel.Games.Rummy.Table.Tutorial.Popups;

/// <summary>Dims and blocks the table but for what the step is about, points at that, and acts out a drag.</summary>
public sealed class TutorialSpotlight(Func<IRommePilesManager, Stage, TutorialFocus> findFocus) : UiChildPresenter
{
    private const float DragSeconds = 2;
    private const float Margin = 8;

    private static readonly Curve DragProgress = Curve.Through((0, 0), (0.2f, 0), (0.75f, 1), (1, 1));

    private TutorialFocus? focus;
    private double openedAt;

    public required CutoutOverlay Shade { get; init; }

    /// <summary>Invisible. A card lets clicks through on its whole face, though only a strip of it is lit.</summary>
    public required CutoutOverlay Shield { get; init; }
    public required Node Arrow { get; init; }
    public required Node Finger { get; init; }

    [Inject]
    private IRommePilesManager Piles { get; set; } = null!;

    protected override void OnBeforeOpen()
    {
        (focus, openedAt) = (findFocus(Piles, Stage), Stage.Time.Now);
        Shield.Node.Active = true;
        Shield.Cutouts = [.. Touchable(focus).Select(node => new Cutout(Face(node), Radius: 0, Margin))];
    }

    // A popup that is fading out no longer has a say in what can be touched.
    protected override void OnBeforeClose() => (focus, Shield.Node.Active) = (null, false);

    protected override void OnLateUpdate()
    {
        if (focus is null)
            return;

        Shade.Cutouts = [.. Touchable(focus).Concat(focus.Context).SelectMany(Light)];
        var target = VisiblePart(focus.Target);
        var aim = target.Center + new Vector2(focus.AimsBehindTarget ? target.Width / 2 : 0, 0);
        Arrow.WorldPosition = aim + new Vector2(0, target.Height / 2);

        // The finger acts the drag out while the arrow points at where it ends.
        Finger.Active = focus.Carried is { IsDragging: false } && Arrow.ActiveInHierarchy;
        if (focus.Carried is not { } card)
            return;

        var time = (float)(Stage.Time.Now - openedAt) % DragSeconds / DragSeconds;
        Finger.WorldPosition = Vector2.Lerp(VisiblePart(card.Node).Center, aim, DragProgress.Evaluate(time));
        Finger.Faded(Math.Min(1, 10 * Math.Min(time, 1 - time)));
    }

    private static Node[] Touchable(TutorialFocus focus) =>
        focus.Carried is { } card ? [focus.Target, card.Node] : [focus.Target];

    // A selected card's face is lifted above its place.
    private static Node Face(Node node) => node.Get<RommeCardView>()?.CardEffectWrapper ?? node;

    private IEnumerable<Cutout> Light(Node node)
    {
        var covered = CoveredWidth(node);
        var margin = node.Get<RommeCardView>() is null ? Margin : 0;
        yield return new(
            Face(node),
            Radius: 16 + margin,
            new Insets(margin, margin, margin - covered * node.WorldScale.X / Node.WorldScale.X, margin)
        );

        // A lifted card rises above its neighbour: light the whole width of what sticks out.
        var (face, place) = (Face(node).WorldRect, node.WorldRect);
        var lift = (face.Y - place.Y) / Node.WorldScale.Y;
        if (covered > 0 && lift > 0)
            yield return new(Face(node), Radius: 16, new Insets(0, 0, 0, lift - face.Height / Node.WorldScale.Y));
    }

    private Rect VisiblePart(Node node) =>
        Face(node).WorldRect.Grow(new Insets(0, 0, -CoveredWidth(node) * node.WorldScale.X, 0));

    // How much of a card lies under its right neighbour, unless that is lit too.
    private float CoveredWidth(Node node) =>
        node.Get<RommeCardView>() is { IsDragging: false } card
        && Piles.GetPileForCard(card)?.CardViews.SkipWhile(other => other != card).ElementAtOrDefault(1) is { } next
        && (node == focus!.Target || !focus.Context.Contains(next.Node))
            ? Math.Clamp(node.Width - (next.Node.LocalPosition.X - node.LocalPosition.X), 0, node.Width)
            : 0;
}
