/*
 * Passes messages through to an inner handler, and adds to the caller's list the time from a send
 * to the end of handling the next server message, whichever message that is.
 */
using System.Diagnostics;
using Orindel.Frontend.CoreGame.Dispatch;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Benchmarks.Windowed;

/// <summary>Notes the milliseconds from each move that is sent until the server's answer has been applied.</summary>
internal sealed class TimedMessageHandler(IMessageHandler inner, List<double> times) : IMessageHandler
{
    private long? sent;

    public void SendClientMessage(string key, IClientMessageValue? value, int previousStepIndex)
    {
        sent = Stopwatch.GetTimestamp();
        inner.SendClientMessage(key, value, previousStepIndex);
    }

    public IGameServerMessageValue? Peek(string? jsonMessage) => inner.Peek(jsonMessage);

    /// <summary>
    /// The start is taken and cleared before the inner call, so a move sent during the handling
    /// keeps its own start.
    /// </summary>
    public void HandleGameServerMessage(string? jsonMessage, bool isInstant)
    {
        (var answered, sent) = (sent, null);
        inner.HandleGameServerMessage(jsonMessage, isInstant);
        if (answered is { } start)
            times.Add(Figures.MillisecondsSince(start));
    }
}
