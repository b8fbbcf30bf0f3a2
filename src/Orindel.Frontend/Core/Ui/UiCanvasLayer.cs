/*
 * Keeps the views of one layer, from loading a template to destroying its instance. OpenUi queues
 * the data of a request and either opens the view at once or starts a load that FinishLoading
 * turns into an opening. A modal view gets one instance that is kept and reused; a stacked view
 * keeps its template and gets a new instance for each request, discarded when it closes. The
 * presenters run their own state machines, and the layer follows their events to recompute what is
 * visible. Init must run first, as it supplies the canvas and container.
 */
using System.Collections;
using Autofac;
using Orindel.Engine;
using Orindel.Engine.Animation;
using Orindel.Engine.Assets;
using Orindel.Engine.Drawing;
using Orindel.Engine.Logging;
using Orindel.Engine.Nodes;
using Orindel.Engine.Scenes;
using static Orindel.Frontend.Core.Ui.UiPresenter;

namespace Orindel.Frontend.Core.Ui;

/// <summary>One layer of views: it loads, opens, stacks, hides and closes them. A later child is in front.</summary>
public sealed class UiCanvasLayer : Component
{
    private readonly Dictionary<UiViewDefinition, UiPresenter> modalPresenters = [];
    private readonly Dictionary<UiViewDefinition, Func<Node>> stackedTemplates = [];
    private readonly Dictionary<UiViewDefinition, LoadingJob> activeLoadingJobs = [];
    /// <summary>
    /// One entry for each opening still owed, null data included, so the length of a stacked view's
    /// queue is the number of instances to come.
    /// </summary>
    private readonly Dictionary<UiViewDefinition, Queue<IUiData?>> queuedUiData = [];
    private readonly List<UiPresenter> presenters = [];
    private ILifetimeScope diContainer = null!;
    private Canvas canvas = null!;
    private CanvasGroup canvasGroup = null!;

    public event Action<UiViewDefinition, UiCanvasLayerDefinition>? UiLoaded;
    public event Action<UiViewDefinition, UiCanvasLayerDefinition>? UiOpened;
    public event Action<UiViewDefinition, UiCanvasLayerDefinition>? UiClosing;
    public event Action<UiViewDefinition, UiCanvasLayerDefinition>? UiClosed;
    public event Action? OpacityUpdated;

    public UiCanvasLayerDefinition UiCanvasLayerDefinition { get; private set; } = null!;

    /// <summary>Whether an open view that is not closing covers everything behind it.</summary>
    public bool IsOpaque { get; private set; }

    public bool Visible
    {
        get => canvas.Enabled;
        set => canvas.Enabled = value;
    }

    public float Alpha
    {
        get => canvasGroup.Alpha;
        set => canvasGroup.Alpha = value;
    }

    public bool BlocksRaycasts
    {
        get => canvasGroup.BlocksRaycasts;
        set => canvasGroup.BlocksRaycasts = value;
    }

    /// <summary>The views that are open or closing, front first.</summary>
    public IReadOnlyList<UiPresenter> ActivePresenters =>
        [.. presenters.Where(p => !p.IsDestroyed && p.Node.Active).OrderByDescending(p => p.Node.SiblingIndex)];

    /// <summary>Whether a view is open on the layer and not closing.</summary>
    public bool HasOpenViews => presenters.Any(p => !p.IsDestroyed && p.Node.Active && !p.IsClosing);

    public void Init(UiCanvasLayerDefinition definition, ILifetimeScope container)
    {
        (UiCanvasLayerDefinition, diContainer) = (definition, container);
        canvasGroup = Node.GetOrAdd<CanvasGroup>();
        canvas = Node.GetOrAdd<Canvas>();
        // The sign flips because a lower ordinal belongs in front: ordinal 0 sorts at 0, ordinal 3
        // at -3, behind it.
        canvas.SortOrder = -definition.Ordinal;
        canvas.ReferenceResolution = definition.ReferenceResolution;
        canvas.MatchMode = definition.ScreenMatchMode;
        canvas.MatchWidthOrHeight = definition.MatchWidthOrHeight;
    }

    public IEnumerator PreloadUi(UiViewDefinition view)
    {
        if (!IsLoaded(view))
            yield return Load(view);
    }

    public IEnumerator OpenUiAsync(UiViewDefinition view, IUiData? data = null)
    {
        OpenUi(view, data);
        if (activeLoadingJobs.TryGetValue(view, out var job))
            yield return job.Load;
    }

