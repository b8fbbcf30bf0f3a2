using Newtonsoft.Json;
using Orindel.Shared.CoreGame;
using Orindel.Shared.CoreGame.Messages;
using Orindel.Shared.Games;

namespace Orindel.Benchmarks.Load.Turns;

/// <summary>
/// Follows one seat's steps as a client does and answers its turns as simply as the game allows. A turn it has no
/// answer for is left to the server, which moves for a player whose time is up.
/// </summary>
internal abstract class TurnReader
{
    /// <summary>The seat's move after this step, its actions in order, or null while it has nothing to do.</summary>
    public abstract IReadOnlyList<byte[]>? Hear(CoreGameStep step, int seat);

    public static TurnReader For(GameId game) =>
        game switch
        {
            GameId.VivurOv or GameId.Romme => new RummyTurns(),
            GameId.Skat => new SkatTurns(),
            GameId.MauMau => new MauMauTurns(),
            GameId.Tarot => new TarotTurns(),
            GameId.Canasta => new CanastaTurns(),
            GameId.Spades => new SpadesTurns(),
            GameId.Backgammon => new BackgammonTurns(),
            _ => throw new ArgumentException($"No load player knows {game}."),
        };
}

/// <summary>A game whose server messages are keyed JSON.</summary>
internal abstract class KeyedTurnReader(KnownSerializationTypesBinder binder) : TurnReader
{
    private readonly JsonSerializerSettings json = KeyedMessageJson.Settings(binder);

    public sealed override IReadOnlyList<byte[]>? Hear(CoreGameStep step, int seat)
    {
        byte[]? answer = null;
        foreach (var bytes in step.Messages)
        {
            var message = JsonConvert.DeserializeObject<GameServerMessage>(
                CompressionHelper.DecompressText(bytes),
                json
            );
            answer = message?.Value is { } value ? Answer(value, seat) : null;
        }
        return answer is null ? null : [answer];
    }

    protected abstract byte[]? Answer(IGameServerMessageValue value, int seat);

    protected byte[] Encode(string key, IClientMessageValue? value = null) =>
        CoreGameUtils.GetCompressedMessage(new ClientMessage { Key = key, Value = value }, json);
}
