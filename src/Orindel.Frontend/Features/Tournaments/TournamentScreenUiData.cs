/*
 * Tells the tournament screen whether a finished game led to it, and from which referrer.
 */
using Orindel.Frontend.Core.Ui;

namespace Orindel.Frontend.Features.Tournaments;

public sealed record TournamentScreenUiData(bool OpenedAfterFinishedGame, string Referrer) : IUiData;
