/*
 * Tests the small parts around a match: turn timer, speech bubble, automatic greeting, chat
 * cool-down and tutorial. Start builds a headless host, records calls to the spied services in one
 * list, and points the static DateTimeExt.Clock at the host's clock, so that RunFor moves server
 * time and animations together. Tests then act directly or through the message bus, let time run,
 * and read the view or the recorded calls. Dispose puts the system clock back for whatever runs
 * next.
 */
using Autofac;
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.App.Settings;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.CoreGame;
using Orindel.Frontend.CoreGame.Bubbles;
using Orindel.Frontend.CoreGame.Dispatch;
using Orindel.Frontend.CoreGame.Gameplay;
using Orindel.Frontend.CoreGame.Tutorial;
using Orindel.Frontend.Engagement.Tracking;
using Orindel.Frontend.Matchmaking.Chat;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Tests.Backend;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Match.TurnTimer;
using Orindel.Shared.Matchmaking.Chat;

namespace Orindel.Frontend.Tests.CoreGame;

/// <summary>
/// Tests in one xUnit collection do not run in parallel with each other, which matters here because
/// the clock they replace is static.
/// </summary>
[Collection<BackendCollection>]
public sealed class TableWidgetTests : IDisposable
{
    private readonly List<(string Name, object?[] Arguments)> calls = [];
    /// <summary>
    /// Null until Start has run, so Bus, Say and the host itself can only be used after it.
    /// </summary>
    private HeadlessHost host = null!;

    private enum Lesson
    {
        Welcome,
        Play,
    }

    private IMessageBus Bus => host.Resolve<IMessageBus>();

    public void Dispose() => DateTimeExt.Clock = TimeProvider.System;

    [Fact]
    public void TheTimerCountsDownAndWarnsOnce()
    {
        using var _ = Start();
        host.Show(Stack(Small(out var seconds), GameplayTimerTemplate.Ring(out var timer, 100, 8, seconds)));
        var halfTimes = 0;
        timer.HalfTimePassed = () => halfTimes++;
        timer.EnableAlertSound(true);

        // With 3.4 of 15 seconds gone, 11.6 remain. The label rounds up to 12.
        var start = DateTimeExt.UtcServer.AddSeconds(-3.4);
        timer.SetTimestamps(start, start.AddSeconds(15));
        // The dial stands on the last whole pixel of its rim, 209 pixels round at this size.
        Assert.Equal("12", seconds.Text);
        // 3.4 / 15 is 0.2267, the most that may be missing from the dial. Since it stops on whole
        // pixels, it may lag by up to one pixel, 1/209 of the rim.
        Assert.InRange(1 - timer.ProgressImage!.FillAmount, 0.2267 - 1 / 209f, 0.2267);
        // The hand has to follow the drawn dial rather than the exact time, or the two would drift
        // apart by part of a pixel.
        Assert.Equal(-360 * (1 - timer.ProgressImage.FillAmount), timer.ProgressRotationIndicator!.Rotation, 3);

        // Now 12.4 seconds are gone: half time at 7.5 was reported once, and with 2.6 seconds left
        // the warning has not begun.
        host.RunFor(9);
        Assert.Equal((1, 0), (halfTimes, Count("PlaySfxLoop")));
        // This runs to 15.4 seconds, past the end, so the warning has begun. The counts of 1 show
        // that neither it nor the half-time call is repeated on later frames.
        host.RunFor(3);
        timer.Stop();
        Assert.Equal((1, 1, 1, ""), (halfTimes, Count("PlaySfxLoop"), Count("StopSfxLoop"), seconds.Text));
    }

    /// <summary>A turn that the table waits for, as a tutorial's, shows no dial, no hand and no seconds.</summary>
    [Fact]
    public void AnUntimedTurnShowsNoClockAndTheNextTimedOneDoes()
    {
        using var _ = Start();
        host.Show(Stack(Small(out var seconds), GameplayTimerTemplate.Ring(out var timer, 100, 8, seconds)));
        var start = DateTimeExt.UtcServer;
        // A turn seven days long counts as having no limit. The fill stays at 0 and the hand is
        // switched off.
        timer.SetTimestamps(start, start.AddDays(7));
        host.RunFor(1);
        Assert.Equal(
            (0, false, ""),
            (timer.ProgressImage!.FillAmount, timer.ProgressRotationIndicator!.Active, seconds.Text)
        );

        // The start is now one second ago and the end 15 seconds ahead, hence the text 15. No
        // frame runs in between, so SetTimestamps must itself bring the clock back.
        timer.SetTimestamps(start, DateTimeExt.UtcServer.AddSeconds(15));
        Assert.Equal((true, "15"), (timer.ProgressRotationIndicator.Active, seconds.Text));
    }

