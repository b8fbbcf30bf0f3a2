namespace Orindel.Shared.CoreGame.Simulation;

public readonly record struct SimAction(int Value)
{
    public static readonly SimAction InvalidAction = new(-1);

    /// <summary>Stands for a player who had no move at a simultaneous step.</summary>
    public static readonly SimAction NotParticipatedAction = new(-2);

    public static SimAction FromInt(int value) => new(value);

    public override string ToString() => $"A:{Value}";
}
