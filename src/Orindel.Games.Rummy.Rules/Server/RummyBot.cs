using Orindel.Games.Rummy.Rules;
using Orindel.Games.Rummy.Rules.Messages;
using static Orindel.Games.Rummy.Rules.RommeSharedCoreGameUtils;

namespace Orindel.Games.Rummy.Rules.Server;

/// <summary>How closely a bot plays.</summary>
internal enum RummyLevel
{
    /// <summary>Draws from the stock, lays what it can and sheds its dearest loose card.</summary>
    Easy,

    /// <summary>Weighs each card by what it may still become, takes a discard that improves the hand.</summary>
    Medium,

    /// <summary>
    /// Medium's judgement, a discard weighed against what the stock may bring, and an eye on the next player: no card
    /// that fits the table or the cards they took up, rather one near those they threw away.
    /// </summary>
    Strong,
}

/// <summary>Chooses moves from what its player can see.</summary>
internal sealed record RummyBot(RummyLevel Level)
{
    /// <summary>Whether to take up the discard pile's top card, in place of the level's own judgement.</summary>
    public Func<RummyBotView, IRommeCard, bool>? TakeUp { get; init; }

    /// <summary>The card to throw away of those the rules let go, in place of the level's own judgement.</summary>
    public Func<RummyBotView, IReadOnlyList<IRommeCard>, IRommeCard>? Shed { get; init; }

    /// <summary>With so few cards nobody can lay a meld any more, and the round may end at any moment.</summary>
    private const int Endgame = 3;

    /// <summary>
    /// Whether a strong bot may keep its melds in hand. A stand-in that plays a turn for a player whose time is up does
    /// not: a player away cannot go out with them later, and they would count against them when another goes out.
    /// </summary>
    public bool MayHoldMelds { get; init; } = true;

    public RummyMove.Draw ChooseDraw(RummyBotView view) =>
        new(
            Level != RummyLevel.Easy && view.TopDiscard is { } top && (TakeUp ?? TakesUp)(view, top)
                ? DrawCardType.DrawFromDiscardPile
                : DrawCardType.DrawFromDrawPile
        );

    public RummyMove ChoosePlay(RummyBotView view)
    {
        var position = view.Position;
        if (position.Options.GoesOutInOneMove && GoingOut(position) is { } goOut)
            return goOut;

        return Exchange(position)
            ?? (Holds(view) ? LayLoose(position) : Lay(position, spendsJokers: view.FewestOtherCards <= Endgame))
            ?? new RummyMove.Discard(
                position.OwedJokers.FirstOrDefault()
                    ?? (Shed ?? Discard)(view, [.. position.Hand.Where(position.CanDiscard)])
            );
    }

    /// <summary>
    /// A strong bot keeps its melds in hand while the others are far from going out, so that they find nothing to lay
    /// off on and it may yet go out at one go; it lays them as soon as it can go out, or the risk grows.
    /// </summary>
    private bool Holds(RummyBotView view) =>
        MayHoldMelds
        && Level == RummyLevel.Strong
        && view.FewestOtherCards > HoldWhileOthersHold
        && view.DrawPileCount > HoldWhileStockHolds
        && view.Position.OwedJokers.IsEmpty
        && PlayOut(view.Position).Hand.Count > 1;

    private const int HoldWhileOthersHold = 7;
    private const int HoldWhileStockHolds = 20;

    /// <summary>A lay-off of a card that belongs to none of the hand's melds.</summary>
    private static RummyMove.LayOff? LayLoose(Position position)
    {
        if (!position.MayExtend)
            return null;
        var melded = BestMelds(position).SelectMany(meld => meld).ToHashSet();
        return position
            .LayOffs()
            .FirstOrDefault(move => move.Joker is null && !move.Card.IsJoker() && !melded.Contains(move.Card));
    }

    private static List<List<IRommeCard>> BestMelds(Position position) => Server.BestMelds.Of(position.Hand);

    private static RummyMove.GoOut? GoingOut(Position position) =>
        BestMelds(position) is { Count: > 0 } best
        && RommeSharedCoreGameUtils.TryCanGoOut(best, position.Hand, out var melds, out var last)
            ? new([.. melds.Select(meld => new RummyMove.Meld(meld))], last)
            : null;

    /// <summary>The next meld or lay-off. A joker is kept for a meld until the round nears its end.</summary>
    private static RummyMove? Lay(Position position, bool spendsJokers)
    {
        if (BestMelds(position).Find(position.CanMeld) is { } meld)
            return new RummyMove.Meld(meld);
        if (!position.MayExtend)
            return null;

        spendsJokers |= position.Hand.Count <= Endgame || !position.OwedJokers.IsEmpty;
        return position
            .LayOffs()
            .Where(move => move.Joker is null && (spendsJokers || !move.Card.IsJoker()))
            .MinBy(move => move.Card.IsJoker());
    }

    /// <summary>Where laying all that can be laid would leave the player.</summary>
    public static Position PlayOut(Position position) =>
        Lay(position, spendsJokers: false) switch
        {
            RummyMove.Meld meld => PlayOut(position.Play(meld)),
            RummyMove.LayOff layOff => PlayOut(position.Play(layOff)),
            _ => position,
        };

    private RummyMove.LayOff? Exchange(Position position) => Level == RummyLevel.Easy ? null : JokerExchange(position);

