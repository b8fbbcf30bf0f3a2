using Orindel.Frontend.Core.Ui;
using Orindel.Shared.Features.Tournaments;

namespace Orindel.Frontend.Features.Tournaments;

/// <summary>A finished tournament the player took part in, with the result that the backend stored.</summary>
public sealed record TournamentEndPopupUiData(
    string TournamentId,
    TournamentProgress TournamentProgress,
    TournamentResult TournamentResult
) : IUiData;

/// <summary>Opens once the player's last game of a running tournament is played.</summary>
public sealed record TournamentResultPopupUiData(TournamentInfo TournamentInfo) : IUiData;

public sealed record TournamentRestartPopupUiData(TournamentInfo TournamentInfo) : IUiData;
