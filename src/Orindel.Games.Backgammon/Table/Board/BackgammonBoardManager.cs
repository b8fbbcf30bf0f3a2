/*
 * Keeps the registry of point views and finds the bar half, tray and checker pool of a player.
 * Views and pools are registered first; the lookups then compare the player asked for with the
 * model's local player, and give null for what has not been set. Highlighting reads the legal
 * moves from the same model. ClearBoard ends a board's use by returning its checkers and emptying
 * the registry.
 */
using Orindel.Games.Backgammon.Rules;
using Orindel.Games.Backgammon.Table.Model;
using Orindel.Games.Backgammon.Table.Routines;

namespace Orindel.Games.Backgammon.Table.Board;

/// <summary>
/// Ties the point views to board indices and players, seen from the local player: theirs are the top bar half, the
/// bottom tray and the white checkers. The start scene keeps it; the board presenter fills it.
/// </summary>
public sealed class BackgammonBoardManager(BackgammonClientModel model)
{
    /// <summary>
    /// Bar halves and trays share the index space of the registry with the points, so these four
    /// numbers must not collide with a point's index.
    /// </summary>
    public const int TopBar = 24;
    public const int BottomBar = 25;
    public const int TopOff = 26;
    public const int BottomOff = 27;

    private readonly List<BackgammonPointView> pointViews = [];
    private BackgammonPointView? topBarPointView;
    private BackgammonPointView? bottomBarPointView;
    private BackgammonPointView? topOffPointView;
    private BackgammonPointView? bottomOffPointView;
    private MonoPool<BackgammonCheckerView>? topWhiteCheckerPool;
    private MonoPool<BackgammonCheckerView>? topBlackCheckerPool;

    public void RegisterPointView(BackgammonPointView view)
    {
        if (!HasPointView(view.PointViewIndex))
            pointViews.Add(view);
    }

    public bool HasPointView(int index) => pointViews.Any(view => view.PointIndex == index);

    public BackgammonPointView? GetBoardPointView(int index) =>
        pointViews.FirstOrDefault(view => view.PointIndex == index);

    /// <summary>
    /// This is the live list, not a copy: registering or clearing points while a caller enumerates
    /// it breaks the enumeration.
    /// </summary>
    public IReadOnlyList<BackgammonPointView> GetBoardPointViews() => pointViews;

    /// <summary>
    /// Empties the list only; the bar, tray and pool fields keep their values until they are set
    /// again.
    /// </summary>
    public void UnregisterPoints() => pointViews.Clear();

    /// <summary>
    /// The number is set before registering because the registry finds views by index. A number
    /// other than 24 or 25 fills neither bar field.
    /// </summary>
    public void RegisterBarPointView(int number, BackgammonPointView view)
    {
        view.SetIndex(number);
        RegisterPointView(view);
        if (number == TopBar)
            topBarPointView = view;
        else if (number == BottomBar)
            bottomBarPointView = view;
    }

    public void RegisterOffPointView(int number, BackgammonPointView view)
    {
        view.SetIndex(number);
        RegisterPointView(view);
        if (number == TopOff)
            topOffPointView = view;
        else if (number == BottomOff)
            bottomOffPointView = view;
    }

    public void SetTopWhiteCheckerPool(MonoPool<BackgammonCheckerView> pool) => topWhiteCheckerPool = pool;

    public void SetTopBlackCheckerPool(MonoPool<BackgammonCheckerView> pool) => topBlackCheckerPool = pool;

    /// <summary>
    /// With local player 1, player 1 gets the top half and player 0 the bottom one. The trays are
    /// the other way round.
    /// </summary>
    public BackgammonPointView? GetBarPointView(int player) =>
        player == model.LocalPlayerIndex ? topBarPointView : bottomBarPointView;

    public BackgammonPointView? GetOffPointView(int player) =>
        player == model.LocalPlayerIndex ? bottomOffPointView : topOffPointView;

    public MonoPool<BackgammonCheckerView>? GetTopCheckerPool(int player) =>
        player == model.LocalPlayerIndex ? topWhiteCheckerPool : topBlackCheckerPool;

    /// <summary>Lights the top checker of every point that a legal move of the local player starts from.</summary>
    public void ShowPointHighlights()
    {
        // Nothing lights unless it is the local player's turn, checkers are to be placed and a
        // move exists. Highlights already shown are left alone here; HidePointHighlights removes
        // them.
        if (
            !model.IsLocalPlayerActive
            || model.BackgammonClientState != BackgammonClientState.PlaceCheckers
            || model.PossibleMoves is not { Count: > 0 } moves
        )
            return;

        Log.Debug("## ShowPointHighlights ##");
        foreach (var move in moves)
            Log.Debug($"## ShowPointHighlights ## Possible move: {move}");
        // Takes the start of each move's first step and drops moves without steps. Moves 12 to 8,
        // 12 to 6 and 7 to 4 give the set 12 and 7, so point 12 is lit once.
        var sources = moves
            .Select(move => move.Steps is [var first, ..] ? first.From : (int?)null)
            .OfType<int>()
            .ToHashSet();
        // The opponent's bar half is left out even if its index is among the sources, since its
        // checkers are not the local player's to move.
        var opponentBar = GetBarPointView(BackgammonSharedCoreGameUtils.GetOpponentIndex(model.LocalPlayerIndex));
        foreach (var view in pointViews.Where(view => view != opponentBar && sources.Contains(view.PointIndex)))
        {
            Log.Debug($"## ShowPointHighlights ## show point highlight on pointIndex {view.PointIndex}");
            view.ShowPointHighlight();
        }
    }

    public void HidePointHighlights()
    {
        Log.Debug("## HidePointHighlights ##");
        foreach (var view in pointViews)
            view.HidePointHighlight();
    }

    /// <summary>Every checker back to its pool, and the registry empty.</summary>
    public void ClearBoard()
    {
        // Must come before the registry is emptied, because it reaches the views through that
        // list.
        HidePointHighlights();
        foreach (var view in pointViews)
        {
            Despawn(view);
            view.Clear();
        }
        // Covers a tray that is held in its field but is missing from the list; one already
        // emptied above has no checkers left to return.
        foreach (var tray in new[] { topOffPointView, bottomOffPointView }.OfType<BackgammonPointView>())
            Despawn(tray);
        UnregisterPoints();
    }

    private static void Despawn(BackgammonPointView view)
    {
        // Loops over a copy, so a change to the view's checkers during despawning cannot upset the
        // loop. A checker without a pool is only dropped from the view.
        foreach (var checker in view.Checkers.ToList())
            checker.Pool?.Despawn(checker);
        view.ClearCheckers();
    }
}
