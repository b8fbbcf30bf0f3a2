using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.Core.Ui;

namespace Orindel.Frontend.Ui.Kit.Controls;

/// <summary>Closes the view around it on a click, without asking the presenter's own <c>Close</c>.</summary>
public sealed class CloseUiArea : Component, IPointerClickHandler
{
    [Inject(Optional = true)]
    private IClickSound? Sound { get; set; }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Node.GetInParents<UiPresenter>() is not { } presenter)
            return;

        // A view already closing ignores the trigger, but the player still hears each click.
        presenter.ExecuteStateTrigger(UiPresenter.StateTrigger.Close);
        Sound?.PlayClick();
    }
}
