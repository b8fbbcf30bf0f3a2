using Orindel.Art.Kit.Buttons;

namespace Orindel.Frontend.Ui.Kit.InfoScreens;

/// <summary>The title and the close button of a view that only informs.</summary>
public sealed class InfoHeaderBarPresenter : Component
{
    public required Label HeaderText { get; init; }
    public required GenericButton CloseButton { get; init; }
}
