/*
 * Wraps a game's rule pages in an info popup driven by GameRulesPresenter. Both grounds are made
 * first because the presenter requires them, and join the popup's "Backdrop" node afterwards. The
 * solid one starts hidden until the data asks for it.
 */
using Orindel.Art.Kit;
using Orindel.Art.Scenery;

namespace Orindel.Frontend.Ui.Match.SystemPopups;

public static class GameRulesTemplate
{
    /// <summary>The popup around a game's own pages.</summary>
    public static Node Build(Node title, params IEnumerable<Node> pages)
    {
        var (solid, transparent) = (
            Shape(Backdrops.Lobby).Named("BgSolid").Cover().Hidden(),
            new Node("BgTransparent").Cover()
        );
        var popup = InfoPopup(new GameRulesPresenter { BgSolid = solid, BgTransparent = transparent }, title, pages);
        popup.FindDeep("Backdrop")!.Add(solid, transparent);
        return popup;
    }
}
