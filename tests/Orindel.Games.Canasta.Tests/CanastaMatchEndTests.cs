/*
 * Opens the match end popup over a headless lobby with a hand-made MatchModel and checks its
 * layout, the experience gain and the headline. The model lists the local player first, and the
 * places follow the same order and count from zero, so the first place in each list is the
 * player's own. Rewards are handed to the popup directly, which lets a test choose a match that
 * paid nothing.
 */
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Match.Ending;
using Orindel.Shared.Games;
using Orindel.Shared.Items;

namespace Orindel.Games.Canasta.Tests;

public sealed class CanastaMatchEndTests
{
    [Fact]
    public void AMatchThatPaidNothingShowsTheLevelInTheMiddleOfItsPanel()
    {
        // A player whose seat a bot took over comes back to a match end with no rewards at all.
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Canasta });
        var me = app.PlayerId;
        // The player's place is 1, behind the bot's 0, so this is a lost match.
        var model = new MatchModel
        {
            Match = new() { PlayerOrder = [me, "bot"], GameStatus = { Places = [1, 0] } },
            PublicProfiles = { [me] = app.Resolve<IPlayerProfileService>().MyPublicProfile },
        };
        app.Resolve<IUiSystem>()
            .Open(
                app.Resolve<UiCatalog>().MatchEndPopup,
                UiCanvasList.Popups,
                new MatchEndPopupUiData(me, model, () => { }, () => { }, false) { Rewards = [] }
            );

        var popup = app.Find<MatchEndPopupPresenter>();
        var level = popup.MatchEndPopupXpInfoView.Node;
        // The panel is two levels above the experience view, so a change to that nesting in the
        // popup needs a change here.
        var panel = level.Parent!.Parent!;
        // Positions mean nothing until the layout has run, so wait until the view is active and
        // the panel has a size.
        app.Until(() => level.ActiveInHierarchy && !panel.WorldRect.IsEmpty);

        // World units: a tenth of the window's height each; the empty slot's gap put the level a quarter of one off.
        Assert.Equal(panel.WorldRect.Center.X, level.WorldRect.Center.X, 0.02f);
        Assert.Empty(app.Errors);
    }

    /// <summary>The experience bar counts up with the gain beside it, and a match that paid none, as a tutorial, shows no "+0".</summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(40, true)]
    public void TheGainedExperienceShowsBesideTheBarOnlyWhenThereIsSome(int xp, bool shown)
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Canasta });
        var me = app.PlayerId;
        var model = new MatchModel
        {
            Match = new() { PlayerOrder = [me, "bot"], GameStatus = { Places = [0, 1] } },
            PublicProfiles = { [me] = app.Resolve<IPlayerProfileService>().MyPublicProfile },
        };
        app.Resolve<IUiSystem>()
            .Open(
                app.Resolve<UiCatalog>().MatchEndPopup,
                UiCanvasList.Popups,
                new MatchEndPopupUiData(me, model, () => { }, () => { }, false)
                {
                    // Without experience the list is empty rather than holding an item with amount
                    // 0, just as in a match that paid nothing.
                    Rewards = xp > 0 ? [new Item(ItemConstants.XP, xp)] : [],
                }
            );

        var gain = app.Find<MatchEndPopupPresenter>().MatchEndPopupXpInfoView.AdditionalXpText.Node;
        var seen = false;
        // The gain may be visible for only part of the animation, so it is sampled 100 times at
        // 0.05 s, five seconds in all, and one sighting is enough. For the case of 0 this proves
        // that it stays hidden at every sample.
        for (var step = 0; step < 100; step++)
        {
            app.Wait(0.05);
            seen |= gain.ActiveInHierarchy;
        }
        Assert.Equal(shown, seen);
        Assert.Empty(app.Errors);
    }

    /// <summary>
    /// Two players or two teams have only the places 0 and 1, so the player at 1 has simply lost,
    /// even with a partner on the same place. With places 0, 1 and 2 the same 1 reads as second
    /// place.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 0 }, "You lost")]
    [InlineData(new[] { 1, 1, 0, 0 }, "You lost")]
    [InlineData(new[] { 1, 0, 2 }, "Second place")]
    public void TheHeadlineNamesAPlaceOnlyWhereThereAreMoreThanWinnersAndLosers(int[] places, string headline)
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.Canasta });
        var me = app.PlayerId;
        // The player takes the first entry of places and a bot is added for each further one, so
        // both lists stay equally long.
        var model = new MatchModel
        {
            Match = new()
            {
                PlayerOrder = [me, .. places.Skip(1).Select((_, i) => $"bot{i}")],
                GameStatus = { Places = [.. places] },
            },
            PublicProfiles = { [me] = app.Resolve<IPlayerProfileService>().MyPublicProfile },
        };
        app.Resolve<IUiSystem>()
            .Open(
                app.Resolve<UiCatalog>().MatchEndPopup,
                UiCanvasList.Popups,
                new MatchEndPopupUiData(me, model, () => { }, () => { }, false) { Rewards = [] }
            );

        Assert.Equal(headline, app.Find<MatchEndPopupPresenter>().HeadlineText.PlainText);
    }
}
