/*
 * Resolves the text of a condition's side and remembers the outcome. GetValue looks in the cache,
 * which starts with the predefined values, and calls ParseLiteral for text it has not met. The
 * returned value then gets this registry, from which dates and versions take their converters when
 * formatted.
 */
using System.Collections.Concurrent;
using System.Globalization;
using Orindel.Shared.Values.Converters;

namespace Orindel.Shared.Values;

/// <summary>Turns the text of a condition's side into a value: a predefined one by name, or else a literal.</summary>
public sealed class ValueRegistry<TContext>(
    IReadOnlyDictionary<string, ContextValueBase<TContext>>? predefinedValues = null,
    IDateTimeConverter? dateTimeConverter = null,
    IVersionConverter? versionConverter = null
)
    where TContext : ValueContext
{
    /// <summary>
    /// A copy, so later changes to the caller's dictionary are not seen. Names are case-sensitive,
    /// and a predefined name wins over a literal of the same text.
    /// </summary>
    private readonly ConcurrentDictionary<string, ContextValueBase<TContext>> cache = new(
        predefinedValues?.AsEnumerable() ?? []
    );
    private readonly NullValue<TContext> nullValueInstance = new();

    public IDateTimeConverter DateTimeConverter { get; } = dateTimeConverter ?? DefaultDateTimeConverter.Instance;
    public IVersionConverter VersionConverter { get; } = versionConverter ?? DefaultVersionConverter.Instance;

    public ContextValueBase<TContext> GetValue(string? name)
    {
        // Null can't be a dictionary key, so empty names bypass the cache. Concurrent first calls
        // may both parse, but one result is kept and returned to both.
        var value = string.IsNullOrEmpty(name) ? nullValueInstance : cache.GetOrAdd(name, ParseLiteral);
        value.Registry = this;
        return value;
    }

    /// <summary>
    /// The first reading that succeeds wins, so the order matters: "2024.3" is a number, while
    /// "2024.3.15" is not and goes on to the date converter and then the version converter. Text
    /// that nothing accepts is a string.
    /// </summary>
    private ContextValueBase<TContext> ParseLiteral(string text)
    {
        if (double.TryParse(text, CultureInfo.InvariantCulture, out var number))
            return new DoubleValue<TContext>(number);
        if (bool.TryParse(text, out var flag))
            return new BooleanValue<TContext>(flag);
        if (DateTimeConverter.TryDeserialize(text, out var date))
            return new DateTimeValue<TContext>(date.Ticks);
        if (VersionConverter.TryDeserialize(text, out var version))
            return new VersionValue<TContext>(version);
        if (DefaultItemArrayConverter.Instance.TryDeserialize(text, out var items))
            return new ItemArrayValue<TContext>(items);
        return new StringValue<TContext>(text);
    }
}
