using Orindel.Frontend.App.Testing;
using Orindel.Frontend.Shop.Popups;
using Orindel.Frontend.Ui.Account.LevelUps;
using Orindel.Frontend.Ui.Home;
using Orindel.Frontend.Ui.Home.Bars;
using Orindel.Frontend.Ui.Home.TablePopups;
using Orindel.Frontend.Ui.Match.Ending;
using Orindel.Shared.Games;
using Orindel.TestAutomation.Input;

namespace Orindel.TestAutomation.Steps;

/// <summary>What the lobby of every game shows a player who has just finished the tutorial.</summary>
public static class LobbySteps
{
    /// <summary>The first tier's table tile, whose entry the lobby suggests after the tutorial.</summary>
    public static string FirstTableTile(GameId game) => $"{game}_Home_TableTile_Tier1";

    /// <summary>Whether the popup shows the game's host, who greets and makes suggestions in the lobby.</summary>
    public static bool HasSpeaker(this Component popup, GameId game) =>
        popup.Node.HasChild($"{game}_Onboarding_Speaker") is not null;

    /// <summary>Waits for the lobby whose first table asks the entry of 300 chips.</summary>
    public static Task<HomeScreenPresenter?> WaitForFirstTable(
        this ITester tester,
        GameId game,
        TimeSpan? maxWaitTime = null
    )
    {
        tester.Log($"Wait for the main screen with the highlighted option to play {game} for 300 coins");
        return tester.GetComponentAsync<HomeScreenPresenter>(
            home => home.ItemHasAmount(300, FirstTableTile(game)),
            maxWaitTime
        );
    }

    /// <summary>
    /// From the lobby into the match that the host suggests: the first table, then the host's overlay and its continue
    /// button. Without a wait time it waits as long as the scenario lets it; past a wait time the lobby may be missed,
    /// but not the overlay.
    /// </summary>
    public static async Task AcceptSuggestedMatch(this ITester tester, GameId game, TimeSpan? maxWaitTime = null)
    {
        await tester.WaitForFirstTable(game, maxWaitTime);
        tester.Log("Wait for the overlay in which the host suggests the next game");
        tester.Log("Click start game button");
        await tester.ClickButton<TableUnlockOnboardingPopupPresenter>(
            overlay => overlay.ContinueButton,
            overlay => overlay.HasSpeaker(game),
            maxWaitTime
        );
    }

    /// <summary>
    /// The rewards of the first match after the tutorial, one screen after the other: the level up's 100 chips, the
    /// match's 10 xp, and the host's welcome gift of 2,400 chips, until the lobby shows a balance of 2,500.
    /// </summary>
    public static async Task CollectFirstMatchRewards(this ITester tester, GameId game)
    {
        tester.Log("Wait for level up screen and check 100 coins reward");
        tester.Log("Click continue button");
        await tester.ClickButton<LevelUpScreenPresenter>(
            screen => screen.CloseButton,
            screen => Shows(screen, 100, "item_sc")
        );

        tester.Log("See winner screen with 100 coins added to your coins and 10 xp as your reward.");
        tester.Log("Click continue button");
        await tester.ClickButton<MatchEndPopupPresenter>(
            popup => popup.ContinueFullScreenButton,
            popup => Shows(popup, 10, "item_xp")
        );

        tester.Log("See the reward screen with 2400 coins and the host's greeting");
        tester.Log("Click continue button");
        await tester.ClickButton<WelcomeGiftPopupPresenter>(
            gift => gift.CollectButton,
            gift => Shows(gift, 2_400, "item_sc") && gift.HasSpeaker(game)
        );

        tester.Log("Wait for the main screen with coins balance of 2500");
        await tester.WaitFor<HomeHeaderBarPresenter>(header =>
            header.ItemHasImageAndAmount("item_sc", 2_500, "SoftCurrency")
        );

        static bool Shows(Component view, long amount, string item) =>
            view.ItemHasImageAndAmount(item, amount, view.Node.Name);
    }
}
