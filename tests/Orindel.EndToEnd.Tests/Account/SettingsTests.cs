/*
 * Walks through the lobby's menu, the settings and the popups around them: language, legal texts,
 * the age check and the app rating. Most tests start in the lobby, and those for every game branch
 * where a game lacks an entry. Links, support pages and the store open as platform windows, which
 * Dismiss finds by their text and closes. Two helpers take snapshots, Switches of the settings'
 * values and Words of the texts on screen, which the language test compares before the change,
 * after it and after a restart.
 */
using Autofac;
using Orindel.Art.Kit;
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.App.Lifecycle;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Gates;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame.Decks;
using Orindel.Frontend.Ui.Account.Consent;
using Orindel.Frontend.Ui.Account.FirstRun;
using Orindel.Frontend.Ui.Account.Settings;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Settings;
using Orindel.Platform.Links;
using Orindel.Platform.Support;
using Orindel.Server.Hubs;
using Orindel.Shared.Features.Missions;
using Orindel.Shared.Features.Tournaments;
using Orindel.Shared.Games;
using Orindel.TestAutomation.Input;

namespace Orindel.EndToEnd.Tests.Account;

public sealed class SettingsTests
{
    [Theory]
    [MemberData(nameof(EveryGame.Ids), MemberType = typeof(EveryGame))]
    public void EveryEntryOfTheMenuAndTheSettingsLeadsSomewhere(GameId game)
    {
        using var app = HeadlessApp.InLobby(new Options { Game = game });
        var texts = app.Resolve<L10N>();

        foreach (
            var (entry, key) in new[]
            {
                ("Faq", "SupportDesk.Playing.Title"),
                ("Support", "SupportDesk.Contact.Send"),
                ("Share", "ShareSheet.Note"),
            }
        )
        {
            app.ClickAll("Button_Menu", $"Button_{entry}");
            app.Dismiss(texts.GetText(key));
            // Choosing an entry has to close the menu as well, so nothing may be left over the
            // lobby once the window is gone.
            Assert.Empty(app.InFrontOfLobby);
        }

        // Tarot's menu keeps to the common entries: its rules are read at the table.
        if (game == GameId.Tarot)
        {
            app.Click("Button_Menu");
            Assert.Null(app.FindButton("Button_Rules"));
            Assert.Null(app.FindButton("Button_Quit"));
        }
        else
        {
            app.ClickAll("Button_Menu", "Button_Rules");
            app.Until(() => app.InFrontOfLobby.SequenceEqual(["GameRulesPopup"]));
            app.Escape();

            app.ClickAll("Button_Menu", "Button_Quit");
            // The question to quit opens above the menu without closing it, so the Escape that
            // follows closes the question alone.
            app.Until(() => app.IsOpen("QuitGamePopup") && app.IsOpen("HamburgerMenu"));
            app.Escape();
        }
        // The menu is open here on either path: Tarot's was opened for the checks above, and in
        // the other games it was left behind by the question to quit. The Escape after this block
        // closes it.
        Assert.Equal(game == GameId.Romme, app.FindButton("Button_MoreGames") is not null);
        if (game == GameId.Romme)
        {
            app.ClickAll("Button_MoreGames", "Play Rummy");
            app.Dismiss("store.orindel.example");
        }
        app.Escape();

        app.OpenSettings();
        foreach (var page in new[] { "Terms", "Privacy", "Imprint" })
        {
            app.Click($"Button_{page}");
            // The last twenty characters are looked for, which tells the pages apart and shows
            // that the text is there down to its end.
            app.Dismiss(texts.GetText($"SupportDesk.{page}.Text")[^20..]);
        }
        // Backgammon has no rewarded videos, so there is no consent to ads to give.
        if (game == GameId.Backgammon)
            Assert.Null(app.FindButton("Button_AdConsent"));
        else
            app.ClickAll("Button_AdConsent", "RefuseButton");
        app.Click("Button_CopyId");
        Assert.Equal(app.PlayerId, app.Stage.App.Clipboard.Text);
        Assert.True(app.Shows($"GameId: {game} Env: prod GCP: "));
    }

