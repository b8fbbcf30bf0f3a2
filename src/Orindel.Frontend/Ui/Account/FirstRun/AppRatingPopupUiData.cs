/*
 * Carries the callback that gets true for rating and false for dismissal, or null.
 */
using Orindel.Frontend.Core.Ui;

namespace Orindel.Frontend.Ui.Account.FirstRun;

public sealed record AppRatingPopupUiData(Action<bool>? CompleteAction) : IUiData;
