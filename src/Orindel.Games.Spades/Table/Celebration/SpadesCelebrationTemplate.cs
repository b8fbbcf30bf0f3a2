/*
 * Lays out the spades-broken banner and its animation. One clip of 2.4 seconds moves the band,
 * spins the spade and raises named events; a clip player on the band passes those to the sound
 * presenter. The band sits in a named layer that stays hidden until the popup's presenter switches
 * it on.
 */
using Orindel.Art.Symbols;
using Orindel.Frontend.Core.Helpers;

namespace Orindel.Games.Spades.Table.Celebration;

/// <summary>A band across the table: a spade that breaks its chains, and the words.</summary>
internal static class SpadesCelebrationTemplate
{
    public static Node Build()
    {
        var sounds = new SpadesBrokenCelebrationPopupPresenter();
        var spade = Picture(Suits.Plain(SuitSymbol.Spades), 150).Tint(Palette.Gold).Named("Spade");
        var words = Display("CoreGame.IngameMessage.SpadesBroken").Named("Words");
        var band = Stack(Row(spade, words).Gap(32))
            .Named("Band")
            .Height(220)
            .Wide()
            .With(new Image { Color = Palette.Night.WithAlpha(0.86f) })
            .With(new IntendedOverlap("the band sweeps across the table for a moment"))
            .OnDark();
        // Each pair is a time in seconds and a value. The band slides in by 0.35 s, rests at 0
        // until 2.1 s and leaves by 2.4 s, while the spade swells and shakes between 0.35 and 0.85
        // s.
        var open = Clip(2.4f, "SpadesBrokenOpen")
            .Fade(band, (0, 0), (0.25f, 1), (2.1f, 1), (2.4f, 0))
            .MoveX(band, (0, -1200), (0.35f, 0), (2.1f, 0), (2.4f, 1200))
            .Scale(spade, (0.35f, 1), (0.55f, 1.35f), (0.8f, 1))
            .Rotate(spade, (0.55f, 0), (0.65f, -12), (0.75f, 10), (0.85f, 0))
            .Raise(0, "MoveIn")
            .Raise(0.55f, "ChainsBreaking")
            .Raise(0.8f, "BrokenRopes")
            .Raise(2.1f, "MoveOut");
        var player = band.Attach(new ClipPlayer());
        // These names have to equal those passed to Raise above; a mismatch would leave that sound
        // unplayed.
        player.OnEvent("MoveIn", sounds.PlayMoveInSfx);
        player.OnEvent("ChainsBreaking", sounds.PlayChainsBreakingSfx);
        player.OnEvent("BrokenRopes", sounds.PlayBrokenRopesSfx);
        player.OnEvent("MoveOut", sounds.PlayMoveOutSfx);
        // The sounds sit on the band that calls them: the view's root holds only the popup's own presenter.
        band.With(new SpadesCelebrationClip(open)).With(sounds);

        var layers = new Node("Celebrations", band.Hidden()).Fill().ClickThrough().Hidden();
        // The layer name below has to be the SpadesCelebrationType member's name, since the
        // presenter selects the layer by that text.
        return new Node("CelebrationPopup", layers)
            .Fill()
            .ClickThrough()
            .With(
                new SpadesCelebrationPopupPresenter
                {
                    LayerComposition = layers.Attach(new LayerComposition(new Layer("SpadesBroken", band))),
                }
            );
    }
}
