/*
 * Offers two ways from the home screen to ZazoRira's tables: a tile in the carousel and a button
 * in the bottom bar. Both hand the tap to IZazoRiraService with a referrer that tells them apart,
 * and leave the level check to it.
 */
using Autofac;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Home;
using Orindel.Frontend.Ui.Home.Bars;
using Orindel.Frontend.Ui.Home.FeatureTiles;
using Orindel.Games.Skat.Rules;

namespace Orindel.Games.Skat.Screens.ZazoRira;

/// <summary>ZazoRira's page of the home carousel.</summary>
public sealed class SkatHomeScreenTileZazoRira : HomeScreenTile
{
    [Inject]
    private IZazoRiraService ZazoRiraService { get; set; } = null!;

    public static Node Build() =>
        FeatureTileTemplates
            .FeatureTile(
                Palette.Teal,
                Emblem(MaterialIconKind.CardsPlaying, Palette.Gold, 88),
                Strong("HomeScreenTile.ZazoRira.Title"),
                Small("HomeScreenTile.ZazoRira.Copy").Tint(Palette.Mist)
            )
            .Named("ZazoRiraTile")
            .With(new SkatHomeScreenTileZazoRira());

    /// <summary>
    /// This Referrer is inherited from the tile's base, not the constant of ZazoRiraButtonWidget
    /// below.
    /// </summary>
    protected override void OnTap() => ZazoRiraService.OpenZazoRiraPopup(Referrer);
}

/// <summary>ZazoRira's button in the home screen's bottom bar; below the unlock level it wears a padlock.</summary>
public static class ZazoRiraButtonWidget
{
    public const string Referrer = "HomeScreenBottomBar";

    public static BottomBarButton Entry(IComponentContext scope)
    {
        // Resolved once and captured by both lambdas. Locked is a function, so each call compares
        // the player's current level, and a level-up needs no new button.
        var (zazoRira, profiles) = (scope.Resolve<IZazoRiraService>(), scope.Resolve<IPlayerProfileService>());
        return new BottomBarButton(
            SkatTableGroupIds.ZazoRira,
            50,
            MaterialIconKind.CardsPlaying,
            Palette.Teal,
            FeatureButtonId.ZazoRira,
            _ => zazoRira.OpenZazoRiraPopup(Referrer)
        )
        {
            Locked = () => profiles.MyPublicProfile.Level < zazoRira.GetZazoRiraUnlockLevel(),
        };
    }
}
