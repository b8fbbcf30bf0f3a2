/*
 * Builds the rules page's handful and target-score tables and fills them when the page opens. The
 * template gathers the labels in lists as the rows are created and hands them to the presenter
 * that it attaches to the panel. From then on the presenter only writes texts: it asks the rule
 * set service for the player count, takes trumps, bonuses and points from the game's settings and
 * words them through L10N. Labels and figures are matched by position alone, so the row order in
 * the template and the indexes in the presenter must change together.
 */
using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Games.Tarot.Rules.CoreGame;
using Orindel.Games.Tarot.Rules.Localization;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Shared.Matchmaking;
using static Orindel.Games.Tarot.Rules.Localization.TarotLocaKeys.GameRulesPopup;

namespace Orindel.Games.Tarot.Table.Rules;

/// <summary>The rules page's two tables: the trumps a handful needs at the player's table size, and the points to make.</summary>
internal static class TarotGameRulesHandfulTemplate
{
    public static Node Build()
    {
        // Each call of Handful adds one label and one value, and C# evaluates arguments left to
        // right, so index 0 is Single, 1 Double and 2 Triple. Reordering the calls without the
        // indexes would put figures in the wrong rows.
        List<Label> handfulLabels = [];
        List<Label> handfulValues = [];
        Node Handful(TarotHandfulType type) =>
            Row(
                    Body(TarotLocaKeys.Handful.BaseKey + type).Left().Flex(),
                    Body(out var label).Right().Do(_ => handfulLabels.Add(label)),
                    Strong(out var value).Tint(Palette.Gold).Right().MinWidth(80).Do(_ => handfulValues.Add(value))
                )
                .Gap(16)
                .Wide();

        // These rows start without any text key, since both of their labels depend on the
        // settings; index 0 is the top row.
        List<Label> targetLabels = [];
        List<Label> targetValues = [];
        Node Target() =>
            Row(
                    Body(out var label).Left().Flex().Do(_ => targetLabels.Add(label)),
                    Strong(out var value).Tint(Palette.Gold).Right().Do(_ => targetValues.Add(value))
                )
                .Gap(16)
                .Wide();

        // The lists are indexed in the argument of With, which is evaluated after the panel and
        // its rows exist; read any earlier they would be empty and the indexing would throw.
        return Panel(
                Palette.Felt,
                Row(
                        Column(
                                Caption(Page6.Handful.Header).Tint(Palette.Gold),
                                Handful(TarotHandfulType.Single),
                                Handful(TarotHandfulType.Double),
                                Handful(TarotHandfulType.Triple)
                            )
                            .Gap(8)
                            .Flex(),
                        Column(
                                Caption(Page6.TargetScore.Header).Tint(Palette.Gold),
                                Target(),
                                Target(),
                                Target(),
                                Target()
                            )
                            .Gap(8)
                            .Flex()
                    )
                    .Gap(48)
                    .Wide()
            )
            .Pad(28, 20)
            .Height(300)
            .Wide()
            .With(
                new TarotGameRulesHandfulPresenter
                {
                    HandfulSingleLabel = handfulLabels[0],
                    HandfulDoubleLabel = handfulLabels[1],
                    HandfulTripleLabel = handfulLabels[2],
                    HandfulSingleValue = handfulValues[0],
                    HandfulDoubleValue = handfulValues[1],
                    HandfulTripleValue = handfulValues[2],
                    TargetScoreLabels = targetLabels,
                    TargetScoreValues = targetValues,
                }
            );
    }
}

/// <summary>
/// Fills the handful table for the number of players the lobby is set to, and the points the taker needs by the
/// oudlers in the tricks, the most oudlers first.
/// </summary>
public sealed class TarotGameRulesHandfulPresenter : UiChildPresenter
{
    public required Label HandfulSingleLabel { get; init; }
    public required Label HandfulDoubleLabel { get; init; }
    public required Label HandfulTripleLabel { get; init; }
    public required Label HandfulSingleValue { get; init; }
    public required Label HandfulDoubleValue { get; init; }
    public required Label HandfulTripleValue { get; init; }
    /// <summary>
    /// Runs from the top row down, in step with TargetScoreValues; PointsToWin may not hold more
    /// entries than there are rows here.
    /// </summary>
    public required IReadOnlyList<Label> TargetScoreLabels { get; init; }
    public required IReadOnlyList<Label> TargetScoreValues { get; init; }

    [Inject]
    private IRuleSetService RuleSets { get; set; } = null!;

    [Inject]
    private L10N L10N { get; set; } = null!;

    /// <summary>
    /// Reads the player count anew at each opening, so the handful figures follow the lobby's
    /// setting. A count with no entry in the settings returns early and leaves both tables' texts
    /// as they were.
    /// </summary>
    protected override void OnBeforeOpen()
    {
        var players = RuleSets.GetCurrentPlayerCount(TableGroupCategoryIds.FixedEntry);
        if (!TarotCoreGameSettings.HandfulBonusRequiredTrumps.TryGetValue(players, out var trumps))
            return;

        (Label Label, Label Value, TarotHandfulType Type)[] handfuls =
        [
            (HandfulSingleLabel, HandfulSingleValue, TarotHandfulType.Single),
            (HandfulDoubleLabel, HandfulDoubleValue, TarotHandfulType.Double),
            (HandfulTripleLabel, HandfulTripleValue, TarotHandfulType.Triple),
        ];
        // The position in the array also indexes trumps, so the array must keep the order in which
        // the settings list the counts, and there must be at least three of them.
        foreach (var (i, (label, value, type)) in handfuls.Index())
        {
            // The count goes in twice, once as the number shown and once to pick the plural form.
            SetLabelKey(label, Page6.Handful.Label, trumps[i], trumps[i]);
            SetLabelKey(value, Page6.Handful.Value, TarotCoreGameSettings.HandfulBonus.GetValueOrDefault(type));
        }

        var count = TarotCoreGameSettings.PointsToWin.Count;
        for (var oudlers = 0; oudlers < count; oudlers++)
        {
            // Turns the order round so that the most oudlers come first: with four entries, no
            // oudlers gives row 3 and three oudlers give row 0.
            var row = count - 1 - oudlers;
            SetLabelKey(TargetScoreLabels[row], Page6.TargetScore.Label, oudlers, oudlers);
            var points = TarotCoreGameSettings.PointsToWin[oudlers];
            SetLabelKey(TargetScoreValues[row], Page6.TargetScore.Value, points, points);
        }
    }

    /// <param name="plural">The count that picks the form; a text without one ignores the plural.</param>
    private void SetLabelKey(Label label, string key, int parameter, long? plural = null) =>
        label.Text = plural is { } count ? L10N.GetText(key, [parameter], count) : L10N.GetText(key, [parameter]);
}
