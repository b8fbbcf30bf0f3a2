/*
 * Builds the node trees of the mission's progress popup and its reward screen. Each method lays
 * out widgets, catches the ones that change at runtime in out variables, and hands them to a
 * presenter attached to the same tree. The popup also has an animator, whose states the
 * presenter's two triggers select.
 */
using Fsm.V1;
using Orindel.Art;
using Orindel.Art.Audio;
using Orindel.Art.Items;
using Orindel.Art.Kit;
using Orindel.Art.People;
using Orindel.Frontend.App.Localization;
using static Orindel.Frontend.Config.Onboarding.OnboardingSpeechBubbleTemplate;

namespace Orindel.Frontend.Config.FirstMission;

/// <summary>The mission's two views, for the catalog of a game that has the mission.</summary>
public static class FtueMissionTemplates
{
    public static Node ProgressPopup()
    {
        // Created ahead of the layout because the title and the presenter share this one instance.
        var header = new LocalizedText();
        // The sunburst and confetti start hidden, and the presenter gets their container. Only the
        // gift picture is captured as box, so the animation moves it and leaves the glow still.
        var gift = Stack(
            Stack(Sunburst(420), Confetti()).As(out var effects).Hidden(),
            Glow(260),
            Picture(Treasures.Gift, 170).As(out var box)
        );
        var popup = Popup(
            1280,
            Title().With(header),
            Row(
                    Picture(Host.Medallion, 300),
                    Column(
                            SpeechBubble(out var bubble, width: 800, color: Palette.Sand),
                            Row(Meter(out var meter, height: 56).Flex(), gift).Gap(24).Wide()
                        )
                        .Gap(24)
                )
                .Gap(56),
            ButtonRow(
                SecondaryButton(out var lobby, "FtueMission.Progress.ButtonLobby"),
                PrimaryButton(out var next, "FtueMission.Progress.ButtonContinue")
            )
        );
        // Idle is a zero-length clip that puts scale and rotation back to rest. Increase holds the
        // gift still for 0.9 s, swings it to 10 and then -8, and is back at 0 at 1.4 s before it
        // returns to Idle. Complete pulses between 1 and 1.18 and loops, with no follow-up state.
        var animator = new Animator(
            State("Idle", Clip(0).Scale(box, 1, 1).Rotate(box, 0, 0)),
            State("Increase", Clip(1.4f).Rotate(box, (0, 0), (0.9f, 0), (1.05f, 10), (1.25f, -8), (1.4f, 0)))
                .Then("Idle"),
            State("Complete", Clip(1).Scale(box, (0, 1), (0.5f, 1.18f), (1, 1)).Loop()),
            AnyState()
                .On(FtueMissionPopupPresenter.Increase, "Increase")
                .On(FtueMissionPopupPresenter.Complete, "Complete")
        );
        // The animator is attached to the popup and also given to the presenter, so both must be
        // the same instance.
        return popup.With(
            animator,
            new FtueMissionPopupPresenter
            {
                HeaderText = header,
                SpeechBubbleText = bubble.SpeechBubbleText,
                ProgressBarWidget = meter,
                EffectContainer = effects,
                Animator = animator,
                ContinueMissionButton = next,
                BackToLobbyButton = lobby,
                SfxProgress = new(Sounds.CountHigh),
                SfxComplete = new(Sounds.Win),
            }
        );
    }

    public static Node GrantingScreen() =>
        Dimmed(
                Stack(Sunburst(1300), Confetti()).At(0, 0),
                Ribbon(Title("FtueMission.Granting.Header"), Palette.Plum),
                Heading("FtueMission.Granting.Message"),
                ItemList(out var items, 280),
                Stack(PrimaryButton(out var collect, "Generic.Collect").Large()).Height(176)
            )
            .With(new FtueMissionGrantingScreenPresenter { ItemListWidget = items, CollectButton = collect });
}
