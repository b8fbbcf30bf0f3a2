using Orindel.Features.Events.Catalog;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Features.Events;
using Orindel.Frontend.Ui.Kit.Catalogs;

namespace Orindel.Features.Events.Service;

/// <summary>
/// Requests of one kind, taken in turn: each is sent only when every earlier one has answered or failed, however many
/// callers wait.
/// </summary>
public sealed class RequestLine
{
    private Task last = Task.CompletedTask;

    public bool IsBusy => !last.IsCompleted;

    public Task<T> Run<T>(Func<Task<T>> request)
    {
        var previous = last;
        var answer = Next(previous, request);
        last = answer.ContinueWith(_ => { }, TaskScheduler.Default);
        return answer;
    }

    private static async Task<T> Next<T>(Task previous, Func<Task<T>> request)
    {
        await previous;
        return await request();
    }
}
