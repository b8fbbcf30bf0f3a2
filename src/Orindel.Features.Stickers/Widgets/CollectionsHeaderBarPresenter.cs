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

    public const float WidestTitle = 820;

    /// <summary>What the title keeps clear of the buttons and the reward on either side.</summary>
    private const float Margin = 16;

    public void ShowRewardCollected(bool collected) =>
        (BonusWrapperSetBonusContainer.Active, BonusWrapperCompletedContainer.Active) = (!collected, collected);

    /// <summary>
    /// The title stays in the middle of the bar, as wide as the narrower side leaves room for: a long name, as a short
    /// album's, shrinks rather than run under the buttons or the reward.
    /// </summary>
    protected override void OnLateUpdate()
    {
        var bar = Node.ScreenRect;
        if (bar.Width <= 0 || Node.Width <= 0)
            return;
        var left = new[] { BackButton, HomeButton, CloseButton }
            .Where(button => button?.Node.ActiveInHierarchy == true)
            .Select(button => button!.Node.ScreenRect.Right)
            .DefaultIfEmpty(bar.Left)
            .Max();
        var right = new[] { BonusWrapperContainer, InfoButton?.Node }
            .Where(node => node?.ActiveInHierarchy == true)
            .Select(node => node!.ScreenRect.Left)
            .DefaultIfEmpty(bar.Right)
            .Min();
        var centre = bar.Center.X;
        var room = 2 * Math.Min(centre - left, right - centre) * Node.Width / bar.Width - 2 * Margin;
        var width = Math.Clamp(room, 0, WidestTitle);
        var title = HeaderText.Node.GetOrAdd<LayoutItem>();
        if (Math.Abs(title.MaxWidth - width) > 1)
            title.MaxWidth = width;
    }
}
