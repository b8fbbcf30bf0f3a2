using Orindel.Games.Skat.Rules.Actions;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Skat.Rules.Messages.Game;

/// <summary>The dealt cards in dealing order, each with where it goes; a hidden card is -1.</summary>
public sealed class DealActionMessageValue : IGameServerMessageValue
{
    public List<SimSkatPlayAction> Cards { get; set; } = [];
    public List<SimSkatCardLocation> CardLocations { get; set; } = [];
}
