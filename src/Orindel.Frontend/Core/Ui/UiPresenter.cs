/*
 * Runs a view through a state machine, from loaded through opening, opened, closing and closed to
 * unloaded. Init declares the states and starts the machine; after that the layer, Close and the
 * animations send triggers, and the entry action of each state does the work: it switches the node
 * and canvas, calls the hooks of this presenter and its children, and raises the events. Without
 * an animation, opening and closing complete at once. IsClosing tells a step whether one of its
 * own hooks has turned the view round.
 */
using System.Numerics;
using Orindel.Engine.Animation;
using Orindel.Engine.Drawing;
using Orindel.Engine.Nodes;
using Orindel.Frontend.Core.FiniteStateMachine;
using Orindel.Shared.Definitions.Offers;
using Orindel.Shared.Utilities;

namespace Orindel.Frontend.Core.Ui;

/// <summary>The behaviour of a view: the component on its template's root, which its layer opens and closes.</summary>
public class UiPresenter : Component
{
    private readonly FSM<State, StateTrigger> fsm = new();
    private Canvas? canvas;
    private CanvasGroup? canvasGroup;
    private IUiPresenterAnimation? uiPresenterAnimation;
    private UiChildPresenter[] uiChildPresenters = [];
    private bool isUnloaded;

    public event Action<UiViewDefinition>? UiLoaded;
    public event Action<UiViewDefinition>? UiOpened;
    public event Action<UiViewDefinition, UiPresenter>? UiClosing;
    public event Action<UiViewDefinition, UiPresenter>? UiClosed;

    public enum StateTrigger
    {
        Open,
        OpeningComplete,
        Close,
        ClosingComplete,
        Unload,
    }

    private enum State
    {
        Loaded,
        BeforeOpen,
        Opened,
        BeforeClosed,
        OpenWhileClosing,
        Closed,
        Unloaded,
    }

    public UiViewDefinition UiViewDefinition { get; private set; } = null!;
    public SmartInterstitialCategory Category { private get; init; } = SmartInterstitialCategory.Default;

    /// <summary>True from the start of closing until the next opening.</summary>
    public bool IsClosing { get; private set; }

    /// <summary>An invisible view is not drawn, but stays open and keeps running.</summary>
    public bool IsVisible
    {
        get => canvas is { Enabled: true };
        set
        {
            // Ignored before loading, when there is no canvas yet, and once the canvas is
            // destroyed.
            if (canvas is not { IsDestroyed: false })
                return;

            canvas.Enabled = value;
            ResetScale();
        }
    }

    public bool IsInteractable
    {
        get => canvasGroup is { Interactable: true };
        protected set => canvasGroup?.Interactable = value;
    }

    protected float CanvasGroupAlpha
    {
        get => canvasGroup?.Alpha ?? 1;
        set => canvasGroup?.Alpha = value;
    }

    public SmartInterstitialCategory GetCategory() => Category;

    public void Init(UiViewDefinition uiViewDefinition)
    {
        // Set first, because Load passes it to the UiLoaded listeners as the machine starts.
        UiViewDefinition = uiViewDefinition;
        fsm.AddState(State.Loaded).OnEntryAction(Load).AddTransition(State.BeforeOpen, StateTrigger.Open);
        fsm.AddState(State.BeforeOpen)
            .OnEntryAction(BeginOpening)
            .AddTransition(State.Opened, StateTrigger.OpeningComplete)
            .AddTransition(State.BeforeClosed, StateTrigger.Close);
        fsm.AddState(State.Opened).OnEntryAction(FinishOpening).AddTransition(State.BeforeClosed, StateTrigger.Close);
        fsm.AddState(State.BeforeClosed)
            .OnEntryAction(BeginClosing)
            .AddTransition(State.Closed, StateTrigger.ClosingComplete)
            .AddTransition(State.OpenWhileClosing, StateTrigger.Open);
        // A reopening during closing goes BeforeClosed, OpenWhileClosing, BeforeOpen: the entry
        // action completes the closing itself and Closed is skipped, so neither OnClosed nor
        // UiClosed fires and the node stays active.
        fsm.AddState(State.OpenWhileClosing)
            .OnEntryAction(CompleteClosing)
            .AddTransition(State.BeforeOpen, StateTrigger.ClosingComplete);
        fsm.AddState(State.Closed).OnEntryAction(FinishClosing).AddTransition(State.BeforeOpen, StateTrigger.Open);
        fsm.AddState(State.Unloaded).OnEntryAction(Unload);
        // From any state, unloading runs FinishClosing on the way, so an open view is closed
        // before it goes; for one already inactive that does nothing.
        fsm.AnyState.AddTransition(State.Unloaded, StateTrigger.Unload, FinishClosing);
        fsm.Finalize(State.Loaded);
    }

