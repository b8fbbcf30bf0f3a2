using Orindel.Frontend.Matchmaking;
using Orindel.Frontend.Ui.Match;
using static Orindel.Games.Spades.Table.Model.SpadesCoreGameBusMessages;

namespace Orindel.Games.Spades.Table.Screens;

/// <summary>
/// While a round's result shows, the controls at the edges slide out over their edges and the cloth zooms in; the
/// next round brings them back.
/// </summary>
public sealed class SpadesCoreGameScreenPresenter : BaseCoreGameScreenPresenter
{
    private readonly List<Node> allObjectsToMove = [];
    private readonly List<Tween> moveUiElementTweens = [];
    private bool isUiVisible = true;
    private Node backgroundRectTransform = null!;

    public IReadOnlyList<Node> NorthObjects { get; init; } = [];
    public IReadOnlyList<Node> EastObjects { get; init; } = [];
    public IReadOnlyList<Node> SouthObjects { get; init; } = [];
    public IReadOnlyList<Node> WestObjects { get; init; } = [];
    public float MoveAnimationTime { get; init; } = 1.0f;
    public float AmountOfBackgroundZoom { get; init; } = 1.4f;
    public float BackgroundAnimationTime { get; init; } = 0.7f;

    public bool IsUiVisible => isUiVisible;

    protected override void OnLoaded()
    {
        base.OnLoaded();
        backgroundRectTransform = BackgroundPresenter.Node;
        allObjectsToMove.AddRange([.. NorthObjects, .. EastObjects, .. SouthObjects, .. WestObjects]);
    }

    protected override void OnBeforeOpen()
    {
        base.OnBeforeOpen();
        MessageBus.Subscribe<UiVisibilityStateChanged>(OnUiVisibilityStateChanged, this);
    }

    protected override void OnBeforeClose()
    {
        base.OnBeforeClose();
        ShowUiElements(instant: true);
        AnimateBackgroundZoom(false);
    }

    protected override void OnSetUiData()
    {
        base.OnSetUiData();
        ShowUiElements(instant: false);
    }

    protected override void OnMatchOver(MatchmakingMessages.MatchOver message)
    {
        base.OnMatchOver(message);
        AnimateBackgroundZoom(false);
    }

    public void OnUiVisibilityStateChanged(UiVisibilityStateChanged message)
    {
        foreach (var tween in moveUiElementTweens.Where(tween => tween.IsActive))
            tween.Kill();
        moveUiElementTweens.Clear();
        if (message.IsVisible)
        {
            ShowUiElements(instant: false);
            AnimateBackgroundZoom(false);
        }
        else
        {
            HideUiElements();
            AnimateBackgroundZoom(true);
        }
    }

    /// <summary>
    /// How far a node travels, in its parent's units, to leave the screen over its edge from where it stands at rest. It
    /// is measured when the node leaves, as it is then: the info panel, say, grows by its team rows once the game mode is
    /// known, and the window may have changed its shape since the table opened.
    /// </summary>
    private Vector2 DistanceOffScreen(Node node)
    {
        var screen = Node.WorldRect;
        var parent = node.Parent!;
        var position = node.WorldPosition - (parent.LocalToWorld(node.Shift) - parent.LocalToWorld(Vector2.Zero));
        var (w, h) = GetWorldSpaceSizeDeltas(node);
        var (x, y) = (position.X, position.Y);
        var distance =
            NorthObjects.Contains(node) ? new(0, h + (screen.Top - y))
            : EastObjects.Contains(node) ? new(w + (screen.Right - x), 0)
            : SouthObjects.Contains(node) ? new(0, screen.Bottom - y - h)
            : new Vector2(screen.Left - x - w, 0);
        return parent.WorldToLocal(position + distance) - parent.WorldToLocal(position);
    }

    private void HideUiElements()
    {
        if (!isUiVisible)
            return;
        isUiVisible = false;
        foreach (var node in allObjectsToMove)
            Track(node.ShiftTo(DistanceOffScreen(node), MoveAnimationTime, Ease.InOutBack));
    }

    // The nodes move by their shift alone, so that their places stay the layout's and follow the window's shape.
    private void ShowUiElements(bool instant)
    {
        if (isUiVisible)
            return;
        isUiVisible = true;
        foreach (var node in allObjectsToMove)
            Track(node.ShiftTo(Vector2.Zero, instant ? 0 : MoveAnimationTime, Ease.InOutBack));
    }

    private void Track(Tween tween)
    {
        moveUiElementTweens.Add(tween);
        tween.OnComplete(() => moveUiElementTweens.Remove(tween));
    }

    private void AnimateBackgroundZoom(bool isZoomingIn) =>
        backgroundRectTransform.ScaleTo(isZoomingIn ? AmountOfBackgroundZoom : 1, BackgroundAnimationTime);

    /// <summary>A rectangle's width and height in world units, from its corners.</summary>
    private static (float Width, float Height) GetWorldSpaceSizeDeltas(Node node)
    {
        var corners = node.WorldRect;
        return (corners.Width, corners.Height);
    }
}
