using Orindel.Frontend.Core.Ui;

namespace Orindel.Games.Tarot.Table.Popups;

/// <summary>A popup that lies on the table, hidden until a message shows it, and hidden again whenever the table opens.</summary>
public abstract class UiChildPresenterAutoHide : UiChildPresenter
{
    public abstract void Hide();

    protected override void OnBeforeOpen()
    {
        base.OnBeforeOpen();
        Hide();
    }
}
