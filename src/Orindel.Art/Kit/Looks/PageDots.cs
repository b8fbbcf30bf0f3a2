using Orindel.Engine.Nodes;

namespace Orindel.Art.Kit.Looks;

/// <summary>Keeps one dot for each page of a pager, and none for a single page.</summary>
internal sealed class PageDots(Pager pager) : Component
{
    protected override void OnLateUpdate()
    {
        var count = pager.PageCount > 1 ? pager.PageCount : 0;
        if (Node.Children.Count != count)
        {
            Node.DestroyChildren();
            Node.Add(Enumerable.Range(0, count).Select(Dot));
        }

        for (var page = 0; page < count; page++)
            Node.Children[page].Require<Toggle>().SetIsOnWithoutNotify(page == pager.CurrentPage);
    }

    private Node Dot(int page)
    {
        var node = PageDot(out var dot);
        dot.ValueChanged += _ => pager.GoToPage(page);
        return node;
    }
}
