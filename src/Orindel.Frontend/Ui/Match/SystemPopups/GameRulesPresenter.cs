using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Kit.InfoScreens;

namespace Orindel.Frontend.Ui.Match.SystemPopups;

/// <summary>A game's rules on pages: over the table, or on a ground of their own.</summary>
public class GameRulesPresenter : GenericPagesInfoScreenPresenter
{
    public required Node BgTransparent { get; init; }
    public required Node BgSolid { get; init; }

    public override void SetUiData(IUiData? uiData)
    {
        if (uiData is GameRulesPopupUiData { ShowSolidBackground: var isSolid })
            (BgSolid.Active, BgTransparent.Active) = (isSolid, !isSolid);
    }
}
