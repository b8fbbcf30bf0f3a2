/*
 * Checks the screens that lie over the rest of the app: popups, banners, toasts, the loading
 * screen, input blockers and info pages. A test opens its view through the base class's Open when
 * it wants the presenter, or straight through Ui when it needs another layer, its own timing or a
 * view that must not show. It then clicks, presses the back key or publishes messages, and reads
 * what reached the services from CallsOf. Several tests repeat an action or an opening, to show
 * that a callback fires once or that a view starts afresh.
 */
using Orindel.Frontend.App.Lifecycle;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Kit.Banners;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.InfoScreens;
using Orindel.Frontend.Ui.Kit.Overlays;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Frontend.Ui.Kit.Toasts;
using Orindel.Frontend.Ui.Match.SystemPopups;
using Orindel.Shared.Backend;

namespace Orindel.Frontend.Tests.UiKit;

public sealed class SystemScreenTests : UiKitTestBase
{
    /// <summary>
    /// With closeOnBack the back key itself answers no. Without it the popup stays open under the
    /// key, and the later click answers yes.
    /// </summary>
    [Theory]
    [InlineData(true, "no")]
    [InlineData(false, "yes")]
    public void ConfirmPopupAnswersOnce(bool closeOnBack, string expected)
    {
        var answers = "";
        var popup = Open<ConfirmPopupPresenter>(
            Views.ConfirmPopup,
            new ConfirmPopupUiData(
                "",
                "",
                () => answers += "yes",
                () => answers += "no",
                CloseOnBackButton: closeOnBack
            )
        );

        // The key counts as handled in both cases, even when the popup does not close on it.
        Assert.True(Ui.BackButtonPressed());
        // The second press and the click after it must add no further answer once the popup has
        // answered.
        Ui.BackButtonPressed();
        Host.Click(popup.ConfirmButton.Node);
        Host.RunFor(0.3);

        Assert.Equal(expected, answers);
        Assert.Empty(Shown<ConfirmPopupPresenter>());
    }

    [Theory]
    [InlineData(RequestErrorCode.Failed, "ErrorReloadPopup.Header", "oopspopup")]
    [InlineData(RequestErrorCode.ConnectionError, "ErrorReloadPopup.NoConnectionHeader", "connectionpopup")]
    public void ErrorPopupNamesItsCauseAndReloadsOnce(RequestErrorCode code, string header, string tag)
    {
        var popup = Open<ErrorReloadPopupPresenter>(Views.ErrorReloadPopup, new ErrorReloadPopupUiData(code, ""));

        // Asking for support leaves the popup open, since the reload button must still work after
        // it.
        Host.Click(popup.SupportButtonWidget.Node);
        Host.Click(popup.ReloadButton.Node);
        // A second click must not reload the app again.
        Host.Click(popup.ReloadButton.Node);

        Assert.Equal(header, popup.HeaderText.Text);
        Assert.Equal([tag], Assert.Single(CallsOf("ShowConversation")));
        Assert.Single(CallsOf("ReloadApp"));
    }

    /// <summary>
    /// The subject takes the id up to its first space, but a space at the very start does not cut
    /// it: " abc" stays whole and gives two spaces after ID.
    /// </summary>
    [Theory]
    [InlineData("abc def", "ID abc")]
    [InlineData(" abc", "ID  abc")]
    public void BannedPlayerMailsTheirId(string id, string subject)
    {
        Host.Click(
            Open<AccountBannedPopupPresenter>(
                Views.AccountBannedPopup,
                new AccountBannedPopupUiData(id)
            ).ContactSupportButton.Node
        );

        Assert.Equal(subject, CallsOf("OpenMailToLink").Single()[0]);
    }

    [Fact]
    public void BannerDropsALaterOneButCompletesBoth()
    {
        var completed = "";
        Ui.Open(
            Views.MessageBannerPopup,
            UiCanvasList.Popups,
            new MessageBannerPopupUiData("YouStart", "first", 1, 0.1f, () => completed += "1")
        );
        // Leaves the first banner on show, so that the second meets it there.
        Host.RunFor(0.5);
        Open<MessageBannerPopupPresenter>(
            Views.MessageBannerPopup,
            new MessageBannerPopupUiData("YouWin", "second", 9, 0, () => completed += "2")
        );
        Assert.Equal("first", Shown<Label>().Single().Text);

        Host.RunFor(1.2);

        // The dropped banner's callback runs too, and after the first one's, so nothing that waits
        // for a banner is left hanging.
        Assert.Equal("12", completed);
        Assert.Empty(Shown<MessageBannerPopupPresenter>());
    }