    [Theory]
    [MemberData(nameof(EveryGame.Ids), MemberType = typeof(EveryGame))]
    public void ALanguageChangesTheOpenScreensAndLastsLikeTheSwitches(GameId game)
    {
        using var app = HeadlessApp.InLobby(new Options { Game = game });
        // Taken before every toggle is clicked once, so that each value can be compared with its
        // opposite later.
        var before = Switches(app);
        app.OpenSettings();
        foreach (var row in app.Find<SettingsPopupPresenter>().Node.GetAllInChildren<ToggleWidget>())
            app.Click(row.Button);

        // Deutsch is picked and cancelled, then the list is opened again and confirmed untouched.
        // The language must still be English, so Cancel has to forget the pick.
        app.ClickAll("Button_Language", "Deutsch", "Cancel", "Button_Language", "Confirm");
        app.Wait(1);
        Assert.True(app.Shows("Language: English"));
        var english = Words(app);

        app.ClickAll("Button_Language", "Deutsch", "Confirm");
        app.Until(() => app.Shows("Sprache: Deutsch"));
        app.Wait(1);
        // A text that survives the change is either alike in both languages or was not refreshed.
        // After the restart every text is built in German, so one that was merely stale would be
        // missing then and fail the last check.
        var unchanged = Words(app).Intersect(english).ToList();
        // Zip pairs the values by place, so one switch that did not turn over is enough to fail.
        Assert.All(Switches(app).Zip(before), pair => Assert.NotEqual(pair.Second, pair.First));
        var chosen = Switches(app);

        app.Restart();
        app.ReachLobby();
        app.OpenSettings();
        app.Wait(1);

        Assert.Equal(chosen, Switches(app));
        Assert.True(app.Shows("Energiesparen: An"));
        Assert.Empty(unchanged.Except(Words(app)));
    }

    [Fact]
    public void NumbersAndDatesFollowTheLanguageAtOnce()
    {
        using var app = HeadlessApp.InLobby();
        // The second round starts in German, so its confirm button has the German label. Both
        // rounds expect the same amount and the same day, written as 25.000 and 05.01.2026 or as
        // 25,000 and 1/5/2026, within two seconds and without a restart.
        foreach (
            var (language, confirm, chips, joined) in new[]
            {
                ("Deutsch", "Confirm", "25.000", "05.01.2026"),
                ("English", "Bestätigen", "25,000", "1/5/2026"),
            }
        )
        {
            app.OpenSettings();
            app.ClickAll("Button_Language", language, confirm);
            app.Until(() => app.Shows(chips), seconds: 2);

            app.ReachLobby();
            app.Click("Button_Profile");
            app.Until(() => app.Shows(joined), seconds: 2);
            app.ReachLobby();
        }
    }

    [Theory]
    [InlineData(GameId.Romme, true)]
    [InlineData(GameId.Backgammon, false)]
    public void ThePrivacyPolicyPromisesTheChoiceOnAdsOnlyWhereTheSettingsOfferIt(GameId game, bool offered)
    {
        const string promise = "You can change your choice on personalized ads in the settings.";
        using var app = HeadlessApp.InLobby(new Options { Game = game });

        app.OpenSettings();
        app.Click("Button_Privacy");
        // This text is part of the policy itself. Waiting for it first matters where the promise
        // must be absent, since a page not yet shown would lack it too.
        app.Until(() => app.Shows("journal.jsonl"));
        Assert.Equal(offered, app.Shows(promise));
        // The first page has to be gone, or the wait after the link would be met by the old text.
        app.Escape();

        // The link in the terms leads to the same page.
        app.Resolve<IUrlOpener>().Open("https://support.orindel.example/articles/" + SupportArticles.Privacy);
        app.Until(() => app.Shows("journal.jsonl"));
        Assert.Equal(offered, app.Shows(promise));
    }

