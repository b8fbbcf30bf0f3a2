/*
 * Turns addresses into assets: LoadAsync locates a source, shares the making of it through a table
 * keyed by the reference's runtime key, and queues a delivery. Update finishes the loads whose
 * making has completed, so results and errors reach callers there and not inside LoadAsync.
 * Release forgets the shared result once the last held load of its key is gone.
 */
using Orindel.Engine.Timing;

namespace Orindel.Engine.Assets;

/// <summary>Finds assets by address and keeps each one while a load of it is held.</summary>
public sealed class AssetLibrary(Clock clock)
{
    private readonly Dictionary<string, AssetReference> known = [];
    private readonly List<IAssetProvider> providers = [];
    /// <summary>
    /// Keyed by RuntimeKey, which is the maker if the reference brings one and the address
    /// otherwise.
    /// </summary>
    private readonly Dictionary<object, Task<object>> made = [];
    private readonly List<AssetLoad> held = [];
    private readonly List<(Task Making, Action Deliver)> pending = [];

    /// <summary>The loads that nobody has released yet.</summary>
    public IReadOnlyList<AssetLoad> Loads => held;

    public void Add<T>(string address, Func<T> make, bool onWorker = false)
        where T : class => known[address] = AssetReference.To(address, make, onWorker);

    public void Add(IAssetProvider provider)
    {
        if (!providers.Contains(provider))
            providers.Add(provider);
    }

    public void Remove(IAssetProvider provider) => providers.Remove(provider);

    public bool Exists<T>(AssetReference reference) => Locate<T>(reference) is not null;

    /// <summary>The load is done in the next frame at the earliest.</summary>
    public AssetLoad<T> LoadAsync<T>(AssetReference reference)
        where T : class
    {
        var load = new AssetLoad<T>(reference);
        // A missing asset becomes a failed task, so the caller learns of it from the load's Error
        // and not from an exception here.
        var making = Locate<T>(reference) is { } source
            ? Share(reference.RuntimeKey, source)
            : Task.FromException<object>(new KeyNotFoundException($"No {typeof(T).Name} at '{reference}'."));
        held.Add(load);
        pending.Add((making, () => Deliver(load, making)));
        return load;
    }

    public void Release(AssetLoad load)
    {
        // Releasing a load twice changes nothing the second time, because held.Remove then returns
        // false.
        if (held.Remove(load) && !held.Exists(other => other.Key.Equals(load.Key)))
            made.Remove(load.Key);
    }

    internal void Update()
    {
        // Loads that the callbacks start wait for the next frame.
        for (int i = 0, left = pending.Count; left > 0; left--)
        {
            // With three loads pending and the first unfinished, i moves to 1 and stays there,
            // since each removal shifts the next load into its place.
            var (making, deliver) = pending[i];
            if (!making.IsCompleted)
            {
                i++;
                continue;
            }

            pending.RemoveAt(i);
            deliver();
        }
    }

    private AssetReference? Locate<T>(AssetReference reference)
    {
        if (reference.Make is not null)
            return Fits(reference) ? reference : null;

        // The address table comes before the providers, which answer in the order they were added.
        // A source of the wrong type is passed over, so a later one can still fit.
        return providers
            .Select(provider => provider.Find(reference.Address))
            .Prepend(known.GetValueOrDefault(reference.Address))
            .FirstOrDefault(Fits);

        static bool Fits(AssetReference? source) => typeof(T).IsAssignableFrom(source?.Type);
    }

    private Task<object> Share(object key, AssetReference source)
    {
        // A making in progress is shared too, but a failed one is replaced, so that a new load
        // tries again.
        if (made.TryGetValue(key, out var making) && !making.IsFaulted)
            return making;

        var outcome = new TaskCompletionSource<object>();
        if (source.IsMadeOnWorker)
        {
            var hold = clock.Hold();
            _ = Task.Run(() =>
            {
                using (hold)
                    Make(source, outcome);
            });
        }
        else
        {
            Make(source, outcome);
        }

        return made[key] = outcome.Task;
    }

    private static void Make(AssetReference source, TaskCompletionSource<object> outcome)
    {
        try
        {
            // A maker that returns null still completes the task; Deliver then reports the asset
            // as being of the wrong type.
            outcome.SetResult(source.Make!());
        }
        catch (Exception e)
        {
            Log.Exception(e);
            outcome.SetException(e);
        }
    }

    private static void Deliver<T>(AssetLoad<T> load, Task<object> making)
        where T : class
    {
        var asset = making.IsCompletedSuccessfully ? making.Result as T : null;
        var error = making.Exception?.InnerException?.Message ?? $"'{load.Address}' is no {typeof(T).Name}.";
        load.Finish(asset, asset is null ? error : null);
    }
}
