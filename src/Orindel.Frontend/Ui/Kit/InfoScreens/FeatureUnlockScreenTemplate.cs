/*
 * Builds the node tree of the feature unlock screen and hands its parts to the presenter. Each
 * feature becomes a hidden layer named after its enum member, and the presenter later activates
 * the one that matches its data. Ribbon, art, rays and hint are placed in an overlay and driven by
 * its animator, whose intro waits for the presenter's "Start" trigger.
 */
using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Frontend.Core.Helpers;
using Orindel.Frontend.Ui.Kit.Controls;

namespace Orindel.Frontend.Ui.Kit.InfoScreens;

internal static class FeatureUnlockScreenTemplate
{
    public static Node Build()
    {
        Node[] features =
        [
            Feature(FeatureNameEnum.Missions, MaterialIconKind.ClipboardCheck, Palette.Go),
            Feature(FeatureNameEnum.Collections, MaterialIconKind.BookOpenPageVariant, Palette.Plum),
            Feature(FeatureNameEnum.Leagues, MaterialIconKind.Podium, Palette.Gold),
            Feature(FeatureNameEnum.Tournaments, MaterialIconKind.Trophy, Palette.Gold),
            Feature(FeatureNameEnum.ZazoRira, MaterialIconKind.CardsPlaying, Palette.Teal),
            Feature(FeatureNameEnum.Clubs, MaterialIconKind.ShieldAccount, Palette.Berry),
        ];
        var rays = Stack(Sunburst(1100), Glow(760)).At(0, 20);
        // Layers take their names from the nodes, which is what the presenter compares with
        // FeatureName. A feature left out of the array has no layer, and its screen closes at
        // once.
        var art = Stack(features)
            .At(0, -30)
            .With(new LayerComposition([.. features.Select(node => new Layer(node.Name, node))]), out var layers);
        var ribbon = Ribbon(Title(out var headline)).At(0, 356);
        var hint = Strong("FeatureUnlockPopup.TapToContinue").Tint(Palette.Mist).Pulsing().At(0, -428);
        // Each During sets the span of the steps after it: the ribbon grows from 0 to 0.4, art and
        // rays follow from 0.2 to 0.7 and so overlap it, and the hint fades in last, from 0.7 to
        // 1.
        var intro = Clip(1)
            .During(0, 0.4f)
            .Scale(ribbon, 0, 1, Ease.OutBack)
            .During(0.2f, 0.7f)
            .Scale(art, 0, 1, Ease.OutBack)
            .Fade(rays, 0, 1)
            .During(0.7f, 1)
            .Fade(hint, 0, 1);
        // Idle holds the four animated parts at zero scale or opacity, so they stay unseen until
        // "Start" leads to Intro.
        var animator = new Animator(
            State("Idle", Clip(0).Scale(ribbon, 0, 0).Scale(art, 0, 0).Fade(rays, 0, 0).Fade(hint, 0, 0)),
            State("Intro", intro),
            AnyState().On("Start", "Intro")
        );

        // The close button fills the whole overlay, so the player can tap anywhere to dismiss the
        // screen.
        var screen = Overlay(
            Overlay().With(new Image { Color = Palette.Dim.WithAlpha(0.94f) }).As(out var dim),
            Screen().As(out var room).Hidden(),
            Overlay(rays, Confetti(), art, ribbon, hint).With(animator),
            Pressable(out var close).Named("CloseButton").Fill()
        );
        return screen
            .FadesInAndOut()
            .With(
                new FeatureUnlockScreenPresenter
                {
                    HeadlineText = headline,
                    BackgroundTransparent = dim,
                    BackgroundOpaque = room,
                    CloseButton = close,
                    TapToCloseInfo = hint,
                    Animator = animator,
                    LayerComposition = layers,
                }
            );
    }

    private static Node Feature(FeatureNameEnum feature, MaterialIconKind icon, Color color) =>
        Column(
                Emblem(icon, color, 380),
                Text(TextStyles.Heading, $"FeatureUnlockPopup.Description_{feature}").Wrapping().MaxWidth(1200)
            )
            .Named(feature.ToString())
            .Gap(56)
            .Hidden();
}
