namespace Orindel.Games.Skat.Rules.Messages;

public sealed class SkatCoreGameBiddingInfo
{
    /// <summary>The seat that says a value.</summary>
    public SimSkatCardLocation BiddingLocation { get; set; } = SimSkatCardLocation.Unknown;

    /// <summary>The seat that answers it.</summary>
    public SimSkatCardLocation ListeningLocation { get; set; } = SimSkatCardLocation.Unknown;
    public bool BiddingLocationChanged { get; set; }
    public bool ListeningLocationChanged { get; set; }

    /// <summary>The value each player has reached, by player index.</summary>
    public List<int> BiddingValues { get; set; } = [];

    /// <summary>18 while nobody has bid.</summary>
    public int NextBiddingValue { get; set; }
}
