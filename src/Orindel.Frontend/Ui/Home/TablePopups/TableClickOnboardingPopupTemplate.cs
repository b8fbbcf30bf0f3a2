using Orindel.Art;
using Orindel.Art.Kit;

namespace Orindel.Frontend.Ui.Home.TablePopups;

internal static class TableClickOnboardingPopupTemplate
{
    // The pointer takes the tile's place and size, so the finger meets the lower right of the tile's play button,
    // which the tile keeps at its bottom however tall the window's shape makes it.
    public static Node Build() =>
        Overlay(
                new Node(
                    "Pointer",
                    Emblem(MaterialIconKind.HandPointingUp, Palette.Paper, 160)
                        .Dock(Edge.Bottom, 190, -100)
                        .Rotated(24)
                        .As(out var hand)
                )
                    .With(new CanvasGroup { BlocksRaycasts = false }, out var display)
                    .With(new ClipPlayer(Clip(0.9f).MoveY(hand, (0, 0), (0.45f, 28), (0.9f, 0)).Loop()))
                    .Size(0)
                    .As(out var pointer)
            )
            .With(new TableClickOnboardingPopupPresenter { ButtonPointer = pointer, DisplayContainer = display });
}
