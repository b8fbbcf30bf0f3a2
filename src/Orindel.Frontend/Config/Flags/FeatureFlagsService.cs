/*
 * Answers whether a feature is on, from layered sources. Reads work from the start on the game's
 * defaults; Update lays the login's values over them once and announces it on the bus. A running
 * test scenario bypasses both the login and the developer overrides.
 */
using Orindel.Frontend.App.Lifecycle;
using Orindel.Frontend.App.Testing;
using Orindel.Frontend.Core.Messaging;

namespace Orindel.Frontend.Config.Flags;

public sealed class FeatureFlagsService(
    DefaultFeatureFlags defaultValues,
    IMessageBus bus,
    IDemoLoopRunner? demoLoopRunner = null,
    IFeatureFlagOverrides? overrides = null
) : IFeatureFlagsService
{
    /// <summary>
    /// Null until the login's values arrive, which is also how a second Update is detected.
    /// </summary>
    private Dictionary<FeatureFlag, bool>? values;

    /// <summary>
    /// An override wins over the login, and the login over the defaults.
    /// </summary>
    public bool GetFlag(FeatureFlag flag) =>
        demoLoopRunner?.Tester is { } tester
            ? GetTestFlag(tester, flag)
            : overrides?.GetOverride(flag) ?? values?.GetValueOrDefault(flag) ?? defaultValues.GetValueOrDefault(flag);

    public void Update(IReadOnlyDictionary<FeatureFlag, bool> config)
    {
        if (values is not null)
            throw new InvalidOperationException("Already updated");

        // With defaults A on and B off, a login sending A off and C on gives A off and B off; C is
        // dropped.
        values = defaultValues.ToDictionary(
            entry => entry.Key,
            entry => config.GetValueOrDefault(entry.Key, entry.Value)
        );
        // Sent after the assignment, so a handler that reads flags gets the login's values.
        bus.Publish(new AppMessages.FeatureFlagsLoaded());
    }

    // A scenario must play the same way whatever the backend sends.
    private bool GetTestFlag(ITester tester, FeatureFlag flag)
    {
        tester.SealFeatureFlags();
        // A mock wins even when it is false, because the test is whether the flag is present.
        if (
            tester.MockFeatureFlags is { } mocks && mocks.TryGetValue(flag, out var value)
            || defaultValues.TryGetValue(flag, out value)
        )
            return value;

        Log.Warning($"Feature Flag is missing: {flag}");
        return false;
    }
}
