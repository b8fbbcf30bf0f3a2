/*
 * Carries one optional callback, which EventInfoPagesPresenter calls upon closing.
 */
using Orindel.Frontend.Core.Ui;

namespace Orindel.Features.Events.Screens.Info;

public sealed record SingleHomeEventInfoScreenUiData(Action? CompleteAction) : IUiData;
