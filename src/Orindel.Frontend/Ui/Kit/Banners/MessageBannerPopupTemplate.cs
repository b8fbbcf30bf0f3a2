/*
 * Builds the popup's node: a hidden overlay of banners, one per layer, inside a click-through
 * overlay that carries the presenter. A banner's name is also its layer's name, and
 * MessageBannerPopupPresenter selects by it, so a request's type must match the name given to
 * Band, Cheer or Praise.
 */
using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Frontend.Core.Helpers;
using Orindel.Frontend.Ui.Kit.Controls;

namespace Orindel.Frontend.Ui.Kit.Banners;

public static class MessageBannerPopupTemplate
{
    /// <summary>The banners that most games need. A game with others passes its own to <see cref="Of"/>.</summary>
    public static Node Build() =>
        Of(
            Band("OpponentActs", Palette.Night),
            Band("YouStart", Palette.Sky),
            Cheer("YouWin", Palette.Berry),
            Praise("Motivation")
        );

    /// <summary>
    /// The presenter looks on a banner's root for the animation and among its children for the
    /// label, so a game's own banner needs both to show its text and to close by itself.
    /// </summary>
    public static Node Of(params Node[] banners) =>
        Overlay(
                Overlay(banners)
                    .With(
                        new LayerComposition([.. banners.Select(banner => new Layer(banner.Name, banner))]),
                        out var layers
                    )
                    .Hidden()
            )
            .ClickThrough()
            .With(new IntendedOverlap("a banner passes over the table for a moment"))
            .With(new MessageBannerPopupPresenter { LayerComposition = layers });

    /// <summary>A plate for plain news.</summary>
    public static Node Band(string type, Color color) =>
        Banner(type, Pill(color, Title().MaxWidth(1400)).Pad(72, 24).MinWidth(560));

    /// <summary>A ribbon in a shower of confetti.</summary>
    public static Node Cheer(string type, Color color) =>
        Banner(type, Sunburst(900), Confetti(), Ribbon(Title().MaxWidth(1200), color).Scaled(1.2f));

    /// <summary>A few golden words.</summary>
    public static Node Praise(string type) =>
        Banner(type, Glow(640), Sparkles(), Display().Tint(Palette.Gold).Outlined().MaxWidth(1500));

    /// <summary>
    /// Opening takes 0.3 seconds and closing 0.2. With a Duration of 2 and no delay, the popup
    /// closes about 2.5 seconds after the request.
    /// </summary>
    private static Node Banner(string type, params Node[] content)
    {
        var banner = Stack(content).Named(type).At(0, -56).Hidden();
        return banner.With(
            new ClipUiPresenterAnimation(
                Clip(0.3f).Scale(banner, 0.5f, 1, Ease.OutBack).During(0, 0.15f).Fade(banner, 0, 1),
                Clip(0.2f).Scale(banner, 1, 1.15f).Fade(banner, 1, 0)
            )
        );
    }
}
