/*
 * Lists the gallery entries for views shared between games: popups, loading and blocking screens,
 * toasts, flying rewards, banners and feature unlocks. Most are built by View, which comes from
 * UiKitStage through the static using, and take a catalog view plus its data. Where the data needs
 * texts, it is given as a function of the localisation service. Toast and FlyChips are follow-up
 * steps that publish messages on the bus, because their screens show what is announced there.
 */
using Orindel.Art.Kit;
using Orindel.Art.Scenery;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Kit.Banners;
using Orindel.Frontend.Ui.Kit.FlyIns;
using Orindel.Frontend.Ui.Kit.InfoScreens;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Frontend.Ui.Kit.Toasts;
using Orindel.Server.GameDesign.Progression;
using Orindel.Shared.Backend;
using Orindel.Shared.Games;
using Orindel.Shared.Items;
using static Orindel.Gallery.Samples.UiKitStage;

namespace Orindel.Gallery.Samples;

public sealed class SystemScreenSamples : ISampleSet
{
    /// <summary>
    /// ChoicePopup builds its own definition from a template for three choices, so that number has
    /// to follow the three options passed to it; 2 and 3 are offered and 4 is not. Only the banners
    /// are bound to games here, by a copy made over the whole array. The last line yields one entry
    /// for each feature, so a new enum member gets its sample without a change here.
    /// </summary>
    public IEnumerable<Sample> Samples =>
        [
            View(
                "ConfirmPopup",
                v => v.ConfirmPopup,
                texts => new ConfirmPopupUiData(
                    texts.GetText("RejoinGamePopup.Header"),
                    texts.GetText("RejoinGamePopup.Copy"),
                    null
                )
            ),
            // A tutorial's table takes no entry, and its questions speak of no stake.
            View(
                "ConfirmPopupRejoinNoStake",
                v => v.ConfirmPopup,
                texts => new ConfirmPopupUiData(
                    texts.GetText("RejoinGamePopup.Header"),
                    texts.GetText("RejoinGamePopup.CopyNoStake"),
                    null
                )
            ),
            View(
                "ConfirmPopupLeaveTableNoStake",
                v => v.ConfirmPopup,
                texts => new ConfirmPopupUiData(
                    texts.GetText("LeaveTablePopup.Header"),
                    texts.GetText("LeaveTablePopup.CopyNoStake"),
                    null
                )
            ),
            View(
                "AlertPopup",
                v => v.AlertPopup,
                texts => new AlertPopupUiData(
                    texts.GetText("EventFeature.AvatarFrameTimeoutPopup.Title"),
                    texts.GetText("EventFeature.AvatarFrameTimeoutPopup.Description"),
                    ButtonText: texts.GetText("EventFeature.AvatarFrameTimeoutPopup.Confirm")
                )
            ),
            View(
                "ChoicePopup",
                _ => new UiViewDefinition("ChoicePopup", () => ChoicePopupTemplate.Build(3)),
                texts => new ChoicePopupUiData(
                    [.. new[] { 2, 3, 4 }.Select(n => new ChoiceOption(Players(texts, n), Offered: n < 4))],
                    _ => { },
                    texts.GetText("NumberSelectionPopup.Players.Title"),
                    texts.GetText("NumberSelectionPopup.Players.Copy"),
                    (DateTimeExt.UtcServer, DateTimeExt.UtcServer.AddSeconds(20))
                )
            ),
            View("ErrorReloadPopup", v => v.ErrorReloadPopup, new ErrorReloadPopupUiData(RequestErrorCode.Failed, "")),
            View(
                "ErrorReloadPopupOffline",
                v => v.ErrorReloadPopup,
                new ErrorReloadPopupUiData(RequestErrorCode.ConnectionError, "")
            ),
            View("OutdatedClientPopup", v => v.OutdatedClientPopup),
            View(
                "AccountBannedPopup",
                v => v.AccountBannedPopup,
                new AccountBannedPopupUiData("k3JdQ9xWb27LmPz0aTfY81")
            ),
            View("AccountDeletedPopup", v => v.AccountDeletedPopup, new AccountDeletedPopupUiData(true)),
            View("AccountDeletedPopupForGood", v => v.AccountDeletedPopup, new AccountDeletedPopupUiData(false)),
            View("FtuePreferredPlayerCountPopup", v => v.FtuePreferredPlayerCountPopup),
            View("FtuePreferredTeamCountPopup", v => v.FtuePreferredTeamCountPopup),
            View("LoadingScreen", v => v.LoadingScreen),
            View("FadeTransitionScreen", v => v.FadeTransitionScreen),
            View("WaitForServerBlockScreen", v => v.WaitForServerBlockScreen),
            View("BlimpScreen", v => v.BlimpScreen, then: Toast),
            View("FlyingRewardsScreen", v => v.FlyingRewardsScreen, then: FlyChips) with
            {
                Settle = 1.55,
            },
            // The shared banners with rummy's words; a game with banners of its own shows them among its samples.
            .. new[]
            {
                Banner("OpponentActs", texts => texts.GetText("CoreGame.YouStartNotification.Opponent", ["Maria"])),
                Banner("YouStart", texts => texts.GetText("CoreGame.YouStartNotification.OwnPlayer")),
                Banner("YouWin", texts => texts.GetText("CoreGame.LastCardDiscardedNotification.OwnPlayer")),
                Banner("Motivation", texts => texts.GetText("CoreGame.Banner.Motivation.Text_3")),
            }.Select(banner => banner with { Games = [GameId.Romme, GameId.VivurOv] }),
            .. Enum.GetValues<FeatureNameEnum>().Select(Unlock),
        ];

