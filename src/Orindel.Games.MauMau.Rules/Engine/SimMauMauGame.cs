/*
 * Describes the match to the simulation framework and creates its states. The rule set and the
 * counts of players and rounds travel in the SimGameType, from which SimMauMauState reads them
 * back to build its rounds. The card set factory and the isFtue flag are passed to each state
 * unchanged.
 */
using Orindel.Games.MauMau.Rules.FakeSets;
using Orindel.Shared.CoreGame.Simulation;
using Orindel.Shared.Games;

namespace Orindel.Games.MauMau.Rules.Engine;

/// <summary>A Mau Mau match of two to four players over a number of rounds, under one rule set.</summary>
public sealed class SimMauMauGame(
    int numberOfRounds,
    int numberOfPlayers,
    string ruleset,
    MauMauFakeCardSetFactory fakeCardSetFactory,
    bool isFtue
)
    : SimGame(
        new SimGameType
        {
            ShortName = GameIds.GetCode(GameId.MauMau),
            LongName = "MauMau and Crazy Eights",
            Ruleset = ruleset,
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
    public MauMauFakeCardSetFactory FakeCardSetFactory => fakeCardSetFactory;
    public bool IsFtue => isFtue;

    public override int NumDistinctActions() => 0;

    // Uses seed 0, so states made this way start from identical random sequences; pass a seed to
    // vary them.
    public override SimState NewInitialState() => NewInitialState(0);

    /// <summary>A state whose rounds draw from <paramref name="seed"/> plus the round index.</summary>
    public SimMauMauState NewInitialState(int seed) => new(this, seed, fakeCardSetFactory, isFtue);

    public override int NumPlayers() => GetGameType().num_players;

    public override double MinUtility() => -1;

    public override double MaxUtility() => 1;

    // Also the value with which SimMauMauState fills each seat's return at the start.
    public override double UtilitySum() => 0;

    public override int[] ObservationTensorShape() => [0];
}
