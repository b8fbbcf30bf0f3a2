using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Art.Scenery;
using Orindel.Frontend.Config.Themes;

namespace Orindel.Frontend.Ui.Match;

public static class TableBackgroundTemplate
{
    // Floor, rim and cloth are one picture, so that the whole window is covered only once.
    private static readonly AssetReference[] Tables =
    [
        .. new[] { Palette.Felt, Quiet(Palette.Sky), Quiet(Palette.Wine), Quiet(Palette.Plum) }.Select(
            (cloth, tier) =>
                AssetReference.To<ThemePart>(
                    $"Tables/Tier{tier + 1}",
                    () => () => Shape(Backdrops.Table(cloth)).Named("Cloth").Fill()
                )
        ),
    ];

    /// <param name="above">Lies over the cloth, whichever cloth the table takes: the table's name, say.</param>
    public static Node Build(out CoreGameScreenBackgroundPresenter presenter, params Node[] above) =>
        new Node("Background", [new Node("Container").Fill().As(out var container), .. above])
            .Fill()
            .With(
                new CoreGameScreenBackgroundPresenter { TableClothTiers = Tables, Container = container },
                out presenter
            );

    private static Color Quiet(Color color) => Color.Lerp(color, Palette.Slate, 0.4f);
}
