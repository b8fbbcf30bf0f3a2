/*
 * Builds the shop screen: a header, a scrolling row of categories, a note for an empty shop, and a
 * bottom row with the benefit banner and VIP progress. The presenter gets the row's content node
 * and fills it at run time with categories made by the second builder.
 */
using Orindel.Art.Kit;
using Orindel.Frontend.Shop.Benefits;
using Orindel.Frontend.Shop.Vip;
using Orindel.Frontend.Ui.Home.Bars;

namespace Orindel.Frontend.Shop.Screens;

internal static class ShopScreenTemplate
{
    /// <summary>
    /// CategoryPrefab receives the Category method itself, not a node, so that each spawn builds a
    /// new category. The shelf's gap equals the one inside a category, which spaces tiles evenly
    /// across category borders.
    /// </summary>
    public static Node Build() =>
        Screen(
                HeaderBarTemplate.Build(out var header),
                ScrollRow(out var shelf).Do(_ => shelf.Content.Gap(ShopCategoryView.TileGap).Pad(48, 24)),
                EmptyNote(MaterialIconKind.Store, "ShopScreen.Empty").At(0, 0).As(out var empty),
                Row(
                        BenefitTemplates.Banner(out var banner).Width(900),
                        Spacer(),
                        VipWords.RankProgress(new VipRankProgressWidget()).Width(640)
                    )
                    .With(new FeatureFlagVisibilityVip())
                    .Pad(new Insets(48, 0, 48, 48))
                    .Wide()
            )
            .With(
                new ShopScreenPresenter
                {
                    CategoryPrefab = Category,
                    HeaderBarNavigationPresenter = header,
                    ListContainer = shelf.Content,
                    EmptyNote = empty,
                    EcoScaleBenefitWidget = banner,
                }
            );

    /// <summary>
    /// The grid's single column is only a start value; ShopCategoryView works out the real number
    /// once its tiles are in. CategoryContainer is the heading's own node, so hiding it leaves the
    /// tiles visible.
    /// </summary>
    private static Node Category() =>
        Column(Heading(out var name), Grid(1).Gap(ShopCategoryView.TileGap).As(out var tiles))
            .Named("Category")
            .With(
                new ShopCategoryView
                {
                    ListContainer = tiles,
                    CategoryContainer = name.Node,
                    CategoryNameText = name,
                }
            );
}
