/*
 * Holds one entry per product id in memory, read from a JSON file on first access, and rewrites
 * the whole file on each change.
 */
using Newtonsoft.Json;
using Orindel.Platform.Devices;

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

    /// <summary>
    /// A null entry or transaction id fails the check, and a null result becomes an empty ledger.
    /// </summary>
    private Dictionary<string, Entry> Read() =>
        JsonFile.Read<Dictionary<string, Entry>>(path, all => all.Values.All(entry => entry?.TransactionId is not null))
        ?? [];

    /// <summary>
    /// Writes a second file and then moves it into place, so an interrupted write leaves the
    /// previous ledger intact.
    /// </summary>
    private void Write()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path + ".new", JsonConvert.SerializeObject(Entries, Formatting.Indented));
        File.Move(path + ".new", path, overwrite: true);
    }

    public sealed record Entry(string TransactionId, bool IsPaid);
}
