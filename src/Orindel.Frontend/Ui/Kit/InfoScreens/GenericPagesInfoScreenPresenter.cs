/*
 * Keeps a pager and its page indicator in step. A page change in the pager selects that page in
 * the indicator, and a change in the indicator runs ShowPage, which moves the pager if needed and
 * updates the last-page button. The parts must be set before OnLoaded, which subscribes to them.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Kit.Paging;

namespace Orindel.Frontend.Ui.Kit.InfoScreens;

/// <summary>An explanation on pages side by side. <see cref="InfoWords.InfoPopup"/> builds the view and sets the parts.</summary>
public class GenericPagesInfoScreenPresenter : UiPresenter
{
    public InfoHeaderBarPresenter InfoHeaderBarPresenter { get; internal set; } = null!;
    public Pager Pager { get; internal set; } = null!;
    public PaginationWidget PaginationWidget { get; internal set; } = null!;

    /// <summary>Shown on the last page only.</summary>
    public GenericButton AlternativeCloseButton { get; internal set; } = null!;

    public Node Content => Pager.Content;

    public override bool BackButtonPressed()
    {
        Close();
        return true;
    }

    protected override void OnLoaded()
    {
        InfoHeaderBarPresenter.CloseButton.Clicked += Close;
        AlternativeCloseButton.Clicked += Close;
        Pager.PageChanged += PaginationWidget.SelectPage;
        PaginationWidget.OnPageChanged += ShowPage;
    }

    protected override void OnBeforeOpen()
    {
        foreach (var page in Content.Children)
            page.Active = true;

        Pager.StartingPage = 0;
        Pager.GoToPage(0, animate: false);
        // A single page neither scrolls nor shows the indicator.
        Pager.Horizontal = PaginationWidget.Node.Active = Pager.PageCount > 1;
        PaginationWidget.SetupPages(Pager.PageCount);
        PaginationWidget.SelectPage(0);
    }

    private void ShowPage(int page)
    {
        // Pager and indicator report to each other; asking only for a page that is not current
        // keeps them from going round in circles.
        if (page != Pager.CurrentPage)
            Pager.GoToPage(page);
        // Pages count from 0: with three pages the button appears on page 2, since 2 + 1 == 3.
        AlternativeCloseButton.Node.Active = page + 1 == Pager.PageCount;
    }
}
