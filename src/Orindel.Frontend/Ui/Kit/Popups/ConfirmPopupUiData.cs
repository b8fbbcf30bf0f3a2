using Orindel.Frontend.Core.Ui;

namespace Orindel.Frontend.Ui.Kit.Popups;

public sealed record ConfirmPopupUiData(
    string HeaderText,
    string MessageText,
    Action? ConfirmAction,
    Action? CancelAction = null,
    string? ConfirmButtonText = null,
    string? CancelButtonText = null,
    bool CloseOnBackButton = true
) : IUiData
{
    /// <summary>The confirmation gives something up, as resigning does: its button warns, and staying is the main one.</summary>
    public bool IsDestructive { get; init; }
}
