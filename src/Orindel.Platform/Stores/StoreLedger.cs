using Newtonsoft.Json;

namespace Orindel.Platform.Stores;

/// <summary>The store's unconfirmed transactions by product id, on disk so that they outlive the app.</summary>
public sealed class StoreLedger(string path)
{
    private Dictionary<string, Entry> Entries => field ??= Read();

    public Entry? Find(string productId) => Entries.GetValueOrDefault(productId);

    public void Set(string productId, Entry entry)
    {
        Entries[productId] = entry;
        Write();
    }

    public void Remove(string productId)
    {
        if (Entries.Remove(productId))
            Write();
    }

    private Dictionary<string, Entry> Read()
    {
        try
        {
            return File.Exists(path)
                ? JsonConvert.DeserializeObject<Dictionary<string, Entry>>(File.ReadAllText(path)) ?? []
                : [];
        }
        catch (JsonException error)
        {
            Log.Warning($"The store's ledger is damaged and starts afresh: {error.Message}");
            return [];
        }
    }

    private void Write()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path + ".new", JsonConvert.SerializeObject(Entries, Formatting.Indented));
        File.Move(path + ".new", path, overwrite: true);
    }

    public sealed record Entry(string TransactionId, bool IsPaid);
}
