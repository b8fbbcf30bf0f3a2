using System.Globalization;

namespace Orindel.Shared.Backend;

/// <summary>A route template that is being filled.</summary>
public sealed class RouteTemplateDraft(string draftTemplate)
{
    public bool IsReady => !draftTemplate.Contains('{') && !draftTemplate.Contains('}');

    public RouteTemplateDraft Populate(string key, object value)
    {
        ArgumentNullException.ThrowIfNull(value);
        if (ConstraintOf(value) is { } constraint)
        {
            var text = value is bool flag
                ? (flag ? "true" : "false")
                : Convert.ToString(value, CultureInfo.InvariantCulture);
            draftTemplate = draftTemplate.Replace($"{{{key}:{constraint}}}", text);
        }

        draftTemplate = draftTemplate.Replace($"{{{key}}}", value.ToString());
        return this;
    }

    public RouteTemplateDraft Populate(IReadOnlyDictionary<string, object> parameters)
    {
        ArgumentNullException.ThrowIfNull(parameters);
        foreach (var (key, value) in parameters)
            Populate(key, value);
        return this;
    }

    public string Create() =>
        IsReady
            ? draftTemplate
            : throw new InvalidOperationException($"Template not fully populated ('{draftTemplate}')");

    private static string? ConstraintOf(object value) =>
        value switch
        {
            int => "int",
            bool => "bool",
            DateTime => "datetime",
            decimal => "decimal",
            double => "double",
            float => "float",
            Guid => "guid",
            long => "long",
            _ => null,
        };
}
