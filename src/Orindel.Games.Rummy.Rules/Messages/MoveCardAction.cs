using System.ComponentModel;

namespace Orindel.Games.Rummy.Rules.Messages;

/// <summary>A discard, a lay-off or a joker exchange.</summary>
public sealed class MoveCardAction
{
    public RommeCardVo Card { get; set; } = null!;
    public RommePileVo Target { get; set; } = null!;

    /// <summary>0 is in front; the pile's card count is at the end.</summary>
    [DefaultValue(-1)]
    public int PositionIndex { get; set; }

    /// <summary>-1 for none. It must be set, as 0 is a real card.</summary>
    [DefaultValue(-1)]
    public int ReplacedJokerCardId { get; set; }
}
