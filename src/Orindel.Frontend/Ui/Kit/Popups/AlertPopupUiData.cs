/*
 * Holds the alert's texts; without ButtonText the button reads "Generic.Ok".
 */
using Orindel.Frontend.Core.Ui;

namespace Orindel.Frontend.Ui.Kit.Popups;

public sealed record AlertPopupUiData(
    string HeaderText,
    string MessageText,
    Action? OkAction = null,
    string? ButtonText = null
) : IUiData;
