using System.Globalization;
using Newtonsoft.Json;

namespace Orindel.Frontend.Core.Helpers;

/// <summary>A date that is stored as UTC text, to the second. A text that is no date reads as the earliest date.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class UDateTime
{
    public DateTime DateTime { get; set; }

    [JsonProperty("dateTimeString")]
    public string DateTimeString
    {
        get => DateTime.ToUniversalTime().ToString("yyyy-MM-ddTHH:mm:ssZ", CultureInfo.InvariantCulture);
        set =>
            DateTime = DateTime.TryParse(
                value,
                CultureInfo.InvariantCulture,
                DateTimeStyles.AdjustToUniversal,
                out var read
            )
                ? read
                : DateTime.MinValue;
    }

    public static implicit operator DateTime(UDateTime date) => date.DateTime;

    public static implicit operator UDateTime(DateTime date) => new() { DateTime = date };
}
