using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Frontend.App.Localization;
using Orindel.Shared.Features.Leagues;

namespace Orindel.Frontend.Features.Leagues;

/// <summary>A place in a league on a badge whose colour, with an arrow, tells whether it means going up or down.</summary>
public sealed class LeagueRankWidget : Component
{
    private static readonly Sprite[] StatusPlates =
    [
        .. new[] { Palette.Go, Palette.Slate, Palette.Berry }.Select(color => Shapes.Plate(color)),
    ];

    private const string NoPlace = "-";

    public required Label RankText { get; init; }
    public required Node Up { get; init; }
    public required Node Down { get; init; }

    /// <summary>The badge, which takes the sprite of the <see cref="PromotionStatus"/>.</summary>
    public Image? Image { get; init; }

    public IReadOnlyList<Sprite> RankSprites { get; init; } = StatusPlates;

    [Inject]
    private L10N? Texts { get; set; }

    public static Node Build(out LeagueRankWidget widget) =>
        Pill(
                Palette.Slate,
                Small(out var rank),
                Icon(MaterialIconKind.ArrowUpBold, 28).Tint(Palette.Paper).As(out var up),
                Icon(MaterialIconKind.ArrowDownBold, 28).Tint(Palette.Paper).As(out var down)
            )
            .Gap(4)
            .Named("LeagueRank")
            .As(out var badge)
            .With(
                new LeagueRankWidget
                {
                    RankText = rank,
                    Up = up,
                    Down = down,
                    Image = badge.Get<Image>(),
                },
                out widget
            );

    /// <param name="rank">From 0; below 0 for a player who has no place yet.</param>
    public void Init(int rank, PromotionStatus promotionStatus) => Init(rank, promotionStatus, false, false, false);

    /// <param name="rank">From 0.</param>
    /// <param name="useLongText">"Rank 4" in place of the bare number.</param>
    public void Init(
        int rank,
        PromotionStatus promotionStatus,
        bool useLongText,
        bool ignorePromotion,
        bool hidePlacementAndScore
    )
    {
        RankText.Node.Active = !hidePlacementAndScore;
        var number = rank < 0 ? NoPlace : (rank + 1).GetFormattedNumber();
        RankText.Text = useLongText && Texts is not null ? Texts.GetText("Generic.Rank", [number]) : number;
        var status = ignorePromotion ? PromotionStatus.Standing : promotionStatus;
        Up.Active = status == PromotionStatus.Up;
        Down.Active = status == PromotionStatus.Down;
        Image?.Sprite = RankSprites[(int)status];
    }
}
