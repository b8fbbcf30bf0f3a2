/*
 * Wraps a player number so that seats, from 0 up, and negative codes share one type; it compares
 * by value, which SimState uses to tell the kinds of node apart.
 */
namespace Orindel.Shared.CoreGame.Simulation;

/// <summary>A seat's index, or one of the named codes.</summary>
public readonly record struct SimPlayer(int Value)
{
    /// <summary>
    /// Equals seat 0, so default(SimPlayer) is the first seat and not Invalid.
    /// </summary>
    public static readonly SimPlayer Default = new(0);
    public static readonly SimPlayer Chance = new(-1);
    public static readonly SimPlayer Simultaneous = new(-2);
    public static readonly SimPlayer Invalid = new(-3);
    public static readonly SimPlayer Terminal = new(-4);
    public static readonly SimPlayer Transition = new(-5);

    public static SimPlayer FromInt(int value) => new(value);

    public override string ToString() => $"P:{Value}";
}