    [Fact]
    public void TheTermsCanBeReadButNotDismissed()
    {
        // InLobby would already have got past the terms, so the app is started bare here.
        using var app = new HeadlessApp(new Options { Game = GameId.Romme });
        var popup = app.Find<TermsAndConditionsPopupPresenter>(view => view.IsInteractable);
        var text = popup.Node.GetAllInChildren<Label>().Single(label => label.RaycastTarget);
        app.Reach(text.Node);
        var box = text.Node.ScreenRect;
        // The link's place in the text is not known, so a hundred points are tried from left to
        // right, a quarter of the label's height off its centre. Step 0 lies on the left edge,
        // step 50 in the middle and step 99 just short of the right edge. First throws if none of
        // them hits a link.
        var line = Enumerable
            .Range(0, 100)
            .Select(step => box.Center + box.Size * new Vector2(step / 100f - 0.5f, 0.25f));

        app.Host.Click(line.First(point => text.LinkAt(point) is not null));
        app.Dismiss(app.Resolve<L10N>().GetText("SupportDesk.Terms.Title"));
        // Dismiss has already pressed Escape once for the window with the terms; this one is aimed
        // at the popup itself, which has to stay.
        app.Escape();

        Assert.Equal(["TermsAndConditionsPopup"], app.InFrontOfLobby);
    }

    [Fact]
    public void TheThirdAgeUnderEighteenLocksThePadForFourHours()
    {
        using var app = HeadlessApp.InLobby();
        // The task is kept and not awaited, since it completes only when the check is passed
        // further down.
        var passed = app.Resolve<IAgeVerificationService>().ShowAgeVerificationScreen();
        // Four digits are pressed and the pad shows "123", so the fourth is ignored. Once cleared,
        // the pad offers no zero to begin an age with.
        app.ClickAll("Continue", "Button1", "Button2", "Button3", "Button4");
        Assert.Contains("123", app.ShownTexts);
        app.Click("Button_Clear");
        Assert.Null(app.FindButton("Button0"));

        for (var tries = 0; tries < 3; tries++)
            app.ClickAll("Button1", "Button7", "Button_Ok");
        // 239 minutes is one short of four hours, so the pad is still locked. The wait is limited
        // to a second to keep it from running into the end of the lock, which the next skip
        // reaches.
        app.Host.Skip(TimeSpan.FromMinutes(239));
        app.Until(() => app.Shows("For adults only"), 1);
        app.Host.Skip(TimeSpan.FromMinutes(1));
        // The end of the lock only allows another try; it does not pass the check.
        Assert.False(passed.IsCompleted);

        app.ClickAll("Continue", "Button1", "Button8", "Button_Ok");
        Assert.True(app.Host.Run(passed));
    }

    [Fact]
    public void OnlyTheRateButtonCountsAsARating()
    {
        using var app = HeadlessApp.InLobby();
        List<bool> answers = [];
        // Each way of leaving the popup gets a popup of its own and has to answer exactly once: a
        // missing or doubled answer would make the list differ from the five expected.
        Action[] ways =
        [
            () => app.Click("Later"),
            () => app.Click("CloseButton"),
            app.Escape,
            () => app.ClickAll("I'd rather send feedback", "CloseButton"),
            () => app.Click("Rate us"),
        ];

        foreach (var answer in ways)
        {
            app.Resolve<IUiSystem>()
                .Open(
                    app.Resolve<UiCatalog>().AppRatingPopup,
                    UiCanvasList.Popups,
                    new AppRatingPopupUiData(answers.Add)
                );
            answer();
            app.Wait(1);
        }

        Assert.Equal([false, false, false, false, true], answers);
        app.Dismiss(app.Resolve<L10N>().GetText("StoreReview.Title"));
    }

    /// <summary>
    /// Reads the values from the services and not from the widgets, in a fixed order, so that two
    /// snapshots can be compared place by place, even across a restart.
    /// </summary>
    private static object[] Switches(HeadlessApp app) =>
        [
            app.Resolve<IAudioService>().IsChannelMuted("Music"),
            app.Resolve<IAudioService>().IsChannelMuted("Sfx"),
            app.Resolve<IAppService>().VibrationsEnabled,
            app.Resolve<IAppService>().BatterySaverEnabled,
            // A game without cards has no suit colours to switch.
            .. app.Stage.Scenes.Loaded[^1].Scope.ResolveOptional<ICardSpritesService>() is { } decks
                ? [decks.CurrentDeckColorType]
                : Array.Empty<object>(),
        ];

    /// <summary>What is on screen, without the numbers of the running countdowns.</summary>
    private static string[] Words(HeadlessApp app) =>
        [.. app.ShownTexts.Select(text => string.Concat(text.Where(char.IsLetter)))];
}
