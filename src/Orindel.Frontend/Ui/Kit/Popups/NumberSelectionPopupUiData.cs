/*
 * Holds the callback that receives the number pressed.
 */
using Orindel.Frontend.Core.Ui;

namespace Orindel.Frontend.Ui.Kit.Popups;

public sealed record NumberSelectionPopupUiData(Action<int> NumberSelectedAction) : IUiData;
