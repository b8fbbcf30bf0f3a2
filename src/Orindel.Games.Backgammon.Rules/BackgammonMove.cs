using Newtonsoft.Json;

namespace Orindel.Games.Backgammon.Rules;

/// <summary>A player's play of a turn, or a part of it: the steps in the order they are played.</summary>
[method: JsonConstructor]
public sealed class BackgammonMove(int playerIndex, IEnumerable<BackgammonMoveStep>? steps) : IEquatable<BackgammonMove>
{
    public int PlayerIndex { get; } = playerIndex;

    // The declared type would otherwise bring a type name onto the wire.
    [JsonProperty(TypeNameHandling = TypeNameHandling.None)]
    public IReadOnlyList<BackgammonMoveStep>? Steps { get; } = steps?.ToList();

    public IEnumerable<int> GetConsumedDice() => Steps?.Select(step => step.ConsumedDie) ?? [];

    public bool Equals(BackgammonMove? other) =>
        other is not null
        && PlayerIndex == other.PlayerIndex
        && (Steps is null ? other.Steps is null : other.Steps is not null && Steps.SequenceEqual(other.Steps));

    public override bool Equals(object? obj) => obj is BackgammonMove other && Equals(other);

    public override int GetHashCode()
    {
        var hash = new HashCode();
        hash.Add(PlayerIndex);
        foreach (var step in Steps ?? [])
            hash.Add(step);
        return hash.ToHashCode();
    }

    public override string ToString() => Steps is null ? "" : string.Join(" ", Steps);
}
