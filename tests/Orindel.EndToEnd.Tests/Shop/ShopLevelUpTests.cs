/*
 * Buys experience in the shop and checks in which order the player meets what it brings: level
 * cards, feature unlocks, tables opening in the lobby and the thank-you. The first test makes a
 * row of purchases through Buy, which answers the screens as they come and returns what it saw as
 * short words. The other two set the experience on the server just below a threshold, so that one
 * pack raises one level or two. They then look closely at the timing, one with raw pointer presses
 * and the other by sampling how opaque the card is.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Shop.Packages;
using Orindel.Frontend.Shop.Popups;
using Orindel.Frontend.Shop.Screens;
using Orindel.Frontend.Shop.Vip;
using Orindel.Frontend.Ui.Account.LevelUps;
using Orindel.Frontend.Ui.Home.Tables;
using Orindel.Frontend.Ui.Kit.InfoScreens;
using Orindel.Platform.Stores;
using Orindel.Shared.Games;

namespace Orindel.EndToEnd.Tests.Shop;

public sealed class ShopLevelUpTests
{
    /// <summary>
    /// How players buy their way from level 3 to 10: the starter pack, the bundle with 150 experience, the pack of 100
    /// three times and, from level 8, the three-pack with 300.
    /// </summary>
    private static readonly string[] Purchases =
    [
        "pack_starter_offer_1",
        "pack_upsell_offer_2",
        "pack_shop_xp_1",
        "pack_shop_xp_1",
        "pack_shop_xp_1",
        "pack_triple_offer",
    ];

    // What each purchase brings, in the order the player meets it: the level-ups, then the features that they open,
    // then the table that they open (the Ballroom at level 5, the Vineyard at 8) uncovered in the lobby behind the shop.
    [Theory]
    [InlineData(GameId.Skat, " | 4,5,Ballroom | 6,Missions | 7 | 8,Vineyard | 9,10,Collections,ZazoRira")]
    [InlineData(GameId.MauMau, " | 4,5,Ballroom | 6,Missions | 7 | 8,Vineyard | 9,10,Collections")]
    public void EachLevelBoughtInTheShopIsToldThenWhatItOpens(GameId game, string told)
    {
        using var app = HeadlessApp.InLobby(new Options { Game = game }, new Veteran { Level = 3, Chips = 50_000 });
        string[] opened = ["Ballroom", "Vineyard"];
        // The tiles are looked up once and passed to each purchase, which watches their locks.
        // Suggestion tiles are left out, as they could name the same table a second time.
        var tables = app
            .Stage.Scenes.FindAll<HomeScreenTableItemView>()
            .Where(tile => !tile.IsSuggestion && opened.Contains(tile.TableNameText!.PlainText))
            .ToList();
        app.Click(app.FindButton("Button_Shop") is null ? "Button_ShopOffers" : "Button_Shop");

        // Purchases run in order, and each gives one comma-separated group. The starter pack
        // brings nothing to tell, so its group is empty and the expected text begins with the
        // separator.
        string[] seen = [.. Purchases.Select(pack => string.Join(',', Buy(app, pack, tables)))];

        Assert.Equal(told, string.Join(" | ", seen));
        Assert.Equal(10, app.Resolve<IPlayerProfileService>().MyPublicProfile.Level);
    }

    // A quick double click: the pack of 100 and the shop's Home button, pressed before the level that the pack brings
    // came up in front of them.
    [Theory]
    [InlineData(GameId.Skat)]
    [InlineData(GameId.VivurOv)]
    public void HomePressedAsALevelComesUpTakesThePlayerHomeAndTheLevelWaitsForItsOwnPress(GameId game)
    {
        using var app = HeadlessApp.InLobby(new Options { Game = game }, new Veteran { Level = 5, Chips = 50_000 });
        var profiles = app.Resolve<IPlayerProfileService>();
        // Fifty short of level 6, so the pack's 100 carries the player over with 50 to spare.
        app.OnServer(store => store.Player(app.PlayerId).PublicProfile.Xp = (int)profiles.GetXpToNextLevel() - 50);
        app.Click(app.FindButton("Button_Shop") is null ? "Button_ShopOffers" : "Button_Shop");
        var tile = app.Find<AShopPackageView>(view => view.ScaledPackDefinition?.Id == "pack_shop_xp_1");
        // Both points are worked out before the first press, so that no search has to come between
        // the two clicks.
        var pack = app.Reach(tile.Node.GetInChildren<GenericButton>()!.Node);
        var home = app.Reach(app.Find<ShopScreenPresenter>().HeaderBarNavigationPresenter.HomeButton.Node);

        // The four pointer events follow each other without a wait, which puts the press on Home
        // ahead of the level's card. Only then does the app get a second to react.
        foreach (var (point, press) in new[] { (pack, true), (pack, false), (home, true), (home, false) })
            if (press)
                app.Stage.Input.PressPointer(point);
            else
                app.Stage.Input.ReleasePointer(point);
        app.Wait(1);

        var levelUp = Assert.Single(app.OpenViews.OfType<LevelUpScreenPresenter>());
        Assert.Equal(6, levelUp.UiData.NewLevel);
        // The card must still be asking for a tap; the press meant for Home must not have counted
        // as one.
        Assert.True(levelUp.TapToCloseInfo.Active, "The level's card was collected without a press.");
        // The shop is gone, while the card and the thank-you remain. The names are sorted, so this
        // says nothing of which lies on top.
        Assert.Equal(["LevelUpScreen", "PurchaseSuccessPopup"], app.InFrontOfLobby.Order());
        // The reward for level 6 is still to be collected, the card not having been pressed.
        Assert.Equal([6], profiles.MyPrivateProfile.PendingLevelUpRewards);
    }

    // The pack of 100 brings two levels here; its thank-you waits behind their cards.
    [Theory]
    [InlineData(GameId.Skat)]
    [InlineData(GameId.VivurOv)]
    public void TheLevelsOfOnePurchaseFollowEachOtherWithNothingOfTheShopBetween(GameId game)
    {
        using var app = HeadlessApp.InLobby(new Options { Game = game }, new Veteran { Level = 5, Chips = 50_000 });
        var profiles = app.Resolve<IPlayerProfileService>();
        // Fifty short of what levels 5 and 6 need together, so the pack's 100 passes both at once
        // and the player lands on level 7.
        var twoLevels = profiles.GetXpToNextLevel() + profiles.GetXpToNextLevel(6) - 50;
        app.OnServer(store => store.Player(app.PlayerId).PublicProfile.Xp = (int)twoLevels);
        app.Click(app.FindButton("Button_Shop") is null ? "Button_ShopOffers" : "Button_Shop");
        var tile = app.Find<AShopPackageView>(view => view.ScaledPackDefinition?.Id == "pack_shop_xp_1");
        app.Click(tile.Node.GetInChildren<GenericButton>()!);
        var card = app.Find<LevelUpScreenPresenter>(view => view.UiData.NewLevel == 6);
        // The card's own fade-in has to be over, or it would count as fading between the levels.
        app.Until(() => card.Node.Require<CanvasGroup>().Alpha == 1);
        app.Click(card.CloseButton);

        var faintest = 1f;
        app.Until(() =>
        {
            // The condition also takes a sample on each check. A hidden card counts as 0, so a gap
            // between the levels is caught as well as a fade.
            faintest = Math.Min(faintest, card.IsVisible ? card.Node.Require<CanvasGroup>().Alpha : 0);
            // The same card has to take up level 7 and accept input again; a separate card for the
            // second level would never satisfy this.
            return card is { UiData.NewLevel: 7, IsClosing: false, IsInteractable: true };
        });

        Assert.True(faintest > 0.99f, $"Between the two levels the card faded to {faintest:0.00} over the thank-you.");
        // The shop may or may not be listed here, so it is taken out before comparing.
        Assert.Equal(["LevelUpScreen", "PurchaseSuccessPopup"], app.InFrontOfLobby.Except(["ShopScreen"]).Order());
    }

    /// <summary>Buys the pack and answers whatever it brings, as a player would, until the shop stands clear.</summary>
    private static List<string> Buy(HeadlessApp app, string packId, List<HomeScreenTableItemView> tables)
    {
        var tile = app.Find<AShopPackageView>(view => view.ScaledPackDefinition?.Id == packId);
        app.Click(tile.Node.GetInChildren<GenericButton>()!);
        // The triple offer's tile only leads to the offer, where its own button starts the
        // purchase.
        if (packId == "pack_triple_offer")
            app.Click(app.Find<TripleOfferMainPackageView>().BuyButton);
        // Only packs paid with real money go through the store's window.
        if (tile.ScaledPackDefinition.DebitRealMoneyPack is not null)
        {
            app.Find<StoreWindow>();
            app.Click("Buy");
        }

        var seen = new List<string>();
        // Compares by reference: a screen seen on several passes is told once, while two openings
        // with equal data are told separately.
        var told = new HashSet<object>(ReferenceEqualityComparer.Instance);
        // Only tables still locked before this purchase are watched, so one opened by an earlier
        // pack isn't told again.
        var covered = tables.Where(table => table.LockedContainer!.Active).ToList();
        var quiet = 0;
        app.Until(
            () =>
            {
                // A screen stays open a moment while it closes; each opening brings its own data.
                foreach (var view in app.OpenViews)
                    if (view is LevelUpScreenPresenter levelUp && told.Add(levelUp.UiData))
                        seen.Add($"{levelUp.UiData.NewLevel}");
                    else if (view is FeatureUnlockScreenPresenter unlock && told.Add(unlock.UiData))
                        seen.Add(unlock.UiData.FeatureName);
                // A table opens with its animation once the screens in front of the lobby are through.
                var isCelebrating = app.IsOpen<LevelUpScreenPresenter>() || app.IsOpen<FeatureUnlockScreenPresenter>();
                // Works on a copy, because the loop removes tables from the list that it filters.
                foreach (var table in covered.Where(table => !table.LockedContainer!.Active).ToList())
                {
                    // A table uncovered while a level or feature screen is open is marked, so
                    // "Ballroom too early" no longer matches the expected text.
                    seen.Add(table.TableNameText!.PlainText + (isCelebrating ? " too early" : ""));
                    covered.Remove(table);
                }

                // Takes the first open view whose close button can be clicked now. Views still
                // moving or covered get their turn on a later pass.
                var close = app
                    .OpenViews.Select(CloseButton)
                    .FirstOrDefault(button => button is not null && app.CanClick(button));
                if (close is not null)
                    app.Click(close);
                else
                    app.CloseFeaturePopup();
                app.Wait(0.5);
                // Clear means that the shop alone stands in front of the lobby and no table's
                // unlock animation is waiting, which -1 stands for.
                var isClear =
                    app.InFrontOfLobby.SequenceEqual(["ShopScreen"])
                    && app.Resolve<ITablesService>().GetLevelForTableUnlockAnimation() == -1;
                // Half a second passes between checks, and four clear ones in a row are needed. A
                // screen that comes up after a short pause sets the count back to zero instead of
                // being missed.
                quiet = isClear ? quiet + 1 : 0;
                return quiet == 4;
            },
            seconds: 120
        );
        return seen;
    }

    /// <summary>
    /// Views not listed give null, so the loop never closes the shop itself through this method.
    /// </summary>
    private static GenericButton? CloseButton(UiPresenter view) =>
        view switch
        {
            FeatureUnlockScreenPresenter unlock => unlock.CloseButton,
            LevelUpScreenPresenter levelUp => levelUp.CloseButton,
            VipRankUpScreenPresenter rankUp => rankUp.CloseButton,
            PurchaseSuccessPopupPresenter thanks => thanks.CloseButton,
            _ => null,
        };
}
