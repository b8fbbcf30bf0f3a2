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
    private readonly Dictionary<Node, Vector2> originalPositions = [];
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

    protected override void OnOpened()
    {
        base.OnOpened();
        if (originalPositions.Count == 0)
            SaveOriginalPositions();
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
    /// How far a node travels to leave the screen over its edge, from where it stands at rest. It is measured when the
    /// node leaves, as it is then: the info panel, say, grows by its team rows once the game mode is known.
    /// </summary>
    private Vector2 DistanceOffScreen(Node node, Vector2 position)
    {
        var screen = Node.WorldRect;
        var (w, h) = GetWorldSpaceSizeDeltas(node);
        var (x, y) = (position.X, position.Y);
        return NorthObjects.Contains(node) ? new(0, h + (screen.Top - y))
            : EastObjects.Contains(node) ? new(w + (screen.Right - x), 0)
            : SouthObjects.Contains(node) ? new(0, screen.Bottom - y - h)
            : new(screen.Left - x - w, 0);
    }

    private void SaveOriginalPositions()
    {
        foreach (var node in allObjectsToMove)
            originalPositions[node] = node.WorldPosition;
    }

    private void HideUiElements()
    {
        if (!isUiVisible)
            return;
        isUiVisible = false;
        foreach (var node in originalPositions.Keys)
            HideObject(node, instant: false);
    }

    private void ShowUiElements(bool instant)
    {
        if (isUiVisible)
            return;
        isUiVisible = true;
        foreach (var node in originalPositions.Keys)
            RestoreObjectPosition(node, instant);
    }

    private void HideObject(Node node, bool instant)
    {
        if (originalPositions.TryGetValue(node, out var position))
            Track(
                node.MoveWorldTo(
                    position + DistanceOffScreen(node, position),
                    instant ? 0 : MoveAnimationTime,
                    Ease.InOutBack
                )
            );
    }

    private void RestoreObjectPosition(Node node, bool instant)
    {
        if (originalPositions.TryGetValue(node, out var position))
            Track(node.MoveWorldTo(position, instant ? 0 : MoveAnimationTime, Ease.InOutBack));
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
