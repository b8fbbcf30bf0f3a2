using Newtonsoft.Json;

namespace Orindel.Games.Backgammon.Rules.MatchState;

/// <summary>One doubling of a match: in which turn, by which seat, by what factor.</summary>
public sealed class DoublingCubeHistoryEntry
{
    [JsonProperty("turn")]
    public int Turn { get; set; }

    [JsonProperty("slot")]
    public int Slot { get; set; }

    [JsonProperty("factor")]
    public int Factor { get; set; }
}
