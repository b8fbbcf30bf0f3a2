/*
 * Keeps a row of dots, and arrows if given, in step with the selected page. SetupPages rebuilds
 * the dots, all off, and SelectPage must follow to light one. The arrows call SelectPage as well,
 * so its range check and its event cover both ways in.
 */
using Orindel.Art.Kit;
using Orindel.Art.Kit.Buttons;

namespace Orindel.Frontend.Ui.Kit.Paging;

/// <summary>A dot for each page, with or without arrows.</summary>
public sealed class PaginationWidget : Component
{
    private readonly List<GenericToggle> toggles = [];

    public event Action<int>? OnPageChanged;

    public required Func<Node> DotTemplate { get; init; }
    public required Node PaginationContainer { get; init; }
    public Button? ButtonLeft { get; init; }
    public Button? ButtonRight { get; init; }
    public int CurrentPage { get; private set; }

    public void SetupPages(int count)
    {
        PaginationContainer.DestroyChildren();
        toggles.Clear();
        for (var page = 0; page < count; page++)
        {
            PaginationContainer.Add(DotTemplate().As(out GenericToggle dot));
            (dot.Interactable, dot.IsOn) = (false, false);
            toggles.Add(dot);
        }
    }

    public void SelectPage(int pageIndex)
    {
        // Covers arrows at either end and a selection made before there are dots; the current page
        // then stays as it was.
        if (pageIndex < 0 || pageIndex >= toggles.Count)
            return;

        CurrentPage = pageIndex;
        foreach (var (page, dot) in toggles.Index())
            dot.IsOn = page == pageIndex;
        // Each arrow hides where it leads nowhere: of three pages, page 0 has just the right one
        // and page 2 just the left.
        ButtonLeft?.Node.Active = pageIndex > 0;
        ButtonRight?.Node.Active = pageIndex + 1 < toggles.Count;
        // Raised last, when dots and arrows already match, and also when the same page is selected
        // again.
        OnPageChanged?.Invoke(pageIndex);
    }

    protected override void OnCreated()
    {
        ButtonLeft?.Clicked += () => SelectPage(CurrentPage - 1);
        ButtonRight?.Clicked += () => SelectPage(CurrentPage + 1);
    }
}
