using Orindel.Frontend.Core.Ui;

namespace Orindel.Frontend.Features.Leagues;

public sealed record LeagueInfoPopupUiData(Action? CompleteAction) : IUiData;
