using Orindel.Art.Kit;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;

namespace Orindel.Frontend.Ui.Kit.Toasts;

public sealed class BlimpScreenPresenter : UiPresenter
{
    public required Func<Node> CenterTemplate { get; init; }
    public required Func<Node> TopTemplate { get; init; }
    public required Node Container { get; init; }

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    protected override void OnBeforeOpen() => Bus.Subscribe<BlimpMessages.Show>(Show);

    protected override void OnClosed()
    {
        Bus.UnsubscribeAll(this);
        Container.DestroyChildren();
    }

    private void Show(BlimpMessages.Show message)
    {
        if (Container.GetAllInChildren<BlimpTextView>().Any(toast => toast.IsTextEqual(message.Text)))
            return;

        var toast = message.TextPosition switch
        {
            BlimpMessages.Show.Position.Center => CenterTemplate(),
            BlimpMessages.Show.Position.Top => TopTemplate(),
            var other => throw new ArgumentOutOfRangeException(nameof(message), other, "No such toast position."),
        };
        Container.Add(toast);
        toast.Require<BlimpTextView>().Init(message.Text);
    }
}
