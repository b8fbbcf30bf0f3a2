/*
 * Defines the tally as a state machine on the simulation engine. TallyGame holds the sizes and
 * action numbers, and TallyState moves through the phases Start, Ready, Deal, Play and Over as
 * actions are applied. CurrentPlayer and the two methods for legal actions read the same Phase, so
 * a change to one phase has to be made in all of them. DoApplyAction handles single actions, while
 * DoApplyActions takes the answers of all seats at once.
 */
using Orindel.Shared.CoreGame.Simulation;

namespace Orindel.Server.Tests.Games.Tally;

/// <summary>
/// A tiny game on the simulation engine, for testing the host. All seats say they are ready together, each is dealt a
/// secret card, and then each in turn plays a number, once a round; announcing a double first makes it count twice.
/// </summary>
internal sealed class TallyGame(int players, int rounds)
    : SimGame(
        new SimGameType
        {
            ShortName = "tally",
            num_players = players,
            num_rounds = rounds,
        }
    )
{
    public const int Go = 59;
    public const int Doubling = 20;
    public const int LowestNumber = 30;
    public const int HighestNumber = 35;
    public const int Secrets = 10;

    public int Rounds => rounds;

    // Action numbers run from 0 to 59, so Go is the highest that fits.
    public override int NumDistinctActions() => 60;

    public override SimState NewInitialState() => new TallyState(this);

    public override int NumPlayers() => players;

    public override double MinUtility() => 0;

    // The best turn is a doubled 35, worth 2 * (35 - 30) = 10; over 2 rounds that makes 20.
    public override double MaxUtility() => 2 * (HighestNumber - LowestNumber) * rounds;

    public override double UtilitySum() => 0;
}

internal enum TallyPhase
{
    Start,
    Ready,
    Deal,
    Play,
    Over,
}

internal sealed class TallyState(TallyGame game) : SimState(game)
{
    private readonly int[] scores = new int[game.NumPlayers()];
    private readonly List<int> secrets = [];
    /// <summary>
    /// Counts numbers played by all seats together; a doubling doesn't count.
    /// </summary>
    private int turnsPlayed;

    public TallyPhase Phase { get; private set; }
    public int Active { get; private set; }
    public bool HasDoubled { get; private set; }
    public IReadOnlyList<int> Scores => scores;
    public IReadOnlyList<int> SecretCards => secrets;
    /// <summary>
    /// How often each seat has doubled in the match; unlike HasDoubled it isn't reset after a turn.
    /// </summary>
    public int[] Doubles { get; } = new int[game.NumPlayers()];

    public override SimPlayer CurrentPlayer() =>
        Phase switch
        {
            TallyPhase.Start => SimPlayer.Transition,
            TallyPhase.Ready => SimPlayer.Simultaneous,
            TallyPhase.Deal => SimPlayer.Chance,
            TallyPhase.Play => SimPlayer.FromInt(Active),
            _ => SimPlayer.Terminal,
        };

    public override bool IsTerminal() => Phase == TallyPhase.Over;

    public override string ActionToString(SimPlayer player, SimAction actionId) => $"{player} {actionId}";

    public override List<SimAction> LegalActions() =>
        Phase switch
        {
            TallyPhase.Start => [SimAction.FromInt(TallyGame.Go)],
            TallyPhase.Deal => [.. Enumerable.Range(0, TallyGame.Secrets).Except(secrets).Select(SimAction.FromInt)],
            TallyPhase.Play =>
            [
                .. (HasDoubled ? [] : new[] { TallyGame.Doubling })
                    .Concat(
                        Enumerable.Range(TallyGame.LowestNumber, TallyGame.HighestNumber - TallyGame.LowestNumber + 1)
                    )
                    .Select(SimAction.FromInt),
            ],
            _ => [],
        };

    /// <summary>
    /// Has an answer only in the Ready phase and for a real seat; negative player values get an
    /// empty list.
    /// </summary>
    public override List<SimAction> LegalSimultaneousActions(SimPlayer player) =>
        Phase == TallyPhase.Ready && player.Value >= 0 ? [SimAction.FromInt(TallyGame.Go)] : [];

    public override double[] Returns() => [.. scores.Select(score => (double)score)];

    protected override void DoApplyAction(SimAction actionId)
    {
        switch (Phase)
        {
            case TallyPhase.Start:
                Phase = TallyPhase.Ready;
                break;
            case TallyPhase.Deal:
                secrets.Add(actionId.Value);
                // One card for each seat, in seat order, and the last one opens play.
                if (secrets.Count == NumPlayers)
                    Phase = TallyPhase.Play;
                break;
            // A doubling leaves Active alone, so the same seat still has to play its number.
            case TallyPhase.Play when actionId.Value == TallyGame.Doubling:
                (HasDoubled, Doubles[Active]) = (true, Doubles[Active] + 1);
                break;
            case TallyPhase.Play:
                // A 33 scores 3, or 6 after a doubling.
                scores[Active] += (actionId.Value - TallyGame.LowestNumber) * (HasDoubled ? 2 : 1);
                HasDoubled = false;
                Active = (Active + 1) % NumPlayers;
                // With 2 players and 2 rounds the match is over after the 4th number.
                if (++turnsPlayed == NumPlayers * ((TallyGame)Game).Rounds)
                    Phase = TallyPhase.Over;
                break;
        }
    }

    /// <summary>
    /// Go is the only legal answer, so the actions needn't be read.
    /// </summary>
    protected override void DoApplyActions(List<SimAction> actions) => Phase = TallyPhase.Deal;
}
