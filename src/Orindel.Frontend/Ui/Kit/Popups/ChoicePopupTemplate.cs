using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.Ui.Match.TurnTimer;

namespace Orindel.Frontend.Ui.Kit.Popups;

/// <summary>
/// A title, a hint, the choices in rows of <c>columns</c>, each with a caption below if asked, what a game adds, and
/// the countdown: a ring that burns down around the seconds left.
/// </summary>
public static class ChoicePopupTemplate
{
    private const float ChoiceWidth = 200;
    private const float ChoiceGap = 24;

    /// <summary>The popup as it stands, with as many choices as it will be given.</summary>
    public static Node Build(int choices) =>
        Build("ChoicePopup.Header", choices, parts => new ChoicePopupPresenter { Parts = parts });

    /// <param name="columns">Choices in one row; all of them when 0.</param>
    /// <param name="extra">Below the choices, such as an option that goes with every choice.</param>
    /// <param name="choiceWidth">The room a choice takes, for labels longer than a word.</param>
    public static Node Build<TPresenter>(
        string titleKey,
        int choices,
        Func<ChoicePopupParts, TPresenter> presenter,
        int columns = 0,
        bool captions = false,
        float choiceWidth = ChoiceWidth,
        params Node[] extra
    )
        where TPresenter : Component
    {
        var perRow = columns > 0 ? Math.Min(columns, choices) : choices;
        var buttons = new GenericButton[choices];
        var labels = new Label[captions ? choices : 0];
        var options = Enumerable.Range(0, choices).Select(i => Choice(i, out buttons[i], labels));
        var width = Math.Max(PopupWidth, perRow * (choiceWidth + ChoiceGap) - ChoiceGap + 96);
        var seconds = Heading(out var secondsLabel).Named("Seconds");
        var countdown = Row(
                // The ring's track stays, so that the last seconds still read as a dial running out.
                Stack(
                    Shape(Shapes.Ring(10), Palette.Sand).Size(96).Named("Track"),
                    GameplayTimerTemplate.Ring(out var timer, 96, 10, secondsLabel),
                    seconds
                ),
                Caption("ChoicePopup.Countdown")
            )
            .Gap(24)
            .Named("Countdown");
        return Popup(
                width,
                [
                    Title(out var header, titleKey),
                    Body(out var hint).Hidden(),
                    Grid(perRow, options).Gap(ChoiceGap).Named("Choices"),
                    .. extra,
                    countdown,
                ]
            )
            .With(presenter(new(header, hint, buttons, labels, timer, countdown)));
    }

    private static Node Choice(int index, out GenericButton button, Label[] captions)
    {
        var choice = SecondaryButton(out button).Compact().Named($"Choice{index}");
        if (captions.Length == 0)
            return choice;

        return Column(choice, Caption(out captions[index])).Gap(8);
    }
}
