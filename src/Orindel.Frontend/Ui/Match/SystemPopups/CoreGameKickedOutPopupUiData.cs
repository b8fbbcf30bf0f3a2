/*
 * Carries one action for each choice on the kicked-out popup.
 */
using Orindel.Frontend.Core.Ui;

namespace Orindel.Frontend.Ui.Match.SystemPopups;

public sealed record CoreGameKickedOutPopupUiData(Action PressedBackToLobbyAction, Action PressedRematchAction)
    : IUiData;
