/*
 * Describes a Skat match to the simulation framework and creates its states. The constructor packs
 * the round count and rule set into the SimGameType given to the base class, and the properties
 * read them back from there, so no second copy can drift apart. Each state made by NewInitialState
 * holds this object and can ask it for those settings.
 */
using Orindel.Shared.CoreGame.Simulation;
using Orindel.Shared.Games;

namespace Orindel.Games.Skat.Rules.Engine;

/// <summary>A Skat match of three players over a number of rounds, under one rule set.</summary>
public sealed class SimSkatGame(int numberOfRounds, int numberOfPlayers, string ruleSet)
    : SimGame(
        new SimGameType
        {
            ShortName = GameIds.GetCode(GameId.Skat),
            LongName = "Skat",
            Ruleset = ruleSet,
            dynamics = SimGameType.Dynamics.Sequential,
            chanceMode = SimGameType.ChanceMode.ExplicitStochastic,
            information = SimGameType.Information.ImperfectInformation,
            utility = SimGameType.Utility.ZeroSum,
            rewardModel = SimGameType.RewardModel.Terminal,
            num_players = numberOfPlayers,
            num_rounds = numberOfRounds,
            provides_information_state_tensor = false,
            provides_observation_tensor = true,
        }
    )
{
    public int NumberOfRounds => GetGameType().num_rounds;
    public string RuleSet => GetGameType().Ruleset;

    public override int NumDistinctActions() => 0;

    public override SimState NewInitialState() => new SimSkatState(this);

    // Always three, because a round's arrays and its turn order are built for players 0 to 2.
    public override int NumPlayers() => 3;

    public override double MinUtility() => -1;

    public override double MaxUtility() => 1;

    public override double UtilitySum() => 0;

    public override int[] ObservationTensorShape() => [0];
}
