/*
 * Builds two pieces of VIP interface: a rank icon that can be pressed, and a row with the progress
 * to the next rank. The row takes its view from the caller, so one layout serves any subclass of
 * VipRankProgressView.
 */
using Orindel.Art;
using Orindel.Art.Kit;

namespace Orindel.Frontend.Shop.Vip;

public static class VipWords
{
    /// <summary>The player's rank, which opens the VIP club.</summary>
    public static Node RankButton(float size) =>
        Pressable(out var button, ItemIcon(out var icon, size))
            .Named("Button_Vip")
            .With(new VipRankWidget { ItemIconImage = icon, Button = button }, new FeatureFlagVisibilityVip());

    /// <summary>Give it a width.</summary>
    public static Node RankProgress(VipRankProgressView view)
    {
        // The progress column and the top-rank label are both built; ShowRank activates one of
        // them.
        var row = Row(
            ItemIcon(out var icon, 96),
            Column(
                    Row(Small("Vip.ToNextRank").Left().Flex(), Small(out var missing)).Wide(),
                    Meter(out var bar, Palette.Plum, 36)
                )
                .Gap(4)
                .Flex()
                .As(out var progress),
            Strong("Vip.MaxRank").Left().Flex().As(out var topRank)
        );
        (view.ItemIconImage, view.NextRankValueText, view.Progressbar) = (icon, missing, bar);
        (view.ContainerProgress, view.ContainerMaxRank) = (progress, topRank);
        // Attached last, once its parts are set, as the view uses them without null checks.
        return row.Named("VipProgress").With(view);
    }
}
