using Orindel.Art;
using Orindel.Art.Kit;

namespace Orindel.Frontend.Ui.Home.TablePopups;

internal static class TableClickOnboardingPopupTemplate
{
    public static Node Build() =>
        Overlay(
                new Node(
                    "Pointer",
                    Emblem(MaterialIconKind.HandPointingUp, Palette.Paper, 160)
                        .At(150, -350)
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
