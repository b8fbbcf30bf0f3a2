/*
 * Runs the VIP info popup with its two pages, rewards and how it works. The page asked for in the
 * UI data selects a tab, and the tab bar's change event opens the page, so tabs and pages keep in
 * step.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Kit.InfoScreens;
using Page = Orindel.Frontend.Shop.Vip.VipInfoScreenUiData.InfoPage;

namespace Orindel.Frontend.Shop.Vip;

public sealed class VipInfoScreenPresenter : UiPresenter<VipInfoScreenUiData>
{
    public required InfoHeaderBarPresenter InfoHeaderBarPresenter { get; init; }
    public required TabBar PageTabBar { get; init; }
    public required ActivatableButton PageOneButton { get; init; }
    public required ActivatableButton PageTwoButton { get; init; }
    public required VipInfoScreenHowItWorksPresenter HowItWorksPresenter { get; init; }
    public required VipInfoScreenRewardsPresenter RewardsPresenter { get; init; }

    [Inject]
    private L10N L10N { get; set; } = null!;

    public override bool BackButtonPressed()
    {
        Close();
        return true;
    }

    /// <summary>
    /// Tells both pages on each change, so that showing one hides the other.
    /// </summary>
    public void OpenPage(Page page)
    {
        HowItWorksPresenter.Show(page == Page.HowItWorks);
        RewardsPresenter.Show(page == Page.Rewards);
    }

    protected override void OnLoaded()
    {
        InfoHeaderBarPresenter.CloseButton.Clicked += Close;
        L10N.SetText(InfoHeaderBarPresenter.HeaderText, "VipInfoScreen.Header");
        // Each button's id is the number of its page, which lets the handler below cast the id
        // straight back.
        PageOneButton.Init("VipInfoScreen.Rewards", (int)Page.Rewards);
        PageTwoButton.Init("VipInfoScreen.PageHowItWorks", (int)Page.HowItWorks);
        PageTabBar.ActiveTabChanged += id => OpenPage((Page)id);
    }

    protected override void OnSetUiData() => PageTabBar.Select((int)UiData.Page);
}
