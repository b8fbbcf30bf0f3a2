/*
 * Hands the popup the pending rank-up and whether its info text shows.
 */
using Orindel.Frontend.Core.Ui;

namespace Orindel.Frontend.Features.Tournaments;

public sealed record TournamentTrophyRankUpPopupUiData(PendingTrophyRankUp PendingVipRankUp, bool ShowInfoText)
    : IUiData;
