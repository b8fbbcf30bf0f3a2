using Orindel.Shared.CoreGame.CardGame;

namespace Orindel.Games.Rummy.Rules;

/// <summary>A card as the rules see it. Both the plain value and the table's card views are one.</summary>
public interface IRommeCard : ICard<RommeSuit, RommeRank>;
