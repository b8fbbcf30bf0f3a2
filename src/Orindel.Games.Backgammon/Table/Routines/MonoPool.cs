namespace Orindel.Games.Backgammon.Table.Routines;

/// <summary>What a pooled view is told when it is handed out and taken back.</summary>
public interface IPooled<T>
    where T : Component, IPooled<T>
{
    void OnSpawned(MonoPool<T> pool);

    void OnDespawned();
}

/// <summary>
/// Recycles views, so that rebuilding a board or flying a checker makes no new nodes. Idle items are known by
/// identity; items in use are not tracked.
/// </summary>
public sealed class MonoPool<T>(
    Func<Node> prefab,
    Func<Node, T?>? instantiate = null,
    Action<T>? onSpawned = null,
    Action<T>? onDespawned = null
) : IDisposable
    where T : Component, IPooled<T>
{
    private readonly HashSet<T> pool = new(ReferenceEqualityComparer.Instance);

    public int IdleCount => pool.Count;

    public T Spawn()
    {
        var item = pool.FirstOrDefault();
        if (item is not null)
            pool.Remove(item);
        else
        {
            var node = prefab();
            item = instantiate?.Invoke(node) ?? node.Get<T>()!;
        }

        item.OnSpawned(this);
        onSpawned?.Invoke(item);
        return item;
    }

    public void Despawn(T item)
    {
        if (!pool.Add(item))
            return;
        item.OnDespawned();
        onDespawned?.Invoke(item);
    }

    public void Remove(T item) => pool.Remove(item);

    public void Dispose()
    {
        foreach (var item in pool.Where(item => !item.IsDestroyed))
            item.OnDespawned();
        pool.Clear();
    }
}
