using Orindel.Shared.Definitions.Competition;
using Orindel.Shared.Features.Tournaments;

namespace Orindel.Frontend.Features.Tournaments;

/// <summary>A tournament as the player's client knows it.</summary>
public sealed class TournamentInfo(string tournamentId, TournamentDefinition definition)
{
    public string TournamentId => tournamentId;

    public TournamentDefinition Definition { get; internal set; } = definition;

    public Tournament? Tournament { get; internal set; }

    public TournamentProgress? Progress { get; internal set; }
}
