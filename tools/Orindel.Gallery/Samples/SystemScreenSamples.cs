using Orindel.Art.Kit;
using Orindel.Art.Scenery;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Ui.Kit.Banners;
using Orindel.Frontend.Ui.Kit.FlyIns;
using Orindel.Frontend.Ui.Kit.InfoScreens;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Frontend.Ui.Kit.Toasts;
using Orindel.Server.GameDesign.Progression;
using Orindel.Shared.Backend;
using Orindel.Shared.Items;
using static Orindel.Gallery.Samples.UiKitStage;

namespace Orindel.Gallery.Samples;

public sealed class SystemScreenSamples : ISampleSet
{
    public IEnumerable<Sample> Samples =>
        [
            View(
                "ConfirmPopup",
                v => v.ConfirmPopup,
                new ConfirmPopupUiData("Leave the table?", "You will lose your stake if you leave now.", null)
            ),
            View(
                "AlertPopup",
                v => v.AlertPopup,
                new AlertPopupUiData("Match canceled", "We couldn't start your match. Your chips are back.")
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
            Banner("OpponentActs", "Maria starts"),
            Banner("YouStart", "You start!"),
            Banner("YouWin", "You win!"),
            Banner("Motivation", "Well played!"),
            .. Enum.GetValues<FeatureNameEnum>().Select(Unlock),
        ];

    private static Sample Banner(string type, string text) =>
        View($"MessageBannerPopup{type}", v => v.MessageBannerPopup, new MessageBannerPopupUiData(type, text, 3)) with
        {
            Backdrop = TableTheme.Of(1).Table,
        };

    private static Sample Unlock(FeatureNameEnum feature) =>
        View(
            $"FeatureUnlockScreen{feature}",
            v => v.FeatureUnlockScreen,
            new FeatureUnlockScreenUiData(feature, (int)feature % 2 == 0)
        );

    private static void Toast(HeadlessHost host)
    {
        host.Resolve<IMessageBus>().Publish(new BlimpMessages.Show("Reach level 6 to play here"));
        host.Resolve<IMessageBus>()
            .Publish(new BlimpMessages.Show("You won <sprite name=item_sc>250", BlimpMessages.Show.Position.Top));
    }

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
