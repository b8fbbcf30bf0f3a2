/*
 * Builds the two buttons offered at the end of a round, each with its own presenter and a small
 * animator. Offer does the work for both: they differ in name, colour, icon, text key and
 * presenter, but share size and motion.
 */
using Fsm.V1;
using Orindel.Art;
using Orindel.Art.Kit;

namespace Orindel.Games.Rummy.Table.RoundEnd;

internal static class GoingOutTemplate
{
    /// <summary>Both buttons in one place, as only one is ever shown.</summary>
    public static Node Buttons() =>
        Stack(
                Offer(
                    "GoingOutButton",
                    Palette.Go,
                    MaterialIconKind.FlagCheckered,
                    "CoreGame.GoingOutButton",
                    new VivurOvGoingOutButtonPresenter()
                ),
                Offer(
                    "RummyButton",
                    Palette.Plum,
                    MaterialIconKind.Crown,
                    "CoreGame.RummyButton",
                    new VivurOvRummyButtonPresenter()
                )
            )
            .Named("GoingOutButtons");

    private static Node Offer(string name, Color color, MaterialIconKind icon, string key, Component presenter)
    {
        // Starts hidden, so something else, such as the presenter, has to show it.
        var button = ColorButton(
                out _,
                color,
                Sparkles(),
                Column(Icon(icon, 56), Heading(key).MaxWidth(232)).Gap(-4).At(0, 0)
            )
            .Size(264, 136)
            .Named(name)
            .Hidden();
        // Attached in a second step because the clips need the finished button. It grows from 0 to
        // 1 in 0.35 seconds, then pulses to 1.05 and back every 1.2 seconds. A click in either
        // state plays a short bump to 1.2, after which the pulse resumes.
        return button.With(
            presenter,
            new Animator(
                State("Appear", Clip(0.35f).Scale(button, 0, 1, Ease.OutBack)).On("Click", "Clicked").Then("Beckon"),
                State("Beckon", Clip(1.2f).Scale(button, (0, 1), (0.6f, 1.05f), (1.2f, 1)).Loop())
                    .On("Click", "Clicked"),
                State("Clicked", Clip(0.3f).Scale(button, (0, 1), (0.1f, 1.2f), (0.3f, 1))).Then("Beckon")
            )
        );
    }
}
