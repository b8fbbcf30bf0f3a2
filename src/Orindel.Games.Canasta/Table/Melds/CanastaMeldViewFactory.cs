using Autofac;
using Orindel.Frontend.App.Shell;
using Orindel.Games.Canasta.Rules.Model;
using Orindel.Games.Canasta.Table.Model;
using Orindel.Games.Canasta.Table.Piles;

namespace Orindel.Games.Canasta.Table.Melds;

/// <summary>Makes the melds of both sides, numbered as the server numbers them, and takes them away again.</summary>
public sealed class CanastaMeldViewFactory(CanastaUiCatalog catalog, ILifetimeScope scope, CanastaPilesManager piles)
    : IResetAtMatchStart
{
    private readonly List<CanastaMeldPileView> meldViews = [];

    public IReadOnlyList<CanastaMeldPileView> MeldViews => meldViews;

    /// <summary>The meld of that number, whatever its side; a new one in the container when there is none.</summary>
    public CanastaMeldPileView GetMeldView(int index, CanastaTeamMembership team, Node container)
    {
        if (piles.GetPileView(CanastaPileType.Meld, index) is CanastaMeldPileView existing)
            return existing;
        var node = scope.Instantiate(catalog.MeldPilePrefab(), container);
        node.Name = $"MeldView_{index}";
        var view = node.Require<CanastaMeldPileView>();
        view.TeamMembership = team;
        view.PileIndex = index;
        meldViews.Add(view);
        piles.RegisterPileView(view);
        return view;
    }

    public bool HasMeldView(int index) => piles.GetPileView(CanastaPileType.Meld, index) is not null;

    public void DestroyMeldViews()
    {
        foreach (var view in meldViews.ToList())
            DestroyMeldView(view);
    }

    /// <summary>The meld's cards go back to the stock first: the next round deals the same cards again.</summary>
    public void DestroyMeldView(CanastaMeldPileView view)
    {
        if (piles.GetPileView(CanastaPileType.Draw) is { } stock)
            piles.CollectCards(stock, view, 0);
        piles.UnregisterPileView(view);
        meldViews.Remove(view);
        view.Node.Destroy();
    }

    /// <summary>
    /// The last table's melds went with it, unless a lost seat left that table standing as it was behind the popup that
    /// said so: those are taken down now, or the next match would show them among its own.
    /// </summary>
    public void ResetForMatch()
    {
        foreach (var view in meldViews.ToList())
        {
            if (!view.Node.IsDestroyed)
            {
                DestroyMeldView(view);
                continue;
            }

            piles.UnregisterPileView(view);
            meldViews.Remove(view);
        }
    }
}
