using Orindel.Games.Canasta.Rules.CoreGame;
using Orindel.Games.Canasta.Rules.Messages.Client;
using Orindel.Games.Canasta.Rules.Messages.Shared;
using Orindel.Games.Canasta.Rules.Model;
using Orindel.Games.Canasta.Table.Piles;

namespace Orindel.Games.Canasta.Table.Gameplay;

/// <summary>The payloads of the player's moves, as the gameplay chart sends them.</summary>
public static class CanastaClientMessageHelper
{
    /// <summary>One of the draws the server offered, as it offered it.</summary>
    public static CanastaDrawCardMessageValue GetDrawCardMessageValue(
        CanastaDrawCardAction drawCardAction,
        string pilesHashCode
    ) => new() { DrawCardAction = drawCardAction, PilesHashCode = pilesHashCode };

    public static CanastaDiscardCardMessageValue GetDiscardCardMessageValue(
        ICanastaCard discardedCard,
        CanastaPileView target,
        string pilesHashCode
    ) =>
        new()
        {
            DiscardCardAction = new()
            {
                Card = CanastaSharedCoreGameUtils.GetCardVo(discardedCard, false),
                Target = new(target.Type, target.Index),
            },
            PilesHashCode = pilesHashCode,
        };

    /// <summary>The cards with their faces, also when they come from views.</summary>
    public static CanastaCreateMeldMessageValue GetCreateMeldMessageValue(
        int meldIndex,
        IEnumerable<ICanastaCard> cards,
        string pilesHashCode
    ) =>
        new()
        {
            CreateMeldAction = new()
            {
                MeldIndex = meldIndex,
                Cards = CanastaSharedCoreGameUtils.GetCardVoList(cards, false),
            },
            PilesHashCode = pilesHashCode,
        };

    /// <summary>One of the moves the server allowed, as it allowed it.</summary>
    public static CanastaExtendMeldMessageValue GetExtendMeldMessageValue(
        CanastaMoveCardAction moveCardAction,
        string pilesHashCode
    ) => new() { ExtendMeldAction = moveCardAction, PilesHashCode = pilesHashCode };

    public static CanastaConfirmRoundResultMessageValue GetConfirmRoundResultMessageValue() => new();
}
