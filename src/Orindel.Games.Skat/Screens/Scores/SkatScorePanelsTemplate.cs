/*
 * Builds the three score panels in one stack and wires each to its presenter. All share the frame
 * made by Panel: a pressable plate with the given lines and the round counter beneath. The panels
 * start hidden, and the presenters switch them on by phase and table. Their IsShown rules exclude
 * one another, and during RoundOver none of them holds.
 */
using Orindel.Frontend.Ui.Match.Results;
using Orindel.Games.Skat.Table.Model;

namespace Orindel.Games.Skat.Screens.Scores;

/// <summary>
/// The three score panels, one above the other where only one shows at a time: the side's card points during the
/// tricks, everyone's game score between them, or the chips on a ZazoRira table. A tap opens the standings.
/// </summary>
public static class SkatScorePanelsTemplate
{
    private const float Width = 300;

    public static Node Build() => Stack(OwnScore(), Points(), ZazoRira()).Named("ScorePanels").Width(Width);

    private static Node OwnScore() =>
        Panel(
                out var details,
                out var rounds,
                Caption(out var caption).OnDark(),
                Display(out var value).Tint(Palette.Gold)
            )
            .Named("OwnScorePanel")
            .With(
                new SkatCoreGameOwnScorePanelPresenter
                {
                    OpenDetailsButton = details,
                    RoundsText = rounds,
                    OwnScoreText = caption,
                    OwnScoreValueText = value,
                }
            );

    private static Node Points()
    {
        // Both lists are filled in row order, so entry i of each belongs to the same row, and the
        // two widgets must turn the players alike.
        List<Label> names = [];
        List<Label> scores = [];
        // One row per player, as ScoreListWidget takes the label count for the number of players.
        // ToList builds the rows once; a lazy sequence would create fresh labels and add them to
        // the lists again on each enumeration.
        var lines = Enumerable
            .Range(0, SkatLocalModel.Players)
            .Select(_ =>
                Row(
                        Small(out var name).Typed().Left().Flex().Do(_ => names.Add(name)),
                        Strong(out var score).Tint(Palette.Gold).Do(_ => scores.Add(score))
                    )
                    .Width(Width - 48)
            )
            .ToList();
        // The name and score widgets are attached first, because the presenter takes both as
        // required properties.
        return Panel(out var details, out var rounds, lines)
            .Named("PointsPanel")
            .With(new ScoreNameListWidget { TextList = names }, out var nameList)
            .With(new ScoreListWidget { TextList = scores }, out var scoreList)
            .With(
                new SkatCoreGamePointsPanelPresenter
                {
                    OpenDetailsButton = details,
                    RoundsText = rounds,
                    ScoreNameListWidget = nameList,
                    ScoreListWidget = scoreList,
                }
            );
    }

    /// <summary>
    /// Counting wraps the balance heading in the widget that the presenter animates; the caption
    /// stays empty until a ZazoRira match is set up.
    /// </summary>
    private static Node ZazoRira() =>
        Panel(
                out var details,
                out var rounds,
                Caption(out var caption).OnDark(),
                Heading(out var balance).Tint(Palette.Gold).Counting(out var count)
            )
            .Named("ZazoRiraPanel")
            .With(
                new SkatCoreGameZazoRiraPanelPresenter
                {
                    OpenDetailsButton = details,
                    RoundsText = rounds,
                    BalanceText = caption,
                    BalanceValueText = count,
                }
            );

    /// <summary>
    /// The caller's lines come first and the round counter last. Callers must pass both out values
    /// to their presenter, whose base class opens the standings from the button and writes the
    /// counter, such as 3/12.
    /// </summary>
    private static Node Panel(out GenericButton details, out Label rounds, params IEnumerable<Node> lines) =>
        Pressable(
                out details,
                Column([.. lines, Small(out rounds).Tint(Palette.Sand)])
                    .Gap(4)
                    .Pad(24, 12)
                    .On(Shapes.Plate(Palette.Night.WithAlpha(0.9f), 24))
                    .OnDark()
            )
            .Width(Width)
            .Hidden();
}
