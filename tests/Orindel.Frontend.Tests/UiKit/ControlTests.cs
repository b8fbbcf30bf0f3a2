/*
 * Checks what still reacts to clicks while a popup is in its opening or closing animation. Each
 * test opens a view, steps the host into the phase it wants and clicks there, asserting the phase
 * first so that the click is known to fall inside it.
 */
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Controls;

namespace Orindel.Frontend.Tests.UiKit;

/// <summary>A view takes no clicks while it opens and closes; its tabs and its backdrop still hear the player.</summary>
public sealed class ControlTests : UiKitTestBase
{
    [Fact]
    public void ATabPressedWhileItsViewOpensOrClosesIsTaken()
    {
        (ActivatableButton first, ActivatableButton second, TabBar bar) = (null!, null!, null!);
        // The factory runs when the view is opened, so the bar and tabs are null until then.
        var view = new UiViewDefinition(
            "Tabs",
            () => Popup(TabStrip(out bar, Tab(out first, "a", 1), Tab(out second, "b", 2))).With(new UiPresenter())
        );
        List<int> changes = [];

        Ui.Open(view, UiCanvasList.Popups);
        Host.Step();
        bar.Init(1);
        // Subscribed after Init, so the starting tab 1 is not recorded as a change.
        bar.ActiveTabChanged += changes.Add;
        var popup = bar.Node.GetInParents<UiPresenter>()!;
        Assert.False(popup.IsInteractable);
        Host.Click(second.Node);
        // Lets the opening finish, so that the second click falls into the closing alone.
        Host.RunFor(0.5);

        Ui.Close(view, UiCanvasList.Popups);
        Host.Step();
        Assert.True(popup is { IsClosing: true, Node.ActiveInHierarchy: true });
        Host.Click(first.Node);

        Assert.Equal([2, 1], changes);
        Assert.True(first.IsButtonActive);
    }

    [Fact]
    public void EachClickOnTheBackdropOfAClosingPopupSounds()
    {
        var view = new UiViewDefinition(
            "Backdrop",
            () => Popup(Body(out _)).ClosesOnBackdrop().With(new UiPresenter())
        );
        Ui.Open(view, UiCanvasList.Popups);
        Host.RunFor(0.3);
        var popup = Shown<UiPresenter>().Single();
        // A point near the stage's corner, outside the popup's body, so the clicks reach the
        // backdrop.
        var beside = new Vector2(5, 5);

        // The first click starts the closing and the second comes during it; both must sound,
        // hence two calls.
        Host.Click(beside);
        Assert.True(popup is { IsClosing: true, Node.ActiveInHierarchy: true });
        Host.Click(beside);
        Host.RunFor(0.3);

        Assert.Equal(2, CallsOf(nameof(IClickSound.PlayClick)).Count);
        Assert.Empty(Shown<UiPresenter>());
    }
}
