using System.Globalization;

namespace Orindel.Shared.Matchmaking.Tickets;

public static class TicketDataHelper
{
    /// <summary>A key that is present counts as read; any text but "true" is false.</summary>
    public static bool TryGetTicketDataBool(IReadOnlyDictionary<string, string> data, string key, out bool value)
    {
        var isPresent = data.TryGetValue(key, out var text);
        // Not a comparison with the literal: the precompiled release build got that one wrong, and read "True" as false.
        value = bool.TryParse(text, out var flag) && flag;
        return isPresent;
    }

    public static bool GetTicketDataBool(IReadOnlyDictionary<string, string> data, string key, bool defaultValue) =>
        TryGetTicketDataBool(data, key, out var value) ? value : defaultValue;

    public static bool TryGetTicketDataInt(IReadOnlyDictionary<string, string> data, string key, out int value)
    {
        var isPresent = data.TryGetValue(key, out var text);
        value = isPresent ? int.Parse(text!, CultureInfo.InvariantCulture) : 0;
        return isPresent;
    }

    public static int GetTicketDataInt(IReadOnlyDictionary<string, string> data, string key, int defaultValue) =>
        TryGetTicketDataInt(data, key, out var value) ? value : defaultValue;

    public static string GetTicketDataString(
        IReadOnlyDictionary<string, string> data,
        string key,
        string defaultValue
    ) => data.GetValueOrDefault(key, defaultValue);
}
