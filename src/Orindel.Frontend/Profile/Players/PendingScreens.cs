using Orindel.Frontend.Config.Screens;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Engagement.Attribution;
using Orindel.Frontend.Shop.Vip;
using Orindel.Frontend.Ui.Account.LevelUps;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.InfoScreens;
using Orindel.Shared.Utilities;

namespace Orindel.Frontend.Profile.Players;

/// <summary>
/// The celebrations that the player has yet to see, shown one after another. Asking for a kind that is already being
/// shown does nothing, and only the VIP rank-ups call back.
/// </summary>
public sealed class PendingScreens(IUiSystem ui, UiCatalog views, Lazy<IAdjustService> attribution)
{
    private readonly HashSet<UiViewDefinition> showing = [];
    private readonly Queue<FeatureNameEnum> pendingFeatureUnlocks = [];
    private readonly Queue<(int OldRank, int NewRank)> pendingVipRankUps = [];
    private Action? afterVipRankUps;

    public void AddVipRankUp(int oldRank, int newRank) => pendingVipRankUps.Enqueue((oldRank, newRank));

    /// <param name="pendingLevels">Read again after each round: a level stays pending until its reward is claimed.</param>
    public void ShowLevelUps(
        Func<List<int>> pendingLevels,
        Func<int, FeatureNameEnum?> unlockedBy,
        Action? onComplete,
        bool transparent,
        UiCanvasLayerDefinition layer
    )
    {
        Show(views.LevelUpScreen, layer, Screens(), onComplete).Forget();

        IEnumerable<IUiData> Screens()
        {
            while (pendingLevels().ToList() is [_, ..] levels)
            {
                // A level read again before its claim came back is shown again, but the features of the levels
                // before it are still to be told.
                levels
                    .Select(unlockedBy)
                    .OfType<FeatureNameEnum>()
                    .Where(feature => !pendingFeatureUnlocks.Contains(feature))
                    .ForEach(pendingFeatureUnlocks.Enqueue);
                foreach (var level in levels)
                {
                    attribution.Value.TrackUnlockLevel(level);
                    yield return new LevelUpScreenUiData(level, transparent);
                }
            }
        }
    }

    public void ShowFeatureUnlocks(Action? onComplete, bool transparent, UiCanvasLayerDefinition layer) =>
        Show(
                views.FeatureUnlockScreen,
                layer,
                Drain(pendingFeatureUnlocks).Select(feature => new FeatureUnlockScreenUiData(feature, transparent)),
                onComplete
            )
            .Forget();

    // A purchase's popup starts these just before the lobby asks, and the lobby must still hear of their end.
    public void ShowVipRankUps(Action? onComplete, bool transparent, UiCanvasLayerDefinition layer)
    {
        afterVipRankUps += onComplete;
        Show(
                views.VipRankUpScreen,
                layer,
                Drain(pendingVipRankUps).Select(up => new VipRankUpScreenUiData(up.OldRank, up.NewRank, transparent)),
                () => Interlocked.Exchange(ref afterVipRankUps, null)?.Invoke()
            )
            .Forget();
    }

    private async Task Show(
        UiViewDefinition view,
        UiCanvasLayerDefinition layer,
        IEnumerable<IUiData> screens,
        Action? onComplete
    )
    {
        if (!showing.Add(view))
            return;

        try
        {
            using var next = screens.GetEnumerator();
            if (next.MoveNext())
                await ShowInTurn(view, layer, next);
        }
        finally
        {
            showing.Remove(view);
        }

        onComplete?.Invoke();
    }

    // Each screen takes the view back as the one before it starts to close, so that what lies behind never shows
    // between them; the last is waited for until it has closed.
    private Task ShowInTurn(UiViewDefinition view, UiCanvasLayerDefinition layer, IEnumerator<IUiData> next)
    {
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var isLast = false;
        ui.UiClosing += OnClosing;
        ui.UiClosed += OnClosed;
        ui.Open(view, layer, next.Current);
        return done.Task;

        void OnClosing(UiViewDefinition closing, UiCanvasLayerDefinition on)
        {
            if (closing == view && on == layer && !isLast)
                Advance();
        }

        // A view can also close without closing first, as when it is unloaded; the next screen then opens anew.
        void OnClosed(UiViewDefinition closed, UiCanvasLayerDefinition on)
        {
            if (closed != view || on != layer)
                return;

            if (!isLast)
                Advance();
            if (isLast)
                Finish(null);
        }

        void Advance()
        {
            try
            {
                if (next.MoveNext())
                    ui.Open(view, layer, next.Current);
                else
                    isLast = true;
            }
            catch (Exception error)
            {
                Finish(error);
            }
        }

        void Finish(Exception? error)
        {
            ui.UiClosing -= OnClosing;
            ui.UiClosed -= OnClosed;
            if (error is null)
                done.TrySetResult();
            else
                done.TrySetException(error);
        }
    }

    private static IEnumerable<T> Drain<T>(Queue<T> queue)
    {
        while (queue.TryDequeue(out var next))
            yield return next;
    }
}
