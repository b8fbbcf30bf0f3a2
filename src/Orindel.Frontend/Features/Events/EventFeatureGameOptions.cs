namespace Orindel.Frontend.Features.Events;

/// <summary>What a game asks of the live events beyond the usual, registered by the game's main context.</summary>
/// <param name="CommunityEvents">The lobby also collects the community event's milestones and rewards.</param>
public sealed record EventFeatureGameOptions(bool CommunityEvents = false);
