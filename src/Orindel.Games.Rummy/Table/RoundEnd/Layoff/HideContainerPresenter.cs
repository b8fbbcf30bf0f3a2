using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;

namespace Orindel.Games.Rummy.Table.RoundEnd.Layoff;

/// <summary>Hides a part of the table the moment a lay-off sequence starts.</summary>
public sealed class HideContainerPresenter : UiChildPresenter
{
    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    protected override void OnBeforeOpen() =>
        Bus.Subscribe<ShowLayoffSequence>(_ => Node.GetOrAdd<CanvasGroup>().Alpha = 0, this);

    protected override void OnBeforeClose() => Bus.UnsubscribeAll(this);
}
