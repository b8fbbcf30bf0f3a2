namespace Orindel.Games.MauMau.Rules.FakeSets;

/// <summary>A fixed deck: the cards in dealing order (the last opens the discard pile) and the cards per hand.</summary>
public sealed record FakeSetVo(IReadOnlyList<int> cardSet, int maxDealCardsPlayerHand);
