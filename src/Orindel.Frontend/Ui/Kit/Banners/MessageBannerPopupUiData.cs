/*
 * Carries one banner request to MessageBannerPopupPresenter, which adds the complete action to
 * those it calls on close.
 */
using Orindel.Frontend.Core.Ui;

namespace Orindel.Frontend.Ui.Kit.Banners;

/// <summary>The type names the banner's layer; duration and delay are seconds.</summary>
public sealed record MessageBannerPopupUiData(
    string Type,
    string Text,
    float Duration,
    float Delay = 0,
    Action? CompleteAction = null
) : IUiData
{
    /// <summary>
    /// The enum member's name becomes the layer's name: a member YouWin selects the banner built as
    /// "YouWin".
    /// </summary>
    public MessageBannerPopupUiData(
        Enum type,
        string text,
        float duration,
        float delay = 0,
        Action? completeAction = null
    )
        : this(type.ToString(), text, duration, delay, completeAction) { }

    public override string ToString() =>
        $"--- MessageBannerPopupUiData ---\nType: {Type}\nText: {Text}\nDuration: {Duration}\nDelay {Delay}";
}
