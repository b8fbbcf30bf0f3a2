/*
 * Carries the action run when the player confirms being back, or null for none.
 */
using Orindel.Frontend.Core.Ui;

namespace Orindel.Frontend.Ui.Match.SystemPopups;

public sealed record CoreGameInactivePopupUiData(Action? PressedContinueAction) : IUiData;
