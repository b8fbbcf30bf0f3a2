/*
 * Groups the traits of a game, such as turn order, chance, information and payoffs, in a mutable
 * value type. Assigning it copies the fields, so changing what SimGame.GetGameType returned leaves
 * the game's own description as it was.
 */
namespace Orindel.Shared.CoreGame.Simulation;

/// <summary>Describes a simulation game.</summary>
public record struct SimGameType
{
    public enum Dynamics
    {
        Simultaneous,
        Sequential,
        MeanField,
    }

    public enum ChanceMode
    {
        Deterministic,
        ExplicitStochastic,
        SampledStochastic,
    }

    public enum Information
    {
        OneShot,
        PerfectInformation,
        ImperfectInformation,
    }

    public enum Utility
    {
        ZeroSum,
        ConstantSum,
        GeneralSum,
        Identical,
    }

    public enum RewardModel
    {
        Rewards,
        Terminal,
    }

    /// <summary>
    /// A default value leaves these three strings null and puts each enum field at its first
    /// member, such as Simultaneous.
    /// </summary>
    public string ShortName;
    public string LongName;
    public string Ruleset;
    public Dynamics dynamics;
    public ChanceMode chanceMode;
    public Information information;
    public Utility utility;
    public RewardModel rewardModel;
    public int num_players;
    public int num_rounds;
    public bool provides_information_state_tensor;
    public bool provides_observation_tensor;
}
