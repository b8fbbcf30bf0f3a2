/*
 * Checks that PrepareInBackground compiles generic code ahead of time, so that its first use on
 * the calling thread compiles nothing. Both tests await the preparation, read the thread's count
 * of compiled methods, use the type, and read the count again. The types used as arguments are
 * declared here, because the runtime needs separate machine code for each set of value types.
 */
using System.Runtime;
using Orindel.Frontend.CoreGame;
using Orindel.Frontend.CoreGame.Cards;
using Manager = Orindel.Frontend.CoreGame.Piles.PilesManager<
    Orindel.Frontend.Tests.CoreGame.OwnSuit,
    Orindel.Frontend.Tests.CoreGame.OwnRank,
    Orindel.Frontend.Tests.CoreGame.OwnPile,
    Orindel.Frontend.CoreGame.Cards.CardView<
        Orindel.Frontend.Tests.CoreGame.OwnSuit,
        Orindel.Frontend.Tests.CoreGame.OwnRank
    >,
    Orindel.Frontend.CoreGame.Piles.PileView<
        Orindel.Frontend.Tests.CoreGame.OwnPile,
        Orindel.Frontend.CoreGame.Cards.CardView<
            Orindel.Frontend.Tests.CoreGame.OwnSuit,
            Orindel.Frontend.Tests.CoreGame.OwnRank
        >,
        Orindel.Frontend.Tests.CoreGame.OwnSuit,
        Orindel.Frontend.Tests.CoreGame.OwnRank
    >
>;

namespace Orindel.Frontend.Tests.CoreGame;

/// <summary>
/// An enum is a value type, so generic code over it cannot share the machine code compiled for
/// reference types.
/// </summary>
internal enum OwnSuit
{
    Acorns,
}

internal enum OwnRank
{
    Seven,
}

internal sealed class OwnFactory : BaseCardViewFactory<OwnSuit, OwnRank, CardView<OwnSuit, OwnRank>>
{
    /// <summary>
    /// No card is dealt in these tests, so the index is never used to find a sprite.
    /// </summary>
    protected override int GetSpriteIndexByCardValues(OwnSuit suit, OwnRank rank) => -1;
}

internal enum OwnPile
{
    Hand,
}

public sealed class SharedGenericCodeTests
{
    [Fact]
    public async Task APilesManagerOverAGamesOwnTypesIsCompiledBeforeItsFirstUse()
    {
        await SharedGenericCode.PrepareInBackground(typeof(Manager));

        // Nothing in between is compiled here, on first use: the constructor, the lookups and their lambdas.
        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true);
        // No await may stand between the two readings: the count belongs to one thread, and a
        // continuation could resume on another. The first reading follows the await for the same
        // reason.
        var piles = new Manager();
        var (pile, hands) = (piles.GetPileView(OwnPile.Hand), piles.GetPileViewsByType(OwnPile.Hand));
        // Taken before the assertions, since compiling those on first use would be counted too.
        var compiledHere = JitInfo.GetCompiledMethodCount(currentThread: true) - compiled;

        Assert.Null(pile);
        Assert.Empty(hands);
        Assert.Equal(0, compiledHere);
    }

    [Fact]
    public async Task ACardViewFactorysOwnMethodsAreCompiledBeforeTheDealOnceOneHasBeenMade()
    {
        // Made as a table makes it: the factory asks for its code itself, and the runtime has made the class first.
        ICardViewFactory<OwnSuit, OwnRank, CardView<OwnSuit, OwnRank>> factory = new OwnFactory();
        await SharedGenericCode.PrepareInBackground(typeof(OwnFactory));

        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true);
        factory.Reset();
        factory.UpdateCardDeck();
        // Asking for zero views runs the method without needing a deck or sprites, and returns an
        // empty list.
        var views = factory.Prepare(0);
        var compiledHere = JitInfo.GetCompiledMethodCount(currentThread: true) - compiled;

        Assert.Empty(views);
        Assert.Equal(0, compiledHere);
    }
}
