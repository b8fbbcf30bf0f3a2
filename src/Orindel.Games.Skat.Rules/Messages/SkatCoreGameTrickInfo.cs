/*
 * Carries one trick of a round: its leader, its cards and its winner.
 */
using Newtonsoft.Json;
using Orindel.Games.Skat.Rules.Actions;

namespace Orindel.Games.Skat.Rules.Messages;

public sealed class SkatCoreGameTrickInfo
{
    public int LeaderIndex { get; set; } = -3;
    public List<SimSkatPlayAction> Cards { get; set; } = [];

    /// <summary>The round's last trick.</summary>
    public bool IsFinal { get; set; }
    public int WinnerIndex { get; set; } = -3;

    /// <summary>
    /// Derived from Cards, so it stays out of the JSON; the third card makes it true.
    /// </summary>
    [JsonIgnore]
    public bool AllCardsPlayed => Cards.Count == 3;
}
