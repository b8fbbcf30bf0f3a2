using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;

namespace Orindel.Frontend.Config.Screens;

public interface IObservablePopup;

/// <summary>A popup that announces its opening and closing on the bus, under its own class.</summary>
public abstract class ObservablePopup<TData, TSelf> : UiPresenter<TData>, IObservablePopup
    where TData : IUiData
    where TSelf : ObservablePopup<TData, TSelf>
{
    [Inject]
    protected IMessageBus Bus { get; private set; } = null!;

    protected override void OnOpened() => Bus.Publish(new PopupObserverMessages.PopupOpened<TSelf>());

    protected override void OnClosed() => Bus.Publish(new PopupObserverMessages.PopupClosed<TSelf>());
}
