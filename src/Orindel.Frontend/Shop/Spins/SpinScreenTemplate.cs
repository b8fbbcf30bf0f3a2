/*
 * Builds the daily and the golden spin screen from one tree of nodes: the wheel, an invitation
 * beside it before the spin, and the winnings in the same place afterwards. Build makes the two
 * side panels first, then sets them around the wheel, then writes an animator whose named states
 * show, hide and scale those same nodes. Controls caught through out variables go to
 * SpinScreenPresenter together with the animator. Nothing is kept between calls, so two screens
 * share no state.
 */
using Fsm.V1;
using Orindel.Art;
using Orindel.Art.Items;
using Orindel.Art.Kit;
using Orindel.Art.Scenery;
using Orindel.Frontend.Shop.Benefits;
using Orindel.Frontend.Shop.Spins.Wheels;
using Orindel.Frontend.Ui.Kit.Indicators;
using Orindel.Frontend.Ui.Kit.InfoScreens;
using Orindel.Frontend.Ui.Kit.Timers;

namespace Orindel.Frontend.Shop.Spins;

internal static class SpinScreenTemplate
{
    private const float SideWidth = 720;
    /// <summary>
    /// Both side panels are centred here, so at 720 wide they span 160 to 880, clear of the wheel,
    /// whose 900 around -400 ends at 50.
    /// </summary>
    private const float SideX = 520;

    public static Node Daily() => Build(golden: false);

    public static Node Golden() => Build(golden: true);

