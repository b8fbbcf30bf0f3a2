/*
 * Tests client services that need no backend: flags, experiment parameters, the tick, icons,
 * seasonal themes and the chart testbed. A fresh headless host for each test case carries the
 * installers and a default set of flags, and is disposed afterwards. Services are resolved from
 * it, and time passes only as a test runs or steps the host, so counts of ticks and loads are
 * exact.
 */
using System.Reflection;
using Autofac;
using Fsm.V1;
using Orindel.Art.Kit;
using Orindel.Frontend.Config.Assets;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Config.Themes;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core;
using Orindel.Frontend.Core.Charts.Testbeds;
using Orindel.Frontend.Core.Messaging;
using Orindel.Shared.Configuration;
using Orindel.Shared.Games;

namespace Orindel.Frontend.Tests.Config;

public sealed class ClientServiceTests : IDisposable
{
    /// <summary>
    /// The login may change only flags that the game's configuration knows, so these two and the
    /// defaults of FeatureFlagConfig decide which rows of the flag test take effect.
    /// </summary>
    private static readonly Dictionary<FeatureFlag, bool> GameFlags = new()
    {
        [FeatureFlag.Ftue] = true,
        [FeatureFlag.ClassicRuleset] = true,
    };

    private readonly HeadlessHost host = new(builder =>
    {
        builder.RegisterModule<CoreInstaller>().RegisterModule<FeatureFlagsInstaller>().RegisterModule<TickInstaller>();
        builder.RegisterInstance(new DefaultFeatureFlags(FeatureFlagConfig.With(GameFlags)));
    });

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("ff_Ftue", false, FeatureFlag.Ftue, false)]
    [InlineData("ff_Onboarding", false, FeatureFlag.IsOnboardingEnabled, false)]
    [InlineData("ff_IsOnboardingEnabled", false, FeatureFlag.IsOnboardingEnabled, true)] // not its key
    [InlineData("ff_ClassicRuleset", "false", FeatureFlag.ClassicRuleset, true)] // not a boolean
    [InlineData("ff_InstantPlayNextEnabled", true, FeatureFlag.InstantPlayNextEnabled, false)] // another game's
    public void TheLoginChangesOnlyTheGamesOwnFlags(string key, object value, FeatureFlag flag, bool expected)
    {
        var flags = host.Resolve<IFeatureFlagsService>();
        flags.Update(FeatureFlags.FromLogin(new Dictionary<string, object> { [key] = value }));

        Assert.Equal(expected, flags.GetFlag(flag));
        // A login without a dictionary of flags is refused with an exception and not taken as an
        // empty set.
        Assert.Throws<InvalidOperationException>(() => flags.Update(FeatureFlags.FromLogin(null)));
    }

    [Fact]
    public void EveryFlagThatTheServerSetsIsOneThatTheClientReads()
    {
        // Static fields are the enum's members; the instance field that holds its value is left
        // out. A member without the attribute fails the test here with a null reference.
        var keys = typeof(FeatureFlag)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => field.GetCustomAttribute<FeatureFlagAttribute>()!.Key);
        var sent = typeof(FlagNames).GetFields().Select(field => (string)field.GetRawConstantValue()!);

        // Checked one way only: the client may read flags that the server doesn't send.
        Assert.Empty(sent.Except(keys));
    }

    [Fact]
    public void TheGamePickerHasNoFlags() => Assert.Empty(FeatureFlagConfig.GetGameConfig(GameId.Lorvix));

    [Theory]
    [InlineData("fp_Level", 5.0, 5)]
    [InlineData("fp_Level", 5L, 10)]
    [InlineData("bp_Level", 5.0, 10)]
    public void AParameterIsNeverConverted(string key, object value, double expected)
    {
        var parameters = new ABTestingParametersService();
        parameters.Update(new Dictionary<string, object> { [key] = value });
        // The value must already have the type that the key's prefix and the default call for. The
        // double 5.0 is taken under "fp_", but the long 5 is not, and neither is a double under
        // "bp_"; both fall back to 10.
        Assert.Equal(expected, parameters.GetParameter(key, () => 10.0));
    }

    [Fact]
    public void TheTickKeepsItsPaceWhenAHandlerThrows()
    {
        using var log = new LogCapture();
        var ticks = 0;
        host.Resolve<IMessageBus>().Subscribe<TickMessages.EverySecond>(_ => throw new FormatException($"{++ticks}"));

        host.RunFor(1);
        host.Resolve<ITickService>().StartTicking();
        host.RunFor(2.5f);
        host.Resolve<ITickService>().StopTicking();
        host.RunFor(2);

        // Ticks fall at 0, 1 and 2 seconds of the 2.5 that the service runs. The second before the
        // start and the two after the stop add none, and no exception stops the next tick.
        Assert.Equal(3, ticks);
    }

    [Theory]
    [InlineData("chip", null, "chip")]
    [InlineData("gone", "unknown", "unknown")]
    [InlineData("gone", "gone", null)]
    [InlineData("", "unknown", null)]
    public void EveryoneWhoAsksForAnIconGetsOneAnswer(string name, string? fallback, string? expected)
    {
        var assets = host.Resolve<AssetLibrary>();
        assets.Add(new SpriteAtlas("items", Atlas.Find));
        var answers = new List<string?>();

        // Both ask before the host steps, so the second request meets the first one still under
        // way. The atlases "" and "avatars" were not added and have to be passed over to reach
        // "items".
        for (var asker = 0; asker < 2; asker++)
            assets.LoadAtlasIcon(["", "avatars", "items"], name, (sprite, _) => answers.Add(sprite?.Name), fallback);
        host.Step(3);

        Assert.Equal([expected, expected], answers);
        // Two answers share one load, and an icon that isn't found leaves no load behind.
        Assert.Equal(expected is null ? 0 : 1, assets.Loads.Count);
    }

    /// <summary>
    /// The rows are the days on either side of both ends: in from 1 December to 6 January, so the
    /// first month is greater than the last.
    /// </summary>
    [Theory]
    [InlineData(11, 30, false)]
    [InlineData(12, 1, true)]
    [InlineData(1, 6, true)]
    [InlineData(1, 7, false)]
    public void ASeasonMaySpanTheTurnOfTheYear(int month, int day, bool active) =>
        Assert.Equal(active, new AppThemeCatalog().AppThemeSkins[0].IsDateInRange(new DateTime(2027, month, day)));

    [Fact]
    public void TheTestbedRunsAChartByItsButtons()
    {
        var view = host.Show(FsmTestbedTemplate.Build(new Door())).Require<FsmTestbedView>();
        host.Step(2);

        Click("FSM: Start (not started currently)");
        Click("EV: knock");
        Click("DO: open");
        Click("EV: knock");
        Click("EV: knock"); // gives up half-way
        // Slots 0 and 1 hold the start button and the event. The knock that left "opening"
        // half-way must also have taken away the button of its activity.
        Assert.Equal(2, view.GetFreeButtonSlot());
        Click("FSM: Stop (started currently)");
        Assert.False(view.Testbed!.MainFsm.Started);

        // Single throws unless exactly one button bears the text, so each click also checks the
        // state that the chart is in.
        void Click(string text)
        {
            host.Click(view.Buttons.Single(button => button.Label.PlainText == text).Label.Node);
            host.Step(3);
        }
    }

    private sealed class Door : FsmTestbed
    {
        protected override void DefineFsm(IFsmCreateDelegateArgs args)
        {
            // A knock leads from closed to opening, which adds a button for its activity.
            // Finishing the activity leads back to closed, and so does a second knock before it is
            // finished.
            var closed = args.Editor.State("closed");
            var opening = args.Editor.State("opening").Do(() => View.AddCoroutineDoActivity("open"));
            args.Editor.Initial().Then(closed.On(GetEvent("knock"), opening));
            opening.Then(closed).On(GetEvent("knock"), closed);
        }
    }
}