    public void OpenUi(UiViewDefinition view, IUiData? data = null)
    {
        if (view.AssetReference is null)
        {
            Log.Error($"Ui: {view.UiViewName} has no template");
            return;
        }

        SaveUiData(view, data);
        if (IsLoaded(view))
        {
            OpenPending(view);
            return;
        }

        Load(view);
        // This needs the job still in the table, so FinishLoading, which removes it, must not run
        // before Load returns.
        activeLoadingJobs[view].OpenAfterLoad = true;
    }

    /// <summary>Closes every instance of the view, or calls off its opening if it is still loading.</summary>
    public void CloseUi(UiViewDefinition view)
    {
        if (IsLoaded(view))
            Fire(StateTrigger.Close, presenter => presenter.UiViewDefinition == view);
        else if (activeLoadingJobs.TryGetValue(view, out var job))
            job.OpenAfterLoad = false;
    }

    public void CloseAllUi() => CloseAllUiExcept();

    /// <summary>Views that are still loading are called off too, as <see cref="CloseUi"/> does for one.</summary>
    public void CloseAllUiExcept(IReadOnlyCollection<UiViewDefinition>? views = null)
    {
        // A null list spares nothing: Contains then yields null, which is not true, so each job is
        // called off and each presenter is told to close.
        foreach (var (view, job) in activeLoadingJobs)
            if (views?.Contains(view) != true)
                job.OpenAfterLoad = false;
        Fire(StateTrigger.Close, presenter => views?.Contains(presenter.UiViewDefinition) != true);
    }

    /// <summary>Open instances of a stacked view are left as they are.</summary>
    public void UnloadUi(UiViewDefinition view)
    {
        if (!IsLoaded(view))
            return;

        if (modalPresenters.Remove(view, out var presenter))
            Discard(presenter);
        stackedTemplates.Remove(view);
        queuedUiData.Remove(view);
    }

    public void UnloadAllUi()
    {
        Fire(StateTrigger.Unload, _ => true);
        queuedUiData.Clear();
        modalPresenters.Clear();
        stackedTemplates.Clear();
    }

    /// <summary>
    /// Any stops at the first view that takes the key, and the list is front first, so the views
    /// behind it are not asked. Closing and disabled views are passed over.
    /// </summary>
    public bool OnBackButtonPressed() =>
        ActivePresenters.Any(presenter =>
            presenter is { IsActiveAndEnabled: true, IsClosing: false } && presenter.BackButtonPressed()
        );

    protected override void OnDestroyed()
    {
        (UiLoaded, UiOpened, UiClosing, UiClosed, OpacityUpdated) = (null, null, null, null, null);
        // The events are dropped first, so the closing that unloading causes is not reported
        // outside the layer.
        UnloadAllUi();
        activeLoadingJobs.Clear();
    }

    private bool IsLoaded(UiViewDefinition view) =>
        modalPresenters.ContainsKey(view) || stackedTemplates.ContainsKey(view);

    private AssetLoad Load(UiViewDefinition view)
    {
        if (activeLoadingJobs.TryGetValue(view, out var running))
            return running.Load;

        var load = Stage.Assets.LoadAsync<Func<Node>>(view.AssetReference ?? "");
        activeLoadingJobs[view] = new(load);
        return load.OnDone(template =>
        {
            Stage.Assets.Release(load);
            FinishLoading(view, template);
        });
    }

    private void FinishLoading(UiViewDefinition view, Func<Node>? template)
    {
        // Removing the job marks the load as finished; a load that ends after the layer was
        // destroyed finds nothing to do.
        if (IsDestroyed || !activeLoadingJobs.Remove(view, out var job))
            return;

        if (template is null)
            Log.Warning($"Ui: {view.UiViewName} failed to load");
        else if (view.UiType == UiType.Stacked)
            stackedTemplates[view] = template;
        else if (Instantiate(view, template) is { } presenter)
            Initialize(modalPresenters[view] = presenter, view);

        // The flag holds the last word given during the load: OpenUi sets it, CloseUi clears it.
        // Without an opening the queued data is dropped, so that it can't turn up in a later one.
        if (job.OpenAfterLoad && IsLoaded(view))
            OpenPending(view);
        else
            queuedUiData.Remove(view);
    }

    private UiPresenter? Instantiate(UiViewDefinition view, Func<Node> template)
    {
        var root = template();
        root.Name = view.UiViewName;
        diContainer.Instantiate(root.Fill(), Node);
        if (root.Get<UiPresenter>() is not { } presenter)
        {
            Log.Warning($"{view.UiViewName} does not have any UiPresenter component");
            root.Destroy();
            return null;
        }

        // An active root counts as open or closing, so a fresh instance stays inactive until its
        // presenter opens it.
        root.Active = false;
        return presenter;
    }