    /// <summary>
    /// The count fills the placeholder in the text, so one key serves all the options.
    /// </summary>
    private static string Players(ILocalizationService texts, int count) =>
        texts.GetText("NumberSelectionPopup.Players.Choice", [count]);

    /// <summary>
    /// The type is used twice: it ends the sample's name, as in MessageBannerPopupYouWin, and tells
    /// the popup which banner to show. The text is a function because the localisation service is
    /// only at hand once the sample is opened. Games is left to the caller, and the table backdrop
    /// puts the banner where a player would see it.
    /// </summary>
    private static Sample Banner(string type, Func<ILocalizationService, string> text) =>
        View(
            $"MessageBannerPopup{type}",
            v => v.MessageBannerPopup,
            texts => new MessageBannerPopupUiData(type, text(texts), 3)
        ) with
        {
            Backdrop = TableTheme.Of(1).Table,
        };

    /// <summary>
    /// The flag follows the enum's numeric value, so the entries show both forms of the screen: a
    /// feature with value 4 gets true, one with 5 gets false. Renumbering the enum therefore
    /// changes which form a feature is shown in.
    /// </summary>
    private static Sample Unlock(FeatureNameEnum feature) =>
        View(
            $"FeatureUnlockScreen{feature}",
            v => v.FeatureUnlockScreen,
            new FeatureUnlockScreenUiData(feature, (int)feature % 2 == 0)
        );

    /// <summary>
    /// Runs as the follow-up of the BlimpScreen entry, so that the screen is there to receive the
    /// messages. The two toasts differ in position: the first keeps the message's default and the
    /// second asks for the top, so both places appear in one picture.
    /// </summary>
    private static void Toast(HeadlessHost host)
    {
        var (bus, texts) = (host.Resolve<IMessageBus>(), host.Resolve<ILocalizationService>());
        bus.Publish(new BlimpMessages.Show(texts.GetText("Generic.PlayerLevelUnlock", [6])));
        // The icon goes into the text as icon font characters, passed like any other argument.
        bus.Publish(
            new BlimpMessages.Show(
                texts.GetText("EventFeature.Rewards.collect_more", [LocaKeyHelper.GetIconFontText(ItemConstants.SC)]),
                BlimpMessages.Show.Position.Top
            )
        );
    }

    /// <summary>
    /// Also a follow-up step: the screen is opened without data, and this message supplies the
    /// item, its amount of 2400 and the flying style. Its entry sets a Settle of its own, so a
    /// change to the style may call for a new value there.
    /// </summary>
    private static void FlyChips(HeadlessHost host) =>
        host.Resolve<IMessageBus>()
            .Publish(
                new FlyingRewardsMessages.ShowDefaultOnTargets(
                    new Item(ItemConstants.SC, 2400),
                    null,
                    FlyingRewardsStyle.MultiplePlenty
                )
            );
}