    /// <summary>
    /// The rim is 209 pixels round. A turn of 600 seconds needs about 2.9 seconds for each pixel,
    /// one of 2 seconds less than a hundredth of a second.
    /// </summary>
    [Theory]
    [InlineData(600, false)] // a frame moves the dial by a tiny part of a pixel
    [InlineData(2, true)]
    public void TheTimerDrawsOnlyFramesThatMoveItsDialAPixel(int turnSeconds, bool drawn)
    {
        using var _ = Start();
        host.Show(GameplayTimerTemplate.Ring(out var timer, 100, 8));
        var start = DateTimeExt.UtcServer.AddSeconds(-0.5);
        timer.SetTimestamps(start, start.AddSeconds(turnSeconds));
        // Until the dial's pictures are baked, each frame draws a draft and asks for another.
        for (var frame = 0; frame < 100 && (frame < 2 || host.Stage.NeedsDraw); frame++)
        {
            host.Step();
            host.Render().Dispose();
        }

        // Only this last step is judged: after it, a request to draw can come from the dial's own
        // movement and no longer from the baking.
        host.Step();
        Assert.Equal(drawn, host.Stage.NeedsDraw);
    }

    [Fact]
    public void ABubbleShowsItsPlayersWordsForThreeSeconds()
    {
        using var _ = Start();
        host.Show(
            SpeechBubbleTemplate
                .Build(out var view, BubbleSide.AboveLeft)
                .With(new SpeechBubblePresenter { View = view }, out var bubble)
        );
        bubble.Init(
            new()
            {
                PlayerId = "other",
                PlayerIndex = 1,
                PublicProfile = new(),
            }
        );

        // The bubble belongs to player 1, so words from player 0 must not open it.
        Say(0);
        Assert.False(view.Bubble.Active);
        Say(1);
        host.RunFor(2);
        // Repeating the message after 2 seconds starts the three seconds again. Counted from the
        // first message, the bubble would be long gone when it is checked 5.1 seconds after it.
        Say(1);
        // This request is meant for the local player's bubble only, and this one belongs to
        // another player, so it must stay open.
        Bus.Publish(new CoreGameBusMessages.RequestedSpeechBubbleClosing(OnlyLocalPlayer: true, HideInstantly: true));
        host.RunFor(3.1);
        // One sound for two messages: the second found the bubble already open.
        Assert.Equal((true, 1), (view.Bubble.Active, Count("PlaySfx")));

        // The same words again, while the bubble is fading.
        Say(1);
        host.RunFor(1);
        // Full scale shows that the new message stopped the fade and restored the bubble, not just
        // that its node is still active.
        Assert.Equal((true, Vector2.One), (view.Bubble.Active, view.Bubble.Scale));
        // In all 3.5 seconds after the last message: three of showing and enough for the fade to
        // finish.
        host.RunFor(2.5);
        Assert.False(view.Bubble.Active);
    }

    [Theory]
    [InlineData(false, new[] { 1 })]
    [InlineData(true, new[] { 0 })]
    public void AnOpponentGreetsOnceUnlessSomebodySpeaksFirst(bool speaksFirst, int[] speakers)
    {
        using var _ = Start(builder => builder.RegisterService<Greeter>());
        var heard = new List<int>();
        // Hears the messages sent by Say as well as the greeting, so the list shows who spoke and
        // in what order.
        Bus.Subscribe<MatchChatMessages.MatchChatMessageReceived>(message => heard.Add(message.PlayerIndex));

        Bus.Publish(new CoreGameBusMessages.TriggerAutoWelcomeMessage());
        if (speaksFirst)
            Say(0);
        host.RunFor(6);
        // A second trigger must add nothing, whether the opponent greeted the first time or was
        // forestalled by player 0.
        Bus.Publish(new CoreGameBusMessages.TriggerAutoWelcomeMessage());
        host.RunFor(6);

        Assert.Equal(speakers, heard);
    }

    [Fact]
    public void AGrowingCoolDownLengthensWhileMessagesKeepComing()
    {
        using var _ = Start();
        var coolDown = new MatchChatCoolDown(CoolDownType.Growing, 5);
        coolDown.Initialize(host.Stage.Tweens, () => { });

        // Moves the clock first and then tries to send, so each number is the wait since the
        // previous attempt, even a refused one.
        bool SendsAfter(double seconds)
        {
            host.RunFor(seconds);
            return coolDown.TryStartCoolDown();
        }

        // The attempts fall at 0, 1, 5, 7, 16, 23 and 24 seconds. After the send at 1, four
        // seconds are too few and six enough; after the send at 7, nine are too few and sixteen
        // enough. The send at 24 passes only one second after the last, so the long pause has
        // brought the cool-down back to its start.
        Assert.Equal(
            [true, true, false, true, false, true, true],
            new[] { 0, 1, 4, 2, 9, 7, 1.0 }.Select(SendsAfter).ToList()
        );
    }

