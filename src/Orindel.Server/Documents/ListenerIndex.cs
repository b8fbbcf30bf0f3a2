using Orindel.Server.Hubs;
using Orindel.Shared.Backend.Projects;
using Orindel.Shared.Documents;

namespace Orindel.Server.Documents;

/// <summary>
/// The feed's listeners, found by what they follow, by their player and by their client, so that neither a commit nor a
/// player's wait looks at anybody else's. Its caller locks it.
/// </summary>
internal sealed class ListenerIndex
{
    private readonly Dictionary<(Project, string, string?), HashSet<Listener>> byTarget = [];
    private readonly Dictionary<string, HashSet<Listener>> byPlayer = [];
    private readonly Dictionary<ClientChannel, Dictionary<int, Listener>> byChannel = [];
    private long adding;

    /// <summary>How many listeners the lookups have handed out so far: what a commit or a wait has looked at.</summary>
    public long Looked { get; private set; }

    public int CountOf(ClientChannel channel) => byChannel.GetValueOrDefault(channel)?.Count ?? 0;

    public void Add(Listener listener)
    {
        Remove(listener.Channel, listener.Id);
        listener.Order = adding++;
        AddTo(byTarget, listener.Target, listener);
        if (listener.PlayerId is { } player)
            AddTo(byPlayer, player, listener);
        if (!byChannel.TryGetValue(listener.Channel, out var ofChannel))
            byChannel[listener.Channel] = ofChannel = [];
        ofChannel[listener.Id] = listener;
    }

    /// <summary>Ends one listener of a client, or all of them.</summary>
    public void Remove(ClientChannel channel, int? id = null)
    {
        if (!byChannel.TryGetValue(channel, out var ofChannel))
            return;

        List<Listener> ending = id is { } one
            ? ofChannel.Remove(one, out var single)
                ? [single]
                : []
            : [.. ofChannel.Values];
        if (id is null || ofChannel.Count == 0)
            byChannel.Remove(channel);
        foreach (var listener in ending)
        {
            RemoveFrom(byTarget, listener.Target, listener);
            if (listener.PlayerId is { } player)
                RemoveFrom(byPlayer, player, listener);
        }
    }

    /// <summary>The listeners of a project that follow one of the documents, each once, in the order they began.</summary>
    public List<Listener> Following(Project project, IEnumerable<DocumentPath> documents)
    {
        HashSet<Listener> found = [];
        foreach (var document in documents)
        {
            found.UnionWith(byTarget.GetValueOrDefault((project, document.CollectionPath, document.Id)) ?? []);
            found.UnionWith(byTarget.GetValueOrDefault((project, document.CollectionPath, null)) ?? []);
        }
        Looked += found.Count;
        return [.. found.OrderBy(listener => listener.Order)];
    }

    public List<Listener> Of(string playerId)
    {
        List<Listener> found = [.. byPlayer.GetValueOrDefault(playerId) ?? []];
        Looked += found.Count;
        return found;
    }

    private static void AddTo<TKey>(Dictionary<TKey, HashSet<Listener>> index, TKey key, Listener listener)
        where TKey : notnull
    {
        if (!index.TryGetValue(key, out var set))
            index[key] = set = [];
        set.Add(listener);
    }

    private static void RemoveFrom<TKey>(Dictionary<TKey, HashSet<Listener>> index, TKey key, Listener listener)
        where TKey : notnull
    {
        if (index.TryGetValue(key, out var set) && set.Remove(listener) && set.Count == 0)
            index.Remove(key);
    }
}
