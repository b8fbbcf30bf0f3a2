using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.Core.Ui;

namespace Orindel.Frontend.Ui.Kit.Popups;

/// <summary>Reports the slot of the button that was pressed. Its opener closes it.</summary>
public sealed class NumberSelectionPopupPresenter : UiPresenter<NumberSelectionPopupUiData>
{
    /// <summary>A number that is not on offer has an empty slot.</summary>
    public required IReadOnlyList<GenericButton?> SelectionButtons { get; init; }

    protected override void OnLoaded()
    {
        foreach (var (number, button) in SelectionButtons.Index())
            button?.Clicked += () => UiData.NumberSelectedAction(number);
    }
}