    /// <summary>
    /// Golden changes the chips, the wheel and the backdrop, and also switches off the press area
    /// behind the wheel.
    /// </summary>
    private static Node Build(bool golden)
    {
        // The title label caught here is used again by the header presenter in the screen, so this
        // column has to be built first.
        var invitation = Column(
                Picture(Chips.Pile(golden ? 8 : 5), 300),
                Display(out var title).Outlined().Wide(),
                Heading(out var preview).Wrapping().Wide(),
                BenefitTemplates.Banner(out var banner).Width(SideWidth),
                Well(Strong("Spin.NextFreeSpin"), Title().Tint(Palette.Gold).TimerCountdown(out var timer))
                    .Gap(0)
                    .Width(520)
                    .As(out var waiting),
                GoldButton(out var doubling, "Spin.DoubleWithVideo")
                    .WithIcon(MaterialIconKind.MoviePlay)
                    .Named("Button_Double")
                    .Width(SideWidth)
                    .As(out var video),
                LinkButton(out var odds, "Spin.ShowOdds").Named("Button_Odds")
            )
            .Gap(28);

        // The prize row holds the icon and the total without the base and bonus lines, so CountUp
        // can swell it while those lines stay still.
        var winnings = Column(
                Ribbon(Title("Spin.YouWon")).MinWidth(SideWidth),
                Panel(
                        Sum(Strong("Spin.BaseValue"), Strong(out var baseValue)),
                        Sum(Strong(out var bonusType), Strong(out var bonusValue)),
                        Well(
                                Row(ItemIcon(out var rewardIcon, 128), Display().Counting(out var total))
                                    .Gap(24)
                                    .As(out var prize)
                            )
                            .Wide()
                    )
                    .Width(SideWidth - 80)
            )
            .Gap(8);

        // Later entries lie over earlier ones: the press area comes before the wheel so that the
        // spin button stays on top, and the confetti before the continue and close buttons.
        // Invitation and winnings overlap, and the animator decides which is seen.
        var screen = Screen(
                // A click anywhere on the wheel spins it, unless that would cost money.
                Pressable(out var anywhere).Size(900).At(-400, -24).Do(area => area.Active = !golden),
                RewardWheelTemplate.Build(golden, out var wheel).At(-400, -24),
                Picture(Badges.Boosted(Chips.Pile(3), "x2"), 240).At(-790, 390).Rotated(12).As(out var doubled),
                invitation.Width(SideWidth).At(SideX, 0),
                winnings.At(SideX, 70),
                Stack(Confetti()).Cover().As(out var confetti),
                PrimaryButton(out var next, "Generic.Continue").Large().Named("Button_Continue").At(SideX, -330),
                CloseButton(out var close)
                    .Dock(Edge.TopRight, 40, 24)
                    .With(new InfoHeaderBarPresenter { HeaderText = title, CloseButton = close })
            )
            .On(Backdrops.Room(golden ? Palette.Wine.Darker(0.25f) : Palette.Plum.Darker(0.45f)));

        // Ready undoes what a former run left behind, including the invitation's fade to 0 in
        // Stopped, so Start can replay the flow from any state. States with On wait for that
        // trigger, while Then moves on by itself: Stopped holds for 0.7 of its 1 second before
        // fading, and Winnings leads into CountUp. The doubled badge is hidden in Ready alone, so
        // once shown it stays through the winnings. Trigger names are plain strings, and a renamed
        // one would leave its state waiting.
        var animator = new Animator(
            State(
                    "Ready",
                    Clip(0)
                        .Show(invitation)
                        .Fade(invitation, 1, 1)
                        .Hide(winnings)
                        .Hide(doubled)
                        .Hide(confetti)
                        .Hide(next.Node)
                )
                .On("VideoAdsButtonActivated", "Doubled")
                .On("SpinStart", "Spinning"),
            State("Doubled", Clip(0.5f).Show(doubled).Scale(doubled, 0, 1, Ease.OutBack)).On("SpinStart", "Spinning"),
            State("Spinning").On("SpinCompleted", "Stopped"),
            State("Stopped", Clip(1).During(0.7f, 1).Fade(invitation, 1, 0)).Then("Winnings"),
            State(
                    "Winnings",
                    Clip(0.4f)
                        .Hide(invitation)
                        .Show(winnings)
                        .Show(confetti)
                        .Scale(winnings, 0.5f, 1, Ease.OutBack)
                        .Fade(winnings, 0, 1)
                )
                .Then("CountUp"),
            State("CountUp", Clip(1.4f).Scale(prize, (0, 1), (1, 1), (1.2f, 1.15f), (1.4f, 1)))
                .With(new SpinScreenAnimatorTrigger { OnEnter = true, StartCountUp = true })
                .On("WinningsCountedUp", "Collecting"),
            State("Collecting").On("WinningsCollected", "Collected"),
            State("Collected", Clip(0.25f).Show(next.Node).Scale(next.Node, 0.5f, 1, Ease.OutBack))
                .On("FinishFlow", "Finished"),
            State("Finished")
                .With(
                    new SpinScreenAnimatorTrigger
                    {
                        OnEnter = true,
                        ResetWheel = true,
                        Finished = true,
                    }
                ),
            AnyState().On("Start", "Ready")
        );

        // The golden screen passes null for the full-screen button, in step with the press area
        // that was made inactive above.
        return screen.With(
            animator,
            new SpinScreenPresenter
            {
                CloseButton = close,
                ShowOddsButton = odds,
                TapToContinueButton = next,
                DoubleRewardsButton = doubling,
                FullScreenSpinButton = golden ? null : anywhere,
                RewardWheelView = wheel,
                EcoScaleBenefitWidget = banner,
                FreeSpinNotAvailable = waiting,
                VideoAdsContainer = video,
                FreeSpinTimerTextWidget = timer,
                TitleText = title,
                PreviewText = preview,
                BaseValueText = baseValue,
                BonusValueText = bonusValue,
                BonusTypeText = bonusType,
                RewardItemImage = rewardIcon,
                TotalValueText = total,
                Animator = animator,
            }
        );
    }

    /// <summary>
    /// The name takes the spare width, which pushes the value to the right edge and lines up the
    /// values of stacked rows.
    /// </summary>
    private static Node Sum(Node name, Node value) => Row(name.Left().Flex(), value).Pad(16, 0).Wide();
}
