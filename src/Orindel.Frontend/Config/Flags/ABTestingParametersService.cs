/*
 * Keeps the frontend parameters from the login's configuration and answers typed lookups with a
 * caller's fallback. Update must run once before lookups are meaningful.
 */
using Orindel.Frontend.App.Testing;

namespace Orindel.Frontend.Config.Flags;

public sealed class ABTestingParametersService(IDemoLoopRunner? demoLoopRunner = null) : IABTestingParametersService
{
    private Dictionary<string, object>? values;

    public void Update(IReadOnlyDictionary<string, object>? config)
    {
        // An empty map also counts as updated, so a second call throws even after a null config.
        if (values is not null)
            throw new InvalidOperationException("Already updated");

        values =
            config
                ?.Where(entry => entry.Key.StartsWith(AbTestingParameter.FrontendPrefix, StringComparison.Ordinal))
                .ToDictionary()
            ?? [];
    }

    public T GetParameter<T>(string key, Func<T> defaultValueFactory)
    {
        ArgumentNullException.ThrowIfNull(defaultValueFactory);
        // Under a tester, the login's values are ignored.
        if (demoLoopRunner?.Tester is not null)
            return defaultValueFactory();

        if (values is null)
            Log.Warning($"Parameter '{key}' is used before values are updated");
        // A missing key or another type gives the fallback: a stored double 3.0 asked for as int
        // does.
        return values?.GetValueOrDefault(key) is T value ? value : defaultValueFactory();
    }
}
