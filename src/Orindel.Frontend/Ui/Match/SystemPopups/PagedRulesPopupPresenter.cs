using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.Core.Ui;

namespace Orindel.Frontend.Ui.Match.SystemPopups;

/// <summary>A game's rules, page by page, with a button to go on and one to close on the last page.</summary>
public class PagedRulesPopupPresenter : UiPresenter<GameRulesPopupUiData>
{
    public required Node BgSolid { get; init; }
    public required Pager HorizontalScrollSnap { get; init; }
    public required GenericButton CloseButton { get; init; }
    public required GenericButton PreviousButton { get; init; }
    public required GenericButton NextButton { get; init; }

    /// <summary>Takes the place of the next button on the last page.</summary>
    public required GenericButton AlternativeCloseButton { get; init; }

    public override bool BackButtonPressed()
    {
        Close();
        return true;
    }

    protected override void OnLoaded()
    {
        CloseButton.Clicked += Close;
        AlternativeCloseButton.Clicked += Close;
        PreviousButton.Clicked += HorizontalScrollSnap.PreviousPage;
        NextButton.Clicked += HorizontalScrollSnap.NextPage;
        HorizontalScrollSnap.PageChanged += _ => UpdateButtons();
    }

    protected override void OnSetUiData()
    {
        BgSolid.Active = UiData.ShowSolidBackground;
        HorizontalScrollSnap.GoToPage(0, animate: false);
        UpdateButtons();
    }

    protected override void OnClosed() => UiData.RulesClosedAction?.Invoke();

    /// <summary>The pager's own page count decides which of the next and the closing button shows.</summary>
    protected void UpdateButtons()
    {
        var isLastPage = HorizontalScrollSnap.CurrentPage == HorizontalScrollSnap.PageCount - 1;
        AlternativeCloseButton.Node.Active = isLastPage;
        NextButton.Node.Active = !isLastPage;
        PreviousButton.Interactable = HorizontalScrollSnap.CurrentPage > 0;
    }
}
