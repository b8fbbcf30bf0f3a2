/*
 * Snaps a horizontal scroll view to pages. Drags, the wheel and direct calls all end in GoToPage,
 * which picks the page and sets or glides the offset; OnLateUpdate then waits for the movement to
 * stop, pins the offset and closes the change. CurrentPage is the target from the outset, while
 * isChanging spans a drag and the glide after it, so that the two raise ChangeStarted and
 * ChangeEnded once.
 */
using Orindel.Engine.Drawing;
using Orindel.Engine.Input;
using Orindel.Engine.Layout;
using Orindel.Engine.Nodes;

namespace Orindel.Engine.Controls;

/// <summary>A scroll view that rests on whole pages: the active children of its content, which fills the viewport.</summary>
public class Pager : ScrollView
{
    private const float FlickSpeed = 400;

    private bool isChanging;

    public Pager() => (Horizontal, Vertical) = (true, false);

    public event Action? ChangeStarted;

    public event Action<int>? PageChanged;

    public event Action<int>? ChangeEnded;

    /// <summary>The page it shows whenever it is enabled.</summary>
    public int StartingPage { get; set; }

    /// <summary>The page it rests on or is moving to.</summary>
    public int CurrentPage { get; private set; }

    public int PageCount => Content.Children.Count(page => page.Active);

    public bool IsMoving => isChanging;

    /// <summary>
    /// The content is only as wide as the viewport, so the base range would be zero. Three pages of
    /// 300 give 600; a single page gives 0, which makes AcceptsDrag refuse.
    /// </summary>
    public override Vector2 Range => new(Math.Max(PageCount - 1, 0) * Viewport.Width, 0);

    private Vector2 RestingOffset => new(CurrentPage * Viewport.Width, 0);

    public void AddPage(Node page) => Content.Add(page);

    /// <summary>
    /// Goes back to page 0 without raising PageChanged.
    /// </summary>
    public void RemoveAllPages()
    {
        Content.DestroyChildren();
        (CurrentPage, Offset) = (0, Vector2.Zero);
    }

    /// <summary>A page that does not exist leaves the pager where it is.</summary>
    public void GoToPage(int page, bool animate = true)
    {
        if (page < 0 || page >= PageCount)
            return;

        var isOther = page != CurrentPage;
        // RestingOffset reads this, so it must be set before the offset is.
        CurrentPage = page;
        // A drag let go on its own page is no page change, but isChanging still makes it glide
        // back.
        if (!animate || !IsActiveAndEnabled)
            Offset = RestingOffset;
        else if (isOther || isChanging)
        {
            StartChange();
            GlideTo(RestingOffset);
        }

        if (isOther)
            PageChanged?.Invoke(page);
    }

    public void NextPage() => GoToPage(CurrentPage + 1);

    public void PreviousPage() => GoToPage(CurrentPage - 1);

    public override void OnBeginDrag(PointerEvent pointer)
    {
        base.OnBeginDrag(pointer);
        StartChange();
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        base.OnEndDrag(pointer);
        var position = Offset.X / Viewport.Width;
        // A flick carries on to the page ahead. A slower release needs about a quarter page: from
        // page 1, 1.3 becomes 1.55 and rounds to 2, while 1.2 becomes 1.45 and returns to 1.
        var page = Velocity.X switch
        {
            > FlickSpeed => MathF.Ceiling(position),
            < -FlickSpeed => MathF.Floor(position),
            _ => MathF.Round(position + 0.25f * Math.Sign(position - CurrentPage)),
        };
        // Without pages this gives 0, which GoToPage turns down.
        GoToPage(Math.Max(Math.Min((int)page, PageCount - 1), 0));
    }

    public override void OnWheel(PointerEvent pointer)
    {
        // Turns one page per event, however far the wheel went, and ignores the wheel until the
        // change has ended.
        if (Horizontal && Node.IsInteractable && !isChanging)
            GoToPage(CurrentPage + Math.Sign(pointer.Wheel.X - pointer.Wheel.Y));
    }

    protected override void OnCreated() => Content.GetOrAdd<PageLayout>();

    protected override void OnEnabled() => GoToPage(StartingPage, animate: false);

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        if (IsDragging || IsGliding)
            return;

        // The viewport may have been resized, or pages taken away.
        if (CurrentPage >= PageCount)
            GoToPage(PageCount - 1, animate: false);
        // Stops any coasting and follows a new viewport width.
        Offset = RestingOffset;
        if (!isChanging)
            return;

        // Cleared before the event, so that a handler can start the next change.
        isChanging = false;
        ChangeEnded?.Invoke(CurrentPage);
    }

    private void StartChange()
    {
        if (isChanging)
            return;

        isChanging = true;
        ChangeStarted?.Invoke();
    }

    private sealed class PageLayout : LayoutGroup
    {
        protected override Vector2 MeasureItems(IReadOnlyList<Node> items, float maxWidth) => Vector2.Zero;

        protected override void ArrangeItems(IReadOnlyList<Node> items, Rect area)
        {
            for (var i = 0; i < items.Count; i++)
                Place(items[i], area, new Vector2(i * area.Width, 0), area.Size);
        }
    }
}
