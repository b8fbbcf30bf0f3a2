using Orindel.Shared.CoreGame.CardGame;

namespace Orindel.Games.Rummy.Rules;

public interface IRommePile
{
    RommePileType Type { get; }

    /// <summary>The server's player index for a hand, the meld's number for a meld.</summary>
    int Index { get; }
}

public sealed class RommePileVo : Pile<RommeCardVo, RommePileType, RommeSuit, RommeRank>, IRommePile
{
    public override string ToString() =>
        Type is RommePileType.PlayerHand or RommePileType.Meld ? $"{Type} ({Index})" : $"{Type}";
}
