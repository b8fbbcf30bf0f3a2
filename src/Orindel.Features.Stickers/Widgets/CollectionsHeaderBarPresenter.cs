using Orindel.Art.Kit.Buttons;

namespace Orindel.Features.Stickers.Widgets;

/// <summary>The parts of an album screen's header; the screens wire its buttons and fill it.</summary>
public sealed class CollectionsHeaderBarPresenter : Component
{
    public required Label HeaderText { get; init; }
    public GenericButton? BackButton { get; init; }
    public GenericButton? HomeButton { get; init; }
    public GenericButton? CloseButton { get; init; }
    public GenericButton? InfoButton { get; init; }
    public required Node BonusWrapperContainer { get; init; }
    public required Node BonusWrapperSetBonusContainer { get; init; }
    public required Node BonusWrapperCompletedContainer { get; init; }
    public required Label[] BonusWrapperSetBonusTexts { get; init; }

    public void ShowRewardCollected(bool collected) =>
        (BonusWrapperSetBonusContainer.Active, BonusWrapperCompletedContainer.Active) = (!collected, collected);
}
