/*
 * Shows one page at a time and turns it by swipe, by call or after a pause. Fill it in this order:
 * ClearPages, AddPage for each tile, RefreshPaginationWidget, then SetPage, since the dots must
 * exist before one can be selected. MovePage slides two pages and ends in SetPage, which puts the
 * pages back in a resting state and restarts the timer. The index, the moving flag and the next
 * scroll time are shared by these paths.
 */
using Orindel.Art.Kit;
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.Core.Ui;

namespace Orindel.Frontend.Ui.Kit.Paging;

/// <summary>Tiles that take turns, by themselves and by swipes. A game's own carousel says which.</summary>
public class CarouselWidget
    : UiChildPresenter,
        IDragHandler,
        IPointerDownHandler,
        IPointerUpHandler,
        IPointerClickHandler,
        ICursorSource
{
    /// <summary>
    /// A drag that lasts longer than this is no longer a swipe.
    /// </summary>
    private const float TimeThreshold = 0.5f;
    private const float SwipeThreshold = 40;
    private const float PageTurnSpeed = 0.3f;
    private const float AutoScrollDelay = 4;

    private readonly List<Node> pages = [];
    private double beginDragTime;
    private DragState dragState;
    /// <summary>
    /// Null means that no turn is due: during a drag, during a slide, or with fewer than two pages.
    /// </summary>
    private double? nextAutoScrollTime;
    /// <summary>
    /// True from the start of a slide until SetPage; further moves are ignored meanwhile.
    /// </summary>
    private bool isMoving;

    private enum DragState
    {
        None,
        Left,
        Right,
    }

    public PaginationWidget PaginationWidget { get; internal set; } = null!;
    public Node Container { get; internal set; } = null!;
    public int CurrentIndex { get; private set; }
    public IReadOnlyList<Node> Pages => pages;
    public Cursor Cursor => pages.Count > 0 ? Cursor.Hand : Cursor.Arrow;

    [Inject(Optional = true)]
    private IClickSound? Sound { get; set; }

    /// <summary>
    /// Null when there are no pages, as the index then rests at 0.
    /// </summary>
    private Node? CurrentPage => pages.ElementAtOrDefault(CurrentIndex);

    public void ClearPages()
    {
        Container.DestroyChildren();
        pages.Clear();
    }

    public void AddPage(Node page)
    {
        // The carousel takes the pointer and hands clicks on, so that a swipe can start anywhere.
        Container.Add(page.Fill().ClickThrough());
        pages.Add(page);
    }

    public void RefreshPaginationWidget()
    {
        PaginationWidget.SetupPages(pages.Count);
        PaginationWidget.Node.Active = pages.Count > 1;
    }

    public void SetPage(int newIndex)
    {
        // Clamps to the pages there are: of three, 7 becomes 2 and -1 becomes 0. With none the
        // result is 0.
        CurrentIndex = Math.Max(Math.Min(newIndex, pages.Count - 1), 0);
        foreach (var (index, page) in pages.Index())
        {
            // Slides are stopped before placing, or a running one would carry the page off again.
            page.KillTweens();
            Place(page, 0);
            page.Active = index == CurrentIndex;
        }
        PaginationWidget.SelectPage(CurrentIndex);
        StartAutoScroll();
        isMoving = false;
    }

    /// <summary>
    /// Left is the way the tiles travel, so this brings in the page with the next higher index,
    /// wrapping at the end.
    /// </summary>
    public void MoveLeft() => MovePage(-1);

    public void MoveRight() => MovePage(1);

    public void StartAutoScroll() =>
        nextAutoScrollTime = pages.Count > 1 ? Stage.Time.UnscaledNow + AutoScrollDelay : null;

    public void StopAutoScroll() => nextAutoScrollTime = null;

    public void OnBeginDrag(PointerEvent pointer)
    {
        (beginDragTime, dragState) = (Stage.Time.UnscaledNow, DragState.None);
        StopAutoScroll();
    }

    public void OnDrag(PointerEvent pointer)
    {
        var delta = pointer.Position - pointer.PressPosition;
        // Judged anew on each drag event from the press position, so a finger that returns to
        // within 40 calls the swipe off.
        if (Stage.Time.UnscaledNow - beginDragTime > TimeThreshold || delta.Length() < SwipeThreshold)
            dragState = DragState.None;
        else if (Math.Abs(delta.X) > Math.Abs(delta.Y))
            dragState = delta.X < 0 ? DragState.Left : DragState.Right;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (dragState != DragState.None)
            MovePage(dragState == DragState.Left ? -1 : 1);
        dragState = DragState.None;
        StartAutoScroll();
    }

    public void OnPointerDown(PointerEvent pointer) => Bounce(LabeledButton.Scale);

    public void OnPointerUp(PointerEvent pointer) => Bounce(1);

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!Node.IsInteractable || CurrentPage is not { } page)
            return;

        // Pages let clicks through, so their button never gets this one by itself and has to be
        // handed it.
        page.GetInChildren<Button>()?.OnPointerClick(pointer);
        Sound?.PlayClick();
    }

    protected override void OnUpdate()
    {
        // A comparison with null is false, so a stopped timer never fires.
        if (Stage.Time.UnscaledNow > nextAutoScrollTime)
            MoveLeft();
    }

    private static void Place(Node page, float x) => page.AnchoredPosition = page.AnchoredPosition with { X = x };

    private void Bounce(float scale) => Node.BounceButtonAnimation(scale, LabeledButton.ScaleTime);

    private void MovePage(int direction)
    {
        if (pages.Count <= 1 || isMoving || CurrentPage is not { } leaving)
            return;

        StopAutoScroll();
        isMoving = true;
        // Adding the count keeps the remainder from going negative: from 0 of 3, direction 1 gives
        // 2 and direction -1 gives 1.
        CurrentIndex = (CurrentIndex - direction + pages.Count) % pages.Count;
        // With a width of 600 and direction -1 the distance is -600: the new page starts at +600
        // and slides to 0 while the old one leaves for -600.
        var (entering, distance) = (pages[CurrentIndex], Node.Width * direction);
        entering.Active = true;
        Place(entering, -distance);
        entering.MoveAnchoredXTo(0, PageTurnSpeed);
        leaving.MoveAnchoredXTo(distance, PageTurnSpeed).OnComplete(() => SetPage(CurrentIndex));
        PaginationWidget.SelectPage(CurrentIndex);
    }
}
