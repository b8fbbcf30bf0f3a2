using Orindel.Games.Pebbles.Tests.Messages;
using Orindel.Server.Matches.Refereeing;
using Orindel.Server.Matches.Simulation;
using Orindel.Shared.CoreGame;
using Orindel.Shared.CoreGame.Messages;
using Orindel.Shared.CoreGame.Simulation;
using Orindel.Shared.Games;

namespace Orindel.Games.Pebbles.Tests.Server;

/// <summary>Found by its type, as the host finds every game's rules.</summary>
public sealed class PebblesRules : IGameRules
{
    public IReadOnlyList<GameId> Games => [Game.PebblesInfo.Pebbles];
    public IReadOnlyList<string> RuleSets => ["standard"];

    public IReferee CreateReferee(MatchSetup setup) =>
        new PebblesReferee(setup, (PebblesState)new PebblesEngine().NewInitialState());
}

/// <summary>What a seat knows: everything, as nothing is hidden; the moves only for the seat that is to take.</summary>
public sealed record PebblesView(int Left, int Active, int? Winner, IReadOnlyList<int>? Legal);

/// <summary>
/// Tells each seat its keyed messages: the set-up and each turn, every take, and the winner. A move is the number of
/// pebbles taken, as 4 little-endian bytes.
/// </summary>
public sealed class PebblesReferee(MatchSetup setup, PebblesState state) : SimReferee<PebblesView>(setup, state)
{
    public static readonly TimeSpan Turn = TimeSpan.FromSeconds(15);

    private static readonly Newtonsoft.Json.JsonSerializerSettings json = KeyedMessageJson.Settings(
        PebblesMessageKeys.Binder()
    );

    public PebblesState Heap => state;

    public override MatchResult Result =>
        MatchResult.Empty(Seats) with
        {
            RoundWinners = state.Winner is { } winner
                ?
                [
                    [winner],
                ]
                : [],
        };

    protected override bool UsesPatches => false;

    protected override PebblesView View(int seat) =>
        new(
            state.Left,
            state.Active,
            state.Winner,
            Waiting?.Seats.Contains(seat) == true ? [.. state.LegalActions().Select(action => action.Value)] : null
        );

    protected override IEnumerable<Func<TurnTime, byte[]>> Messages(int seat, SimPlayer actor, SimAction action)
    {
        if (actor == SimPlayer.Transition)
        {
            var setUp = new GameSetupMessageValue
            {
                NumberOfPlayers = Seats,
                LocalPlayerIndex = seat,
                Left = state.Left,
            };
            yield return _ => Encode(PebblesMessageKeys.GameSetup, setUp);
        }
        else
        {
            var taken = new TakenMessageValue
            {
                PlayerIndex = actor.Value,
                Taken = action.Value,
                Left = state.Left,
            };
            yield return _ => Encode(PebblesMessageKeys.Taken, taken);
        }

        if (state.Winner is { } winner)
        {
            yield return _ => Encode(PebblesMessageKeys.GameOver, new GameOverMessageValue { WinnerIndex = winner });
            yield break;
        }

        var (active, most) = (state.Active, state.LegalActions().Count);
        yield return time =>
            Encode(
                PebblesMessageKeys.TurnStarted,
                new TurnStartedMessageValue
                {
                    ActivePlayerIndex = active,
                    MostTaken = most,
                    TimeStampNow = time.Start,
                    TimeStampTimeOut = time.Deadline,
                }
            );
    }

    protected override TimeSpan Pause(SimPlayer actor, IReadOnlyList<SimAction> actions) => TimeSpan.FromSeconds(0.5);

    protected override TimeSpan TurnLimit(SimPlayer next) => Turn;

    /// <summary>
    /// The bot leaves its opponent a multiple of four where it can, and otherwise takes one; a stand-in takes one.
    /// </summary>
    protected override SimAction Choose(int seat, PebblesView view, IReadOnlyList<SimAction> legal, Mover mover) =>
        mover == Mover.StandIn
            ? legal[0]
            : legal.FirstOrDefault(action => (view.Left - action.Value) % (PebblesEngine.MostTaken + 1) == 0, legal[0]);

    private static byte[] Encode(string key, IGameServerMessageValue value) =>
        CoreGameUtils.GetCompressedMessage(new GameServerMessage { Key = key, Value = value }, json);
}