    [Fact]
    public void ToastsShowEachTextOnceAndTakeNoClicks()
    {
        Open<BlimpScreenPresenter>(Views.BlimpScreen);
        // The second "one" comes while the first is still on show and is dropped.
        foreach (var text in new[] { "one", "one", "two" })
            Bus.Publish(new BlimpMessages.Show(text));
        Host.RunFor(0.5);

        Assert.Equal(["one", "two"], Shown<BlimpTextView>().Select(toast => toast.BlimpText.Text));
        // Nothing is hit at the toast's own position, so a click there would reach what lies
        // below.
        Assert.Empty(Host.Stage.Input.HitTest(Shown<BlimpTextView>()[0].Node.ScreenPosition));
        Host.RunFor(3);
        Assert.Empty(Shown<BlimpTextView>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ToastsStayClearOfTheAnswerToTheQuestionWhetherThePlayerIsThere(bool toastFirst)
    {
        Ui.Open(Views.BlimpScreen, UiCanvasList.Blimps);
        Host.RunFor(0.3);
        // A toast that is already up when the popup opens has to make way as well. Its text is
        // published again below and adds no second toast, so both cases expect the same two.
        if (toastFirst)
            Bus.Publish(new BlimpMessages.Show("Your time ran out."));
        Ui.Open(Views.CoreGameInactivePopup, UiCanvasList.ForegroundScreens, new CoreGameInactivePopupUiData(null));
        Bus.Publish(new BlimpMessages.Show("Your time ran out."));
        Bus.Publish(new BlimpMessages.Show("Not your turn yet."));
        Host.RunFor(0.5);

        // Taken while the popup is open, because the last assertion compares a toast with this
        // place after the popup has closed.
        var answer = Shown<CoreGameInactivePopupPresenter>().Single().IamBackButton.Node.ScreenRect;
        var toasts = Shown<BlimpTextView>();
        Assert.Equal(["Your time ran out.", "Not your turn yet."], toasts.Select(toast => toast.BlimpText.Text));
        Assert.All(toasts, toast => Assert.False(toast.Node.ScreenRect.Overlaps(answer), $"{toast.Node.ScreenRect}"));

        // Once the question is answered, a toast shows in the middle again.
        Ui.Close(Views.CoreGameInactivePopup, UiCanvasList.ForegroundScreens);
        // Lets the earlier toasts go; otherwise the repeated text would be dropped and Single
        // would find the old ones.
        Host.RunFor(3);
        Bus.Publish(new BlimpMessages.Show("Your time ran out."));
        Host.RunFor(0.5);
        Assert.True(Shown<BlimpTextView>().Single().Node.ScreenRect.Overlaps(answer));
    }

    [Fact]
    public void LoadingScreenFinishesForItsLatestRequestAtEveryOpening()
    {
        var finished = "";
        // The second opening shows that the opacity is back at 1 after the fade and that no
        // callback of the first opening is kept.
        for (var opening = 0; opening < 2; opening++)
        {
            var screen = Open<AnimatedLoadingScreenPresenter>(Views.LoadingScreen);
            Assert.Equal(1, screen.Node.Require<CanvasGroup>().Alpha);
            Bus.Publish(new AppMessages.CloseLoadingScreenMessage(() => finished += "a"));
            // Replaces the request before it, so only "b" is added at each opening.
            Bus.Publish(new AppMessages.CloseLoadingScreenMessage(() => finished += "b"));
            Host.RunFor(1.5);
            screen.Close();
            Host.RunFor(0.5);
            Assert.Empty(Shown<AnimatedLoadingScreenPresenter>());
        }

        Assert.Equal("bb", finished);
    }

    [Fact]
    public void TheLobbyTakesATapUnderTheLoadingScreensFadeButNotBeforeIt()
    {
        // The second round proves that a loading screen opened again takes clicks again after
        // having let them through while it faded.
        for (var opening = 0; opening < 2; opening++)
        {
            var popup = Open<AlertPopupPresenter>(Views.AlertPopup, new AlertPopupUiData("", ""));
            Ui.Open(Views.LoadingScreen, UiCanvasList.LoadingScreen);
            Host.RunFor(0.3);
            var screen = Shown<AnimatedLoadingScreenPresenter>().Single();
            // The loading screen is not closing yet, so it must swallow this click.
            Host.Click(popup.OkButton.Node);
            Assert.False(popup.IsClosing);

            Ui.CloseAllByLayer(UiCanvasList.LoadingScreen);
            Host.Step();
            // One frame into the closing the screen is still active and half transparent, which is
            // the state in which the next click must pass through it.
            Assert.True(screen is { IsClosing: true, Node.ActiveInHierarchy: true });
            Assert.InRange(screen.Node.Require<CanvasGroup>().Alpha, 0.01f, 0.99f);
            Host.Click(popup.OkButton.Node);
            Assert.True(popup.IsClosing);
            Host.RunFor(0.5);
        }
    }

    [Fact]
    public void BlockerKeepsClicksAndTheBackKeyFromAPopup()
    {
        var popup = Open<AlertPopupPresenter>(Views.AlertPopup, new AlertPopupUiData("", ""));
        foreach (var blocker in new[] { Views.InteractionBlockScreen, Views.WaitForServerBlockScreen })
        {
            Ui.Open(blocker, UiCanvasList.InteractionBlock);
            Host.Step(3);
            Host.Click(popup.OkButton.Node);
            Ui.BackButtonPressed();
            // Each blocker is closed before the next opens, so each has to hold back the click and
            // the key by itself.
            Ui.Close(blocker, UiCanvasList.InteractionBlock);
        }

        Assert.False(popup.IsClosing);
    }

    [Fact]
    public void FeatureUnlockNeedsAFeatureAndClosesOnAClick()
    {
        // Goes through Ui because the base class's Open would fail at Single when no screen shows.
        // Without a feature there must be no sound either.
        Ui.Open(Views.FeatureUnlockScreen, UiCanvasList.Popups, new FeatureUnlockScreenUiData(null, true));
        Host.RunFor(0.5);
        Assert.Empty(Shown<FeatureUnlockScreenPresenter>());
        Assert.Empty(CallsOf("PlaySfx"));

        var screen = Open<FeatureUnlockScreenPresenter>(
            Views.FeatureUnlockScreen,
            new FeatureUnlockScreenUiData(FeatureNameEnum.Clubs, true)
        );
        Host.Click(screen.Node);
        Assert.True(screen.IsClosing);
    }

    [Fact]
    public void NumberSelectionReportsTheSlotOncePerPress()
    {
        List<int> chosen = [];
        // The popup is opened twice: had the first opening left a handler behind, the second press
        // would report 3 twice.
        for (var number = 2; number <= 3; number++)
        {
            var popup = Open<NumberSelectionPopupPresenter>(
                Views.FtuePreferredPlayerCountPopup,
                new NumberSelectionPopupUiData(chosen.Add)
            );
            Host.Click(popup.SelectionButtons[number]!.Node);
            popup.Close();
            Host.RunFor(0.3);
        }

        Assert.Equal([2, 3], chosen);
    }

    [Fact]
    public void InfoPagesOfferTheirSecondCloseButtonOnTheLastPageOnly()
    {
        // Two empty nodes serve as the pages, so a single turn to the right reaches the last one.
        var view = new UiViewDefinition("Info", () => InfoPopup(new(), Title(), new Node(), new Node()));
        var info = Open<GenericPagesInfoScreenPresenter>(view);
        Assert.False(info.AlternativeCloseButton.Node.Active);

        Host.Click(info.PaginationWidget.ButtonRight!.Node);
        Host.RunFor(1);
        Assert.Equal(1, info.Pager.CurrentPage);
        Host.Click(info.AlternativeCloseButton.Node);
        Host.RunFor(0.3);

        // The same definition opened again must begin at the first page with the button hidden,
        // whatever the last visit left.
        Open<GenericPagesInfoScreenPresenter>(view);
        Assert.Equal((0, false), (info.Pager.CurrentPage, info.AlternativeCloseButton.Node.Active));
    }
}
