using Orindel.Art.Kit.Buttons;

namespace Orindel.Frontend.Ui.Home.Bars;

/// <summary>The top of a screen below the lobby. The screen wires the buttons and sets the text.</summary>
public sealed class HeaderBarNavigationPresenter : Component
{
    public required Label HeaderText { get; init; }
    public required GenericButton BackButton { get; init; }
    public required GenericButton HomeButton { get; init; }
    public required GenericButton InfoButton { get; init; }
}
