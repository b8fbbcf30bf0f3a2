using Orindel.Frontend.Ui.Match.SystemPopups;

namespace Orindel.Games.Backgammon.Table.Rules;

/// <summary>Pages through the rules with every page shown, over a see-through backdrop unless a solid one is asked for.</summary>
public sealed class BackgammonGameRulesPopupPresenter : PagedRulesPopupPresenter
{
    public Node? BgTransparent { get; init; }

    protected override void OnBeforeOpen() => UpdateButtons();

    protected override void OnSetUiData()
    {
        foreach (var page in HorizontalScrollSnap.Content.Children)
            page.Active = true;
        BgTransparent?.Active = !UiData.ShowSolidBackground;
        base.OnSetUiData();
    }
}
