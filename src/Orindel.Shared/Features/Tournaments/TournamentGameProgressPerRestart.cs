using Orindel.Shared.Items;

namespace Orindel.Shared.Features.Tournaments;

/// <summary>An earlier run, kept when the player restarts.</summary>
public sealed class TournamentGameProgressPerRestart
{
    public int RoundId { get; set; }
    public List<Item> EntryFee { get; set; } = [];
    public bool Refunded { get; set; }
    public List<TournamentGameProgress> GameProgresses { get; set; } = [];
}
