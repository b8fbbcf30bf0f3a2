using Orindel.Art.Items;
using Orindel.Art.Kit;

namespace Orindel.Frontend.Ui.Kit.Controls;

public static class ControlWords
{
    public static Node SupportButton(out SupportButtonWidget widget) =>
        SecondaryButton(out var button, "Generic.ContactSupport")
            .Named("SupportButton")
            .With(new SupportButtonWidget { SupportButton = button }, out widget);

    /// <summary>An icon on a round token: what a popup is about, or a mark on a picture.</summary>
    public static Node Sign(MaterialIconKind icon, Color color, float size = 160) =>
        Picture(Badges.Coin(color, icon), size);

    /// <summary>Lets a click beside a popup close it.</summary>
    public static Node ClosesOnBackdrop(this Node popup) => popup.WithBackdrop(new CloseUiArea());

    /// <summary>Fades a view in and out. It must not be a popup, which has its own motion.</summary>
    public static Node FadesInAndOut(this Node view, float fadeIn = 0.2f, float fadeOut = 0.2f) =>
        view.With(
            new ClipUiPresenterAnimation(Clip(fadeIn).Fade(view, fadeIn > 0 ? 0 : 1, 1), Clip(fadeOut).Fade(view, 1, 0))
        );

    /// <summary>Lets a button answer a click anywhere in the window, except on what lies in front of it.</summary>
    public static Node TakesAnyClick(this Node button) =>
        button.Add(new Node("Reach").With(new HitArea { HitMargin = 10_000 }).Cover());
}