    private void Initialize(UiPresenter presenter, UiViewDefinition view)
    {
        presenters.Add(presenter);
        // The handlers go on before Init, because entering the Loaded state there already raises
        // UiLoaded.
        presenter.UiLoaded += _ => UiLoaded?.Invoke(view, UiCanvasLayerDefinition);
        presenter.UiOpened += _ => UiOpened?.Invoke(view, UiCanvasLayerDefinition);
        presenter.UiClosing += OnPresenterClosing;
        presenter.UiClosed += OnPresenterClosed;
        presenter.Init(view);
    }

    private void SaveUiData(UiViewDefinition view, IUiData? data)
    {
        // A modal view has one instance, so its newest request replaces the others.
        if (view.UiType == UiType.Modal || !queuedUiData.ContainsKey(view))
            queuedUiData[view] = [];
        queuedUiData[view].Enqueue(data);
    }

    private void OpenPending(UiViewDefinition view)
    {
        // The queue is looked up again on each pass, as a hook run by an opening may ask for the
        // view again or unload it. Three requests queued for a stacked view give three instances,
        // the last in front; a modal view's queue holds one.
        while (queuedUiData.TryGetValue(view, out var queue) && queue.TryDequeue(out var data))
        {
            if (!modalPresenters.TryGetValue(view, out var presenter))
            {
                if ((presenter = Instantiate(view, stackedTemplates[view])) is null)
                    continue;
                Initialize(presenter, view);
            }

            OpenUiPresenter(presenter, data);
        }
    }

    private void OpenUiPresenter(UiPresenter presenter, IUiData? data)
    {
        presenter.ResetScale();
        presenter.Node.BringToFront();
        // The data follows the trigger, so a presenter can't count on it in its opening hooks.
        // Visibility comes last because opening activates the node and shows the view whatever
        // covers it.
        presenter.ExecuteStateTrigger(StateTrigger.Open);
        presenter.SetUiData(data);
        RefreshVisibility();
    }

    private void OnPresenterClosing(UiViewDefinition view, UiPresenter presenter)
    {
        RefreshVisibility();
        UiClosing?.Invoke(view, UiCanvasLayerDefinition);
    }

    private void OnPresenterClosed(UiViewDefinition view, UiPresenter presenter)
    {
        if (view.UiType == UiType.Stacked)
            Discard(presenter);
        RefreshVisibility();
        UiClosed?.Invoke(view, UiCanvasLayerDefinition);
    }

    private void Discard(UiPresenter presenter)
    {
        // Unloading drops the presenter's other three notifications.
        presenter.ExecuteStateTrigger(StateTrigger.Unload);
        presenter.UiClosing -= OnPresenterClosing;
        presenters.Remove(presenter);
        presenter.Node.Destroy();
    }

    private void Fire(StateTrigger trigger, Func<UiPresenter, bool> concerns)
    {
        // Walks a copy from back to front, since a stacked view that closes is removed from the
        // list.
        foreach (var presenter in presenters.Where(concerns).OrderBy(p => p.Node.SiblingIndex).ToArray())
            presenter.ExecuteStateTrigger(trigger);
    }

    private void RefreshVisibility()
    {
        var active = ActivePresenters;
        // Closing views are passed over, so the view behind takes the top while the front one
        // animates out; if all are closing, the rearmost counts as top.
        var top = active.FirstOrDefault(presenter => !presenter.IsClosing) ?? active.LastOrDefault();
        var (hidden, opaque) = (false, false);
        foreach (var presenter in active)
        {
            var view = presenter.UiViewDefinition;
            presenter.IsVisible = !hidden && (presenter == top || view.HideType != HideType.WhenNotOnTop);
            // Set after the view's own check, so an opaque view hides those behind it but not
            // itself, even while it is closing. Take, front to back, a closing dialog, an open
            // opaque page and a third view: the page is top and visible, the third view is hidden
            // and the layer is opaque.
            hidden |= view.FillType == FillType.Opaque;
            opaque |= view.FillType == FillType.Opaque && !presenter.IsClosing;
        }

        if (opaque == IsOpaque)
            return;

        IsOpaque = opaque;
        OpacityUpdated?.Invoke();
    }

    private sealed record LoadingJob(AssetLoad Load)
    {
        public bool OpenAfterLoad { get; set; }
    }
}
