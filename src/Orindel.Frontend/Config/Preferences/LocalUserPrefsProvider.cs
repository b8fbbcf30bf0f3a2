/*
 * Keeps one player's preferences in the device's store, reading and writing it directly with no
 * copy in memory. Booleans go through the int methods as 1 and 0, and Save passes the request on
 * to the device.
 */
using System.Diagnostics.CodeAnalysis;
using Orindel.Engine.Storage;
using Orindel.Shared.Games;

namespace Orindel.Frontend.Config.Preferences;

/// <summary>The device's store, with keys prefixed so that games, environments and accounts never share a value.</summary>
public sealed class LocalUserPrefsProvider(DevicePreferences device, GameId game, string environment, string userId)
    : IUserPrefsProvider
{
    private readonly string prefix = $"{GameIds.GetCode(game)}_{environment}_{userId}_";

    /// <summary>
    /// Nothing needs fetching, because each getter asks the device when it is called.
    /// </summary>
    public Task Load() => Task.CompletedTask;

    public Task Save()
    {
        device.Save();
        return Task.CompletedTask;
    }

    public void SetString(string key, string? value)
    {
        // Null deletes the key, so the next GetString returns its default.
        if (value is null)
            device.DeleteKey(prefix + key);
        else
            device.SetString(prefix + key, value);
    }

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public string? GetString(string key, string? defaultValue = null) =>
        device.HasKey(prefix + key) ? device.GetString(prefix + key) : defaultValue;

    public void SetInt(string key, int value) => device.SetInt(prefix + key, value);

    public int GetInt(string key, int defaultValue = 0) => device.GetInt(prefix + key, defaultValue);

    public void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    /// <summary>
    /// The default is passed as 1 or 0 too, and only 1 reads as true: a stored 2 gives false.
    /// </summary>
    public bool GetBool(string key, bool defaultValue = false) => GetInt(key, defaultValue ? 1 : 0) == 1;
}
