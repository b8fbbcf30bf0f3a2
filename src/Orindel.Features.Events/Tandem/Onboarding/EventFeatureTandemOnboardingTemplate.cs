using Orindel.Features.Events.Tandem.Widgets;
using Orindel.Frontend.Ui.Kit.Presentation;
using Kind = Material.Icons.MaterialIconKind;

namespace Orindel.Features.Events.Tandem.Onboarding;

/// <summary>
/// The tandem introduction's pages, laid over whatever screen it guides through: a speech bubble with a pet at the
/// bottom, and on the third page a pointing hand over the first pet, which any tap takes away.
/// </summary>
public static class EventFeatureTandemOnboardingTemplate
{
    public static Node Build()
    {
        Node[] pages =
        [
            Bubble(PetToShowType.Bird, "TandemEvent.Onboarding.Page1", withButton: true).Hidden(),
            Bubble(PetToShowType.Cat, "TandemEvent.Onboarding.Page2", withButton: true).Hidden(),
            Overlay(
                    Stack(Glow(260, Palette.Gold.WithAlpha(0.5f)), Emblem(Kind.GestureTap, Palette.Gold, 140).Pulsing())
                        .Dock(Edge.TopLeft, 240, 560)
                        .With(new DisableOnTapWidget()),
                    Bubble(PetToShowType.Dog, "TandemEvent.Onboarding.Page3", withButton: false)
                )
                .Hidden(),
            Bubble(PetToShowType.Fish, "TandemEvent.Onboarding.Page4", withButton: true).Hidden(),
        ];
        return Overlay(pages)
            .Named("TandemOnboarding")
            .With(new EventFeatureTandemOnboardingPresenter { Pages = pages });
    }

    // A page with a button takes every click but its own, so the player can't wander off mid-way and leave the
    // introduction unfinished, to come back at every start. The pet's page lets the tap through to the pet.
    private static Node Bubble(PetToShowType pet, string key, bool withButton)
    {
        var bubble = Panel(
                Row(
                        EventFeatureTandemSelectableEntityWidget.Build(
                            pet,
                            PetStageType.PETSTAGE_3,
                            180,
                            freeze: pet != PetToShowType.Dog
                        ),
                        Column(
                                Heading("TandemEvent.Title"),
                                Body(key).Wrapping().MaxWidth(980),
                                withButton
                                    ? ButtonRow(PrimaryButton(out _, "Generic.Continue").Width(400))
                                    : Small("TandemEvent.Onboarding.TapToContinue")
                            )
                            .Gap(16)
                            .Flex()
                    )
                    .Gap(32)
            )
            .Pad(32, 24)
            .Width(1400)
            .Dock(Edge.Bottom, 0, 40);
        return withButton ? Guarded(bubble) : Overlay(bubble);
    }
}
