/*
 * Turns a round's score info into a title, rows of label and value, and a result line. Explain
 * branches on the game: Ramsch, a round in which all passed, null, or suit and grand; the helper
 * iterators yield their rows in display order. The result line is taken from RoundScore and not
 * computed from the rows, so a change to the rows leaves the score as it is and can make the two
 * disagree. Nothing is stored between calls.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Games.Skat.App;
using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Rules.Actions;
using Orindel.Games.Skat.Rules.Messages;
using Orindel.Games.Skat.Table.Model;
using static Orindel.Games.Skat.Rules.Actions.SimSkatAnnounceMultiplierAction;

namespace Orindel.Games.Skat.Screens.RoundResult;

/// <summary>One line of the round's reckoning: what counts, and what it is worth.</summary>
public sealed record RoundResultRow(string Label, string Value);

/// <summary>The title of a round, its reckoning line by line, and the score it comes to.</summary>
public sealed record RoundResultText(string Title, IReadOnlyList<RoundResultRow> Rows, string Result);

/// <summary>
/// Works out how a Skat round was scored, as the round result shows it: for a suit or grand game the tops, hand and
/// the levels reached, an overbid, contra and re; for null its value or the game that matches the bid; for Ramsch
/// the losers, the skat's points, the hand games passed on and the virgin.
/// </summary>
public sealed class RoundResultCalculation(L10N l10N, string deckPrefix, Func<int, string> nameOf, bool fullCalculation)
{
    public RoundResultText Explain(SkatLocalModel model)
    {
        var score = model.CurrentRound.ScoreInfo;
        var result = $"{score.RoundScore} {l10N.GetText("RoundResultPopup.Points")}";
        var gameType = model.AnnouncedGameType;
        // Ramsch is tested before AllPassedInBiddingPhase, so a Ramsch that came about because all
        // passed still gets its rows.
        if (gameType == SimSkatAnnounceGameTypeAction.Ramsch)
            return new(GameTypeText(gameType), [.. Ramsch(model, score)], result);
        if (score.AllPassedInBiddingPhase)
            return new(l10N.GetText("RoundResultPopup.AllPassedInBiddingPhase"), [], result);
        var solo = model.SoloPlayerIndex;
        // With an index outside 0 to 2 there is no hand to look up; it stays Unknown, and the
        // title gets no hand suffix.
        var hand = solo is >= 0 and <= 2 ? model.AnnouncedHandGame[solo] : SimSkatAnnounceHandGameAction.Unknown;
        var title = GameTitle(gameType, hand, model.AnnouncedMultiplier);
        List<RoundResultRow> rows = [new(nameOf(solo), $"({At(score.Points, solo)})")];
        if (gameType == SimSkatAnnounceGameTypeAction.NullGame)
            rows.AddRange(Null(model, score, title, hand));
        else
            rows.AddRange(SuitOrGrand(model, score, gameType, hand));
        rows.AddRange(ContraRe(score.SoloPlayerWon, model.AnnouncedContraReAction));
        return new(title, rows, result);
    }

    private IEnumerable<RoundResultRow> Ramsch(SkatLocalModel model, SkatCoreGameScoreInfo score)
    {
        var handGames = model.AnnouncedHandGame.Count(action => action == SimSkatAnnounceHandGameAction.HandGame);
        // The highest card points mark the losers; DefaultIfEmpty keeps Max from throwing when
        // there are no points.
        var top = score.Points.DefaultIfEmpty(0).Max();
        var receiver = score.SkatPointReceiverPlayerIndex;
        var inSkat = l10N.GetText("RoundResultPopup.InSkat");
        var skatValue = $"+ {score.PointsInSkat}";
        // A march replaces the list of losers. With 120 points, 10 of them from the skat, the rows
        // read 110 and + 10.
        if (score.DurchmarschPlayerIndex is >= 0 and var marcher)
        {
            yield return new(
                $"{l10N.GetText("RoundResultPopup.MarchThrough")} ({nameOf(marcher)})",
                $"{At(score.Points, marcher) - score.PointsInSkat}"
            );
            yield return new(inSkat, skatValue);
        }
        else
        {
            // Players who tie for the highest points are all listed. With points 50, 50 and 20,
            // and 8 in the skat received by player 0, the rows read 42 and 50, then the skat with
            // player 0's name and + 8.
            var losers = score
                .Points.Index()
                .Where(player => player.Item == top)
                .Select(player => player.Index)
                .ToList();
            foreach (var loser in losers)
                yield return new(
                    nameOf(loser),
                    $"{score.Points[loser] - (loser == receiver ? score.PointsInSkat : 0)}"
                );
            // A single loser who received the skat needs no name beside it. If someone else
            // received it, the loser's points hold none of it and the row is left out.
            if (losers.Count == 1 && losers[0] == receiver)
                yield return new(inSkat, skatValue);
            else if (losers.Count > 1)
                yield return new($"{inSkat} ({nameOf(receiver)})", skatValue);
        }
        // The shift doubles once for each hand game: two of them give 1 << 2, shown as x 4.
        if (handGames > 0)
            yield return new($"{handGames} x {l10N.GetText("RoundResultPopup.HandGame")} ", $"x {1 << handGames}");
        if (score.JungfrauPlayerIndex is >= 0 and var virgin)
            yield return new($"{l10N.GetText("RoundResultPopup.Virgin")} ({nameOf(virgin)})", "x 2");
    }

    /// <summary>A null game is worth its value; overbid, the game that the bid names stands in for it.</summary>
    private IEnumerable<RoundResultRow> Null(
        SkatLocalModel model,
        SkatCoreGameScoreInfo score,
        string title,
        SimSkatAnnounceHandGameAction hand
    )
    {
        if (score.OverBidMultiplier < 1)
        {
            yield return new(
                title,
                $"{SimSkatHelper.GetBasicValue(SimSkatAnnounceGameTypeAction.NullGame, hand, model.AnnouncedMultiplier)}"
            );
            yield break;
        }
        var bid = At(model.BiddingInfo.BiddingValues, model.SoloPlayerIndex);
        SimSkatHelper.GameForOverbidValue(bid, out var overbidHand, out var overbidType, out var overbidLevel);
        // No suit or grand game is worth 35, 46 or 59 exactly: the bid alone stands then.
        if (overbidType == SimSkatAnnounceGameTypeAction.Unknown)
        {
            yield return new(l10N.GetText("RoundResultPopup.Overbid"), $"{bid}");
            yield break;
        }
        var basic = SimSkatHelper.GetBasicValue(overbidType, overbidHand, overbidLevel);
        // Integer division finds how often the basic value fits into the bid: 48 with a basic
        // value of 12 gives 4. The last row prints the bid itself and not the product, so it adds
        // up only when the basic value divides the bid evenly.
        var times = bid / basic;
        yield return new(l10N.GetText("RoundResultPopup.Overbid"), $"{times}");
        yield return new($"{GameTitle(overbidType, overbidHand, overbidLevel)} {basic} x {times} =", $"{bid}");
    }

    private IEnumerable<RoundResultRow> SuitOrGrand(
        SkatLocalModel model,
        SkatCoreGameScoreInfo score,
        SimSkatAnnounceGameTypeAction gameType,
        SimSkatAnnounceHandGameAction hand
    )
    {
        var basic = SimSkatHelper.GetBasicValue(gameType, hand, model.AnnouncedMultiplier);
        var tops = score.NumberOfTops;
        var with = l10N.GetText(score.HadJackOfClubs ? "RoundResultPopup.With" : "RoundResultPopup.Without");
        yield return new($"{with} {tops}, {l10N.GetText("RoundResultPopup.Play")}", $"{tops + 1}");
        var ladder = Ladder(hand, score.WinLevelReached, tops).ToList();
        // The last ladder row holds the multiplier reached and is read back from its text, so
        // Ladder must yield rising values in plain digits. An empty ladder leaves tops + 1: 2 tops
        // and a basic value of 10 give 3 x 10 = 30, and with Schneider 4 x 10 = 40.
        var multiplier = ladder.Count > 0 ? int.Parse(ladder[^1].Value) : tops + 1;
        // The short form shows only the highest step; the multiplier above already comes from the
        // whole ladder, so the sum is the same in both forms.
        foreach (var row in fullCalculation ? ladder : ladder.TakeLast(1))
            yield return row;
        if (score.OverBidMultiplier >= 1)
        {
            var bid = At(model.BiddingInfo.BiddingValues, model.SoloPlayerIndex);
            yield return new($"{l10N.GetText("RoundResultPopup.Overbid")} ({bid})", $"{score.OverBidMultiplier}");
            // The overbid multiplier replaces the one from the ladder and is not added to it: 5
            // with a basic value of 10 gives 50.
            multiplier = score.OverBidMultiplier;
        }
        yield return new($"{GameTypeText(gameType)} {basic} x {multiplier} =", $"{multiplier * basic}");
    }

    /// <summary>Each level reached adds one to the multiplier: hand, Schneider, announced, Schwarz, announced, open.</summary>
    private IEnumerable<RoundResultRow> Ladder(
        SimSkatAnnounceHandGameAction hand,
        SimSkatAnnounceMultiplierAction won,
        int tops
    )
    {
        // Without hand the announced levels have no step of their own: with 1 top, Schneider gives
        // 3 and Schwarz 4. The comparisons need the enum's levels to rise in value.
        if (hand != SimSkatAnnounceHandGameAction.HandGame)
        {
            if (won >= Schneider)
                yield return Step("SkatMultiplier.Schneider", tops + 2);
            if (won >= Schwarz)
                yield return Step("SkatMultiplier.Schwarz", tops + 3);
            yield break;
        }
        yield return Step("RoundResultPopup.Hand", tops + 2);
        (SimSkatAnnounceMultiplierAction Level, string Key)[] levels =
        [
            (Schneider, "SkatMultiplier.Schneider"),
            (SchneiderAnnounced, "SkatMultiplier.SchneiderAnnounced"),
            (Schwarz, "SkatMultiplier.Schwarz"),
            (SchwarzAnnounced, "SkatMultiplier.SchwarzAnnounced"),
            (Ouvert, "SkatMultiplier.Ouvert"),
        ];
        // The place in the array sets the value, so the order must stay: with 1 top, hand gives 3,
        // Schneider 4, Schwarz 6 and open 8. A higher level also yields the rows of the levels
        // below it.
        foreach (var (step, (level, key)) in levels.Index())
            if (level == Ouvert ? won == Ouvert : won >= level)
                yield return Step(key, tops + 3 + step);

        RoundResultRow Step(string key, int value) => new(l10N.GetText(key), $"{value}");
    }

    private IEnumerable<RoundResultRow> ContraRe(bool soloWon, SimSkatAnnounceContraReAction announced)
    {
        var contra = l10N.GetText("BiddingPopup.Contra");
        var re = l10N.GetText("BiddingPopup.Re");
        var lost = l10N.GetText("RoundResultPopup.Lost");
        // A loss doubles the factor of the announcement: contra goes from 2 to 4, re from 4 to 8.
        // A win without either has no factor and so no row.
        RoundResultRow? row = (soloWon, announced) switch
        {
            (true, SimSkatAnnounceContraReAction.Contra) => new(contra, "x 2"),
            (true, SimSkatAnnounceContraReAction.Re) => new(re, "x 4"),
            (true, _) => null,
            (false, SimSkatAnnounceContraReAction.Contra) => new($"{lost} ({contra})", "x 4"),
            (false, SimSkatAnnounceContraReAction.Re) => new($"{lost} ({re})", "x 8"),
            (false, _) => new(lost, "x 2"),
        };
        if (row is not null)
            yield return row;
    }

    /// <summary>"Grand Hand Ouvert": the game, and whether it was played from the hand and open.</summary>
    private string GameTitle(
        SimSkatAnnounceGameTypeAction gameType,
        SimSkatAnnounceHandGameAction hand,
        SimSkatAnnounceMultiplierAction multiplier
    ) => GameTypeText(gameType) + HandText(hand) + OuvertText(multiplier);

    private string HandText(SimSkatAnnounceHandGameAction hand) =>
        hand == SimSkatAnnounceHandGameAction.HandGame ? " " + l10N.GetText("RoundResultPopup.Hand") : "";

    private string OuvertText(SimSkatAnnounceMultiplierAction multiplier) =>
        multiplier == Ouvert ? " " + l10N.GetText("SkatMultiplier.Ouvert") : "";

    /// <summary>
    /// A game type without a key gives an empty text, and no lookup is made.
    /// </summary>
    private string GameTypeText(SimSkatAnnounceGameTypeAction gameType) =>
        SkatLocaKeyHelper.GetAnnounceGameKey(gameType, deckPrefix) is { Length: > 0 } key ? l10N.GetText(key) : "";

    /// <summary>
    /// An index outside the list gives 0, so a missing solo player does not make the reckoning
    /// throw.
    /// </summary>
    private static int At(IReadOnlyList<int> list, int index) => index >= 0 && index < list.Count ? list[index] : 0;
}
