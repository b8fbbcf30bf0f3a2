using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Match.SystemPopups;

namespace Orindel.Games.Backgammon.Table.Rules;

/// <summary>Pages through the rules; the last page offers its own close button.</summary>
public sealed class BackgammonGameRulesPopupPresenter : UiPresenter<GameRulesPopupUiData>
{
    public required Node BgSolid { get; init; }
    public Node? BgTransparent { get; init; }
    public required Pager HorizontalScrollSnap { get; init; }
    public required GenericButton CloseButton { get; init; }
    public required GenericButton AlternativeCloseButton { get; init; }
    public required GenericButton PreviousButton { get; init; }
    public required GenericButton NextButton { get; init; }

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
        HorizontalScrollSnap.PageChanged += UpdateAlternativeCloseButton;
    }

    protected override void OnBeforeOpen() => UpdateAlternativeCloseButton(HorizontalScrollSnap.CurrentPage);

    protected override void OnSetUiData()
    {
        foreach (var page in HorizontalScrollSnap.Content.Children)
            page.Active = true;
        BgSolid.Active = UiData.ShowSolidBackground;
        BgTransparent?.Active = !UiData.ShowSolidBackground;
        HorizontalScrollSnap.GoToPage(0, animate: false);
        UpdateAlternativeCloseButton(0);
    }

    protected override void OnClosed() => UiData.RulesClosedAction?.Invoke();

    /// <summary>The pager's own page counts, not the one passed in.</summary>
    private void UpdateAlternativeCloseButton(int _)
    {
        var isLastPage = HorizontalScrollSnap.CurrentPage == HorizontalScrollSnap.PageCount - 1;
        AlternativeCloseButton.Node.Active = isLastPage;
        NextButton.Node.Active = !isLastPage;
        PreviousButton.Interactable = HorizontalScrollSnap.CurrentPage > 0;
    }
}
