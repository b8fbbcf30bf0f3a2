using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Art.Kit.Buttons;

namespace Orindel.Frontend.Ui.Match;

internal static class MatchWords
{
    /// <summary>A glossy button that is grey while inactive, and can be pressed all the same.</summary>
    public static Node ActivatableColorButton(out ActivatableButton button, Color color, Func<Node> content)
    {
        var active = Stack(content()).Named("Active").Hidden();
        var inactive = Stack(content().Faded(0.6f).Offset(0, 4))
            .Named("Inactive")
            .On(Shapes.Button(Palette.Stone))
            .OnDark()
            .Cover();
        button = new ActivatableButton { StateActive = active, StateInactive = inactive };
        return ColorButton(button, color, active).Add(inactive);
    }
}