    [Fact]
    public void ATutorialWalksItsStepsAndStopsWithTheGame()
    {
        using var _ = Start(builder => builder.RegisterService<Lessons>());
        var tutorial = host.Resolve<Lessons>();
        tutorial.Activate(null);
        tutorial.ProceedToNextStep();

        // False completes the step but stays on it; true, as sent next, also moves on.
        Bus.Publish(new CoreGameBusMessages.InteractiveTutorialCompleteCurrentStep(false));
        Assert.Equal((Lesson.Welcome, true), (tutorial.CurrentStep!.StepId, tutorial.CurrentStep.IsCompleted));
        Bus.Publish(new CoreGameBusMessages.InteractiveTutorialCompleteCurrentStep(true));
        Bus.Publish(new CoreGameBusMessages.InteractiveTutorialCompleteCurrentStep(true));
        // The reset ends the tutorial. The message after it checks that a stopped tutorial no
        // longer reacts: the list below covers the whole run, so an extra report would show up as
        // a fourth entry.
        Bus.Publish(new CoreGameBusMessages.ResetCoreGame());
        Bus.Publish(new CoreGameBusMessages.InteractiveTutorialCompleteCurrentStep(true));

        Assert.Equal(
            ["Welcome", "Play", "Play"],
            calls.Where(call => call.Name == "Ftue").Select(call => call.Arguments[0])
        );
        Assert.False(tutorial.IsActive);
    }

    private HeadlessHost Start(Action<ContainerBuilder>? install = null)
    {
        host = new HeadlessHost(builder =>
        {
            builder.RegisterModule<CoreInstaller>();
            builder.RegisterService<AudioCatalog>();
            builder.RegisterService<UiAtlasCatalog>();
            builder.RegisterInstance(new L10N());
            builder.RegisterInstance<IClientModel>(new TwoPlayers { NumberOfPlayers = 2 });
            builder.RegisterInstance(Spy.Of<IAudioService>(calls));
            builder.RegisterInstance(Spy.Of<ITracker>(calls));
            builder.RegisterInstance(Spy.Of<IGameConfig>(calls));
            builder.RegisterInstance(Spy.Of<IPlayerProfileService>(calls));
            builder.RegisterInstance(new MatchModel());
            // Runs after the common registrations, so a test can add the service it is about
            // before the container is built.
            install?.Invoke(builder);
        });
        // Without this the timer would read real time, and RunFor would not move it.
        DateTimeExt.Clock = host.Clock;
        return host;
    }

    private int Count(string call) => calls.Count(made => made.Name == call);

    /// <summary>
    /// Publishes the message as if it had just arrived from that player, without a chat service in
    /// between.
    /// </summary>
    private void Say(int player) =>
        Bus.Publish(new MatchChatMessages.MatchChatMessageReceived(player, MatchChatContext.Text, "Hello"));

    private sealed class TwoPlayers : BaseClientModel;

    private sealed class Greeter : AutoChatService
    {
        /// <summary>
        /// A probability of 1 takes chance out of the test: the greeting can only fail to come if
        /// something prevents it.
        /// </summary>
        protected override AutoChatSettings ProvideAutoChatSettings() => new(WelcomeMessageProbability: 1);

        protected override IReadOnlyList<SpeechBubbleMessageDefinition> ProvideWelcomeMessageDefinitions() =>
            [new("Hi", MatchChatContext.Text)];
    }

    private sealed class Lessons : BaseInteractiveTutorial<InteractiveTutorialStep<Lesson>, Lesson>
    {
        /// <summary>
        /// The steps follow the order of the enum's values, so Welcome comes before Play.
        /// </summary>
        protected override IEnumerable<InteractiveTutorialStep<Lesson>> ProvideOrderedSteps() =>
            Enum.GetValues<Lesson>().Select(CreateStep);

        protected override InteractiveTutorialStep<Lesson> CreateStep(Lesson stepId) => new(stepId, null);

        protected override void MapTutorialCommands(MessageMapper messageMapper) { }

        protected override void UnmapTutorialCommands(MessageMapper messageMapper) { }
    }
}
