/*
 * Reads and writes preferences by string key as strings, ints or bools. Each getter takes the
 * default that it returns for a key without a value.
 */
using System.Diagnostics.CodeAnalysis;

namespace Orindel.Frontend.Config.Preferences;

public interface IUserPrefsProvider
{
    Task Load();

    Task Save();

    void SetString(string key, string? value);

    [return: NotNullIfNotNull(nameof(defaultValue))]
    string? GetString(string key, string? defaultValue = null);

    void SetInt(string key, int value);

    int GetInt(string key, int defaultValue = 0);

    void SetBool(string key, bool value);

    bool GetBool(string key, bool defaultValue = false);
}
