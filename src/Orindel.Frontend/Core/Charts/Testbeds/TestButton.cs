using Orindel.Art.Kit.Buttons;

namespace Orindel.Frontend.Core.Charts.Testbeds;

/// <summary>One slot of a testbed's grid. While it is free it shows its number.</summary>
public sealed class TestButton(int slot, GenericButton button, Label label)
{
    public bool IsActive { get; private set; }
    public Label Label => label;

    public void Use(string text, Action action)
    {
        Show(text, active: true);
        button.Clicked += action;
    }

    public void Free() => Show($"{slot}", active: false);

    private void Show(string text, bool active)
    {
        button.RemoveAllListeners();
        (IsActive, button.Interactable, label.Text) = (active, active, RichText.Escape(text));
    }
}
