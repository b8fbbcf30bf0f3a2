using Orindel.Frontend.CoreGame.Cards;
using Orindel.Games.Rummy.Rules;

namespace Orindel.Games.Rummy.Table.Cards;

/// <summary>A picture of a card in the player's chosen deck.</summary>
public sealed class RommeDecoCardView : DecoCardView<RommeSuit, RommeRank>;

public sealed class RommeDecoCardContainerPresenter
    : DecoCardContainerPresenter<RommeSuit, RommeRank, RommeDecoCardView>;
