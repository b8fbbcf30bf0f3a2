/*
 * Builds the node tree of the tandem screen and hands its live parts to presenters. Build makes
 * the cards first: each Card call returns a panel and, through its out parameter, the column
 * presenter attached to that panel. The screen presenter then receives the columns in the same
 * order as the cards. No event data is read here, so texts, meters and item views are only created
 * and passed on by reference. Parts that share a spot, such as the ended pill and the completed
 * ribbon, lie in one Stack and start hidden.
 */
using Orindel.Features.Events.Tandem.Widgets;
using Orindel.Frontend.Core.Helpers;
using Orindel.Frontend.Ui.Kit.People;
using Kind = Material.Icons.MaterialIconKind;

namespace Orindel.Features.Events.Tandem.Main;

/// <summary>
/// The tandem screen: the food balance, the time left and the grand prize above four cards, one for each pet with
/// its partner, its window, its stage and what it pays next, and the buttons to feed it and see its rewards.
/// </summary>
public static class EventFeatureTandemMainScreenTemplate
{
    /// <summary>
    /// Also the number of entries read from PetPainter.Pets, by index from 0 to 3, so that list
    /// must hold at least this many pets.
    /// </summary>
    public const int Columns = 4;
    /// <summary>
    /// Four cards with three gaps of 32 ask for 4 × 400 + 3 × 32 = 1696 units of width, so a change
    /// here or to Columns has to be checked against the page.
    /// </summary>
    private const float CardWidth = 400;
    /// <summary>
    /// Shared by the camera, the glow and the frame around them, which keeps the three in step; the
    /// frame's height is 0.9 of it, 270.
    /// </summary>
    private const float Window = 300;

    public static Node Build()
    {
        var columns = new EventFeatureTandemColumnPresenter[Columns];
        // Select is lazy, and ToArray is what runs Card and fills the columns array. Without it
        // the array would still hold nulls when the presenter receives it.
        var cards = Enumerable
            .Range(0, Columns)
            .Select(index => Card(PetPainter.Pets[index], out columns[index]))
            .ToArray();
        // The text node goes to the presenter apart from the pill, so the wording can change
        // without rebuilding the box.
        var ended = Pill(Palette.Berry, Strong(out var endedText, "EventFeature.MainScreen.NoEvent").Wrapping())
            .Hidden();
        var completed = Ribbon(Heading("TandemEvent.MainScreen.Completed").MaxWidth(600), Palette.Go).Hidden();
        // C# evaluates the whole chain before the argument of With, so the out variables declared
        // inside the title bar and the page are set by the time the presenter's initializer reads
        // them.
        return Screen(
                TitleBar(
                    Title(out var title),
                    out var back,
                    InfoButton(out var info),
                    IconButton(out var home, Kind.Home, Palette.Sky)
                ),
                Page(
                    Row(
                            TandemCurrencyItemWidget.Build(out var balance),
                            CountdownPill(out var timer),
                            Spacer(),
                            Stack(ended, completed),
                            Spacer(),
                            GoldButton(out var grandPrize, "TandemEvent.MainScreen.GrandPrize").Width(360)
                        )
                        .Gap(24)
                        .Wide(),
                    Row(cards).Gap(32).Flex()
                )
            )
            .With(
                new EventFeatureTandemMainScreenPresenter
                {
                    CloseButton = back,
                    InfoButton = info,
                    TitleText = title,
                    HomeButton = home,
                    GrandPrizeButton = grandPrize,
                    TandemColumns = columns,
                    EventCurrencyWidget = balance,
                    EventCompleted = completed,
                    EventEndedInfoBox = ended,
                    EventEndedText = endedText,
                    TimerWidget = timer,
                }
            );
    }

