/*
 * Lets the opener pass an action to the popup; without one it is null.
 */
using Orindel.Frontend.Core.Ui;

namespace Orindel.Frontend.Features.Tournaments;

public sealed record TournamentsInfoPopupUiData(Action? CompleteAction = null) : IUiData;
