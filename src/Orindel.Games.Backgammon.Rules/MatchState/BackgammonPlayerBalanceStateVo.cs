/*
 * Carries two changeable amounts, which Json.NET fills through the constructor marked for it.
 */
using Newtonsoft.Json;

namespace Orindel.Games.Backgammon.Rules.MatchState;

/// <summary>A player's chips at stake in the running round, and their balance.</summary>
public sealed record BackgammonPlayerBalanceStateVo
{
    [JsonConstructor]
    public BackgammonPlayerBalanceStateVo(long stake, long balance) => (Stake, Balance) = (stake, balance);

    /// <summary>
    /// A with expression copies through this constructor, so a property added to the record must be
    /// copied here too or the copy loses it.
    /// </summary>
    public BackgammonPlayerBalanceStateVo(BackgammonPlayerBalanceStateVo source) =>
        (Stake, Balance) = (source.Stake, source.Balance);

    public long Stake { get; set; }
    public long Balance { get; set; }

    public void Deconstruct(out long stake, out long balance) => (stake, balance) = (Stake, Balance);

    public override string ToString() => $"{nameof(Balance)}: {Balance}, {nameof(Stake)}: {Stake}";
}
