using Orindel.Art;
using Orindel.Art.Items;
using Orindel.Art.Kit;
using Orindel.Art.Kit.Buttons;
using Orindel.Art.Symbols;
using Orindel.Frontend.Ui.Kit.People;

namespace Orindel.Frontend.Ui.Match.Results;

/// <summary>The parts of a result popup that the game's presenter drives.</summary>
/// <param name="Players">One a seat, the local player first; each carries the game's player widget.</param>
/// <param name="MultiRound">Holds the rows of the rounds and the total, for a match of several rounds.</param>
public sealed record RoundResultPopupParts(
    ActivatableButton Continue,
    Label LostText,
    Label Title,
    Animator GameResultInfo,
    IReadOnlyList<Node> Players,
    Node MultiRound,
    Node Rounds,
    Func<Node> RoundRow,
    ScoreListWidget Total
);

/// <summary>The parts of one player in a result, for the game's own widget.</summary>
/// <param name="Badge">What the game added beside the avatar, if anything.</param>
public sealed record PlayerResultParts(Button Details, AvatarWidget Avatar, Label Name, Label Cards, Node? Badge);

/// <summary>
/// The players with the cards left to them, a row of scores for each round, the totals and the final box. A player's
/// animator reads "IsRoundWinner", "IsGameLeader", "IsGameWinner" and "CardAmount"; the final box's "Show" and
/// "IsWinner".
/// </summary>
public static class RoundResultPopupTemplate
{
    public const int Seats = 4;
    private const float ColumnWidth = 250;
    private const float Margin = 120;

    // Four columns between the margins, inside the sheet's padding of 48 a side: narrower, the rows squeeze their
    // labels out past their left ends.
    private const float Width = Margin * 2 + Seats * ColumnWidth + 2 * 48;

    /// <param name="presenter">The game's presenter of the popup.</param>
    /// <param name="player">The game's widget of a player.</param>
    /// <param name="badge">What a game shows beside a player's avatar besides the marks that every game has.</param>
    public static Node Build(
        Func<RoundResultPopupParts, Component> presenter,
        Func<PlayerResultParts, PlayerResultWidget> player,
        Func<Node>? badge = null
    )
    {
        Node[] players = [.. PerSeat(() => Player(player, badge?.Invoke()))];
        var banner = Stack(Confetti().Hidden().As(out var confetti), Heading(out var lost)).Named("GameResultInfo");
        // A winner's line grows in its own state: passing through the loser's would leave it at its first size, as
        // an animator takes one transition a frame and the presenter sets both parameters at once.
        var info = banner.Attach(
            new Animator(
                State("Idle", Clip(0).Hide(confetti).Hide(lost.Node))
                    .When(a => a.GetBool("Show") && a.GetBool("IsWinner"), "Won")
                    .When("Show", "Shown"),
                State("Shown", Grow(Clip(0.5f))).When("IsWinner", "Won"),
                State("Won", Grow(Clip(0.5f)).Show(confetti))
            )
        );
        var rounds = Column().Gap(4);
        var total = ScoreRow(isTotal: true);
        var multiRound = Column(rounds, total).Gap(8).Named("MultiRound");
        return Popup(
                Width,
                Title(out var title),
                Row(players).Gap(0).Pad(new Insets(Margin, 0, Margin, 0)).AlignItems(Align.Start),
                multiRound,
                banner,
                Choice(out var proceed, Face(Palette.Go), Face(Palette.Stone)).Named("ContinueButton")
            )
            .With(
                presenter(
                    new(
                        proceed,
                        lost,
                        title,
                        info,
                        players,
                        multiRound,
                        rounds,
                        () => ScoreRow(isTotal: false),
                        total.Require<ScoreListWidget>()
                    )
                )
            );

        AnimationClip Grow(AnimationClip clip) =>
            clip.Show(lost.Node).Scale(lost.Node, (0, 0.6f), (0.2f, 1.2f), (0.5f, 1));
    }

