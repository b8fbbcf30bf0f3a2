using Orindel.Features.Events.Catalog;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Features.Events;
using Orindel.Frontend.Ui.Kit.Catalogs;

namespace Orindel.Features.Events.Service;

/// <summary>
/// Requests of one kind, whose answers are taken in turn: each goes out at once, and its caller hears its answer only
/// when every earlier one has answered or failed, however many callers wait.
/// </summary>
public sealed class RequestLine
{
    private Task last = Task.CompletedTask;

    public bool IsBusy => !last.IsCompleted;

    public Task<T> Run<T>(Func<Task<T>> request)
    {
        var answer = InTurn(last, Send(request));
        last = answer.ContinueWith(_ => { }, TaskScheduler.Default);
        return answer;
    }

    private static Task<T> Send<T>(Func<Task<T>> request)
    {
        try
        {
            return request();
        }
        catch (Exception failure)
        {
            return Task.FromException<T>(failure);
        }
    }

    private static async Task<T> InTurn<T>(Task previous, Task<T> answer)
    {
        await previous;
        return await answer;
    }
}
