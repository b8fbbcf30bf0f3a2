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
    private readonly Dictionary<Node, Vector2> objectToMoveDistances = [];
    private readonly Dictionary<Node, Vector2> originalPositions = [];
    private readonly List<Tween> moveUiElementTweens = [];
    private bool isUiVisible = true;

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
        if (objectToMoveDistances.Count > 0)
            return;
        CalculateDistances();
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

    private void CalculateDistances()
    {
        var screen = Node.WorldRect;
        foreach (var node in allObjectsToMove)
        {
            var rect = node.WorldRect;
            objectToMoveDistances[node] =
                NorthObjects.Contains(node) ? new(0, rect.Height + (screen.Top - rect.Bottom))
                : EastObjects.Contains(node) ? new(rect.Width + (screen.Right - rect.Left), 0)
                : SouthObjects.Contains(node) ? new(0, screen.Bottom - rect.Top)
                : new(screen.Left - rect.Right, 0);
        }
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
        foreach (var (node, distance) in objectToMoveDistances)
            Track(node.MoveWorldTo(node.WorldPosition + distance, MoveAnimationTime, Ease.InOutBack));
    }

    private void ShowUiElements(bool instant)
    {
        if (isUiVisible)
            return;
        isUiVisible = true;
        foreach (var (node, position) in originalPositions)
            Track(node.MoveWorldTo(position, instant ? 0 : MoveAnimationTime, Ease.InOutBack));
    }

    private void Track(Tween tween)
    {
        moveUiElementTweens.Add(tween);
        tween.OnComplete(() => moveUiElementTweens.Remove(tween));
    }

    private void AnimateBackgroundZoom(bool isZoomingIn)
    {
        BackgroundPresenter.Node.ScaleTo(isZoomingIn ? AmountOfBackgroundZoom : 1, BackgroundAnimationTime);
    }
}
