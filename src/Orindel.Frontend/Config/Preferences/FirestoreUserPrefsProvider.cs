using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Orindel.Frontend.Backend.Documents;

namespace Orindel.Frontend.Config.Preferences;

/// <summary>The player's preferences document, read once and held in memory. Saving merges; it never deletes.</summary>
/// <param name="changed">Told of every change, so that the owner can save it.</param>
public sealed class FirestoreUserPrefsProvider(DocumentReference documentReference, Action? changed = null)
    : IUserPrefsProvider
{
    private Dictionary<string, object?> data = [];

    // Counted rather than flagged, so that neither a failed write nor a change made during one passes for saved.
    private int changes;
    private int savedChanges;

    public async Task Load()
    {
        var snapshot = await documentReference.GetSnapshotAsync();
        (data, savedChanges) = (snapshot.ToDictionary() ?? [], changes);
    }

    public async Task Save()
    {
        var saving = changes;
        if (saving == savedChanges)
            return;

        try
        {
            await documentReference.SetAsync(new Dictionary<string, object?>(data), SetOptions.MergeAll);
            savedChanges = Math.Max(savedChanges, saving);
        }
        catch (Exception error)
        {
            Log.Warning($"The preferences were not saved: {error.Message}");
        }
    }

    public void SetString(string key, string? value) => Set(key, value);

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public string? GetString(string key, string? defaultValue = null) =>
        (string?)data.GetValueOrDefault(key, defaultValue);

    public void SetInt(string key, int value) => Set(key, value);

    public int GetInt(string key, int defaultValue = 0) =>
        Convert.ToInt32(data.GetValueOrDefault(key, defaultValue), CultureInfo.InvariantCulture);

    public void SetBool(string key, bool value) => Set(key, value);

    public bool GetBool(string key, bool defaultValue = false) => (bool)data.GetValueOrDefault(key, defaultValue)!;

    private void Set(string key, object? value)
    {
        data[key] = value;
        changes++;
        changed?.Invoke();
    }
}
