using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Frontend.App.Localization;
using Orindel.Shared.Features.Leagues;

namespace Orindel.Frontend.Features.Leagues;

/// <summary>A place in a league, with an arrow where it means going up or down.</summary>
public sealed class LeagueRankWidget : Component
{
    public required Label RankText { get; init; }
    public required Node Up { get; init; }
    public required Node Down { get; init; }

    public static Node Build(out LeagueRankWidget widget) =>
        Row(
                Small(out var rank),
                Icon(MaterialIconKind.ArrowUpBold, 28).Tint(Palette.Go).As(out var up),
                Icon(MaterialIconKind.ArrowDownBold, 28).Tint(Palette.Berry).As(out var down)
            )
            .Gap(4)
            .With(
                new LeagueRankWidget
                {
                    RankText = rank,
                    Up = up,
                    Down = down,
                },
                out widget
            );

    /// <param name="rank">From 0.</param>
    public void Init(int rank, PromotionStatus promotionStatus)
    {
        RankText.Text = (rank + 1).GetFormattedNumber();
        Up.Active = promotionStatus == PromotionStatus.Up;
        Down.Active = promotionStatus == PromotionStatus.Down;
    }
}
