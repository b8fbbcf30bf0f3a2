using Orindel.Frontend.Matchmaking.Tables;

namespace Orindel.Games.Tarot.App;

/// <summary>A fixed-entry group for each number of players, as the shared provider makes them.</summary>
public sealed class TarotTableGroupProvider : ATableGroupProvider;
