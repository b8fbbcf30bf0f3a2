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
) : IUiData;