    private static IEnumerable<Node> PerSeat(Func<Node> build) => Enumerable.Range(0, Seats).Select(_ => build());

    private static Node Face(Color color) =>
        Row(Heading()).On(Shapes.Button(color)).OnDark().Pad(new Insets(40, 0, 40, Shapes.ButtonLip)).Size(480, 104);

    private static Node Player(Func<PlayerResultParts, PlayerResultWidget> widget, Node? badge)
    {
        var player = Column(
                Stack([
                    Sunburst(260).As(out var rays),
                    Pressable(out var details, Avatar(out var avatar, out _, 140)),
                    Picture(Treasures.Crown, 76).Rotated(14).At(-40, 76).As(out var crown),
                    Picture(Treasures.Star, 56).At(56, 60).As(out var star),
                    Badge(out var cards).At(56, -48).As(out var cardCount),
                    .. badge is null ? Array.Empty<Node>() : [badge],
                ]),
                Strong(out var name).Typed().MaxWidth(ColumnWidth - 16)
            )
            .Gap(10)
            .Width(ColumnWidth);
        var animator = new Animator(
            State("Plain", Clip(0).Hide(crown)).When("IsGameLeader", "Leader"),
            State("Leader", Clip(0.4f).Show(crown).Scale(crown, 0, 1, Ease.OutBack)).Unless("IsGameLeader", "Plain")
        )
            .Layer(
                "Winner",
                State("Dark", Clip(0).Hide(rays)).When("IsGameWinner", "Lit"),
                State("Lit", Clip(0.4f).Show(rays).Fade(rays, 0, 1)).Unless("IsGameWinner", "Dark")
            )
            .Layer(
                "Round",
                State("NotWon", Clip(0).Hide(star)).When("IsRoundWinner", "Won"),
                State("Won", Clip(0.3f).Show(star).Scale(star, 0, 1, Ease.OutBack)).Unless("IsRoundWinner", "NotWon")
            )
            .Layer(
                "Cards",
                State("None", Clip(0).Hide(cardCount)).When(a => a.GetInteger("CardAmount") > 0, "Some"),
                State("Some", Clip(0).Show(cardCount)).When("CardAmount", 0, "None")
            );
        return player.With(animator, widget(new(details, avatar, name, cards, badge)));
    }

    private static Node ScoreRow(bool isTotal)
    {
        Node[] cells = [.. PerSeat(() => Cell(isTotal))];
        var label = isTotal ? Small("CoreGame.RoundResultPopup.Total") : Strong().Tint(Palette.Muted);
        return Row([label.Width(Margin), .. cells, Spacer(Margin).Height(1)])
            .With(new Image(Shapes.Rounded(20)) { Color = Palette.Sand.WithAlpha(isTotal ? 1 : 0.45f) })
            .OnLight()
            .Gap(0)
            .With(
                new ScoreListWidget
                {
                    PlayerContainers = cells,
                    RoundScoreTexts = [.. Parts("Score").Select(score => score.Require<Label>())],
                    LeaderBgHighlights = Parts("Leader"),
                    LeaderIcons = isTotal ? [] : Parts("Star"),
                    TextRoundNumber = isTotal ? null : label.Require<Label>(),
                }
            );

        Node[] Parts(string name) => [.. cells.Select(cell => cell.Find(name)!).Where(part => part is not null)];
    }

    private static Node Cell(bool isTotal) =>
        Stack([
                Shape(Shapes.Rounded(16), Palette.Gold.WithAlpha(isTotal ? 0.45f : 0.2f))
                    .Named("Leader")
                    .Cover(new Insets(36, 4)),
                .. isTotal ? Array.Empty<Node>() : [Picture(Treasures.Star, 36).Named("Star").At(-86, 0)],
                (isTotal ? Title() : Strong()).Named("Score"),
            ])
            .Size(ColumnWidth, isTotal ? 80 : 48);
}
