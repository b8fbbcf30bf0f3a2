using Orindel.Art.Kit.Buttons;

namespace Orindel.Frontend.Ui.Kit.Controls;

/// <summary>A button with a spinner, which its owner shows while the button's work is under way.</summary>
public sealed class GenericButtonAsync : GenericButton
{
    public required Node LoadingIndicator { get; init; }
}
