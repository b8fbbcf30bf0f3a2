using Orindel.Art.Kit;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Kit.Catalogs;

namespace Orindel.Frontend.Ui.Kit.Toasts;

/// <summary>
/// Shows the toasts. A question that covers the table, whether the player is there or the wait for the connection,
/// has its answer where a toast shows in the middle: while one is open, such toasts show at the top, clear of it, and
/// one already on show moves there as the question opens.
/// </summary>
public sealed class BlimpScreenPresenter : UiPresenter
{
    public required Func<Node> CenterTemplate { get; init; }
    public required Func<Node> TopTemplate { get; init; }
    public required Node Container { get; init; }

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private IUiSystem Ui { get; set; } = null!;

    [Inject]
    private UiCatalog Views { get; set; } = null!;

    private readonly HashSet<UiViewDefinition> openQuestions = [];
    private readonly List<BlimpTextView> centred = [];

    protected override void OnBeforeOpen()
    {
        Bus.Subscribe<BlimpMessages.Show>(Show);
        Ui.UiOpened += OnViewOpened;
        Ui.UiClosed += OnViewClosed;
    }

    protected override void OnClosed()
    {
        Bus.UnsubscribeAll(this);
        Ui.UiOpened -= OnViewOpened;
        Ui.UiClosed -= OnViewClosed;
        openQuestions.Clear();
        centred.Clear();
        Container.DestroyChildren();
    }

    private void Show(BlimpMessages.Show message)
    {
        if (Container.GetAllInChildren<BlimpTextView>().Any(toast => toast.IsTextEqual(message.Text)))
            return;

        var position = openQuestions.Count > 0 ? BlimpMessages.Show.Position.Top : message.TextPosition;
        var toast = position switch
        {
            BlimpMessages.Show.Position.Center => CenterTemplate(),
            BlimpMessages.Show.Position.Top => TopTemplate(),
            var other => throw new ArgumentOutOfRangeException(nameof(message), other, "No such toast position."),
        };
        Container.Add(toast);
        var view = toast.Require<BlimpTextView>();
        view.Init(message.Text);
        if (position == BlimpMessages.Show.Position.Center)
            centred.Add(view);
    }

    private bool IsQuestion(UiViewDefinition view) =>
        view == Views.CoreGameInactivePopup || view == Views.CoreGameConnectionPopup;

    private void OnViewOpened(UiViewDefinition view, UiCanvasLayerDefinition _)
    {
        if (!IsQuestion(view) || !openQuestions.Add(view))
            return;

        centred.RemoveAll(toast => toast.Node.IsDestroyed);
        foreach (var toast in centred)
        {
            var text = toast.BlimpText.Text;
            toast.Node.Destroy();
            Show(new BlimpMessages.Show(text, BlimpMessages.Show.Position.Top));
        }
        centred.Clear();
    }

    private void OnViewClosed(UiViewDefinition view, UiCanvasLayerDefinition _) => openQuestions.Remove(view);
}
