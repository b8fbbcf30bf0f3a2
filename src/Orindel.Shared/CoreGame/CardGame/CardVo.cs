using System.ComponentModel;

namespace Orindel.Shared.CoreGame.CardGame;

/// <summary>A card as a plain value. A hidden card has rank and suit -1, and travels as its id alone.</summary>
public class CardVo<TSuitEnum, TRankEnum> : ICard<TSuitEnum, TRankEnum>
    where TSuitEnum : struct, Enum
    where TRankEnum : struct, Enum
{
    [DefaultValue(-1)]
    public int Id { get; set; }

    [DefaultValue(-1)]
    public TRankEnum Rank { get; set; }

    [DefaultValue(-1)]
    public TSuitEnum Suit { get; set; }

    public string GetCustomHashCode() => CustomHashCodeUtils.GetCustomHashCode(this);
}
