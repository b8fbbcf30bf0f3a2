/*
 * Builds the node tree of the final score popup and hands its parts to a FinalScorePopupPresenter.
 * Build makes the header through Player and the summary lines through Line; both helpers collect
 * what they create in column order, so that one index means the same column in the header, the
 * summary lines and the round rows. No round row is made here: the presenter gets Round as a
 * template, together with an empty container for the rows. The header, the lines and the rounds
 * share the two widths below and have no gap between cells, which keeps the columns aligned.
 */
using Orindel.Art.Items;
using Orindel.Frontend.Ui.Match.Results;
using Orindel.Games.Skat.Screens.Scores;
using Orindel.Games.Skat.Table.Model;
using ScoreListWidget = Orindel.Games.Skat.Screens.Scores.ScoreListWidget;

namespace Orindel.Games.Skat.Screens.FinalScore;

/// <summary>The players across the top, their totals below them, then one row a round, the local player's column first.</summary>
public static class FinalScorePopupTemplate
{
    private const float LabelWidth = 300;
    /// <summary>
    /// With three players a row takes 300 + 3 × 240 = 1020 of the popup's 1160, which leaves 140
    /// for padding. Widening a column by 50 would already use up more than that.
    /// </summary>
    private const float ColumnWidth = 240;

    /// <summary>
    /// The out variables are set while the arguments of Popup are evaluated, so they are ready when
    /// the presenter is created in With.
    /// </summary>
    public static Node Build()
    {
        // Player adds one widget for each column, from left to right, and the presenter receives
        // this same list.
        List<PlayerResultWidget> players = [];
        var header = Row([
                Spacer(LabelWidth),
                .. Enumerable.Range(0, SkatLocalModel.Players).Select(_ => Player(players)),
            ])
            .Gap(0);
        // The two lines below the totals are passed on both as rows and as labels, so the
        // presenter can treat each as a whole; of the totals it gets the labels only.
        return Popup(
                1160,
                Title(out var title),
                header,
                Line("FinalScorePopup.Total", out var totals, Palette.Gold.Lighter(0.5f)),
                Line("FinalScorePopup.WinLoseRatio", out var winLose).As(out var winLoseRow),
                Line("FinalScorePopup.OpponentLost", out var opponentLost).As(out var opponentLostRow),
                Divider(),
                Column().Gap(4).Named("ListRowContainer").As(out var rows),
                PrimaryButton(out var next, "FinalScorePopup.Continue").Named("ContinueButton")
            )
            .Named("FinalScorePopup")
            .With(
                new FinalScorePopupPresenter
                {
                    HeaderText = title,
                    ContinueButton = next,
                    PlayerResultWidgets = players,
                    RowTemplate = Round,
                    ListRowContainer = rows,
                    WinLoseRatioRow = winLoseRow,
                    OpponentLostRow = opponentLostRow,
                    WinLoseTextList = winLose,
                    OpponentLostTextList = opponentLost,
                    FinalGameScoreTextList = totals,
                }
            );
    }

    /// <summary>
    /// Builds one column of the header and adds its widget to the list, so the order of the calls
    /// decides which column a widget stands for. The name is held to 240 - 16 = 224, which keeps
    /// long names in neighbouring columns apart.
    /// </summary>
    private static Node Player(List<PlayerResultWidget> players) =>
        Pressable(
                out var details,
                Column(
                        Stack(
                            Avatar(out var avatar, 110),
                            Picture(Treasures.Crown, 64).Rotated(-8).At(34, 62).As(out var crown)
                        ),
                        Strong(out var name).Typed().MaxWidth(ColumnWidth - 16)
                    )
                    .Gap(8)
            )
            .Width(ColumnWidth)
            .With(
                new PlayerResultWidget
                {
                    OpenDetailsButton = details,
                    AvatarWidget = avatar,
                    WinnerBadge = crown,
                    PlayerNameText = name,
                    EnableOpenPlayerDetails = true,
                },
                out var widget
            )
            .Do(_ => players.Add(widget));

    private static Node Line(string key, out IReadOnlyList<Label> values, Color? plate = null)
    {
        // A lambda cannot capture an out parameter, so the labels are gathered in a local list
        // that is assigned to values afterwards.
        List<Label> made = [];
        var row = Row([
            Strong(key).Left().Width(LabelWidth),
            .. Enumerable
                .Range(0, SkatLocalModel.Players)
                .Select(_ => Heading(out var value).Width(ColumnWidth).Do(_ => made.Add(value))),
        ]);
        // The columns' widths space them, so that the rows fit the sheet with their padding, in line with the header.
        row.Gap(0);
        values = made;
        return row.Pad(16, 8).On(Shapes.Plate(plate ?? Palette.Sand, 16));
    }

    /// <summary>A round's row; its background alternates.</summary>
    private static Node Round()
    {
        // Created anew in each call, so every round's row has its own labels. The two plates come
        // first in the stack, beneath the text.
        List<Label> scores = [];
        return Stack(
                Shape(Shapes.Plate(Palette.Sand, 12)).Cover().As(out var even),
                Shape(Shapes.Plate(Palette.Paper, 12)).Cover().As(out var odd),
                Row([
                        Body(out var round).Left().Width(LabelWidth),
                        .. Enumerable
                            .Range(0, SkatLocalModel.Players)
                            .Select(_ => Body(out var score).Width(ColumnWidth).Do(_ => scores.Add(score))),
                    ])
                    .Gap(0)
            )
            .Height(48)
            .Pad(16, 0)
            .With(new ScoreListWidget { TextList = scores }, out var list)
            .With(
                new FinalScorePopupListRowView
                {
                    BackgroundEven = even,
                    BackgroundOdd = odd,
                    RoundText = round,
                    ScoreListWidget = list,
                }
            );
    }
}
