/*
 * Says whether restoring is possible, which decides texts and button.
 */
using Orindel.Frontend.Core.Ui;

namespace Orindel.Frontend.Ui.Kit.Popups;

public sealed record AccountDeletedPopupUiData(bool RestorePossible) : IUiData;