    /// <summary>A lay-off that wins a joker from the table and leaves no more cards in hand once all is laid.</summary>
    public static RummyMove.LayOff? JokerExchange(Position position)
    {
        if (!position.MayExtend)
            return null;

        return position
            .LayOffs()
            .FirstOrDefault(move =>
                move.Joker is not null
                && PlayOut(position.Play(move)) is { OwedJokers.IsEmpty: true } after
                && after.Hand.Count <= PlayOut(position).Hand.Count
            );
    }

    /// <summary>Whether the top of the discard pile serves the hand better than the stock would on average.</summary>
    private bool TakesUp(RummyBotView view, IRommeCard top)
    {
        if (top.IsJoker())
            return true;

        var judge = Judge(view);
        var position = view.Position;
        var taken = position with
        {
            Hand = position.Hand.Add(top),
            Taken = position.Options.ConstrainDiscard ? top : null,
        };
        var withTop = BestDiscard(view, judge, taken).Cost;

        // The stock's card: most cards leave the hand as it is, and are thrown away again.
        var (melds, loose) = RummyHandJudge.Split(position.Hand);
        var mayExtend = position.MayExtend || melds.Count > 0;
        var now = judge.Cost(loose, mayExtend);
        if (Level == RummyLevel.Medium)
            return withTop < now - MediumTakes;

        var weighed = 0.0;
        var count = 0;
        foreach (var (card, copies) in judge.Unseen())
        {
            count += copies;
            weighed += copies * Math.Min(now, AfterDrawing(card));
        }
        return count == 0 || withTop < weighed / count;

        // Only the loose cards and the drawn one are searched for new melds: the hand's melds stand.
        double AfterDrawing(IRommeCard card)
        {
            if (melds.Any(meld => CanAppendCard(meld, card) || CanPrependCard(meld, card)))
                return BestLoose(view, judge, loose, mayExtend);
            if (!card.IsJoker() && !judge.FitsTable(card) && !loose.Any(held => RummyHandJudge.AreNear(card, held)))
                return now;
            var (newMelds, newLoose) = RummyHandJudge.Split([.. loose, card]);
            return BestLoose(view, judge, newLoose, mayExtend || newMelds.Count > 0);
        }
    }

    /// <summary>What the loose cards cost once the best of them to throw away is gone; nothing if none is left.</summary>
    private double BestLoose(RummyBotView view, RummyHandJudge judge, List<IRommeCard> loose, bool mayExtend) =>
        loose.Count == 0
            ? 0
            : loose.Min(card =>
                judge.Cost([.. loose.Where(other => other != card)], mayExtend) + Gift(view, judge, card)
            );

    /// <summary>Medium takes a discard only where it does clearly better than the hand as it stands.</summary>
    private const double MediumTakes = 0.3;

    /// <summary>
    /// The discard that leaves the best hand behind, of the given candidates or of all the rules let go, and what that
    /// hand costs, the discard's gift to the next player included.
    /// </summary>
    private (IRommeCard? Card, double Cost) BestDiscard(
        RummyBotView view,
        RummyHandJudge judge,
        Position position,
        IReadOnlyList<IRommeCard>? candidates = null
    )
    {
        var (melds, loose) = RummyHandJudge.Split(position.Hand);
        var mayExtend = position.MayExtend || melds.Count > 0;
        if (candidates is null)
        {
            candidates = [.. loose.Where(position.CanDiscard)];
            if (candidates.Count == 0)
                candidates = [.. position.Hand.Where(position.CanDiscard)];
        }

        (IRommeCard? Card, double Cost) best = (null, double.MaxValue);
        foreach (var card in candidates)
        {
            var left = loose.Contains(card)
                ? judge.Cost([.. loose.Where(other => other != card)], mayExtend)
                : judge.Judge([.. position.Hand.Where(other => other != card)]);
            var cost = left + Gift(view, judge, card);
            if (cost < best.Cost)
                best = (card, cost);
        }
        return best;
    }

    /// <summary>The card to throw away of those the rules let go.</summary>
    private IRommeCard Discard(RummyBotView view, IReadOnlyList<IRommeCard> candidates) =>
        Level == RummyLevel.Easy
            ? candidates.OrderBy(card => card.IsJoker()).ThenByDescending(card => card.Points()).First()
            : BestDiscard(view, Judge(view), view.Position, candidates).Card!;

    /// <summary>What a discard is worth to the next player, in the cards it takes off their way out.</summary>
    private double Gift(RummyBotView view, RummyHandJudge judge, IRommeCard card)
    {
        if (card.IsJoker())
            return JokerGift;
        var gift = view.NextMayExtend && judge.FitsTable(card) ? TableGift : 0;
        if (Level != RummyLevel.Strong)
            return gift;

        if (view.HeldPickUps(view.Next).Any(taken => RummyHandJudge.AreNear(card, taken)))
            gift += PickUpGift;
        var shunned = view.News.Count(news =>
            news.Seat == view.Next
            && news.Deed != PileDeed.Taken
            && !news.Card.IsJoker()
            && RummyHandJudge.AreNear(card, news.Card)
        );
        return Math.Max(0, gift - ShunnedGift * Math.Min(shunned, 2));
    }

    private const double JokerGift = 3;
    private const double TableGift = 1.2;
    private const double PickUpGift = 0.6;
    private const double ShunnedGift = 0.2;

    /// <summary>Points weigh more as the others near going out, or the stock its end.</summary>
    private static RummyHandJudge Judge(RummyBotView view)
    {
        var fewest = view.FewestOtherCards;
        var risk =
            fewest <= 2 || view.DrawPileCount <= 4 ? 1.0
            : fewest <= 4 ? 0.5
            : fewest <= 7 ? 0.25
            : 0.1;
        return new(view, risk);
    }
}
