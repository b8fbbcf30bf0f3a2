/*
 * Carries the choice between the two pages of the VIP info screen.
 */
using Orindel.Frontend.Core.Ui;

namespace Orindel.Frontend.Shop.Vip;

public sealed record VipInfoScreenUiData(VipInfoScreenUiData.InfoPage Page) : IUiData
{
    public enum InfoPage
    {
        HowItWorks,
        Rewards,
    }
}