    public void ExecuteStateTrigger(StateTrigger trigger)
    {
        // Triggers sent before Init has finished setting up the states are dropped.
        if (fsm.IsFinalized)
            fsm.ExecuteTrigger(trigger);
    }

    /// <summary>Makes the view fill its layer.</summary>
    public void ResetScale()
    {
        Node.Fill();
        Node.Scale = Vector2.One;
    }

    /// <summary>
    /// Called after each Open trigger the layer sends, also when a modal view is already open, and
    /// with null when the request had no data.
    /// </summary>
    public virtual void SetUiData(IUiData? uiData) { }

    /// <summary>True takes the key; false passes it on to the views behind.</summary>
    public virtual bool BackButtonPressed() => false;

    /// <summary>
    /// BeforeOpen and Opened are the states that declare a way to close, so a view can be closed in
    /// the middle of its opening.
    /// </summary>
    public virtual void Close() => ExecuteStateTrigger(StateTrigger.Close);

    protected virtual void OnLoaded() { }

    protected virtual void OnBeforeOpen() { }

    protected virtual void OnOpened() { }

    protected virtual void OnBeforeClose() { }

    protected virtual void OnClosed() { }

    protected virtual void OnUnloaded() { }

    /// <summary>Collects the child presenters again; those added since the view loaded get no hooks until then.</summary>
    protected void LoadChildPresenters() =>
        uiChildPresenters = IsDestroyed ? [] : [.. Node.GetAllInChildren<UiChildPresenter>(includeInactive: true)];

    private void Load()
    {
        // The components are found before the hooks run, as OnLoaded may already use the canvas
        // group.
        canvas = Node.GetOrAdd<Canvas>();
        canvasGroup = Node.GetOrAdd<CanvasGroup>();
        uiPresenterAnimation = Node.Get<IUiPresenterAnimation>();
        LoadChildPresenters();
        OnLoaded();
        TellChildren(child => child.NotifyLoaded());
        UiLoaded?.Invoke(UiViewDefinition);
    }

    private void BeginOpening()
    {
        UiOpened?.Invoke(UiViewDefinition);
        // Cleared before the hooks, so that finding it set after them means that a hook has closed
        // the view.
        IsClosing = false;
        IsInteractable = false;
        Node.Active = true;
        IsVisible = true;
        TellChildren(child => child.NotifyBeforeOpen());
        OnBeforeOpen();

        // If a hook has closed the view, the opening animation must not replace the closing one.
        if (IsClosing)
            return;

        if (uiPresenterAnimation is null)
            CompleteOpening();
        else
            uiPresenterAnimation.PlayOpenAnimation(CompleteOpening);
    }

    private void CompleteOpening() => ExecuteStateTrigger(StateTrigger.OpeningComplete);

    private void FinishOpening()
    {
        IsInteractable = true;
        OnOpened();
        TellChildren(child => child.NotifyOpened());
    }

    private void BeginClosing()
    {
        IsInteractable = false;
        IsClosing = true;
        TellChildren(child => child.NotifyBeforeClose());
        OnBeforeClose();
        // A hook that reopened the view has cleared the flag through BeginOpening; the closing
        // animation must then not start over the opening one.
        if (!IsClosing)
            return;

        if (uiPresenterAnimation is null)
            CompleteClosing();
        else
            uiPresenterAnimation.PlayCloseAnimation(CompleteClosing);
        // Raised with IsClosing set, which lets the layer choose another top view.
        UiClosing?.Invoke(UiViewDefinition, this);
    }

    private void CompleteClosing() => ExecuteStateTrigger(StateTrigger.ClosingComplete);

    private void FinishClosing()
    {
        // The node's activity guards the hooks: it is switched off before they run, so when
        // UiClosed makes the layer discard a stacked view, the unloading that follows comes back
        // here and returns.
        if (!Node.Active)
            return;

        Node.Active = false;
        OnClosed();
        TellChildren(child => child.NotifyClosed());
        UiClosed?.Invoke(UiViewDefinition, this);
    }

    private void Unload()
    {
        // Unloading an open stacked view closes it, which makes its layer unload it too.
        if (isUnloaded)
            return;

        isUnloaded = true;
        (UiLoaded, UiOpened, UiClosed) = (null, null, null);
        TellChildren(child => child.NotifyUnloaded());
        OnUnloaded();
    }

    private void TellChildren(Action<UiChildPresenter> hook) => Array.ForEach(uiChildPresenters, hook);
}