    /// <summary>
    /// Makes one pet's card. The nodes placed in the panel are the same instances that the
    /// presenter, the animator and the layers hold, so a part replaced in one place must be
    /// replaced in all of them.
    /// </summary>
    private static Node Card(string pet, out EventFeatureTandemColumnPresenter column)
    {
        var color = PetPainter.ColorOf(pet);
        var avatar = Avatar(out var partner, out _, 104, level: true);
        // Hidden to agree with the Found state, in which the avatar shows and the spinner doesn't.
        var searching = Spinner(72).Hidden();
        // The states form a ring driven by PlayerFound. Found leaves for Searching on Instant only
        // while the flag is false; Searching waits for the flag and goes to Reveal; Reveal plays
        // for 0.4 seconds and falls back to Found. In Reveal the avatar grows from 0.3 to 1.15 at
        // 0.28 seconds and settles at 1, the scale that Found also sets, so the change of state
        // causes no jump.
        var avatarAnimator = new Animator(
            State("Found", Clip(0).Show(avatar).Hide(searching).Scale(avatar, 1, 1))
                .On(
                    EventFeatureTandemColumnPresenter.Instant,
                    "Searching",
                    a => !a.GetBool(EventFeatureTandemColumnPresenter.PlayerFound)
                ),
            State("Searching", Clip(0).Hide(avatar).Show(searching))
                .When(EventFeatureTandemColumnPresenter.PlayerFound, "Reveal"),
            State("Reveal", Clip(0.4f).Show(avatar).Hide(searching).Scale(avatar, (0, 0.3f), (0.28f, 1.15f), (0.4f, 1)))
                .Then("Found")
        );
        // The text wraps at 400 - 80 = 320 units.
        var infoBox = Pill(Palette.Sky, Caption(out var infoLabel).Wrapping().MaxWidth(CardWidth - 80)).Hidden();
        // The camera comes first because the entity widget needs its widget; the entity is then
        // attached to the camera's node in the window below.
        var camera = TandemCameraWidget.Build(out var cameraWidget, Window, ground: 0);
        var entity = new EventFeatureTandemEntityWidget { TandemCameraWidget = cameraWidget };
        // The order is the layering: backdrop and glow behind the pet, stage pill and info box in
        // front of it.
        var window = Stack(
                Shape(Shapes.Rounded(24), color.Lighter(0.55f)).Fill(),
                Glow(Window, color.WithAlpha(0.45f)),
                camera.With(entity),
                Pill(Strong(out var stage)).Dock(Edge.TopLeft, 12, 12),
                infoBox.Dock(Edge.Bottom, 0, 12)
            )
            .Size(Window, Window * 0.9f);
        // Created apart from the button because the same instance serves as the button's behaviour
        // and as the presenter's FeedingButton.
        var give = new TandemGiveButtonWidget();
        var feed = ColorButton(give, Palette.Go, Icon(Kind.HandHeart, 44), Heading("TandemEvent.MainScreen.Feed"))
            .Flex();
        var rewards = IconButton(out var rewardsButton, Kind.Gift, Palette.Plum);
        var completedBadge = Row(
                Emblem(Kind.CheckDecagram, Palette.Go, 56),
                Strong("TandemEvent.MainScreen.Pet.Complete")
            )
            .Gap(8)
            .Hidden();
        // The layers start switched off, so a column that opens on a grown pet shows its badge alone. A grown pet has no
        // next reward either.
        var feeding = Row(feed, rewards).Gap(16).Wide().Hidden();
        // Stands outside the Stack that holds the feeding row but belongs to the same layer, so
        // the two appear and disappear together.
        var nextReward = Column(Caption("TandemEvent.MainScreen.NextReward"), ItemView(out var next, 48))
            .Gap(0)
            .Hidden();
        // Only nodes listed here follow a layer. The feeding row and the badge share one Stack in
        // the panel, so the two layers are meant as alternatives.
        var layers = new LayerComposition(
            new Layer(EventFeatureTandemColumnPresenter.ActiveLayer, feeding, nextReward),
            new Layer(EventFeatureTandemColumnPresenter.CompletedLayer, completedBadge)
        );
        return Panel(
                Row(
                        Stack(Pressable(out var avatarButton, avatar), searching).Size(112),
                        Column(
                                Row(
                                        Icon(Kind.Account, 32),
                                        Caption("TandemEvent.MainScreen.You"),
                                        Spacer(),
                                        Strong(out var mine)
                                    )
                                    .Gap(8)
                                    .Wide(),
                                Row(
                                        Icon(Kind.AccountHeart, 32),
                                        Caption("TandemEvent.MainScreen.Partner"),
                                        Spacer(),
                                        Strong(out var theirs)
                                    )
                                    .Gap(8)
                                    .Wide()
                            )
                            .Gap(4)
                            .Flex()
                    )
                    .Gap(16)
                    .Wide(),
                window,
                Meter(out var bar, color, 44).Wide(),
                nextReward,
                Stack(feeding, completedBadge).Wide()
            )
            .Named($"Column_{pet}")
            .Gap(16)
            .Pad(20, 20)
            .Width(CardWidth)
            .With(layers, avatarAnimator)
            .With(
                new EventFeatureTandemColumnPresenter
                {
                    PartnerAvatarWidget = partner,
                    PartnerAvatarButton = avatarButton,
                    AvatarAnimator = avatarAnimator,
                    PartnerPetInfoBoxPrefab = infoBox,
                    PartnerInfoLabel = infoLabel,
                    TotalUserFoodSpentText = mine,
                    TotalPartnerFoodSpentText = theirs,
                    TandemEntityWidget = entity,
                    NextRewardItemWidget = next,
                    EntityProgressBarWidget = bar,
                    EntityStageText = stage,
                    RewardsButton = rewardsButton,
                    FeedingButton = give,
                    LayerComposition = layers,
                },
                out column
            );
    }
}
